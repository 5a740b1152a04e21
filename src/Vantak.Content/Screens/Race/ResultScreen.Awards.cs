/*
 * Builds the awards page of the race result: the list of rewards and the grade bar below it.
 * Declare places both in the rewards panel, which starts hidden. The widgets start empty or at
 * grade 1; the bar's cue then calls the layer's ShowAnimationBegin, and the badge follows the
 * grade label from there.
 */
using static Vantak.Content.RaceWidgets;
using static Vantak.Content.Ui;
using static Vantak.LayerRaceResultUIData;

namespace Vantak.Content;

internal static partial class ResultScreen
{
    /// <summary>The grade bar reads grade 1 until its climb starts, so it only appears then.</summary>
    private const float GradeBarDelay = 0.35f;

    /// <summary>
    /// The two headings share one place and the exam one starts hidden, so they must be swapped,
    /// not both shown. The lines pop in 0.07 apart, from 0.05 to 0.26.
    /// </summary>
    private static Component Rewards() => Column(Align.TopLeft, Theme.Gap,
        Group("heading",
            Module(ModuleStarsReward, SectionTitle(Label("Rewards", Theme.Heading)).At(Align.Left, 16)),
            Module(ModuleTtitle, SectionTitle(Label("Exam rewards", Theme.Heading)).At(Align.Left, 16)).Hidden()).Sized(ListWidth, 64),
        RewardLine(ModuleFirstPassRewards, "First win", "crown", ListWidth,
            Reward(Icon(ImgCardIcon, null, 52), TxtRewardCard), SkillPoints(TxtRewardScore0)).PopIn(0.05f),
        RewardLine("prize", "Every win", "flag", ListWidth, Coins(TxtRewardCurrency1), SkillPoints(TxtRewardScore1))
            .PopIn(0.12f).Sounding(SoundPaths.Coin),
        RewardLine(ModuleRecordRewards, "New record", "clock", ListWidth, Coins(TxtRewardCurrency2), SkillPoints(TxtRewardScore2))
            .PopIn(0.19f),
        RewardLine(ModuleDropRewards, "Lucky drop", "dice", ListWidth, Reward(Icon(ImgDropItem, null, 52), TxtDropItem)).PopIn(0.26f));

    private static Component GradeBar(LayerRaceResult layer)
    {
        const float BarWidth = 860;
        const float BarHeight = 32;
        const float TextColumn = 280;
        // A portion starts with zero width and the bar's full height, anchored at the left, so it
        // grows rightwards once a width is set.
        Image Portion(string name, Color color) => Plate(name, Shape.Plain).Tinted(color).At(Align.Left, 0, 0, 0, BarHeight);

        // Being a child of the lit portion, the sparkle travels with its right end; the offset of
        // -55 is half its size of 110, which centres it on that edge.
        Image sparkle = Icon(ImgValueEfx, "sparkle", 110).At(Align.Right, -55).Set(spark => spark.Additive = true).Hidden();
        Image bar = Plate(ImgGradeUpdateSliderBar, new Shape { Fill = Theme.Well.Fill },
            Portion(ImgValueAdd, Theme.Action.WithAlpha(0.35f)),
            Portion(ImgValueLight, Theme.Action).With(sparkle)).Having(new Slider { Interactable = false });

        // The starting text must be a whole number, because the badge parses this label.
        Text grade = Label(TxtGradeLevel, "1", Theme.NumberSmall.In(Theme.Action));
        Image badge = Icon("badge", null, 168);
        // The badge takes its grade from the label's text, so the two cannot disagree. Text that
        // is not a whole number would make int.Parse throw.
        badge.Having(new Watch(() => badge.Sprite = GradeBadges.Of(int.Parse(grade.Value))));

        // The slide and the cue share GradeBarDelay, so the climb is started as the bar comes in
        // and not while it is still out of sight.
        return Plate("grade", Theme.Tile,
            badge.At(Align.Left, 56, 24),
            Row(Align.Center, Theme.Gap, Label("Grade", Theme.Caption), grade).At(Align.BottomLeft, 56, 24, 168, 36),
            Label(TxtGradeName, "", Theme.Heading).At(Align.TopLeft, TextColumn, 40),
            Run(48, Theme.Gap, Icon("ico_gradeColor", 44), Label(TxtValueCurrent, "", Theme.Number),
                Label(TxtValueTarget, "", Theme.NumberSmall.In(Theme.Muted)))
                .At(Align.TopRight, 60, 40),
            bar.At(Align.Left, TextColumn, 0, BarWidth, BarHeight),
            NitroBonus("Nitro bonus", TxtN2OAddCurrent).At(Align.BottomLeft, TextColumn, 44),
            Module(ModuleN2oAddNext, NitroBonus("Next grade", TxtN2OAddNext).At(Align.BottomRight, 60, 44)))
            .Along(Align.Bottom, 256, Theme.Gap).SlideIn(Align.Bottom, GradeBarDelay)
            .Having(new Cue(GradeBarDelay, layer.ShowAnimationBegin));
    }

    private static RowLayout NitroBonus(string caption, string label) =>
        Run(40, 2 * Theme.Gap, Label(caption, Theme.Caption), Label(label, "", Theme.NumberSmall.In(Theme.Nitro)));
}

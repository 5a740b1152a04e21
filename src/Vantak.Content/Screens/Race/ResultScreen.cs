/*
 * Assembles the race result as two pages that share one space. Declare puts the outcome at the
 * left for both, then stacks the standings panels and the awards panels in the same rectangles,
 * with the awards hidden at first. Verdicts, stars and button rows also start hidden and are
 * switched on by what the race brought. Cues connect the layout to the layer: those at 0 fit
 * widgets to the result, and those at OfferDelay call the layer's offers.
 */
using static Vantak.Content.RaceWidgets;
using static Vantak.Content.Ui;
using static Vantak.LayerRaceResultUIData;

namespace Vantak.Content;

/// <summary>The outcome at the left; at the right the standings, or on the second page the awards.</summary>
internal static partial class ResultScreen
{
    /// <summary>
    /// Shared by the outcome column and the recommended car in the footer, which therefore stand
    /// flush below each other.
    /// </summary>
    private const float OutcomeWidth = 580;
    private const float ListWidth = 1200;
    /// <summary>
    /// Both pages place their main panel by this top, ListWidth and ListHeight, so that nothing
    /// jumps when they are swapped; the level name also starts at this height.
    /// </summary>
    private const float ListTop = 24;
    private const float ListHeight = 760;
    private const float FooterHeight = 168;
    /// <summary>
    /// Number of star widgets built; a level holding more would still light just these.
    /// </summary>
    private const int MostStars = 3;

    // The clear middle of the laurel; a longer time or score shrinks to it rather than crossing the leaves.
    private const float EmblemTextWidth = 210;

    /// <summary>How long a page is left to be read before a pop-up covers it.</summary>
    private const float OfferDelay = 1.4f;

    /// <summary>
    /// The standings pair and the awards pair overlap exactly, so turning the page means hiding the
    /// centre and bottom panels of one and showing those of the other.
    /// </summary>
    public static Component?[] Declare(LayerRaceResult layer) =>
    [
        Glass("scrim", Theme.Fade(Theme.Ink.WithAlpha(0.86f), Theme.PanelBlue.WithAlpha(0.7f), horizontal: true)).FadeIn(),
        Stage(
            Outcome(layer),
            Panel(PanelResultCenter, Standings(), HeroCar(layer)).At(Align.TopRight, 0, ListTop, ListWidth, ListHeight),
            Panel(PanelResultBottom, RecommendedCar(), AfterWin(layer), AfterLoss(layer)).Along(Align.Bottom, FooterHeight),
            Panel(PanelRewardsCenter, Rewards(), GradeBar(layer)).At(Align.TopRight, 0, ListTop, ListWidth, ListHeight).Hidden(),
            Panel(PanelRewardsBottom, AfterAwards(layer)).Along(Align.Bottom, FooterHeight).Hidden()),
    ];

    /// <summary>
    /// The three verdicts overlap and all start hidden, so one at most should be switched on. The
    /// parts below are placed by fixed heights: the result at 340, the stars at 590 and the texts
    /// at 684, clear of the stars' end at 666.
    /// </summary>
    private static Component Outcome(LayerRaceResult layer) => Group("outcome",
        Verdict(ModuleWin, "Victory", Theme.Action, laurel: true),
        Verdict(ModulePass, "Passed", Theme.Success, laurel: true),
        Verdict(ModuleLose, "Defeat", Theme.Danger, laurel: false),
        Label(TxtLevelName, "", Theme.Subheading.In(Theme.Muted), Align.Center).Along(Align.Top, 40, ListTop),
        MyResult(),
        LevelStars(layer).At(Align.Top, 0, 590),
        Column(Align.Top, Theme.Gap,
            Label(TxtTarget, "", Theme.Body, Align.Center).Sized(OutcomeWidth, 40),
            Label(TxtNewRecord, "", Theme.Subheading.In(Theme.Success)).Pulsing(),
            Label(TxtSpeedRecord, "", Theme.Caption)).Along(Align.Top, 130, 684))
        .Along(Align.Left, OutcomeWidth).SlideIn(Align.Left);

    /// <summary>The place, time or score inside the emblem. A time attack that ran out has none, and shows its stopwatch.</summary>
    private static Component MyResult()
    {
        Text result = Label(TxtMyResult, "", Theme.Display.Shadowed, Align.Center).Stretched();
        Image stopwatch = Icon("outOfTime", "ico_modeTime", 180).At(Align.Center).Hidden();
        // The cue reads the label's text when it runs, not while the screen is being built, when
        // the label is still empty and would always bring up the stopwatch.
        return Group("myResult", result, stopwatch).At(Align.Top, 0, 340, EmblemTextWidth, 140).PopIn(0.25f, 2.4f)
            .Having(new Cue(0, () => stopwatch.SceneObject.SetActive(result.Value.Length == 0)));
    }

    /// <summary>
    /// With a laurel the word gets a burst of light behind it, without one a plain glow and a
    /// tinted ring. The emblem group has no size of its own; its pictures spread around the point
    /// 410 below the top.
    /// </summary>
    public static UIModule Verdict(string name, string word, Color color, bool laurel) => Module(name,
        Group("emblem",
            laurel ? Burst(color, 760) : Glow(color.WithAlpha(0.3f), 720),
            laurel ? Icon("laurel", 440) : Icon("ring", 380).Tinted(color.WithAlpha(0.7f))).At(Align.Top, 0, 410, 0, 0),
        Label(word, Theme.Display.In(color).Glowing).At(Align.Top, 0, 64)).Hidden();

    /// <summary>The stars that the level holds now, this race included.</summary>
    private static UIModule LevelStars(LayerRaceResult layer)
    {
        // Each star starts hidden and pops in 0.2 after the one before: 0.5, 0.7 and 0.9.
        UIModule[] stars = Each(0, MostStars, index =>
            Module($"star{index}", Star("lit", 76)).Sized(76, 76).PopIn(0.5f + (0.2f * index), 2.2f).Sounding(SoundPaths.Star).Hidden());
        return Module(ModuleStars, Stars(stars)).Sized(OutcomeWidth, 76).Having(new Cue(0, () =>
        {
            // Star indexes start at 0, so with two unlocked stars 0 and 1 light up and star 2
            // stays dark. A count of 0 lights none.
            for (int index = 0; index < stars.Length; index++)
            {
                stars[index].SetActive(index < layer.ResultData.mLevelInfo.UnlockStars);
            }
        }));
    }

    /// <summary>
    /// The way on to the awards after a win, with the rating prompt called after OfferDelay.
    /// </summary>
    private static Component AfterWin(LayerRaceResult layer) =>
        Module(ModuleWinResult, Buttons("winButtons", HeroButton(BtnGetRewards, "Rewards"))).Having(new Cue(OfferDelay, layer.ShowRateUs))
            .Hidden();

    /// <summary>
    /// Upgrade starts hidden inside the row, so showing the module alone gives two buttons. The cue
    /// calls ShowFailReward here, where the win row calls ShowRateUs.
    /// </summary>
    private static Component AfterLoss(LayerRaceResult layer) => Module(ModuleLoseResult, Buttons("lossButtons",
        TextButton(BtnUpgrade, Theme.Accent, "Upgrade", "upgrade").Hidden(),
        TextButton(BtnContinue, Theme.Secondary, "Continue"),
        HeroButton(BtnRestart, "Try again"))).Having(new Cue(OfferDelay, layer.ShowFailReward)).Hidden();

    /// <summary>Only a win leads to the awards page.</summary>
    private static Component AfterAwards(LayerRaceResult layer) => Buttons("awardButtons",
        Pressable(BtnDoubleAwards, Theme.Positive, Row(Align.Center, 12,
            Icon("video", 40).Tinted(Theme.Ink),
            Caption("caption", "Double", Theme.Positive),
            Icon("ico_coinColor", 40),
            Caption(TxtCoinNum, "", Theme.Positive))).Sized(420, Theme.ButtonHeight).Hidden(),
        TextButton(BtnRewardsRestart, Theme.Secondary, "Race again", "restart"),
        HeroButton(BtnRewardsContinue, "Continue")).Having(new Cue(OfferDelay, () =>
        {
            // The double reward goes first and the rating prompt second, within one cue, so their
            // order does not depend on two timers with equal delays.
            layer.ShowDoubleReward();
            layer.ShowRateUs();
        }));

    /// <summary>
    /// Gives the win, loss and award rows the same place and entrance, so the buttons stay put from
    /// one to the next.
    /// </summary>
    private static RowLayout Buttons(string name, params IEnumerable<Component?> buttons) =>
        Row(Align.Right, Theme.Gap, buttons).Named(name).At(Align.BottomRight, 0, 2 * Theme.Gap, ListWidth, 104)
            .SlideIn(Align.Bottom, 0.2f);
}

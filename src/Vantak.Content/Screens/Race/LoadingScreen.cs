/*
 * Builds the scene shown while a race loads. BuildScene first creates the root, the track picture
 * and the loader, because the page component and the widgets share them, then hangs the loader and
 * page on the root and lays the stage below. The track card fills the left; the goal stands at the
 * right above either the rewards or the exam panel. Widgets carry names from PageRaceLoadUIData
 * and mostly start with empty text, so their content has to be filled in later under those names.
 */
using static Vantak.Content.RaceWidgets;
using static Vantak.Content.Ui;
using static Vantak.PageRaceLoadUIData;

namespace Vantak.Content;

/// <summary>The scene before every race: the track's picture, the goal and what there is to win.</summary>
internal static class LoadingScreen
{
    /// <summary>
    /// Goal, Rewards and Exam all take this width from the right edge, which keeps the right column
    /// aligned; Privilege also derives its line width from it.
    /// </summary>
    private const float RewardsWidth = 900;
    /// <summary>
    /// Left edge of the exam text, clear of the emblem, which ends at 24 + 240 = 264. Privilege
    /// subtracts it again, so moving it also changes the line width.
    /// </summary>
    private const float ExamTextLeft = 300;

    /// <summary>
    /// Takes no page argument, unlike the Declare methods of the other screens: it is registered as
    /// a scene builder and has to create the page component itself.
    /// </summary>
    public static void BuildScene()
    {
        RectTransform root = Group(nameof(PageRaceLoad));
        UiRoot.Create().page.With(root);
        Image track = Photo("track", Theme.Sheet with { GlowWidth = 0 });
        // One loader serves both the root and the progress bar, so the bar reports the load that
        // belongs to this scene.
        var loader = new LoadManager();

        // The page is never stacked; it borrows the race page's id for the names of its motions.
        root.Having(loader).Having(new PageRaceLoad { ImgMapIcon = track, ViewIndex = (int)UIViewComponent.RACE, StackEnabled = false });
        root.With(
            Backdrop(),
            HitArea(BtnStartGame),
            Stage(
                Part(PartTop, SectionTitle(Label(TxtLevelNum, "", Theme.Title)).At(Align.TopLeft, 0, 24)),
                Part(PartCenter, TrackCard(track), Goal(), Rewards(), Exam()),
                Part(PartBottom, Progress(loader), DrivingKeys().Along(Align.Bottom, 40, 120))));
    }

    /// <summary>
    /// Dresses the picture that BuildScene already gave to the page as ImgMapIcon, so it must add
    /// to that same image and not create another. The card ends at 136 + 600 = 736, level with the
    /// reward panel's 360 + 376.
    /// </summary>
    private static Component TrackCard(Image track) => track.With(
        Plate(Theme.Fade(Theme.Ink.WithAlpha(0), Theme.Ink.WithAlpha(0.9f)) with { Notch = Theme.Sheet.Notch }).Along(Align.Bottom, 260),
        Label(TxtMapName, "", Theme.Title.Shadowed).At(Align.BottomLeft, 40, 84),
        Run(48, 12, Icon(ImgMapWeather, null, 48), Label(TxtMapWeather, "", Theme.Subheading.Shadowed)).At(Align.BottomLeft, 40, 32))
        .At(Align.TopLeft, 0, 136, 880, 600).SlideIn(Align.Left);

    private static Component Goal() => Group("goal",
        Icon(ImgRaceMode, null, 144).At(Align.Left, 16),
        Label(TxtRaceMode, "", Theme.Title).At(Align.TopLeft, 192, 24),
        Label(TxtRaceModeInfo, "", Theme.Subheading.In(Theme.Action)).At(Align.TopLeft, 192, 104, RewardsWidth - 192, 44))
        .At(Align.TopRight, 0, 136, RewardsWidth, 176).SlideIn(Align.Right);

    /// <summary>
    /// Occupies the same rectangle as Exam and is the one visible at first, so the two must not be
    /// shown together.
    /// </summary>
    private static Component Rewards() => Panel(PageRaceLoadUIData.PanelLevel, Column(Align.TopLeft, Theme.Gap,
        RewardLine(ModuleLevelTarget1, "First win", "crown", RewardsWidth, Reward(Icon(ImgRewardCard, null, 52), TxtRewardCard)),
        RewardLine(ModuleLevelTarget2, "Every win", "flag", RewardsWidth, Coins(TxtRewardCurrency2), SkillPoints(TxtRewardScore2)),
        RewardLine(ModuleLevelTarget3, "New record", "clock", RewardsWidth, Coins(TxtRewardCurrency3), SkillPoints(TxtRewardScore3)),
        RewardLine(ModuleLevelTarget4, "Lucky drop", "dice", RewardsWidth, Row(Align.Left, 0, Icon("ico_giftColor", 52)).Sized(210, 56))))
        .At(Align.TopRight, 0, 360, RewardsWidth, 376).SlideIn(Align.Right, 0.06f);

    /// <summary>The grade that a pass earns, its privileges as the exam list words them, and the coins.</summary>
    private static Component Exam() => Panel(PanelExam, Plate(Theme.Tile,
        Group("emblem", Burst(Theme.Action, 300), Icon(ImgGradeIcon, null, 220)).At(Align.Left, 24, 0, 240, 240),
        Column(Align.TopLeft, Theme.Gap, [
            Run(64, 2 * Theme.Gap,
                Label("Pass for grade", Theme.Caption),
                Label(TxtGradeLevel, "", Theme.Number.In(Theme.Action)),
                Label(TxtGradeName, "", Theme.Title)),
            .. Each(1, ExamListScreen.PrivilegeIcons.Length, Privilege),
            Run(56, 2 * Theme.Gap, Label("Every pass", Theme.Subheading), Coins(TxtExamRewardCurrency1))])
            .Stretched(ExamTextLeft, 28, Theme.Margin, 24)))
        .At(Align.TopRight, 0, 360, RewardsWidth, 376).SlideIn(Align.Right, 0.06f).Hidden();

    private static RectTransform Privilege(int line) => Group("privilege",
        Icon(ExamListScreen.PrivilegeIcons[line - 1], 32).Tinted(Theme.Nitro).At(Align.Left),
        Label(TxtExamPrivileges + line, "", Theme.Body).Stretched(52, 0, 0, 0)).Sized(RewardsWidth - ExamTextLeft - Theme.Margin, 48);

    private static Component Progress(LoadManager loader)
    {
        Image fill = BarFill("progress", Theme.Action);
        // The progress counts to 100 and the fill to 1, so 45 becomes 0.45. The float divisor
        // keeps the fraction even if the progress is a whole number.
        fill.Having(new Watch(() => fill.FillAmount = loader.CurrentProgress / 100f));
        return Group("loading",
            Label(TxtLoadingTip, "", Theme.Body.In(Theme.Muted), Align.Center).Along(Align.Top, 44),
            Bar(fill).Along(Align.Bottom, 16)).Along(Align.Bottom, 72, Theme.Gap);
    }
}

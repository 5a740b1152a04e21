/*
 * Builds both pages of the result at once. Standings and Awards share one area at the right, and
 * each has its own panel of buttons below; the awards and their buttons start hidden, so turning
 * the page means swapping both pairs. Outcome stays at the left, outside that swap. LapRow and
 * PayRow make the table rows, whose labels are mostly empty and are filled later by name.
 */
using static Vantak.Content.OnlineWidgets;
using static Vantak.Content.Ui;
using static Vantak.LayerOnlineResultUIData;

namespace Vantak.Content;

/// <summary>The outcome at the left; at the right the standings and the player's laps, or on the second page who is paid what.</summary>
internal static class OnlineResultScreen
{
    private const float OutcomeWidth = 580;
    private const float ListWidth = 1200;
    private const float ListHeight = 820;
    private const float LapRowHeight = 72;
    private const float HeaderHeight = 64;
    /// <summary>
    /// Distances from the right end to a column's right edge, used by the captions in the header
    /// and by the coins in each row, so that both stay in line. In a list 1200 wide the bonus ends
    /// at 860 and the base reward at 1144.
    /// </summary>
    private const float BonusColumn = 340;
    private const float BaseColumn = 56;

    /// <summary>
    /// The win and lose buttons stand in one place, and the lose one starts hidden. The tier marks
    /// are 440 wide, so (580 - 440) / 2 = 70 centres them under the outcome.
    /// </summary>
    public static Component?[] Declare(LayerOnlineResult layer) =>
    [
        Part(PartMask, Scrim()).FadeIn(),
        RaceWidgets.Stage(
            Outcome(),
            Part(PartCenter, Standings(), Awards()).At(Align.TopRight, 0, 0, ListWidth, ListHeight),
            Part(PartBottom,
                TierMarks(ModuleOnlineMode).At(Align.Left, (OutcomeWidth - 440) / 2),
                Panel(PanelResultBottom,
                    Module(ModuleWinResult, HeroButton(BtnGetRewards, "Rewards").At(Align.Right)),
                    Module(ModuleLoseResult, HeroButton(BtnContinue, "Continue").At(Align.Right)).Hidden()),
                Panel(PanelRewardsBottom, Module(ModuleRewards, HeroButton(BtnRewardsContinue, "Continue").At(Align.Right))).Hidden())
                .Along(Align.Bottom, 104, 2 * Theme.Gap).SlideIn(Align.Bottom, 0.2f)),
    ];

    /// <summary>
    /// Both verdicts are built here, each with its emblem. Place and time start hidden in a module
    /// of their own, so they can appear after the verdict.
    /// </summary>
    private static Component Outcome() => Part(PartTop,
        ResultScreen.Verdict(ModuleWin, "Victory", Theme.Action, laurel: true).With(Emblem("ico_trophyColor")),
        ResultScreen.Verdict(ModuleLose, "Defeat", Theme.Danger, laurel: false).With(Emblem("flag").Tinted(Theme.Danger)),
        Module(ModuleResult,
            Label(TxtPos, "", Theme.Title.Shadowed).At(Align.Top, 0, 640),
            Label(TxtTime, "", Theme.NumberLarge.Shadowed).At(Align.Top, 0, 712)).Hidden())
        .Along(Align.Left, OutcomeWidth).SlideIn(Align.Left);

    private static Image Emblem(string sprite) => Icon(sprite, 190).At(Align.Top, 0, 315);

    /// <summary>
    /// The rows are the same as on the finish screen, names included, since StandingsRow takes
    /// those from that screen's constants. They start hidden. Laps count from 1, and a null lap
    /// asks for the widgets of the total.
    /// </summary>
    private static Component Standings() => Panel(PanelResultCenter, Column(Align.Center, Theme.Gap,
    [
        Header("Standings"),
        .. Each(1, LayerOnlineResult.MostPlayers, row => StandingsRow(row, ListWidth)),
        Header("Your laps"),
        .. Each(1, LayerOnlineResult.LapRows, lap => LapRow(LayerOnlineResult.LapRow(lap), $"Lap {lap}", Theme.Bright)),
        LapRow(LayerOnlineResult.LapRow(null), "Total", Theme.Action),
    ])).SlideIn(Align.Right);

    private static RectTransform Header(string title, params IEnumerable<Component?> captions) =>
        Group("header", Label(title, Theme.Caption).At(Align.BottomLeft, 24, 4)).With(captions).Sized(ListWidth, HeaderHeight);

    /// <summary>
    /// The time and "Not finished" share the right end, so only one of them may show at a time. The
    /// counts are 240 wide and start at 320 and 620, which leaves 60 between them.
    /// </summary>
    private static UIModule LapRow(LayerOnlineResult.LapWidgets row, string title, Color ink) => Module(row.Module,
        Plate(Theme.Strip),
        Label(row.Title, title, Theme.Subheading.In(ink)).At(Align.Left, 48),
        Count(row.Nitro, "nitro", Theme.Nitro, "No nitro").Along(Align.Left, 240, 320),
        Count(row.Crashes, "crash", Theme.Danger, "No crashes").Along(Align.Left, 240, 620),
        Module(row.Time.Module, Label(row.Time.Label, "", Theme.Number.In(ink)).At(Align.Right, 48)),
        Module(row.Time.StandIn, Label("Not finished", Theme.Caption).At(Align.Right, 48))).Sized(ListWidth, LapRowHeight);

    private static RectTransform Count(LayerOnlineResult.Figure figure, string icon, Color color, string none) => Group(icon,
        Tally(figure.Module, Icon(icon, 32).Tinted(color), Label(figure.Label, "", Theme.Small)),
        Tally(figure.StandIn, Icon(icon, 32).Tinted(Theme.Muted), Label(none, Theme.Small.In(Theme.Muted))));

    /// <summary>
    /// Ranks run from 0, and the row for everybody else takes the next number, RankRows, for its
    /// two coin labels. Its module is called "others" because it has no rank, avatar or name to
    /// fill.
    /// </summary>
    private static Component Awards() => Panel(PanelRewardsCenter, Column(Align.Center, Theme.Gap,
    [
        Plate(Theme.Sheet,
            Label("Winner's bonus", Theme.Subheading.In(Theme.Muted)).At(Align.Top, 0, 36),
            Price(Icon(ImgBonusIcon, "ico_coins3", 150), Label(TxtBonusNum, "", Theme.NumberHuge.In(Theme.Action)))
                .At(Align.Bottom, 0, 28)).Sized(ListWidth, 260),
        Header("Driver",
            Label("Bonus", Theme.Caption).At(Align.BottomRight, BonusColumn, 4),
            Label("Base reward", Theme.Caption).At(Align.BottomRight, BaseColumn, 4)),
        .. Each(0, LayerOnlineResult.RankRows, rank => PayRow(ModuleRank + rank, rank,
            SelectionMark(Theme.Strip),
            Avatar(ImgRewardsUserIcon + rank, 88).At(Align.Left, 32),
            PlayerName(TxtRewardsPlayerName + rank).At(Align.Left, 168, 0, 440, StandingsRowHeight))),
        PayRow("others", LayerOnlineResult.RankRows,
            Icon("users", 56).Tinted(Theme.Muted).At(Align.Left, 56),
            Label("Everybody else", Theme.Subheading.In(Theme.Muted)).At(Align.Left, 168)),
    ])).SlideIn(Align.Right).Hidden();

    /// <summary>
    /// The row number is the suffix of both coin labels, so it must differ between rows even where
    /// the module's name has no number.
    /// </summary>
    private static UIModule PayRow(string name, int row, params IEnumerable<Component?> payee) => Module(name, Plate(Theme.Strip))
        .With(payee).With(Coins(TxtMatchBonus + row).At(Align.Right, BonusColumn), Coins(TxtBaseRewards + row).At(Align.Right, BaseColumn))
        .Sized(ListWidth, StandingsRowHeight);

    private static RowLayout Coins(string label) => Price(Icon("ico_coinColor", 44), Label(label, "", Theme.Number));
}

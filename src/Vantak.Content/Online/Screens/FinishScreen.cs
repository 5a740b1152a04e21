/*
 * Builds the overlay of standings from three parts that enter apart: the scrim fades in, the
 * banner pops in and the panel slides up. Each row, numbered from 1, is the shared standings row,
 * which starts hidden. Line hangs two counts on it, under names that end in the row's number.
 */
using static Vantak.Content.OnlineWidgets;
using static Vantak.Content.Ui;
using static Vantak.LayerOnlineFinishUIData;

namespace Vantak.Content;

/// <summary>The live standings, each row with its driver's nitro and crashes.</summary>
internal static class FinishScreen
{
    private const float Width = 1640;

    public static Component?[] Declare(LayerOnlineFinish layer) =>
    [
        Part(PartMask, Scrim()).FadeIn(),
        Part(PartTop, RaceWidgets.Banner(Theme.Action, Label("Finish", Theme.Display.Shadowed).At(Align.Center))
            .At(Align.Center, 0, 260, 1400, 160)).PopIn(),
        Part(PartCenter, Panel(PanelResultCenter, Column(Align.Top, 2 * Theme.Gap, Each(1, LayerOnlineFinish.MostPlayers, Line)))
            .At(Align.Center, 0, -180, Width, 560)).SlideIn(Align.Bottom),
    ];

    /// <summary>
    /// A count is 200 wide and set in from the right, so nitro starts at 1640 - 700 = 940, past the
    /// car's name, which ends at 900.
    /// </summary>
    private static UIModule Line(int row) => StandingsRow(row, Width,
        Count(ModuleN2OUseYes + row, Icon(ImgN2OLapYes + row, "nitro", 36).Tinted(Theme.Nitro), TxtN2OUseLapYes + row, 500),
        Count(ModuleCrashYes + row, Icon(ImgCrashLapYes + row, "crash", 36).Tinted(Theme.Danger), TxtCrashLapYes + row, 290));

    private static UIModule Count(string module, Image icon, string label, float fromRight) =>
        Tally(module, icon, Label(label, "", Theme.Small)).At(Align.Right, fromRight, 0, 200, StandingsRowHeight);
}

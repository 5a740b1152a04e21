/*
 * Lays out the free nitro screen: a row of cards that grow from left to right, each with its own
 * watch button, under a top bar with the current stock. Declare sizes the panel for the tallest
 * card, and Cell builds one card from its number, which also ends its widgets' names.
 */
using static Vantak.Content.StoreWidgets;
using static Vantak.Content.Ui;
using static Vantak.LayerFreeN2OUIData;

namespace Vantak.Content;

internal static class FreeN2OScreen
{
    /// <summary>
    /// Five cards have four gaps between them, so the 4 here, like the 4 in the panel's height, has
    /// to change along with CellCount.
    /// </summary>
    private const float CardWidth = (ShelfWidth - (4 * Spacing)) / LayerFreeN2O.CellCount;
    private const float FirstCardHeight = 480;
    private const float PictureHeight = 104;

    /// <summary>Each card stands this much taller than the last, as each pays more.</summary>
    private const float Rise = 32;

    /// <summary>
    /// Cell n takes entry n - 1, so there must be at least CellCount entries, or building the row
    /// throws.
    /// </summary>
    private static readonly string[] Pictures = ["ico_n2oColor", "ico_n2os1", "ico_n2os2", "ico_n2os2", "ico_n2os3"];

    public static Component?[] Declare(LayerFreeN2O layer) =>
    [
        Scrim(),
        Part(PartCenter, Column(Align.Center, Spacing,
                Label(TxtStoreTipsTitle, "Every video pays more than the last", Theme.Heading, Align.Center).Sized(ShelfWidth, 80),
                Panel(PanelN2OPack, Row(Align.Bottom, Spacing, Each(1, LayerFreeN2O.CellCount, Cell)).SlideIn(Align.Right))
                    .Sized(ShelfWidth, FirstCardHeight + (4 * Rise)),
                Group("rest", Label(TxtRestTime, "", Theme.Number.In(Theme.Action), Align.Center).Stretched()).Sized(ShelfWidth, 80)))
            .Stretched(0, Theme.TopBarHeight, 0, 0),
        Part(PartTop, TopBar(
            ModuleFillPartTop,
            Label("Free nitro", Theme.Title),
            BtnCloseStore,
            Stock("ico_n2oColor", Label(TxtN2oNum, "", Theme.NumberSmall)))),
    ];

    /// <summary>
    /// Cards count from 1. Card 1 has no rise, so it is 480 high with a picture of 184; card 5
    /// rises 128, giving 608 and 286.4. The button is a sibling of the card, not its child, so the
    /// card's taken veil does not contain it.
    /// </summary>
    private static RectTransform Cell(int n)
    {
        float rise = (n - 1) * Rise;
        return Group("cell",
            Card(BtnN2OPack + n, Theme.Nitro,
                Lit(Icon(ImgN2OIcon + n, Pictures[n - 1], 184 + (rise * 0.8f)), Theme.Nitro).At(Align.Center, 0, PictureHeight),
                Run(76, 0, Label("+", Theme.NumberLarge), Label(TxtN2ONum + n, "", Theme.NumberLarge)).At(Align.Bottom, 0, 128),
                Label($"Video {n}", Theme.Caption, Align.Center).Along(Align.Bottom, Theme.ButtonHeight, Spacing),
                Module(ModuleCurrent + n, Plate(Theme.Outline(Theme.Tile, Theme.Success))),
                Module(ModuleReceived + n, TakenVeil(PictureHeight))),
            Pressable(BtnFree + n, Theme.Positive, Row(Align.Center, 12, WatchCaption("Watch")))
                .Along(Align.Bottom, Theme.ButtonHeight, Spacing, Spacing))
            .Sized(CardWidth, FirstCardHeight + rise);
    }
}

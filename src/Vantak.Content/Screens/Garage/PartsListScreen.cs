/*
 * Lays out the sheet for choosing a part and gives the layer the two things it works with: a row
 * template and a scroll list. Declare sets both on the layer and then builds the sheet round the
 * list, while BuildRow fills the root of a row. Columns and RowPitch belong to the layer, and the
 * sheet's size follows from them.
 */
using static Vantak.Content.Ui;
using static Vantak.LayerPartsListUIData;

namespace Vantak.Content;

internal static class PartsListScreen
{
    private const float Spacing = 12;
    private const float Padding = 40;
    private const float HaloRoom = 16;
    private const float Header = 108;
    private const float Footer = 128;
    private const int VisibleRows = 4;

    /// <summary>
    /// RowPitch counts a row together with the space after it, so the spacing that the grid adds is
    /// taken off here.
    /// </summary>
    private static readonly Vector2 RowSize = new(288, LayerPartsList.RowPitch - Spacing);

    public static Component?[] Declare(LayerPartsList layer)
    {
        layer.partItemTemplate = WidgetTemplate(nameof(WidgetPartItem), BuildRow);
        // The padding makes up for the list reaching 16 beyond its place: its top inset is 108 -
        // 16 = 92, and with 16 of padding the first row still starts at 108, below the header.
        layer.scrollview =
            ScrollList("list", Grid(LayerPartsList.Columns, RowSize, Spacing).Set(grid => grid.Padding = new Vector2(0, HaloRoom)));
        // Each column brings one spacing, but there is none after the last, so one is taken back.
        // Two columns would give 2 × 300 - 12 + 80 = 668.
        float width = (LayerPartsList.Columns * (RowSize.X + Spacing)) - Spacing + (2 * Padding);
        float height = Header + (VisibleRows * LayerPartsList.RowPitch) - Spacing + Footer;
        // The sheet is centred in the room between the top bar with two gaps and the bottom
        // margin, not on the screen. That centre is off the middle by half the difference of the
        // two insets, hence the division by 2.
        return
        [
            Glass("sheet", Theme.Sheet,
                SectionTitle(Label("Choose a part", Theme.Heading)).At(Align.TopLeft, Padding, 36),
                CloseButton(BtnClose).At(Align.TopRight, 28, 22),
                layer.scrollview.Stretched(Padding - HaloRoom, Header - HaloRoom, Padding - HaloRoom, Footer - HaloRoom),
                Row(Align.Right, Theme.Gap,
                    TextButton(BtnRemove, Theme.Secondary, "Remove", "minus"),
                    TextButton(BtnEquip, Theme.Primary, "Fit part", "wrench")).Along(Align.Bottom, Theme.ButtonHeight, 24, Padding))
                .At(Align.Right, Theme.Margin, (Theme.Margin - Theme.TopBarHeight - (2 * Theme.Gap)) / 2, width, height)
                    .SlideIn(Align.Right),
        ];
    }

    private static void BuildRow(RectTransform root)
    {
        // The widgets are stored in the row's fields as they are made, so the row reaches them
        // directly and not by name. The click handler and Having below must use this same object.
        var row = new WidgetPartItem { selected = SelectionMark(Theme.Tile).SceneObject };
        Button card = Pressable("card", Theme.Card,
            row.imgPartsSlotClass = Glow(Theme.Nitro.WithAlpha(0.3f), 160).At(Align.TopLeft, -16, -24),
            row.imgPartsSlotIcon = Icon("icon", null, 88).At(Align.TopLeft, 20, 12),
            row.txtPartsSlotValue = Label("bonus", "", Theme.Number.In(Theme.Success)).At(Align.TopRight, 24, 52),
            row.txtPartsSlotTitle = Label("name", "", Theme.SmallHeading).Along(Align.Bottom, 32, 12, 20),
            row.equiped = Icon("fitted", "check", 24).At(Align.TopRight, 132, 18)
                .With(row.equiedTag = Badge("Fitted", Color.White).Sized(0, 30).At(Align.Left, 30)))
            .With(row.selected.RectTransform);
        card.Clicked += row.OnClicked;
        root.Sized(RowSize.X, RowSize.Y).With(card).Having(row);
    }
}

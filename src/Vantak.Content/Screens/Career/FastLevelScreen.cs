using static Vantak.Content.Ui;

namespace Vantak.Content;

/// <summary>The chapters as a table: a row for each kind, a column for each area, and the tutorial above them.</summary>
internal static class FastLevelScreen
{
    private const int Areas = 5;

    private static readonly Vector2 Cell = new(344, 120);
    private static readonly string[] RowIcons = ["flag", "drift", "crown", "trophy", "calendar"];

    public static IEnumerable<Component?> Declare(LayerFastLevel view) =>
    [
        CareerWidgets.Ground(),
        Part("PartCenter",
            Entry(1, "help").At(Align.TopLeft, 0, 0, Cell.X, Cell.Y),
            Label("txtAllStarCount0", "", Theme.Heading).At(Align.TopLeft, Cell.X + Theme.Margin, 36),
            Price(Star("star", 52), Label("txtAllStarCount1", "", Theme.Number)).At(Align.TopRight, Theme.Gap, 34),
            Grid(Areas, Cell, 2 * Theme.Gap, Each(0, Areas * RowIcons.Length, i => Entry(i + 2, RowIcons[i / Areas])))
                .Stretched(0, Cell.Y + (4 * Theme.Gap), 0, 0))
            .At(Align.Center, 0, -Theme.TopBarHeight / 2, 1784, 816).PopIn(),
    ];

    private static Button Entry(int entry, string icon) => Pressable($"btnChapterItem{entry}", Theme.Card,
        Plate(
            $"imgItemOutline{entry}",
            Theme.Tile with { Fill = Color.Clear, FillEnd = null, Border = Theme.Line, BorderWidth = 3, GlowWidth = 0 }),
        Icon($"imgChapterIcon{entry}", icon, 52).At(Align.Left, 24),
        Label($"txtChapterName{entry}", "", Theme.Subheading).At(Align.TopLeft, 96, 22, 228, 40),
        Row(Align.Left, 2, Each(
            1, LevelInfoManager.PAGE_LEVEL_CAPACITY, level => Bar(BarFill($"imglevel{level}{entry}", Theme.Action)).Sized(36, 14)))
            .At(Align.BottomLeft, 96, 28, 228, 14),
        Plate($"imgItemBg{entry}", Theme.Tile with { Fill = Theme.Ink.WithAlpha(0.5f), FillEnd = null, GlowWidth = 0 },
            Dial(36, Icon("lock", 18)).At(Align.BottomLeft, 50, 18)));
}

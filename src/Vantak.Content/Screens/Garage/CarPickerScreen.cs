/*
 * Declares the car picker: a scrim, a heading with a key hint, a tip about the class limit and a
 * grid of car cards. Declare derives the cards from the names in LayerFastCarPresenter.ActionType,
 * so a new action there adds a card here. The parts carry the names from LayerFastCarUIData, and
 * those in a card end in its suffix, which tells them apart from one another and from the tip's
 * parts of the same name.
 */
using static Vantak.Content.Ui;
using static Vantak.LayerFastCarUIData;

namespace Vantak.Content;

internal static class CarPickerScreen
{
    private const int Columns = 7;
    private const float Spacing = 12;

    private static readonly Vector2 CardSize = new(250, 264);

    public static Component?[] Declare()
    {
        // Cuts the button prefix off by length without comparing it, so the names in the enum must
        // all begin with BtnCarCardItem. A shorter name would throw.
        string[] suffixes = [.. Enum.GetNames<LayerFastCarPresenter.ActionType>().Select(button => button[BtnCarCardItem.Length..])];
        // The last column and row have no gap after them, hence the subtraction. Seven columns
        // give 7 * 262 - 12 = 1822, and 15 cards need three rows, 3 * 276 - 12 = 816. Without the
        // cast, the integer division would lose the part-filled row.
        Vector2 size = ((CardSize + new Vector2(Spacing)) * new Vector2(Columns, MathF.Ceiling((float)suffixes.Length / Columns)))
            - new Vector2(Spacing);
        return
        [
            Scrim().Stretched(0, Theme.TopBarHeight, 0, 0),
            Part(PartCenter,
                SectionTitle(Label("Choose a car", Theme.Heading)).At(Align.TopLeft, 0, -56),
                KeyHint("Esc", "Back").At(Align.TopLeft, 400, -58),
                LimitTip().At(Align.TopRight, 0, -68, 960, 56),
                Grid(Columns, CardSize, Spacing, suffixes.Select(Card)))
                .At(Align.Center, 0, -Theme.TopBarHeight * 0.7f, size.X, size.Y).SlideIn(Align.Bottom),
        ];
    }

    /// <summary>
    /// Starts hidden. The bar fades in from clear to white.
    /// </summary>
    private static UIModule LimitTip() => Module(ModuleLevelLimitedTip, Plate(Theme.Strip,
        Plate(ImgCarClassBar, Theme.Slanted(Theme.Fade(Color.White.WithAlpha(0), Color.White, horizontal: true))),
        Row(Align.Left, 12, Icon("info", 32).Tinted(Theme.Nitro), Label(TxtLevelNum, "", Theme.Body)).Stretched(32, 0, 0, 0),
        Row(Align.Right, 12, Icon(ImgRecommendedCarClassIcon, null, 44), Label(TxtRecommendedCarName, "", Theme.Subheading))
            .Stretched(0, 0, 36, 0))).Hidden();

    /// <summary>
    /// The lock starts visible, while the suggestion and the "Not allowed" veil start hidden. That
    /// veil comes last and is the darker of the two, 0.7 against 0.34.
    /// </summary>
    private static Button Card(string suffix) => Pressable(BtnCarCardItem + suffix, Theme.Card,
        Plate(ImgCarClassBar + suffix, Theme.Tile with { Fill = Color.White, FillEnd = Color.White.WithAlpha(0), GlowWidth = 0 }),
        Glow(Theme.Bright.WithAlpha(0.16f), 240).At(Align.Top, 0, 44, 250, 160),
        Icon(ImgCarThumb + suffix, null, 240).At(Align.Top, 0, 0),
        Icon(ImgRecommendedCarClassIcon + suffix, null, 40).At(Align.TopLeft, 16, 12),
        Label(TxtRecommendedCarName + suffix, "", Theme.SmallHeading).At(Align.TopLeft, 62, 12, 144, 40),
        Stat("acceleration", ImgAccelValueBar + suffix, ImgAccelCurrentValue + suffix, TxtAccelValueNum + suffix, Theme.Action)
            .Along(Align.Bottom, 30, 46, 20),
        Stat("speed", ImgSpeedValueBar + suffix, ImgSpeedCurrentValue + suffix, TxtSpeedValueNum + suffix, Theme.Nitro)
            .Along(Align.Bottom, 30, 14, 20),
        Module(ModuleLock + suffix, Veil("veil", 0.34f), Icon("lock", 30).At(Align.TopRight, 14, 16)),
        Module(ModuleBar
            + suffix, Plate(Theme.Outline(Theme.Tile, Theme.Success)), Badge("Suggested", Theme.Success).At(Align.Bottom, 0, 80))
            .Hidden(),
        Veil(ImgDisable + suffix, 0.7f).With(Label("Not allowed", Theme.Caption.Shadowed).At(Align.Center)).Hidden());

    /// <summary>
    /// Clears the tile's second fill and its glow, so that the darkness is even over the whole
    /// card.
    /// </summary>
    private static Image Veil(string name, float darkness) =>
        Plate(name, Theme.Tile with { Fill = Theme.Ink.WithAlpha(darkness), FillEnd = null, GlowWidth = 0 });

    /// <summary>The bar's width is the stat's limit, its fill what the upgrades have reached.</summary>
    private static RectTransform Stat(string icon, string bar, string fill, string number, Color color) => Group("stat",
        Icon(icon, 26).Tinted(Theme.Muted).At(Align.Left),
        Plate(Theme.Well).At(Align.Left, 38, 0, LayerFastCar.BarLength, 12),
        Plate(bar, Theme.Chip, BarFill(fill, color)).Tinted(Theme.Line).At(Align.Left, 38, 0, LayerFastCar.BarLength, 12),
        Label(number, "", Theme.NumberSmall).At(Align.Right));
}

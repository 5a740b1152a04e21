/*
 * Builds the widget tree of the home page from static methods that keep no state. Declare is the
 * entry point: it returns the page's parts in one array, and the private methods supply the tiles,
 * cards and columns inside them. Tiles in the bottom rows, apart from the career card, go through
 * DockTile, which sets their common layout and size.
 */
using static Vantak.Content.Ui;
using static Vantak.PageHomeUIData;

namespace Vantak.Content;

/// <summary>The home page: a dock along the bottom and offers down the sides, which leave the middle to the car.</summary>
internal static partial class HomeScreen
{
    private const float Spacing = 2 * Theme.Gap;
    private const float BelowBar = Theme.TopBarHeight + (4 * Theme.Gap);
    private const float DockHeight = 136;
    private const float DockTileWidth = 280;
    /// <summary>
    /// The row on the right takes 344 + 280 + 576 = 1200 units and two gaps of Spacing, the dock on
    /// the left 560 and one gap, so a wider tile eats into the space between them.
    /// </summary>
    private const float ExamTileWidth = 344;
    private const float CareerWidth = 576;

    /// <summary>
    /// The left part spans the page from margin to margin, so Extras can align to the top right
    /// although it belongs to that part.
    /// </summary>
    public static Component?[] Declare(PageHome page) =>
    [
        Part(PartBottom,
            Shade(Align.Bottom, 320, 0.8f),
            Panel(PanelMainBottom, Row(Align.BottomLeft, Spacing,
                    DockTile(BtnGarage, "Garage", "Tune and paint", Emblem("garage")),
                    DockTile(BtnStore, "Store", "Coins and nitro", Emblem("store"), Module(ModuleAdAvailable, AlertDot("dot")))))
                .Stretched(Theme.Margin).SlideIn(Align.Bottom)),
        Part(PartRight, Panel(PanelMainRight, Row(Align.BottomRight, Spacing, ExamTile(), OnlineTile(), CareerCard()))
            .Stretched(Theme.Margin).SlideIn(Align.Bottom, 0.05f)),
        Part(PartLeft, Panel(PanelMainLeft, Offers(), Extras()).Stretched(Theme.Margin, BelowBar, Theme.Margin, Theme.Margin)),
        NavigationBar(),
        Part(PartCenter, Panel(PanelMainCenter, DriverEditor())),
    ];

    private static Button CareerCard()
    {
        const float CallHeight = 104;
        Shape call = Theme.Primary.Face with { SlantLeft = 0, SlantRight = 0, Notch = Theme.Tile.Notch };
        ButtonStyle style = Theme.Card with { Highlight = Theme.Primary.Highlight };
        return Pressable(BtnGameModeCareer, style,
            Photo(ImgCarrerMap, Theme.Tile),
            Plate(Theme.Outline(Theme.Tile, Theme.Action) with { FillEnd = null }),
            Plate(Theme.Strip, Price(Star("star", 36), Label(TxtStarNum, "", Theme.NumberSmall))).At(Align.TopRight, 20, 20, 200, 52),
            Plate(call,
                Pattern("stripes", Color.White.WithAlpha(0.28f)).At(Align.Right, 14, 0, 3 * CallHeight, CallHeight),
                Label("Career", Theme.Title.In(Theme.Ink)).At(Align.Left, 40),
                Icon("forward", 56).Tinted(Theme.Ink).At(Align.Right, 40).Bobbing(5, 0, 0.9f)).Along(Align.Bottom, CallHeight))
            .Having(new FocusStart()).Sized(CareerWidth, 296);
    }

    /// <summary>
    /// The caller's content goes in before the title and the hint. A null hint adds no label and
    /// leaves the bottom left corner to the caller, as ExamTile needs. A caller can replace the
    /// size with a later Sized.
    /// </summary>
    private static Button DockTile(string name, string title, string? hint, params IEnumerable<Component?> content) =>
        Pressable(name, Theme.Card, Pattern("stripes", Theme.Bright.WithAlpha(0.05f)).At(Align.BottomRight, 10, 0, 264, 88)).With(content)
            .With(
                Label(title, Theme.Heading).At(Align.TopLeft, 28, 24),
                hint is null ? null : Label(hint, Theme.Small.In(Theme.Muted)).At(Align.BottomLeft, 28, 22))
            .Sized(DockTileWidth, DockHeight);

    private static Image Emblem(string icon) => Icon(icon, 48).Tinted(Theme.Nitro).At(Align.TopRight, 22, 24);

    /// <summary>
    /// The second Sized widens the tile from DockTile's 280 to 344. The bar lies 16 to 26 units
    /// above the lower edge and the two runs start at 32, which clears it by 6.
    /// </summary>
    private static Button ExamTile() => DockTile(BtnGameModeGrade, "Exams", null,
        GradeBadge(ImgGradeIcon, 72).At(Align.TopRight, 20, 4),
        Run(28, Theme.Gap, Label("Grade", Theme.Small.In(Theme.Muted)), Label(TxtGradeLevel, "", Theme.NumberSmall))
            .At(Align.BottomLeft, 28, 32),
        Run(28, Theme.Gap, Label(TxtGradeScore, "", Theme.Small), Label("pts", Theme.Small.In(Theme.Muted))).At(Align.BottomRight, 28, 32),
        Bar(BarFill(ImgGradeValue, Theme.Nitro)).Along(Align.Bottom, 10, 16, 28)).Sized(ExamTileWidth, DockHeight);

    private static Button OnlineTile() => DockTile(BtnGameModeOnline, "Online", "Head to head", Emblem("globe"),
        Module(ModuleUnlockTip, Badge("Soon", Theme.Muted).At(Align.TopRight, 12, -22)));

    /// <summary>
    /// The image starts without a sprite. The Watch assigns the one for the current skill level on
    /// each late frame, so a change of level shows while the page is open.
    /// </summary>
    private static Image GradeBadge(string name, float size) => Icon(name, null, size).Set(badge => badge.Having(
        new Watch(() => badge.Sprite = GradeBadges.Of(GeneralManagement.Instance.GetSkillLevelUI()))));

    private static RowLayout Offers() => Column(Align.TopLeft, Spacing,
            Offer(BtnDaily, "Daily", "ico_coins3"),
            Offer(BtnLucky, "Draw", "ico_randomBox"),
            Offer(BtnFreeN2O, "Nitro", "ico_n2os2"),
            Offer(BtnGameModeBeyond, "Bundles", "ico_giftColor"))
        .Named("offers").SlideIn(Align.Left, 0.05f);

    /// <summary>
    /// On a tile 128 high the picture spans 6 to 86 from the top and the caption 10 to 42 from the
    /// bottom, so the two just meet.
    /// </summary>
    private static Button Offer(string name, string caption, string picture) => Pressable(name, Theme.Card,
        Icon(picture, 80).At(Align.Top, 0, 6),
        Label(caption, Theme.SmallHeading, Align.Center).Along(Align.Bottom, 32, 10, 6)).Sized(144, 128);

    /// <summary>
    /// The two links are 232 + 168 = 400 wide with no gap, the same as the free car card above
    /// them, so change the three widths together.
    /// </summary>
    private static RowLayout Extras() => Column(Align.TopRight, Spacing,
            FreeCarCard(),
            Run(56, 0, Link(BtnGameModeChallenge, "Tutorial", "flag", 232), Link(BtnRank, "Rate", "like", 168)))
        .Named("extras").SlideIn(Align.Right, 0.05f);

    private static Button Link(string name, string caption, string icon, float width) =>
        Pressable(name, Theme.Secondary, Row(Align.Center, 12, Icon(icon, 28).Tinted(Theme.Nitro), Label(caption, Theme.SmallHeading)))
            .Sized(width, 56);

    /// <summary>
    /// The picture is 208 high on a card of 140, so it stands out by 34 above and below.
    /// </summary>
    private static Button FreeCarCard() => Pressable(BtnFreeCar, Theme.Card,
        Glow(Theme.Success.WithAlpha(0.3f), 280).At(Align.Right, -30),
        Icon(ImgFreeCar, null, 208).At(Align.Right, 8),
        Label("Free car", Theme.Subheading).At(Align.TopLeft, 28, 24),
        Price(Icon("ico_videoColor", 44), Label(TxtWatchTimes, "", Theme.Number.In(Theme.Success))).At(Align.BottomLeft, 28, 24))
        .Sized(400, 140);
}

using static Vantak.Content.Ui;

namespace Vantak.Content;

/// <summary>Pieces that several career screens share.</summary>
internal static class CareerWidgets
{
    public const float StageHeight = 960;

    private const float PageWidth = 1696;
    private const float PageHeight = 824;

    /// <summary>The outline of a picture at the top of a tile.</summary>
    public static Shape PhotoFrame { get; } = new() { Notch = Theme.Tile.Notch, CornerRadius = Theme.Tile.CornerRadius };

    /// <summary>Blurs and shields everything but the navigation bar.</summary>
    public static BlurImage Ground() => Scrim().Stretched(0, Theme.TopBarHeight, 0, 0);

    /// <summary>The room under the navigation bar, held together in the middle of a taller screen.</summary>
    public static RectTransform Stage(params IEnumerable<Component?> children) =>
        Group("stage", children).Along(Align.Center, StageHeight, -Theme.TopBarHeight / 2);

    /// <summary>A track's picture, darkened towards its foot so that text reads there.</summary>
    public static Image TrackPhoto(Image photo) =>
        Plate(
            PhotoFrame with { Fill = Theme.Steel },
            photo,
            Plate(PhotoFrame with { Fill = Color.Clear, FillEnd = Theme.Ink.WithAlpha(0.8f) }));

    public static Image Tick(float size) =>
        Plate(Theme.Pill, Icon("check", size * 0.62f).Tinted(Theme.Ink)).Tinted(Theme.Success).Sized(size, size);

    /// <summary>An endless pager of two pages between its arrows, under a header.</summary>
    /// <param name="page">Answers the widgets of page "A" or "B".</param>
    public static RectTransform Pager(string name, Text title, Text? counter, Func<string, IEnumerable<Component?>> page) => Group(name,
        SectionTitle(title).At(Align.TopLeft, 112, 28),
        counter?.At(Align.TopRight, 112, 28),
        Scroller("pager", new MyScrollView { Vertical = false }, Group("pages",
            Module("moduleLevelListA", page("A")),
            Module("moduleLevelListB", page("B")))).At(Align.Bottom, 0, 40, PageWidth, PageHeight),
        IconButton("btnPrevious", "left", Theme.Round, 80).At(Align.Left, 24, -28),
        IconButton("btnNext", "right", Theme.Round, 80).At(Align.Right, 24, -28))
        .At(Align.Center, 0, -Theme.TopBarHeight / 2, Canvas.ReferenceResolution.X, StageHeight).FadeIn();

    /// <summary>The button with the car that holds a race's record or is recommended for it. It needs 536 by 184 units.</summary>
    public static Button ShownCar(string card) => Pressable("btnCarCardItem" + card, Theme.Card,
        Icon("imgCarThumb" + card, null, 236).At(Align.Left, 12, -22),
        Module("moduleTagBar" + card, Label("Recommended", Theme.Caption.In(Theme.Nitro)).At(Align.TopLeft, 24, 14)),
        Module("moduleBestRecord" + card, Run(32, Theme.Gap,
            Icon("trophy", 26).Tinted(Theme.Action),
            Label("txtRecordNum" + card, "", Theme.NumberSmall.In(Theme.Action))).At(Align.TopLeft, 24, 12)),
        Group("figures",
            Icon("imgRecommendedCarClassIcon" + card, null, 44).At(Align.TopLeft),
            Label("txtRecommendedCarName" + card, "", Theme.Subheading).At(Align.TopLeft, 52, 0, 200, 44),
            Plate("imgCarClassBar" + card, Theme.Chip).Along(Align.Top, 4, 52),
            CarStat("Accel", "acceleration", card).Along(Align.Top, 36, 68),
            CarStat("Speed", "speed", card).Along(Align.Top, 36, 110)).At(Align.Right, 24, 0, 252, 148));

    /// <summary>The class that a race is limited to. Both widgets stay empty without a limit.</summary>
    public static RectTransform ClassLimit(string card) => Group("limit",
        Icon("imgLimitedClass" + card, null, 56).At(Align.Right),
        Label("txtLimitedClass" + card, "", Theme.SmallHeading.Shadowed, Align.Right).Stretched(0, 0, 64, 0)).Sized(280, 60);

    // The view sets a bar's width on a scale of 100, which is enlarged here.
    private static RectTransform CarStat(string stat, string icon, string card) => Group("stat",
        Icon(icon, 30).Tinted(Theme.Muted).At(Align.Left),
        Bar(BarFill($"img{stat}CurrentValue{card}", Theme.Nitro)).Named($"img{stat}ValueBar{card}")
            .At(Align.Left, 40, 0, LayerLevelList.BarLength, 10).Set(bar => bar.Transform.LocalScale = new Vector3(1.4f)),
        Label($"txt{stat}ValueNum{card}", "", Theme.NumberSmall).At(Align.Right));
}

using static Vantak.Content.Ui;

namespace Vantak.Content;

/// <summary>What the store's screens have in common.</summary>
internal static class StoreWidgets
{
    public const float Spacing = 3 * Theme.Gap;

    /// <summary>The width of a row of cards: the reference screen between its margins.</summary>
    public const float ShelfWidth = 1824;

    /// <summary>A card washed in the colour of what it holds.</summary>
    public static Button Card(string name, Color color, params IEnumerable<Component?> content) =>
        Pressable(name, Theme.Card with { Face = Washed(color) }, content);

    public static Shape Washed(Color color) =>
        Theme.Tile with { Fill = Maths.Lerp(Theme.Steel, color, 0.2f), FillEnd = Maths.Lerp(Theme.PanelBlue, Theme.Ink, 0.4f) };

    /// <summary>A picture in a pool of light.</summary>
    public static RectTransform Lit(Image picture, Color color)
    {
        float size = picture.RectTransform.Width;
        return Group("lit", Glow(color.WithAlpha(0.4f), size * 1.35f), picture).Sized(size, size);
    }

    /// <summary>The foot of a card, which looks like a button and tells what a click on the card does.</summary>
    public static Image Foot(ButtonStyle style, params IEnumerable<Component?> content) =>
        Plate(style.Face, Row(Align.Center, 12, content)).Along(Align.Bottom, Theme.ButtonHeight, Spacing, Spacing);

    public static Component[] WatchCaption(string caption, string name = "caption") =>
        [Icon("video", 40).Tinted(Theme.Positive.Ink), Caption(name, caption, Theme.Positive)];

    public static Image Veil(string name, float strength, params IEnumerable<Component?> content) =>
        Plate(name, Theme.Tile with { Fill = Theme.Ink.WithAlpha(strength), FillEnd = null, GlowWidth = 0 }, content);

    /// <summary>Over a reward that has been taken.</summary>
    public static Image TakenVeil(float tickHeight = 0) => Veil("taken", 0.7f, Tick().At(Align.Center, 0, tickHeight));

    public static Image Tick() => Icon("disc", 96).Tinted(Theme.Success).With(Icon("check", 56).Tinted(Theme.Ink));

    /// <summary>Stands where the navigation bar would, and covers it.</summary>
    public static UIModule TopBar(string name, Text title, string closeButton, params IEnumerable<Component?> balances) => Module(name,
        Plate(Theme.Fade(Theme.Ink, Theme.PanelBlue), Divider()).Blocking(),
        SectionTitle(title).At(Align.Left, Theme.Margin),
        Row(Align.Right, Spacing, balances).With(IconButton(closeButton, "close", Theme.Dismiss)).Stretched(0, 0, Theme.Margin, 0))
        .Along(Align.Top, Theme.TopBarHeight);

    public static Image Stock(string icon, Text amount) => Balance(Icon(icon, 64), amount);
}

namespace Vantak.Content;

// Small assemblies that show a value. Each takes the widgets that code changes, so that the caller names and binds them.
public static partial class Ui
{
    /// <summary>A dark track around one or more <see cref="BarFill"/>s, back to front.</summary>
    public static Image Bar(params IEnumerable<Component?> fills) =>
        Plate("bar", Theme.Well with { Border = Theme.Line.WithAlpha(0.12f), BorderWidth = 1 }, fills).Sized(400, 16);

    /// <summary>A filled image: code sets its amount.</summary>
    public static Image BarFill(string name, Color color, float amount = 0) => Plate(name, Theme.Chip with
    {
        Fill = Color.Grey(0.72f),
        FillEnd = Color.White,
        Horizontal = true,
        Glow = Color.White.WithAlpha(0.3f),
        GlowWidth = 10,
    }).Tinted(color).Set(fill => (fill.FillMethod, fill.FillAmount) = (FillMethod.Horizontal, amount));

    /// <summary>A ring that fills clockwise, for the middle of a <see cref="Dial"/>.</summary>
    public static Image RingFill(string name, Color color) =>
        Picture(name, "ring").Tinted(color).Set(ring => ring.FillMethod = FillMethod.Radial);

    /// <summary>A dark disc with a faint ring, around a <see cref="RingFill"/> and a number.</summary>
    public static Image Dial(float size, params IEnumerable<Component?> content) =>
        Icon("disc", size).Tinted(Theme.Ink.WithAlpha(0.7f)).With(Picture("track", "ring").Tinted(Theme.Line)).With(content);

    /// <summary>A lit star.</summary>
    public static Image Star(string name, float size = 36) => Icon(name, "ico_starColor", size);

    /// <summary>A row of empty sockets, each holding one of the lit stars, which code shows and hides.</summary>
    public static RowLayout Stars(params IReadOnlyList<Component> lit)
    {
        float size = lit[0].RectTransform.Height;
        return Run(size, size / 9, lit.Select(star => Icon("socket", "star", size).Tinted(Theme.Muted.WithAlpha(0.35f)).With(star)));
    }

    /// <summary>A currency icon and an amount, as wide as they need.</summary>
    public static RowLayout Price(Image icon, Text amount) => Run(icon.RectTransform.Height, Theme.Gap, icon, amount);

    /// <summary>A balance: an icon that overlaps a dark strip with its amount.</summary>
    public static Image Balance(Image icon, Text amount) => Plate("balance", Theme.Strip,
        icon.At(Align.Left, -8),
        amount.Stretched(icon.RectTransform.Width, 0, 28, 0).Set(label => label.Align = Align.Right)).Sized(260, 56);

    /// <summary>A coloured tag as wide as its text: "NEW", "BOSS", "-20%".</summary>
    public static Image Badge(Text text, Color color) => Plate("badge", Theme.Chip, text).Tinted(color).Sized(0, 36)
        .Having(new RowLayout { Align = Align.Center, Padding = new Vector2(18, 0), FitsChildren = true });

    public static Image Badge(string text, Color color) => Badge(Label(text, Theme.SmallHeading.In(Theme.Ink)), color);

    /// <summary>The red mark on a button that has something waiting.</summary>
    public static Image AlertDot(string name) => Plate(name, Theme.Pill with { Glow = Color.White.WithAlpha(0.5f), GlowWidth = 12 },
        Label("!", Theme.SmallHeading, Align.Center).Stretched()).Tinted(Theme.Danger).At(Align.TopRight, -10, -12, 32, 32).Pulsing(0.15f);

    /// <summary>A key of the keyboard: a word, or one of the icons "left", "right", "up" and "down".</summary>
    public static Image KeyCap(string key)
    {
        const float Side = 40;
        var face = new Shape
        {
            Fill = Theme.Bright,
            FillEnd = Color.Hex(0xB4C0D6),
            CornerRadius = 7,
            Glow = Theme.Ink.WithAlpha(0.5f),
            GlowWidth = 6,
        };
        bool arrow = key is "left" or "right" or "up" or "down";
        Component legend = arrow ? Icon(key, 22).Tinted(Theme.Ink) : Label(key, Theme.Caption.In(Theme.Ink));
        Image cap = Plate("key", face, legend.Set(mark => (mark as Text)?.Align = Align.Center)).Sized(Side, Side);
        return arrow || key.Length == 1 ? cap
            : cap.Having(new RowLayout { Align = Align.Center, Padding = new Vector2(12, 0), FitsChildren = true });
    }

    /// <summary>A key and what it does.</summary>
    public static RowLayout KeyHint(string key, string action) => Run(40, 12, KeyCap(key), Label(action, Theme.Small.Shadowed));

    /// <summary>A heading behind a slanted accent mark.</summary>
    public static RowLayout SectionTitle(Text title)
    {
        float height = title.FontSize * 0.9f;
        return Run(height, 12, Plate(Theme.Chip).Tinted(Theme.Action).Sized(10 + height * Theme.Slant, height), title);
    }

    /// <summary>A line of a table: a quiet name at the left, a value at the right, a hairline below.</summary>
    public static RectTransform StatLine(string caption, Component value, string? icon = null) => Group("stat",
        icon is null ? null : Symbol(icon, 32, Theme.Muted).At(Align.Left),
        Label(caption, Theme.Caption).At(Align.Left, icon is null ? 0 : 48),
        value.At(Align.Right),
        Divider()).Sized(560, 64);

    public static Image Spinner(float size) => Icon("spinner", size).Tinted(Theme.Nitro).Spinning(300);

    /// <summary>The dark cover and padlock over something of that shape that is not yet open.</summary>
    public static Image LockCover(string name, Shape shape) =>
        Plate(name, shape with { Fill = Theme.Ink.WithAlpha(0.72f), FillEnd = null, GlowWidth = 0 }, Icon("lock", 56).Tinted(Theme.Muted));

    /// <summary>
    /// A pop-up's frame in the middle of the screen, with its entrance; put a <see cref="Dimmer"/> before it. The content's parent is the
    /// room below the title, less the margins.
    /// </summary>
    /// <param name="name">Unique among the screens that share an id.</param>
    /// <param name="closeButton">The name of the button in the corner; null for none.</param>
    public static Image Dialog(string name, Vector2 size, Text title, string? closeButton, params IEnumerable<Component?> content)
    {
        const float Header = 112;
        Shape sheet = Theme.Sheet with { Fill = Theme.Sheet.Fill.WithAlpha(1), FillEnd = Theme.Ink, GlowWidth = 64 };
        return Plate(name, sheet,
            Pattern("stripes", Theme.Bright.WithAlpha(0.05f)).At(Align.TopRight, 0, 0, Header * 3, Header),
            Plate(Theme.Chip with { Glow = Color.White.WithAlpha(0.35f), GlowWidth = 14 })
                .Tinted(Theme.Action).At(Align.TopLeft, 15, -3, 240, 6),
            title.At(Align.TopLeft, Theme.Margin + 8, 0, size.X - 220, Header).Set(label => label.Align = Align.Left),
            Divider().Along(Align.Top, 2, Header),
            Group("body", content).Stretched(Theme.Margin, Header + 32, Theme.Margin, Theme.Margin - Theme.Gap),
            closeButton is null ? null : CloseButton(closeButton).At(Align.TopRight, 28, 24))
            .Blocking().Sized(size.X, size.Y).PopIn().Sounding(SoundPaths.Open);
    }
}

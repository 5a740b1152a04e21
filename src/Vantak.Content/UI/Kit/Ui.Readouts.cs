namespace Vantak.Content;

// Small assemblies that show a value. Each takes the widgets that code changes, so that the caller names and binds them.
public static partial class Ui
{
    /// <summary>The side of a key's cap.</summary>
    private const float KeySide = 40;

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

    /// <summary>A key of the keyboard, with the word on its cap: "Esc", "C", "Drag".</summary>
    public static Image KeyCap(string key) => KeyCapWith(Label(key, Theme.Caption.In(Theme.Ink), Align.Center), key.Length == 1);

    /// <summary>A key of the keyboard, as its cap reads: an arrow, a letter or a word.</summary>
    public static Image KeyCap(Key key)
    {
        float? arrow = key switch
        {
            Key.Left => 0,
            Key.Down => 90,
            Key.Right => 180,
            Key.Up => 270,
            _ => null,
        };
        return arrow is { } degrees ? KeyCapWith(Icon("keyArrow", 24).Tinted(Theme.Ink).Turned(degrees), square: true)
            : KeyCap(key == Key.Escape ? "Esc" : key.ToString());
    }

    /// <summary>
    /// The keys that do one deed in a race, as the player presses them: "← or A". Where room is short, the caps stand side by side
    /// without the word.
    /// </summary>
    public static RowLayout KeyCaps(RaceKeys.Deed deed, bool spelt = true) => Alternatives(spelt, [.. KeyboardKeys(deed).Select(KeyCap)]);

    /// <summary>The keys that steer, both ways: "← → or A D".</summary>
    public static RowLayout SteeringKeyCaps()
    {
        Key[] left = KeyboardKeys(RaceKeys.Deed.SteerLeft);
        Key[] right = KeyboardKeys(RaceKeys.Deed.SteerRight);
        return Alternatives(spelt: true, [.. left.Zip(right, (one, other) => Run(KeySide, Theme.Gap, KeyCap(one), KeyCap(other)))]);
    }

    /// <summary>A key and what it does.</summary>
    public static RowLayout KeyHint(string key, string action) => KeyHint(KeyCap(key), action);

    public static RowLayout KeyHint(Component keys, string action) => Run(KeySide, 12, keys, Label(action, Theme.Small.Shadowed));

    private static Image KeyCapWith(Component legend, bool square)
    {
        var face = new Shape
        {
            Fill = Theme.Bright,
            FillEnd = Color.Hex(0xB4C0D6),
            CornerRadius = 7,
            Glow = Theme.Ink.WithAlpha(0.5f),
            GlowWidth = 6,
        };
        Image cap = Plate("key", face, legend).Sized(KeySide, KeySide);
        return square ? cap : cap.Having(new RowLayout { Align = Align.Center, Padding = new Vector2(12, 0), FitsChildren = true });
    }

    /// <summary>The first two keys of a deed, an arrow and a letter where it has them. A gamepad's buttons have no caps to name.</summary>
    private static Key[] KeyboardKeys(RaceKeys.Deed deed) =>
        [.. RaceKeys.KeysOf(deed).Where(key => key is not (Key.PadSouth or Key.PadEast or Key.PadWest or Key.PadNorth)).Take(2)];

    private static RowLayout Alternatives(bool spelt, IReadOnlyList<Component> caps) => Run(KeySide, spelt ? 10 : 6,
        caps.SelectMany((cap, index) => index == 0 || !spelt ? [cap] : new Component[] { Label("or", Theme.Small.Shadowed), cap }));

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
        const float Header = DialogLook.Header;
        Rect chip = DialogLook.Chip;
        return Plate(name, DialogLook.Sheet,
            Pattern("stripes", DialogLook.Stripes).At(Align.TopRight, 0, 0, Header * DialogLook.StripesAcross, Header),
            Plate(DialogLook.ChipShape).Tinted(DialogLook.ChipTint).At(Align.TopLeft, chip.X, chip.Y, chip.Width, chip.Height),
            title.At(Align.TopLeft, DialogLook.TitleLeft, 0, size.X - DialogLook.TitleRoomRight, Header)
                .Set(label => label.Align = Align.Left),
            Divider().Along(Align.Top, DialogLook.DividerThickness, Header),
            Group("body", content).Stretched(DialogLook.BodySide, DialogLook.BodyTop, DialogLook.BodySide, DialogLook.BodyBottom),
            closeButton is null ? null : CloseButton(closeButton).At(Align.TopRight, DialogLook.CloseButton.X, DialogLook.CloseButton.Y))
            .Blocking().Sized(size.X, size.Y).PopIn().Sounding(SoundPaths.Open);
    }
}

namespace Vantak.Content;

// Texts, pictures and surfaces.
public static partial class Ui
{
    /// <summary>The smallest letters that a long name shrinks to.</summary>
    private const float SmallestName = 12;

    private const float LineBox = 1.2f;

    /// <summary>One line. Until it is given a size it is as wide as its text and grows away from the place where it is pinned.</summary>
    public static Text Label(string name, string text, TextStyle style, Align align = Align.Left)
    {
        var label = new Text { Value = text, Format = style.Format, Color = style.Color, Shadow = style.Shadow, Align = align };
        label.ShadowOffset = style.Shadow.WithAlpha(1) == style.Color ? Vector2.Zero : new Vector2(0, -style.Format.Size / 20);
        return Holder(name, label).Sized(0, style.Format.Size * LineBox).Set(sized => sized.SizesToText = true);
    }

    /// <summary>A line that no code changes.</summary>
    public static Text Label(string text, TextStyle style, Align align = Align.Left) => Label("label", text, style, align);

    /// <summary>
    /// A name that a player typed: shown as typed, tags and all, and shrunk as far as the widest name of fourteen letters needs to fit
    /// the room that it is given. Size it.
    /// </summary>
    public static Text NameLabel(string name, TextStyle style, Align align = Align.Left) =>
        Label(name, "", style with { Format = style.Format with { MinSize = SmallestName } }, align).Set(label => label.ReadsTags = false);

    /// <summary>Wrapping text that fills its parent until it is given a size.</summary>
    public static Text Paragraph(string name, string text, TextStyle style, Align align = Align.TopLeft) =>
        Label(name, text, style with { Format = style.Format with { Wrap = true } }, align).Stretched();

    /// <summary>A square picture by its name in any atlas; null for one that code fills in.</summary>
    public static Image Icon(string name, string? sprite, float size) => Picture(name, sprite).Sized(size, size);

    /// <summary>An icon that no code changes.</summary>
    public static Image Icon(string sprite, float size) => Icon("icon", sprite, size);

    /// <summary>A whole picture, undistorted, in whatever room it is given.</summary>
    public static Image Picture(string name, string? sprite = null) =>
        Holder(name, new Image { Sprite = sprite is null ? null : Atlases.Find(sprite), Fit = SpriteFit.Contain, BlocksPointer = false });

    /// <summary>A picture that fills its room and is cropped to a shape: a track, a portrait.</summary>
    public static Image Photo(string name, Shape outline, string? sprite = null) =>
        Picture(name, sprite).Set(photo => (photo.Fit, photo.Cutout) = (SpriteFit.Cover, outline));

    /// <summary>A driver's portrait in a slanted frame.</summary>
    public static Image Avatar(string name, float size) => Photo(name, Theme.Chip, "head_u_00").Sized(size * (1 + Theme.Slant), size)
        .With(Plate(Theme.Slanted(new Shape { Fill = Color.Clear, Border = Theme.Bright.WithAlpha(0.7f), BorderWidth = 2 })));

    /// <summary>One of the theme's surfaces.</summary>
    public static Image Plate(string name, Shape shape, params IEnumerable<Component?> children) =>
        Holder(name, new Image { Shape = shape, BlocksPointer = false }).With(children);

    public static Image Plate(Shape shape, params IEnumerable<Component?> children) => Plate("plate", shape, children);

    /// <summary>A surface over the blurred scene. It stops the pointer.</summary>
    public static BlurImage Glass(string name, Shape shape, params IEnumerable<Component?> children) =>
        Holder(name, new BlurImage { Shape = shape }).With(children);

    /// <summary>Blurs, darkens and shields everything behind a layer that takes the whole screen.</summary>
    public static BlurImage Scrim(string name = "scrim") =>
        Glass(name, Theme.Fade(Theme.PanelBlue.WithAlpha(0.62f), Theme.Ink.WithAlpha(0.84f)));

    /// <summary>Darkens and shields the screens behind a pop-up, which stay in sight.</summary>
    public static Image Dimmer(string name = "dimmer") => Plate(name, Shape.Plain).Tinted(Theme.Ink.WithAlpha(0.78f)).Blocking();

    /// <summary>Darkens one side of its parent, so that text reads over a picture or the scene.</summary>
    public static Image Shade(Align side, float depth, float strength = 0.85f)
    {
        Color dark = Theme.Ink.WithAlpha(strength);
        (Color from, Color to) = side is Align.Top or Align.Left ? (dark, dark.WithAlpha(0)) : (dark.WithAlpha(0), dark);
        return Plate("shade", Theme.Fade(from, to, side is Align.Left or Align.Right)).Along(side, depth);
    }

    /// <summary>The opaque ground of a screen that has no scene behind it.</summary>
    public static Image Backdrop() => Plate("backdrop", Theme.Fade(Theme.Dusk, Theme.Ink),
        Glow(Theme.Nitro.WithAlpha(0.2f), 2400).At(Align.TopRight, -1000, -1300),
        Glow(Theme.Danger.WithAlpha(0.13f), 2200).At(Align.BottomLeft, -1000, -1200),
        Plate(Theme.Slanted(Theme.Fade(Theme.Bright.WithAlpha(0.05f), Theme.Bright.WithAlpha(0)))).Along(Align.Right, 760, 120),
        Plate(Theme.Slanted(Theme.Fade(Theme.Bright.WithAlpha(0.04f), Theme.Bright.WithAlpha(0)))).Along(Align.Right, 380, 720),
        Pattern("chequer", Theme.Bright.WithAlpha(0.05f)).At(Align.BottomRight, 0, 0, 900, 300)).Blocking();

    /// <summary>A soft pool of light.</summary>
    public static Image Glow(Color color, float size) =>
        Icon("glow", "glow", size).Tinted(color).Set(glow => (glow.Additive, glow.Fit) = (true, SpriteFit.Stretch));

    /// <summary>Slowly turning rays behind a prize.</summary>
    public static Image Burst(Color color, float size) => Glow(color.WithAlpha(0.5f), size * 0.8f)
        .With(Icon("rays", size).Tinted(color.WithAlpha(0.45f)).Set(rays => rays.Additive = true).Spinning(14));

    /// <summary>
    /// "stripes" or "chequer", fading in from the left: texture for the end of a panel. It is three times as wide as high.
    /// </summary>
    public static Image Pattern(string sprite, Color color) => Picture("pattern", sprite).Tinted(color);

    /// <summary>A hairline; place it with <c>Along</c>.</summary>
    public static Image Divider() => Plate("divider", Shape.Plain).Tinted(Theme.Line).Along(Align.Bottom, 2);
}

namespace Vantak.Content;

// What the player operates. A screen hears every button whose name starts with "btn".
public static partial class Ui
{
    private const float CaptionIconSize = 40;

    /// <summary>How far the ring of the key focus stands out from a control's face.</summary>
    private const float FocusRingGap = 8;

    /// <summary>
    /// A button with any content, which fills its parent until it is given a size. Its face is the image on its own object.
    /// </summary>
    public static Button Pressable(string name, ButtonStyle style, params IEnumerable<Component?> content)
    {
        Image face = Plate(name, style.Face).Blocking();
        Button button = face.SceneObject.Add(new Button { LeadsFocus = style == Theme.Primary });

        // Made with the button and held by it, so that its first press, which may come in the middle of a race, waits for nothing.
        AudioClip? sound = Assets.Load<AudioClip>(style.Sound);
        sound?.Prepare();
        button.Clicked += () => UiMotionManager.PlaySound(sound, 1);
        return Skinned(button.With(content), face, style);
    }

    /// <summary>The standard button.</summary>
    public static Button TextButton(string name, ButtonStyle style, string caption, string? icon = null) =>
        TextButton(name, style, Caption("caption", caption, style), icon);

    /// <summary>The standard button around a <see cref="Caption"/> that code changes.</summary>
    public static Button TextButton(string name, ButtonStyle style, Text caption, string? icon = null)
    {
        const float Inset = 28;
        Component content = icon is null
            ? caption.Stretched(Inset, 0, Inset, 0)
            : Row(Align.Center, 2 * Theme.Gap, Symbol(icon, CaptionIconSize, style.Ink), caption);
        return Pressable(name, style, content).Sized(Theme.ButtonWidth, Theme.ButtonHeight);
    }

    /// <summary>Text for the face of a button of that style.</summary>
    public static Text Caption(string name, string text, ButtonStyle style) =>
        Label(name, text, Theme.Subheading.In(style.Ink), Align.Center);

    /// <summary>The big call to action of a screen: race, continue.</summary>
    public static Button HeroButton(string name, string caption, string captionName = "caption") => Pressable(name, Theme.Primary,
        Pattern("stripes", Color.White.WithAlpha(0.28f)).At(Align.Right, 14, 0, 312, 104),
        Label(captionName, caption, Theme.Heading.In(Theme.Ink), Align.Center).Stretched(40, 0, 104, 0),
        Icon("forward", 48).Tinted(Theme.Ink).At(Align.Right, 48).Bobbing(5, 0, 0.9f)).Sized(440, 104);

    public static Button IconButton(string name, string icon, ButtonStyle? style = null, float height = 72)
    {
        style ??= Theme.Secondary;
        return Pressable(name, style, Symbol(icon, height * 0.54f, style.Ink)).Sized(height * (1 + 1.5f * style.Face.SlantLeft), height);
    }

    /// <summary>
    /// A place for the key focus over the 3D scene, such as the floor that a car stands on: a ring lights up on it while it has the
    /// focus, and left and right turn what stands there.
    /// </summary>
    public static SceneStop TurnStop(string name, Action<float> turned)
    {
        Image face = Plate(name, Shape.Plain).Tinted(Color.Clear);
        Image ring = Plate("focusRing", Theme.Outline(Theme.Pill, Theme.Action) with { FillEnd = null }).Tinted(Color.Clear);
        SceneStop stop = face.SceneObject.Add(new SceneStop());
        stop.Turned += turned;
        return stop.With(ring).Having(new ControlSkin(stop, face, ring, ring));
    }

    public static Button CloseButton(string name) => IconButton(name, "close", Theme.Dismiss, 64);

    /// <summary>A button that is never seen, such as "click anywhere".</summary>
    public static Button HitArea(string name) => Holder(name, new Empty4Raycast()).SceneObject.Add(new Button());

    /// <summary>A tab whose child "selected" marks it as the open one.</summary>
    public static Button Tab(string name, Text caption, string? icon = null)
    {
        Image selected = Plate("selected", Theme.Slanted(Theme.Fade(Theme.Nitro.WithAlpha(0.08f), Theme.Nitro.WithAlpha(0.5f))) with
        {
            Border = Theme.Nitro,
            BorderWidth = 2,
        }, Plate(Theme.Chip).Tinted(Theme.Nitro).Along(Align.Bottom, 6).Set(bar => bar.RectTransform.SizeDelta -= new Vector2(14, 0))
            .Set(bar => bar.RectTransform.AnchoredX = -7)).Hidden();
        Button tab = Pressable(name, Theme.Secondary, selected,
            icon is null ? caption.Stretched(24, 0, 24, 0) : Row(Align.Center, 12, Symbol(icon, 36, Theme.Bright), caption)).Sized(280, 72);
        tab.IsOpenTab = () => selected.SceneObject.ActiveSelf;
        return tab;
    }

    public static Button Tab(string name, string caption, string? icon = null) =>
        Tab(name, Caption("caption", caption, Theme.Secondary), icon);

    /// <summary>The hidden child "selected" of a card or cell of that shape.</summary>
    public static Image SelectionMark(Shape shape, string name = "selected") => Plate(name, Theme.Outline(shape, Theme.Action)).Hidden();

    /// <summary>One face of an on/off switch. A screen shows one of the two, each in its module, inside a button.</summary>
    public static Image SwitchFace(bool on) => Plate(Theme.Well with { Border = on ? Theme.Success : Theme.Line, BorderWidth = 2 },
        Plate(Theme.Chip).Tinted(on ? Theme.Success : Theme.Muted).At(on ? Align.Right : Align.Left, 8, 0, 64, 44),
        Label(on ? "On" : "Off", Theme.SmallHeading.In(on ? Theme.Bright : Theme.Muted), Align.Center)
            .At(on ? Align.Left : Align.Right, 12, 0, 80, 44)).Sized(168, 56);

    public static InputField InputBox(string name, string placeholder, int characterLimit)
    {
        Image caret = Plate("caret", Shape.Plain).Tinted(Theme.Nitro).At(Align.Left, 0, 0, 3, 36);
        Text label = Label("value", "", Theme.Strong).Stretched(32, 0, 72, 0).With(caret);
        Text hint = Label("placeholder", placeholder, Theme.Body.In(Theme.Muted)).Stretched(32, 0, 72, 0);
        Image face = Plate(name, Theme.Well with { Border = Theme.Line, BorderWidth = 2 }, hint, label,
            Icon("edit", 28).Tinted(Theme.Muted).At(Align.Right, 28)).Blocking().Sized(520, 72);
        var field =
            new InputField { Label = label, Caret = caret.RectTransform, Placeholder = hint.SceneObject, CharacterLimit = characterLimit };
        return Skinned(face.SceneObject.Add(field), face, Theme.Secondary);
    }

    /// <summary>White icons take the colour of the text beside them; coloured ones stay as they are.</summary>
    private static Image Symbol(string sprite, float size, Color ink) =>
        Icon(sprite, size).Tinted(Atlases.Interface.GetSprite(sprite) is null ? Color.White : ink);

    private static T Skinned<T>(T control, Image face, ButtonStyle style) where T : Control
    {
        Image highlight = Plate("highlight", Theme.Outline(style.Face, style.Highlight) with { BorderWidth = 2 }).Tinted(Color.Clear);
        Image focusRing = Plate("focusRing", Theme.Outline(style.Face, Theme.Action)).Tinted(Color.Clear).Stretched(-FocusRingGap);
        return control.With(highlight.OutOfFlow(), focusRing.OutOfFlow()).Having(new ControlSkin(control, face, highlight, focusRing));
    }
}

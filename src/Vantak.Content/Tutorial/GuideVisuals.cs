/*
 * Builds the hidden pop-up module for one guide, named after its step's mUID. Whether the step is
 * forced and whether the guide has a target decide the layout: an unforced guide with a target
 * gets a small bubble, any other the banner from Lesson. The ring, the arrow holder and the
 * bubble, if there is one, are then handed to a GuideSpotlight that lives on the module.
 */
using static Vantak.Content.Ui;

namespace Vantak.Content;

/// <summary>What the guides look like. The first text in each is the one that the tutorial fills in.</summary>
internal static class GuideVisuals
{
    private const float KeyScale = 2f;
    private const float ToolBandHeight = 130;

    public static UIModule For(Guide guide)
    {
        string uid = guide.Step.mUID;
        bool forced = guide.Step.mType == Tutorial.TutorialType.Force;
        bool asBubble = guide.Target is not null && !forced;
        // Ring and arrow are made even without a target, since the spotlight takes them either
        // way; only the "mark" group puts them into the content.
        Image ring =
            Plate("ring", Theme.Outline(Shape.Plain with { CornerRadius = forced ? 1000 : 12 }, Theme.Action) with { BorderWidth = 4 });
        Image? bubble = asBubble ? Bubble() : null;
        Image arrow = Icon("pointer", 56).Tinted(Theme.Action).Bobbing(0, 8, 0.8f);
        RectTransform arrowHolder = Group("arrow", arrow).Sized(0, 0);

        // A nitro lesson is forced and has a target, so it gets vignette, shield, banner and mark.
        // A steering lesson gets the same without the mark, a menu guide only bubble and mark.
        RectTransform content = Group(uid + "Content",
            forced ? Picture("vignette", "vignette").Tinted(Theme.Ink).Set(shade => shade.Fit = SpriteFit.Stretch) : null,
            // A forced guide lets presses through, but a layer opened under it could not be closed once it has gone.
            forced ? Holder("shield", new Empty4Raycast()).Along(Align.Top, ToolBandHeight) : null,
            (Component?)bubble ?? Lesson(guide),
            guide.Target is null ? null : Group("mark", ring.Sized(0, 0), arrowHolder));
        var spotlight = new GuideSpotlight(uid, guide.Target, content.SceneObject, ring.RectTransform, arrowHolder, bubble?.RectTransform);
        return Module(uid, content).Having(spotlight).Hidden();
    }

    private static Component Lesson(Guide guide)
    {
        bool hasKeys = guide.Keys.Count > 0;
        // A plus sign goes before each key but the first, so a drift lesson reads turn key, plus,
        // brake.
        IEnumerable<Component> keys = guide.Keys.SelectMany((deed, index) =>
            index == 0 ? [KeyCaps(deed)] : new Component[] { Label("+", Theme.NumberSmall), KeyCaps(deed) });
        // The sentence must stay ahead of the key row, because the plus signs are texts too and
        // the tutorial fills in the first one.
        Image banner = RaceWidgets.Banner(hasKeys ? Theme.Action : Theme.Nitro,
            Label("sentence", "", hasKeys ? Theme.Title : Theme.Heading, Align.Center).Along(Align.Top, 104, hasKeys ? Theme.Gap : 0, 200),
            hasKeys ? Group("keys", Run(40, 12, keys).Pulsing(0.1f, 0.8f)).At(Align.Bottom, 0, 68, 0, 0).Set(Enlarge) : null);

        // The entrance's own title card takes the upper half of the screen.
        return guide.Screen == nameof(LayerRaceEntrance)
            ? banner.At(Align.Bottom, 0, 120, 1700, 104)
            : banner.At(Align.Top, 0, 236, 1700, hasKeys ? 240 : 104);
    }

    private static void Enlarge(RectTransform keys) => keys.LocalScale = new Vector3(KeyScale);

    /// <summary>
    /// The width of zero is only a start: the row layout fits the plate to its sentence, with 44 of
    /// padding at either side.
    /// </summary>
    private static Image Bubble() => Plate("bubble", Theme.Strip with
    {
        Fill = Theme.PanelBlue,
        FillEnd = Theme.Ink,
        Border = Theme.Action,
        BorderWidth = 3,
        Glow = Color.Black.WithAlpha(0.5f),
        GlowWidth = 24,
    }, Label("sentence", "", Theme.Strong)).Sized(0, 80)
        .Having(new RowLayout { Align = Align.Center, Padding = new Vector2(44, 0), FitsChildren = true });
}

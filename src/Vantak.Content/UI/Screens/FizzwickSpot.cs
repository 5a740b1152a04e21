/*
 * Registers a template under VideoSpot.TemplatePath whose callback builds the advert and starts
 * its motion. The VideoSpot is created first, so that the ring, countdown text and skip button can
 * be stored in it as they are declared, and is attached once the tree is complete. Arrive brings
 * in the can and the texts one after another through staggered delays, while Bubble sends rings up
 * behind them.
 */
using static Vantak.Content.Ui;

namespace Vantak.Content;

/// <summary>The rewarded video: five seconds for Fizzwick, a soft drink that does not exist.</summary>
internal static class FizzwickSpot
{
    private const int AboveEverything = 1000;
    private const int BubbleCount = 36;

    private static readonly Color Lime = Color.Hex(0xC8F03C);
    private static readonly Color Leaf = Color.Hex(0x1FB456);
    private static readonly Color Bottle = Color.Hex(0x053A26);

    public static void Register() => RegisterWidget(VideoSpot.TemplatePath, root =>
    {
        Canvas.AddTo(root.SceneObject, AboveEverything);
        var spot = new VideoSpot();
        // Back to front: the shade follows the artwork to darken it, and precedes the notice and
        // skip button so that they stay bright.
        root.With(
            Plate(Theme.Fade(Leaf, Bottle)).Blocking(),
            Burst(Lime, 2400).At(Align.Center, -440),
            Group("bubbles", Each(0, BubbleCount, Bubble)),
            Arrive(Picture("can", "fizzwick").Sized(400, 775).Turned(10).Bobbing(0, 14), new Vector2(-440, 0), new Vector2(0, -700), 0),
            Arrive(Label("Fizzwick", Theme.Giant.Shadowed).Sized(960, 220), new Vector2(360, 170), new Vector2(500, 0), 0.4f),
            Arrive(Label("Full throttle. All lime.", Theme.Title.In(Lime).Shadowed).Sized(960, 80), new Vector2(350, 20),
                new Vector2(500, 0), 1.3f),
            Arrive(Slogan(), new Vector2(335, -120), new Vector2(0, -120), 2.4f),
            Shade(Align.Bottom, 240, 0.6f),
            Badge("Sponsor", Theme.Bright).At(Align.TopLeft, Theme.Margin, Theme.Margin),
            Dial(88, spot.imgProgress = RingFill("imgProgress", Theme.Bright),
                spot.txtCountdown = Label("txtCountdown", "", Theme.Number, Align.Center).Stretched())
                    .At(Align.TopRight, Theme.Margin, Theme.Margin),
            Label("Watch to the end to get your reward", Theme.Body.Shadowed).At(Align.BottomLeft, Theme.Margin, Theme.Margin + 22),
            spot.btnSkip = TextButton("btnSkip", Theme.Dismiss, "Skip", "skip").At(Align.BottomRight, Theme.Margin, Theme.Margin, 240, 80))
            .Having(spot);
    });

    /// <summary>
    /// The count must match the array that i indexes. Three chips and two gaps take 3 * 270 + 2 *
    /// 16 = 842 of the 960.
    /// </summary>
    private static RowLayout Slogan() => Row(Align.Left, 16, Each(0, 3, i => Plate(Theme.Chip,
        Label(new[] { "Zero sugar", "Ice cold", "Pure fizz" }[i], Theme.Subheading.In(Bottle), Align.Center).Stretched()).Sized(270, 72)))
        .Sized(960, 72);

    /// <summary>
    /// Moves a carrier around the widget, leaving the widget's own position to effects such as the
    /// can's bobbing. The offset is relative to the resting place: the can slides from (-440, -700)
    /// to (-440, 0).
    /// </summary>
    private static RectTransform Arrive(Component widget, Vector2 place, Vector2 offset, float delay)
    {
        const float Seconds = 0.6f;
        // Hidden at once, or the widget would show at its starting point during the delay.
        var fade = new OpacityGroup { Alpha = 0 };
        RectTransform carrier = Group("arrival", widget).At(Align.Center, place.X + offset.X, place.Y + offset.Y, 0, 0).Having(fade);
        carrier.TweenAnchoredPosition(place, Seconds).SetEase(Ease.BackOut).SetDelay(delay).InRealTime();
        fade.TweenAlpha(1, Seconds / 2).SetDelay(delay).InRealTime();
        return carrier;
    }

    /// <summary>Multiples of irrational numbers scatter the bubbles evenly.</summary>
    private static Image Bubble(int index)
    {
        // The remainder keeps each fraction from 0 up to 1, and the same index always gives the
        // same bubble. Index 1 lands at x = 0.118 * 2500, about 295.
        float across = index * 0.618034f % 1;
        float nearness = index * 0.414214f % 1;
        // Heights run from -1700 up to 700, so some bubbles start far below the centre and rise
        // later into view.
        float start = index * 0.732051f % 1 * 2400 - 1700;
        Image bubble = Icon("ring", 16 + 56 * nearness).Tinted(Color.White.WithAlpha(0.3f)).At(Align.Center, (across - 0.5f) * 2500, start);
        // Larger rings also climb further in the same time, up to 1800 against 700, which gives
        // depth.
        bubble.RectTransform.TweenAnchoredY(start + 700 + 1100 * nearness, VideoSpot.Seconds).SetEase(Ease.Linear).InRealTime();
        return bubble;
    }
}

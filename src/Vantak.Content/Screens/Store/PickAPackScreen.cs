/*
 * Builds the dialog in which the player picks one of the nitro packs. A click on a lid calls the
 * offer's handler for that pack and changes nothing on the screen by itself. Once the opening
 * motion of a pack starts, it removes the lid, raises the shield and hides the skip button; when
 * it ends, it rewinds itself.
 */
using static Vantak.Content.StoreWidgets;
using static Vantak.Content.Ui;

namespace Vantak.Content;

/// <summary>Each pack is a closed lid, which the player clicks, over a button whose motion is the opening.</summary>
internal static class PickAPackScreen
{
    public static Component?[] Declare(PopLuckN2O offer)
    {
        // From the first opening on, nothing may choose again or leave.
        Image shield = Plate("shield", Shape.Plain).Tinted(Color.Clear).Blocking().Hidden();
        Button skip = TextButton("btnClose", Theme.Primary, "Just race", "forward").At(Align.Bottom, 0, 0, 400, Theme.ButtonHeight);
        // In pack order: pack n gets entry n - 1, so a PackCount above three needs another handler
        // here.
        Action[] choices = [offer.OnClickItem1, offer.OnClickItem2, offer.OnClickItem3];
        void OnOpening()
        {
            shield.SceneObject.SetActive(true);
            skip.SceneObject.SetActive(false);
        }

        return
        [
            Dimmer(),
            Dialog("pickAPack", new Vector2(1224, 816), Label("Pick a nitro pack", Theme.Heading), null,
                Row(Align.Top, Spacing, Each(1, PopLuckN2O.PackCount, n => Pack(n, choices[n - 1], OnOpening))),
                Label("Watch a video to open one. They hold 4, 8 and 12 nitro.", Theme.Body, Align.Center).Along(Align.Bottom, 40, 116),
                skip),
            shield,
        ];
    }

    private static RectTransform Pack(int n, Action choose, Action onOpening)
    {
        // Each lid bobs at its own pace, with 1.6, 1.8 and 2.0 for packs 1 to 3, so that they do
        // not move in step.
        Button lid = Card($"pack{n}", Theme.Gem,
            Lit(Icon("ico_randomBox", 224), Theme.Gem).At(Align.Top, 0, 48).Bobbing(0, 8, 1.4f + (0.2f * n)),
            Foot(Theme.Secondary, Icon("ico_videoColor", 48), Caption("caption", "Open", Theme.Secondary)));
        lid.Clicked += choose;

        UiSimpleMotion opening = Opening();
        // Tied to the start of the motion and not to the click, so a choice that leads to no
        // opening leaves the lid and the skip button where they are.
        opening.onPlayStart += _ =>
        {
            lid.SceneObject.SetActive(false);
            onOpening();
        };

        Image contents = Plate($"btnN2OPack{n}", Washed(Theme.Nitro),
            Lit(Icon($"imgN2OIcon{n}", null, 248), Theme.Nitro).At(Align.Top, 0, 40),
            Run(76, 0, Label("+", Theme.NumberLarge), Label($"txtN2ONum{n}", "", Theme.NumberLarge)).At(Align.Bottom, 0, 40));
        // The lid comes after the contents and so covers them until it is hidden.
        return Group("slot", contents.Having(new Button { DisabledBrightness = 1 }).Having(opening), lid).Sized(360, 440);
    }

    /// <summary>Swells and springs back, and only then does the pack count as opened.</summary>
    private static UiSimpleMotion Opening()
    {
        var opening = new UiSimpleMotion();
        opening.simpleProp.isScale = true;
        opening.simpleProp.transform.scale = new Vector3(1.12f);
        opening.simpleProp.scaleEasing = new UiEasingParameter(UiEasing.EaseType.CubicOut, Theme.MotionSeconds);
        opening.simpleProp.sound = Assets.Load<AudioClip>(SoundPaths.Reward);
        // Without the rewind the pack would stay at 1.12 times its size.
        opening.onPlayEnd += _ => opening.RewindMotion();
        return opening;
    }
}

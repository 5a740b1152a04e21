/*
 * Checks that the shared atlases rasterise to visible sprites, and that a widget sliding in ends
 * at its anchored place even when the window changes shape on the way.
 */
using Vantak.Content;
using static Vantak.Content.Ui;

namespace Vantak.Tests;

public sealed class KitTests
{
    [Fact]
    public void EverySharedSpriteDrawsSomething() => Sandbox.Run(() =>
    {
        SpriteAtlas[] atlases = [Atlases.Interface, Atlases.Store, Atlases.Classes, Atlases.PlayerIcons, Atlases.ChapterTransparent];
        Assert.All(atlases, atlas => Assert.NotEmpty(atlas.Names));
        Assert.All(
            atlases.SelectMany(atlas => atlas.Names),
            name => Assert.Contains(Atlases.Find(name).Rasterise(0.5f).Pixels, pixel => pixel.A > 128));
    });

    [Fact]
    public void AWidgetSlidesInToItsPlaceAtAnyWindowShape() => Sandbox.Run(() =>
    {
        Button button = null!;
        Scene.Register("Kit", () => UiRoot.Create().page.With(
            button = TextButton("go", Theme.Primary, "Go").At(Align.BottomRight, 48, 48, 200, 100).SlideIn(Align.Right)));
        Scene.Load("Kit");
        Sandbox.Frames(3);
        // At rest the centre is 148 from the right edge, the margin of 48 plus half the width of
        // 200; after three frames it must still be over 10 pixels short of that.
        Assert.True(button.RectTransform.ScreenCenter.X > 1920 - 148 + 10);

        Screen.Resize(2520, 1080);
        Sandbox.Seconds(0.3f);

        // The height is 48 + 100 / 2 = 98, measured from the bottom. The pointer must find the
        // button there too, not where the slide began.
        var place = new Vector2(2520 - 148, 98);
        Assert.Equal(place, button.RectTransform.ScreenCenter);
        Assert.Same(button.SceneObject, UiPointer.ReceiverAt(place));
    });
}

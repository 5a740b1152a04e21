/*
 * Buys or signs in through the real store screens and samples what is on show while the messages
 * play, comparing their boxes with each other and with the visible words. A second test gives
 * MessageLane.Nearest plain rectangles to pin down how far it moves a message. The boxes of
 * messages and words all go through WorldRect, so that they are compared in the same space.
 */
namespace Vantak.Tests;

public class MessageLaneTests
{
    private static LayerStore Store => LayerStorePresenter.Instance.ViewComponent;

    /// <summary>
    /// A purchase shows a toast and, for coins and gems, a counter that the pieces fly into; a sign-in its hint and the counter. None of them
    /// covers a word of the page it shows over, nor another of them, at either size of the window.
    /// </summary>
    [Theory]
    [InlineData("btnCoin", "btnCoinPack1", 2, 1920, 1080)]
    [InlineData("btnGem", "btnGemPack1", 2, 1920, 1080)]
    [InlineData("btnN2O", "btnN2OPack1", 1, 1920, 1080)]
    [InlineData("btnDaily", "btnDailyPack1", 2, 1920, 1080)]
    [InlineData("btnCoin", "btnCoinPack1", 2, 1280, 720)]
    [InlineData("btnGem", "btnGemPack1", 2, 1280, 720)]
    [InlineData("btnN2O", "btnN2OPack1", 1, 1280, 720)]
    [InlineData("btnDaily", "btnDailyPack1", 2, 1280, 720)]
    public void NoMessageCoversAWordOfTheStoreOrAnotherMessage(string shelf, string pack, int messages, int width, int height) =>
        Sandbox.Run(() =>
        {
            Screen.Resize(width, height);
            bool signIn = shelf == "btnDaily";
            KeyValueStore.SetInt(TutorialManager.HAS_TEACHED, 1);
            KeyValueStore.SetString("count_coin", "100000");
            KeyValueStore.SetString("count_gem", "100");
            KeyValueStore.SetInt("login_day_count", signIn ? 2 : 0);
            Scene.Load(Content.GameContent.EntryScene);
            Sandbox.Until(static () => Scene.Name == UIConstant.SCENE_ROOT);
            Sandbox.Seconds(0.5f);
            // The sign-in case presses its pack straight away, so it depends on the store being up
            // already once the menus have loaded.
            if (!signIn)
            {
                Stage.Press(PageHomePresenter.Instance.ViewComponent.GetButton("btnStore"));
                Sandbox.Seconds(0.3f);
                Stage.Press(Store.GetButton(shelf));
                Sandbox.Seconds(0.6f);
            }

            Stage.Press(Store.GetButton(pack));
            // The largest number of messages seen at one moment. Without the check on it at the
            // end, a purchase that showed nothing would pass, as there would be no boxes to
            // overlap.
            int most = 0;
            for (int moment = 0; moment < 8; moment++)
            {
                // Eight looks 0.15 s apart cover 1.2 s, so boxes are compared while messages come
                // and go and not only at rest.
                Sandbox.Seconds(0.15f);
                List<(string Name, Rect Box)> shown = [.. Scene.FindAll<MessagePlace>()
                    .Where(static place => place.SceneObject.ActiveInHierarchy)
                    .Select(static place => (place.box.SceneObject.Name, WorldRect(place.box, place.box.Rect)))];
                most = Math.Max(most, shown.Count);
                foreach ((string name, Rect box) in shown)
                {
                    Assert.DoesNotContain(shown, other => other.Name != name && other.Box.Overlaps(box));
                    // The words are gathered afresh at each look, because the store may close and
                    // leave the home page's words in sight.
                    Assert.All(WordsInSight(), words => Assert.False(words.Box.Overlaps(box), $"{name} covers \"{words.Text}\"."));
                }
            }

            Assert.Equal(messages, most);
        });

    /// <summary>Moved up or down to the nearest place clear of them all, or to the one that covers least.</summary>
    [Theory]
    [InlineData("free", 100, 0)]
    [InlineData("a heading over its top: down", 40, -40)]
    [InlineData("a heading over its foot: up, in whole steps", -40, 24)]
    [InlineData("nowhere clear: the least covered", 0, 0)]
    public void AMessageMovesStraightToTheNearestClearPlace(string layout, float heading, float moved)
    {
        var room = new Rect(-960, -540, 1920, 960);
        var message = new Rect(-200, 0, 400, 80);
        // The heading is wider than the message on both sides, so only a move up or down can clear
        // it.
        List<Rect> covered = layout.StartsWith("nowhere")
            ? [new Rect(-960, -540, 1920, 960)]
            : [new Rect(-300, heading, 600, 60)];

        // The message spans 0 to 80. A heading from 40 to 100 is cleared by 40 down, against 100
        // up. One from -40 to 20 needs 20 up, which the steps round to 24. With the whole room
        // covered no place is better, so it stays.
        Assert.Equal(moved, MessageLane.Nearest(message, room, covered));
    }

    /// <summary>The store's words while it is up, and then the home page's.</summary>
    private static IEnumerable<(string Text, Rect Box)> WordsInSight() =>
        (Store.IsVisible ? Store.ViewObject : PageHomePresenter.Instance.ViewComponent.ViewObject).GetAllInChildren<Text>()
        .Where(static text => text.SceneObject.ActiveInHierarchy && text.PlainText.Length > 0 && text.Color.A > 0)
        .Select(static text =>
        {
            Rect rect = text.RectTransform.Rect;
            // A text that does not size itself to its letters is measured no larger than its own
            // rectangle.
            Vector2 size = text.SizesToText ? text.TextSize : Vector2.Min(text.TextSize, rect.Size);
            // The letters are placed in the rectangle by their alignment: 80 wide in 200 at a
            // fraction of 0.5 leaves (200 - 80) * 0.5 = 60 before them. Using the whole rectangle
            // would report overlaps with empty space.
            return (text.PlainText, WorldRect(text.RectTransform, new Rect(rect.Min + ((rect.Size - size) * text.Align.Fraction()), size)));
        });

    private static Rect WorldRect(Transform owner, Rect rect)
    {
        Vector2 low = owner.TransformPoint(new Vector3(rect.Min, 0)).XY;
        Vector2 high = owner.TransformPoint(new Vector3(rect.Max, 0)).XY;
        // The lower corner and a positive size are taken again after the transform, since a
        // negative scale swaps the corners.
        return new Rect(Vector2.Min(low, high), Vector2.Abs(high - low));
    }
}

/*
 * Checks which control a press, drag, wheel turn or typed text reaches, and what it does there.
 * Tests send pointer paths through Stroke, which runs the frames it needs, then read events and
 * states. Clicks wraps a stroke and tells from the shared counter whether a button made by
 * AddButton was clicked. Sizes matter throughout, as the points are chosen to lie just inside or
 * outside a widget, a mask or the distance that makes a drag.
 */
namespace Vantak.Tests;

public sealed class PointerTests : UiFixture
{
    private static readonly Vector2 Middle = new(960, 540);

    private int clicks;

    [Fact]
    public void OnlyAnUncoveredUsableButtonIsClicked()
    {
        Button button = AddButton(Root);
        Widget(new Image(), button.Transform, 50, 50);
        Assert.True(Clicks(Middle), "A child's graphic belongs to the button.");
        Assert.Equal(ControlState.Hovered, button.State);
        Assert.False(Clicks(Middle, Middle + new Vector2(300, 0)), "Let go elsewhere.");

        // The cover is drawn over the button and has no control of its own, so it swallows the
        // press until its group lets the pointer through.
        Image cover = Widget(new Image(), Root, 80, 80);
        Assert.False(Clicks(Middle), "Covered.");
        OpacityGroup group = cover.SceneObject.Add(new OpacityGroup { BlocksPointer = false });
        Assert.True(Clicks(Middle), "The cover lets the pointer through.");

        button.Interactable = false;
        Assert.False(Clicks(Middle), "Disabled.");
        // A disabled button still receives the pointer, it only refuses the click. With the cover
        // blocking again there is no receiver at all.
        Assert.Same(button.SceneObject, UiPointer.ReceiverAt(Middle));
        group.BlocksPointer = true;
        Assert.Null(UiPointer.ReceiverAt(Middle));
    }

    [Fact]
    public void ADragCancelsAClickAndAMaskHidesWhatLiesOutside()
    {
        ScrollView view = Widget(new ScrollView { Bounded = false }, Root, 100, 100);
        view.SceneObject.Add(new Mask());
        view.Content = AddButton(view.Transform).RectTransform;

        // 80 from the middle is inside the button, which reaches to 100, but outside the mask,
        // which ends at 50.
        Assert.False(Clicks(Middle + new Vector2(80, 0)));
        // A move of 4 is still a click, one of 30 is a drag. The content then follows by at least
        // the full 40, including the part before the drag was recognised.
        Assert.True(Clicks(Middle, Middle + new Vector2(4, 0)));
        Assert.False(Clicks(Middle, Middle + new Vector2(30, 0), Middle + new Vector2(40, 0)));
        Assert.True(view.Content.AnchoredX >= 40);
    }

    [Fact]
    public void ASliderFollowsThePointerWithinItsEndsAndReportsEveryChange()
    {
        Slider slider = Widget(new Image(), Root, 400, 40).SceneObject.Add(new Slider { MaxValue = 10 });
        List<float> reports = [];
        slider.ValueChanged += reports.Add;

        Stroke(new Vector2(860, 540), new Vector2(1000, 540), new Vector2(2000, 540));
        slider.Value = -5;
        slider.Interactable = false;
        Stroke(new Vector2(860, 540));

        // The slider runs from x 760 to 1160, so 860 gives 100 / 400 * 10 = 2.5 and 1000 gives 6.
        // Beyond the end it holds at 10, and the -5 set by code is held at 0 and reported too. The
        // stroke on the disabled slider adds nothing.
        Assert.Equal([2.5f, 6, 10, 0], reports);
    }

    [Fact]
    public void AFieldTakesTheKeyboardUntilAClickElsewhere()
    {
        Image face = Widget(new Image(), Root, 400, 80);
        InputField field = face.SceneObject.Add(new InputField { Label = Widget(new Text(), face.Transform, 400, 80), CharacterLimit = 6 });
        List<string> ended = [];
        field.EditEnded += ended.Add;

        Stroke(Middle);
        // The tab is dropped and the limit of six leaves "<b>Ann", from which Backspace takes one
        // letter. The tag counts as typed characters and shows as such in the label.
        Input.Type("<b>\tAnna");
        Frames(1);
        Input.Press(Key.Backspace);
        Input.Release(Key.Backspace);
        Frames(2);
        Stroke(Vector2.Zero);
        Input.Type("x");
        Frames(1);

        Assert.Equal(["<b>An"], ended);
        Assert.Equal("<b>An", field.Label.PlainText);
    }

    [Fact]
    public void GesturesComeOnlyFromTheBareScene()
    {
        AddButton(Root);
        var recorder = Root.SceneObject.Add<GestureRecorder>();
        var corner = new Vector2(100, 100);

        // A press that begins on the button makes no gesture, even when it ends over the bare
        // scene.
        Stroke(Middle, corner);
        Stroke(corner);
        Stroke(corner, corner + new Vector2(50, 5));
        Input.TurnWheel(1);
        Frames(2);

        Assert.Equal([GestureKind.Tap, GestureKind.Swipe, GestureKind.SwipeEnd, GestureKind.Pinch],
            recorder.Seen.Select(seen => seen.Kind));
        // The swipe carries the whole way from press to release.
        Assert.Equal(new Vector2(50, 5), recorder.Seen[1].Delta);
    }

    private bool Clicks(params Vector2[] points)
    {
        int before = clicks;
        Stroke(points);
        return clicks > before;
    }

    private Button AddButton(Transform parent)
    {
        Button button = Widget(new Image(), parent, 200, 200).SceneObject.Add(new Button());
        button.Clicked += () => clicks++;
        return button;
    }

    private sealed class GestureRecorder : Component
    {
        public List<Gesture> Seen { get; } = [];

        protected override void OnFrame()
        {
            // The recorder polls once a frame, so a gesture must be current for one frame only to
            // be listed once.
            if (Gestures.Current is { } gesture)
            {
                Seen.Add(gesture);
            }
        }
    }
}

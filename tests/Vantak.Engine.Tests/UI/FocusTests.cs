/*
 * Checks how keys and pad buttons move the focus between controls, press them, and hand the focus
 * over as pop-ups and screens open and close. Tests lay out named buttons around the middle of the
 * screen, with y growing upwards, send keys through Tap or Walk, and compare UiFocus.Current with
 * the expected name. AddButton logs clicks in the shared list, which shows that moving the focus
 * presses nothing. Covering images and masks matter as much as positions, because the focus keeps
 * to what the pointer could press.
 */
namespace Vantak.Tests;

public sealed class FocusTests : UiFixture
{
    private readonly List<string> clicked = [];

    [Fact]
    public void KeysMoveToTheNearestControlThatThePointerCouldPressAndPressItAsAClickWould()
    {
        AddButton("left", -400, 0);
        AddButton("middle", 0, 0).LeadsFocus = true;
        AddButton("right", 400, 0);
        AddButton("farRight", 800, 40);
        AddButton("above", 0, 300);
        AddButton("lowered", 60, -170);
        AddButton("disabled", 0, -300).Interactable = false;
        AddButton("hidden", -400, 300).SceneObject.SetActive(false);
        AddButton("covered", 400, -300);
        Widget(new Image(), Root, 300, 300, 400, -300);

        (Key Key, string Focus)[] steps =
        [
            (Key.Right, "middle"),
            (Key.Right, "right"),
            (Key.PadRight, "farRight"),
            (Key.Right, "farRight"),
            (Key.Up, "farRight"),
            (Key.Left, "right"),
            (Key.Up, "above"),
            (Key.PadDown, "middle"),
            (Key.Down, "lowered"),
            (Key.Down, "lowered"),
            (Key.Left, "left"),
            (Key.Up, "above"),
        ];
        // The first arrow only shows the focus, on the control that leads. From farRight, Up finds
        // nothing, as "above" lies too far to the side. From lowered, Down stays, because one
        // button below is disabled and the other is covered. From left, Up passes over the hidden
        // button and reaches "above".
        foreach ((Key key, string focus) in steps)
        {
            Tap(key);
            Assert.True(UiFocus.IsShown);
            Assert.Equal(focus, UiFocus.Current?.Name);
        }

        Assert.Empty(clicked);
        Tap(Key.Enter);
        Tap(Key.PadSouth);
        // Space clicks as it is let go: three frames of holding leave the count at two, and the
        // release makes it three.
        Input.Press(Key.Space);
        Frames(3);
        Assert.Equal(["above", "above"], clicked);
        Input.Release(Key.Space);
        Frames(1);
        Assert.Equal(["above", "above", "above"], clicked);

        Input.MovePointer(new Vector2(10, 10));
        Frames(1);
        Assert.False(UiFocus.IsShown);
        // Moving the pointer hid the focus but did not forget it. The next arrow only shows it
        // again, otherwise Down would have led to "middle".
        Tap(Key.Down);
        Assert.Equal("above", UiFocus.Current?.Name);
    }

    [Fact]
    public void AnArrowGoesToAControlThatLiesThatWayAndToOneInTheFocusedRowOrColumnFirst()
    {
        // A main button under a wide picture with a page arrow just beside it, a card down to the left, a start button in the lower
        // right corner, and a tab high above that corner.
        AddButton("take", 500, -300, width: 300, height: 100).LeadsFocus = true;
        AddButton("picture", 300, 100, width: 700, height: 400);
        AddButton("arrow", 700, 0, width: 80, height: 80);
        AddButton("card", -400, -500, width: 300, height: 200);
        AddButton("start", 820, -480, width: 260, height: 100);
        AddButton("tab", 850, 420, width: 80, height: 60);

        // Up from take reaches the picture, which shares its column, although the arrow's centre
        // is nearer; the arrow misses that column by 10 units. Right from take stays, because
        // start lies 40 to the right but 80 below. Right from card passes over take, which is
        // nearer but 50 above card's row, and goes to start, which shares that row. Up from start
        // finds both arrow and tab in its column and takes the nearer.
        Walk(
            (Key.Right, "take"),
            (Key.Up, "picture"),
            (Key.Down, "take"),
            (Key.Right, "take"),
            (Key.Left, "card"),
            (Key.Right, "start"),
            (Key.Right, "start"),
            (Key.Up, "arrow"));
    }

    [Fact]
    public void APopUpOwnsTheFocusAndWhatItLeavesBehindTakesItBackOnItsMainAction()
    {
        AddButton("page", 0, 0);
        AddButton("start", 400, 0).LeadsFocus = true;
        Image scrim = Widget(new Image(), Root, 1920, 1080);
        AddButton("ok", 0, -200, scrim.Transform).LeadsFocus = true;
        AddButton("cancel", -400, -200, scrim.Transform);

        // Enter needs no earlier key to show the focus: it lands on the leading control of the
        // pop-up and presses it at once. Up then stays there, since the page above is covered.
        Tap(Key.Enter);
        Tap(Key.Up);
        Tap(Key.Left);
        Assert.Equal("cancel", UiFocus.Current?.Name);
        Assert.Equal(["ok"], clicked);

        scrim.SceneObject.SetActive(false);
        Frames(1);
        // The page never held the focus before the scrim, so there is no place to return to and
        // its leading control gets it.
        Assert.Equal("start", UiFocus.Current?.Name);
        Tap(Key.Left);
        Assert.Equal("page", UiFocus.Current?.Name);

        // Opened as a screen is, from the control that has the focus, it gives the focus back to that control as it closes.
        scrim.SceneObject.SetActive(true);
        UiFocus.Restart();
        Tap(Key.Left);
        Assert.Equal("cancel", UiFocus.Current?.Name);
        scrim.SceneObject.SetActive(false);
        Frames(1);
        Assert.Equal("page", UiFocus.Current?.Name);
    }

    [Fact]
    public void APopUpThatLeavesThePageUncoveredHoldsTheFocusWhileShownAndGivesItBackAsItCloses()
    {
        AddButton("opener", -700, 400);
        AddButton("start", 600, -300).LeadsFocus = true;
        AddButton("beside", 600, 100);
        RectTransform panel = Widget(new Image(), Root, 600, 500, -500, 0).RectTransform;
        // The panel covers none of the three page buttons, so the pointer could still press them.
        // The scope alone keeps the arrows inside.
        panel.SceneObject.Add(new FocusScope());
        AddButton("field", 50, 150, panel.Transform, width: 400);
        AddButton("first", -200, -100, panel.Transform);
        AddButton("second", 0, -100, panel.Transform);
        panel.SceneObject.SetActive(false);

        Tap(Key.Enter);
        Tap(Key.Up);
        Tap(Key.Up);
        Tap(Key.Left);
        Assert.Equal("opener", UiFocus.Current?.Name);

        // Opened by a press, with no restart: the next key finds the focus in it, and no arrow leads out of it onto the page.
        panel.SceneObject.SetActive(true);
        // Field has opener above it and beside to its right, yet Up and Right stay. Down picks
        // second over first, as second lies wholly within the field's column and first overlaps it
        // by only 50 units.
        Walk(
            (Key.Right, "field"), (Key.Up, "field"), (Key.Down, "second"), (Key.Left, "first"), (Key.Left, "first"), (Key.Up, "field"),
            (Key.Right, "field"));

        panel.SceneObject.SetActive(false);
        Frames(1);
        Assert.Equal("opener", UiFocus.Current?.Name);
        Assert.Equal(["start"], clicked);
    }

    [Fact]
    public void AScreenShownAnewAsTheOneOverItClosesTakesTheFocusBackOnTheControlThatOpenedIt()
    {
        RectTransform layer = Widget(new Image(), Root, 1200, 600).RectTransform;
        AddButton("main", 300, 0, layer.Transform).LeadsFocus = true;
        AddButton("about", -300, 0, layer.Transform);
        Tap(Key.Left);
        Tap(Key.Left);
        Assert.Equal("about", UiFocus.Current?.Name);

        // The box hides the layer below it while it is open, and the layer is shown again, and still covered for a moment, as it closes.
        RectTransform box = Widget(new Image(), Root, 600, 400).RectTransform;
        AddButton("close", 0, 0, box.Transform).LeadsFocus = true;
        layer.SceneObject.SetActive(false);
        UiFocus.Restart();
        Tap(Key.Down);
        Assert.Equal("close", UiFocus.Current?.Name);

        box.SceneObject.SetActive(false);
        layer.SceneObject.SetActive(true);
        Image fading = Widget(new Image(), Root, 1920, 1080);
        // Return asks for the old focus while the fading image still covers the layer. The request
        // has to outlast those covered frames, or the focus would go to main, which leads.
        UiFocus.Return();
        Frames(2);
        fading.SceneObject.SetActive(false);
        Frames(20);
        Assert.Equal("about", UiFocus.Current?.Name);
        Tap(Key.Right);
        Assert.Equal("main", UiFocus.Current?.Name);
        Assert.Empty(clicked);
    }

    [Fact]
    public void APreferredControlThatIsStillOnItsWayIntoReachIsWaitedForAndNotLostToTheMainAction()
    {
        AddButton("start", 400, 0).LeadsFocus = true;
        Button target = AddButton("target", -400, 0);
        Image sliding = Widget(new Image(), Root, 300, 300, -400, 0);
        Tap(Key.Right);
        // The target is still covered, so the focus stays on start for now. Once the cover is gone
        // it moves by itself, without another key.
        UiFocus.Prefer(target);
        Frames(2);
        Assert.Equal("start", UiFocus.Current?.Name);

        sliding.SceneObject.SetActive(false);
        Frames(2);
        Assert.Equal("target", UiFocus.Current?.Name);
    }

    [Fact]
    public void TheFocusStartsOnAMainActionInSightAndKeepsOutOfThePageBesideTheOneThatAnEndlessStripShows()
    {
        AddButton("shown", 0, 300).LeadsFocus = true;
        ScrollView list = Strip(400, 200, 0, 0, bounded: true);
        // Both buttons lead, but this one lies outside the mask, so Enter presses the one in
        // sight.
        AddButton("belowSight", 0, -400, list.Content.Transform).LeadsFocus = true;
        Tap(Key.Enter);
        Assert.Equal(["shown"], clicked);

        list.SceneObject.SetActive(false);
        ScrollView pages = Strip(800, 300, -200, -200, bounded: false);
        AddButton("thisPage", 0, 0, pages.Content.Transform);
        AddButton("nextPage", 800, 0, pages.Content.Transform).LeadsFocus = true;
        AddButton("next", 400, -200);
        // The next page lies at x 600, outside the mask that ends at 200. Right therefore goes to
        // next at 400 and then stays, and the strip is not scrolled to bring the other page in.
        Walk((Key.Down, "thisPage"), (Key.Right, "next"), (Key.Right, "next"));

        Assert.Equal(Vector2.Zero, pages.Content.AnchoredPosition);
    }

    [Fact]
    public void WhereNothingCanBePressedKeysDoNothingAndThePadsEastButtonIsNoBack()
    {
        AddButton("behind", 0, 0).LeadsFocus = true;
        Image cover = Widget(new Image(), Root, 1920, 1080);
        var backs = 0;
        Root.SceneObject.Add(new BackCounter(() => backs++));

        // The cover leaves nothing to press, so these keys find no control and the pad's east
        // button does not count as going back.
        Tap(Key.Enter);
        Tap(Key.Right);
        Tap(Key.PadEast);
        Assert.Null(UiFocus.Current);
        Assert.Equal(0, backs);

        cover.SceneObject.SetActive(false);
        // A tap lasts two frames and the counter looks at WentBack in each, so a count of one also
        // shows that the flag holds for a single frame.
        Tap(Key.PadEast);
        Assert.Equal(1, backs);
        Assert.Empty(clicked);

        // With this component on the root, neither Enter nor the pad's east button has an effect,
        // although the button is uncovered.
        Root.SceneObject.Add(new NoKeyFocus());
        Tap(Key.Enter);
        Tap(Key.PadEast);
        Assert.Empty(clicked);
        Assert.Equal(1, backs);
    }

    [Fact]
    public void ASliderStepsATabRowOpensItsNeighboursAndAScrollViewBringsTheFocusedItemIntoSight()
    {
        Slider slider = Widget(new Image(), Root, 400, 40, 0, 420).SceneObject.Add(new Slider { MaxValue = 10, Value = 5, LeadsFocus = true });
        ScrollView list = Widget(new ScrollView { Horizontal = false }, Root, 400, 200, 0, 0);
        list.SceneObject.Add(new Image());
        list.SceneObject.Add(new Mask());
        RectTransform content = RectTransform.Create("content", list.Transform);
        (content.SizeDelta, content.AnchoredPosition) = (new Vector2(400, 1000), new Vector2(0, -400));
        list.Content = content;
        for (int i = 0; i < 5; i++)
        {
            AddButton($"item{i}", 0, 400 - (200 * i), content.Transform);
        }

        RectTransform tabs = RectTransform.Create("tabs", Root);
        int open = 0;
        for (int i = 0; i < 3; i++)
        {
            // Each tab needs its own copy, because the lambdas would otherwise share the loop
            // variable and read 3 after the loop.
            int index = i;
            Button tab = AddButton($"tab{i}", -600 + (300 * i), -400, tabs);
            tab.IsOpenTab = () => open == index;
            tab.Clicked += () => open = index;
        }

        (Key Key, float Value)[] steps = [(Key.Right, 5), (Key.Right, 6), (Key.PadLeft, 5), (Key.Left, 4), (Key.Enter, 4)];
        foreach ((Key key, float value) in steps)
        {
            Tap(key);
            Assert.Equal(value, slider.Value);
        }

        Assert.Empty(clicked);
        // From the slider, four steps lead through item0, item1 and item2 to item3. The items
        // below sight count here because the view can scroll to them, and they come before the tab
        // that lies under the list.
        for (int i = 0; i < 4; i++)
        {
            Tap(Key.Down);
        }

        Assert.Equal("item3", UiFocus.Current?.Name);
        // The mask would hide the item from the pointer had the list not scrolled, so finding it
        // at its own centre proves that it is in sight.
        Assert.Same(UiFocus.Current!.SceneObject, UiPointer.ReceiverAt(UiFocus.Current.RectTransform.ScreenCenter));

        // Three presses go from tab 0 to 2 and stop there without wrapping round. The focus stays
        // in the list while the tabs change.
        Tap(Key.E);
        Tap(Key.PadRightShoulder);
        Tap(Key.PadRightShoulder);
        Assert.Equal(2, open);
        Tap(Key.Q);
        Assert.Equal(1, open);
        Assert.Equal("item3", UiFocus.Current?.Name);
    }

    [Fact]
    public void ANameFieldTakesTypingAndArrowsOnceEnteredAndIsLeftByEnterOrThePad()
    {
        Image face = Widget(new Image(), Root, 400, 80);
        InputField field = face.SceneObject.Add(new InputField { Label = Widget(new Text(), face.Transform, 400, 80), LeadsFocus = true });
        AddButton("below", 0, -300);

        Tap(Key.Enter);
        Input.Type("Anna");
        Frames(1);
        // While typing, Left moves the caret in front of the last letter, so the x lands there and
        // gives "Annxa". Down stays in the field and does not move to the button below.
        Tap(Key.Left);
        Tap(Key.Down);
        Input.Type("x");
        Frames(1);
        Tap(Key.Enter);
        Assert.Equal(("Annxa", (InputField?)null, field), (field.Value, InputField.Focused, UiFocus.Current));

        Tap(Key.Space);
        // The pad's arrow does what the keyboard's did not: it reaches the button below and leaves
        // no field taking text.
        Tap(Key.PadDown);
        Assert.Equal(((InputField?)null, "below"), (InputField.Focused, UiFocus.Current?.Name));
        Assert.Empty(clicked);
    }

    /// <summary>Taps each key in turn and checks where the focus went.</summary>
    private static void Walk(params (Key Key, string Focus)[] steps)
    {
        foreach ((Key key, string focus) in steps)
        {
            Tap(key);
            Assert.Equal(focus, UiFocus.Current?.Name);
        }
    }

    /// <summary>
    /// The frame after the press lets the key act, and the one after the release lets it end, so
    /// that the next tap of the same key counts as new.
    /// </summary>
    private static void Tap(Key key)
    {
        Input.Press(key);
        Frames(1);
        Input.Release(key);
        Frames(1);
    }

    /// <summary>A masked scroll view whose content is three times its size, resting where its first part is in sight.</summary>
    private ScrollView Strip(float width, float height, float x, float y, bool bounded)
    {
        ScrollView view = Widget(new ScrollView { Bounded = bounded }, Root, width, height, x, y);
        view.SceneObject.Add(new Image());
        view.SceneObject.Add(new Mask());
        view.Content = RectTransform.Create("content", view.Transform);
        view.Content.SizeDelta = new Vector2(width, height) * 3;
        return view;
    }

    /// <summary>
    /// The name serves twice, as what UiFocus.Current reports and as the entry in the click log.
    /// </summary>
    private Button AddButton(string name, float x, float y, Transform? parent = null, float width = 200, float height = 120)
    {
        Button button = Widget(new Image(), parent ?? Root, width, height, x, y).SceneObject.Add(new Button());
        button.SceneObject.Name = name;
        button.Clicked += () => clicked.Add(name);
        return button;
    }

    private sealed class BackCounter(Action back) : Component
    {
        protected override void OnFrame()
        {
            if (UiFocus.WentBack)
            {
                back();
            }
        }
    }
}

/*
 * Drives the interface's motions by sandbox time and reads positions, opacity and states at chosen
 * moments. One test follows a banner through opening, closing and opening again by way of its
 * layer and the motion manager; the other follows a button whose press motion delays its action.
 */
using State = Vantak.UiBaseMotion.MotionState;

namespace Vantak.Tests;

public class MotionTests
{
    [Fact]
    public void AnEntranceComesInFromBeyondTheEdgeOnEveryEntryEvenInPause() => Sandbox.Run(() =>
    {
        Stage.Open();
        TestLayerB layer = TestLayerBPresenter.Instance.ViewComponent;
        RectTransform banner = RectTransform.Create("banner", layer.Transform);
        // With anchors and pivot in the middle, an AnchoredY of 0 is the centre of the layer.
        banner.AnchorMin = banner.AnchorMax = banner.Pivot = new Vector2(0.5f);
        banner.SizeDelta = new Vector2(200f, 100f);
        var motion = new UiOpenCloseMotion { openProp = { isMove = true }, closeProp = { isAlpha = true } };
        banner.SceneObject.Add(motion);
        OpacityGroup opacity = banner.SceneObject.Add(new OpacityGroup());
        int openings = 0;
        motion.onOpenStart += _ => openings++;
        // Game time stands still from here on, so the motion must run on unscaled time to get
        // anywhere.
        Clock.TimeScale = 0f;

        layer.ShowPanel();
        // Half the screen's height plus half the banner's 100 puts it just past the edge.
        Assert.Equal(540f + 50f, banner.AnchoredY);
        Sandbox.Seconds(0.5f);
        // Half of the 590 to travel is left after half a second.
        Assert.Equal(295f, banner.AnchoredY, tolerance: 12f);
        Sandbox.Seconds(0.6f);
        Assert.Equal((0f, State.Open, 1), (banner.AnchoredY, UiMotionManager.GetState("LEVELINFO_banner_Open"), openings));

        GeneralManagement.Instance.CloseMotion(UIViewComponent.LEVELINFO, "banner");
        Sandbox.Seconds(1.1f);
        Assert.Equal((0f, false, State.Closed), (opacity.Alpha, opacity.BlocksPointer, motion.motionState));

        // Names are matched by prefix.
        UiMotionManager.OpenUIViewComponent(UIViewComponent.LEVEL);
        // The close faded the banner to 0 and the opening only moves it, so opacity has to be
        // restored at once or it would come in unseen.
        Assert.Equal((1f, State.Opening), (opacity.Alpha, motion.motionState));
    });

    [Fact]
    public void AButtonWithAMotionActsOnceItHasSprungBackAndNotIfItsScreenClosedFirst() => Sandbox.Run(() =>
    {
        Stage.Open();
        Content.Ui.RegisterWidget("Springy", root =>
        {
            root.SceneObject.Add(new TestPage());
            SceneObject owner = RectTransform.Create("btnGo", root).SceneObject;
            UiSimpleMotion press = owner.Add(new UiSimpleMotion { simpleProp = { isScale = true, isAlpha = true } });
            // The end of the play starts the rewind, and the button's action waits for both.
            press.onPlayEnd += press.RewindMotion;
            owner.Add(new Button()).Clicked += press.PlayMotion;
        });
        TestPage page = Assets.Require<Template>("Springy").Instantiate(Stage.Stack.page).Get<TestPage>()!;
        Button button = page.GetButton("btnGo");

        button.Click();
        Sandbox.Seconds(1.5f);
        // This click lands while the first is still in motion, and the single event below shows
        // that it adds no second action.
        button.Click();
        Assert.Empty(Stage.Events);
        Sandbox.Seconds(3f);
        Assert.Equal(["btnGo pressed"], Stage.TakeEvents());

        button.Click();
        Sandbox.Seconds(0.5f);
        // Hiding the page in mid-motion must drop the pending action and put the scale back to
        // one, even though the page is shown again at once.
        page.HidePanel();
        page.ShowPanel();
        Sandbox.Seconds(3f);
        Assert.DoesNotContain("btnGo pressed", Stage.Events);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
    });
}

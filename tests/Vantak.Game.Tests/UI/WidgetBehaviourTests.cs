/*
 * Tests three independent widgets: the blocker that reports presses, the animated switch and the
 * swinging pendulum. Each test builds its widget in code, drives it with pointer input or sandbox
 * time, and compares the result with fixed values.
 */
namespace Vantak.Tests;

public class WidgetBehaviourTests
{
    [Fact]
    public void OnlyAPressOutsideEveryBlockerIsReported() => Sandbox.Run(() =>
    {
        Stage.Open();
        List<string> heard = [];
        UIBlocker AddBlocker(string name, float x)
        {
            // The areas are 100 wide and centred at -200 and 200, so they do not overlap.
            RectTransform area = RectTransform.Create(name, Stage.Stack.pop);
            (area.SizeDelta, area.AnchoredX) = (new Vector2(100f), x);
            area.SceneObject.Add(new Empty4Raycast());
            UIBlocker blocker = area.SceneObject.Add(new UIBlocker());
            blocker.RegisterEvent(() => heard.Add(name));
            return blocker;
        }

        UIBlocker outer = AddBlocker("outer", -200f);
        UIBlocker listed = AddBlocker("listed", 200f);
        listed.Enabled = false;
        outer.mBlockers.Add(listed);

        // The presses land on listed, on outer and near the screen corner. Together they yield one
        // report from each blocker, even though listed is disabled.
        foreach (Vector2 point in new[] { listed.RectTransform.ScreenCenter, outer.RectTransform.ScreenCenter, Vector2.One })
        {
            Input.MovePointer(point);
            Input.Press(Key.MouseLeft);
            Input.Release(Key.MouseLeft);
            Sandbox.Frames(4);
        }

        Assert.Equal(["listed", "outer"], heard);
    });

    [Fact]
    public void ASwitchShowsItsNewSideOnArrival() => Sandbox.Run(() =>
    {
        var label = new SceneObject("on");
        var knob = new SwitcherAnimationWidget { positionOffSetOn = Vector3.UnitX, itemsOnEnable = [label] };
        new SceneObject("knob").Add(knob).Init(false);

        knob.On();
        Sandbox.Seconds(0.15f);
        // 0.875 equals 1 - 0.5³, which fits a cubic ease-out at its halfway point. The label must
        // still be off here, as it switches only on arrival.
        Assert.Equal(0.875f, knob.Transform.LocalPosition.X, tolerance: 0.01f);
        Assert.False(label.ActiveSelf);
        Sandbox.Seconds(0.2f);
        // Switching on a knob that is already on must leave its position and label alone.
        knob.On();

        Assert.Equal((Vector3.UnitX, true), (knob.Transform.LocalPosition, label.ActiveSelf));
    });

    [Fact]
    public void APendulumKeepsSwingingBetweenItsLimits() => Sandbox.Run(() =>
    {
        ArchiveAnimation pendulum = new SceneObject("badge").Add(new ArchiveAnimation { minAng = -10f, maxAng = 20f, accele = 120f });
        // The long run comes first, so a swing that slowly decayed or grew would miss the exact
        // limits in the sampled frames.
        Sandbox.Seconds(20f);
        List<float> angles = [];

        for (int frame = 0; frame < 200; frame++)
        {
            Sandbox.Frames(1);
            angles.Add(pendulum.currentAng);
        }

        Assert.Equal((-10f, 20f), (angles.Min(), angles.Max()));
    });
}

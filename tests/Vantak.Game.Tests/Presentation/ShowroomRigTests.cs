/*
 * Exercises the showroom's camera controls: automatic flights after a time without input, swipes
 * and pinches, and the plainer mouse-driven orbit camera. BuildRig assembles the rig from bare
 * scene objects, with as many flights as a case asks for. The gesture handlers are called
 * directly, and time is then run on so that the smoothed motion can settle before angles and
 * fields of view are read. The mouse case needs no rig and goes through Input instead.
 */
namespace Vantak.Tests;

public class ShowroomRigTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void LeftAloneTheRigFliesUntilThePlayerDoesSomething(int flights) => Sandbox.Run(() =>
    {
        var rig = BuildRig(flights);
        List<object> announced = [];
        // Registered before the camera is set, so that no announcement is missed.
        MVCMsgController.Instance.RegisterEvent(EventID.UI_CAMERA_AUTOSHOW, (object flying) => announced.Add(flying));
        rig.SetCamera(1);
        // The flight starts after 15 seconds or so: not yet at 14.9, but by 15.4.
        Sandbox.Seconds(14.9f);
        Assert.False(rig.IsAutoShow());

        Sandbox.Seconds(0.5f);
        Assert.Equal(flights > 0, rig.IsAutoShow());
        for (int i = 0; i < 6 && flights > 0; i++)
        {
            // Exactly one path plays at a time. Once its duration has passed, a lone flight must
            // be playing again, while with three another one has taken over.
            var flight = Assert.Single(rig.CameraAutoAnimator, path => path.IsPlaying);
            Sandbox.Seconds(flight.Duration);
            Assert.Equal(flights == 1, flight.IsPlaying);
        }

        rig.OnSimpleTap(null);
        Sandbox.Frames(3);
        // The tap ends the flight, giving one start and one end; without flights nothing is
        // announced. The rig must be back at the preset chosen above, with the lens at its built
        // distance of 6.
        Assert.Equal(flights > 0 ? [true, false] : [], announced);
        Assert.Equal(rig.CameraPos[1].Position, rig.AnimatorTransform.Position);
        Assert.Equal((-6, true), (rig.MainCamera.Transform.LocalPosition.Z, rig.lightCamera.Enabled));
    });

    [Fact]
    public void SwipesOrbitWithinLimitsAndPinchesZoomOnlyInTheCarView() => Sandbox.Run(() =>
    {
        var rig = BuildRig(flights: 0);
        // Signed angle from -180 to 180, so that a turn slightly below zero does not read as
        // nearly 360.
        float Yaw() => Maths.DeltaAngle(0, rig.MainCamera.Transform.EulerAngles.Y);
        // Two frames let the preset take hold before the gesture, and five seconds let the motion
        // die down after it.
        void Do(int preset, Action gesture)
        {
            rig.SetCamera(preset);
            Sandbox.Frames(2);
            gesture();
            Sandbox.Seconds(5);
        }

        rig.SetAuto(false);
        // Next to no turning by itself, which would otherwise add to the angles measured after
        // each wait.
        rig.DefaultRotate = 0.001f;
        Do(0, () => rig.OnPinch(new Gesture(GestureKind.Pinch, default, PinchDelta: 30)));
        // In preset 0 the pinch must leave the field of view at the 40 that BuildRig set.
        Assert.Equal(40, rig.MainCamera.FieldOfView, tolerance: 0.1);
        Do(1, () => rig.OnSwipe(new Gesture(GestureKind.Swipe, default, new Vector2(225, 0)), tap: false, all: 0));
        // A swipe of 225 turns the view by 90 degrees, 0.4 for each unit.
        Assert.Equal(90, Yaw(), tolerance: 1);
        Assert.Equal(32 * 0.75f, rig.lightCamera.FieldOfView, tolerance: 0.2);
        Do(1, () => rig.OnSwipe(new Gesture(GestureKind.Swipe, default, new Vector2(0, -400)), tap: false, all: 2));
        // A long vertical swipe stops at the tilt limit of 50 degrees.
        Assert.Equal(50, rig.RotateVertical.LocalEulerAngles.X, tolerance: 0.1);
    });

    [Fact]
    public void TheMouseDragsAndFlingsThePlainOrbitCamera() => Sandbox.Run(() =>
    {
        var lens = new SceneObject("Camera").Add<Camera>().Transform;
        lens.SetPose(new Vector3(0, 0, -6), Quaternion.Identity);
        lens.SceneObject.Add(new CarShow { lookCar = new SceneObject("Car").Transform });
        Input.Press(Key.MouseLeft);
        for (int x = 0; x <= 200; x += 20)
        {
            Input.MovePointer(new Vector2(x, 0));
            Sandbox.Frames(1);
        }

        float dragged = lens.EulerAngles.Y;
        // A drag of 200 turns the camera by 20 degrees, 0.1 for each unit. The tolerance leaves
        // room for one move of 20, worth 2 degrees, to be missing.
        Assert.Equal(20, dragged, tolerance: 2.1);
        Input.Release(Key.MouseLeft);
        Sandbox.Seconds(5);
        // After the release the camera turns on by itself, by more than the drag did.
        Assert.InRange(lens.EulerAngles.Y - dragged, 45, 60);
        // The drag was level and the camera began without tilt, yet it ends at 10 degrees.
        Assert.Equal(10, lens.EulerAngles.X, tolerance: 0.01);
    });

    /// <summary>
    /// Nests animator, horizontal, vertical and camera, so that flight, yaw and tilt each move a
    /// node of their own and add up at the lens. The message controller is added first, as the
    /// cases use its shared instance.
    /// </summary>
    private static PinchAndRotate BuildRig(int flights)
    {
        var root = new SceneObject("Showroom");
        root.Add<MVCMsgController>();
        var animator = root.AddChild("Animator");
        var horizontal = animator.AddChild("Horizontal");
        var vertical = horizontal.AddChild("Vertical");
        var lens = vertical.AddChild("Camera", new Vector3(0, 0, -6));
        // Adds a new path at each call, and the spread below calls it once per flight, so the rig
        // gets separate paths that move the same node.
        CameraPath Flight() =>
            root.Add(new CameraPath { Target = animator.Transform, Points = [(Vector3.One, default), (-Vector3.One, default)] });
        return root.Add(new PinchAndRotate
        {
            MainCamera = lens.Add(new Camera { FieldOfView = 40 }),
            lightCamera = lens.AddChild("Lights").Add<Camera>(),
            LookAt = root.Transform,
            AnimatorTransform = animator.Transform,
            RotateHorizontal = horizontal.Transform,
            RotateVertical = vertical.Transform,
            CameraPos = [root.AddChild("Home", Vector3.Up).Transform, root.AddChild("View", Vector3.Up * 2).Transform],
            CameraAutoAnimator = [.. Enumerable.Range(0, flights).Select(_ => Flight())],
            AutoShowToggle = true,
        });
    }
}

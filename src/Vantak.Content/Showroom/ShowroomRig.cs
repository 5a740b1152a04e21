/*
 * Builds the camera rig of the showroom and hands its pieces to a PinchAndRotate. The lens hangs
 * at the end of a chain of nodes, Animator, RotateHorizontal and RotateVertical, at a fixed
 * distance behind their common pivot. Presets are therefore stored as poses of that pivot, worked
 * out by AddPreset from a target, angles and a distance. The flights become CameraPath components
 * that have the animator as their target.
 */
namespace Vantak.Content;

/// <summary>The showroom's orbiting camera, with its presets and its flights.</summary>
internal static class ShowroomRig
{
    private const float LensDistance = 7;
    private const float FieldOfView = 32;
    private const float FlightSeconds = 7;

    private static readonly Vector3 CarCenter = new(0, 0.6f, 0);

    /// <summary>In the order of <see cref="ShowroomPreset"/>. Those of the garage keep the car clear of its panels.</summary>
    private static readonly Preset[] Presets =
    [
        new("Home", new(0, 0.42f, 0), 48, 6, 7.5f),
        new("CarView", new(0, 0.37f, 0), 48, 7, 9.3f),
        new("Paint", new(0, 0.15f, 0), 56, 11, 8.2f, Aside: 0.95f),
        new("Parts", new(0, 0.7f, 0), 142, 10, 12.5f, Aside: 3),
        new("Wheels", new(0, 0.3f, 0), 74, 4, 7.8f, Aside: 0.9f),
    ];

    /// <summary>
    /// Each flight has three points, a position with the point looked at. The car faces -z, so the
    /// first flight passes its front, the second goes along its -x side, the third rounds its rear
    /// and the fourth sinks from a height of 5 to 0.9.
    /// </summary>
    private static readonly (Vector3 Position, Vector3 LookAt)[][] Flights =
    [
        [(new(2.6f, 0.45f, -5.2f), new(0, 0.55f, -1.4f)), (new(0, 0.6f, -5.6f), new(0, 0.6f, -1.4f)),
            (new(-3.2f, 0.9f, -4.6f), new(0, 0.55f, -1))],
        [(new(-3.4f, 0.4f, -3.6f), new(-0.6f, 0.45f, -1.4f)), (new(-4.4f, 0.55f, -0.6f), new(-0.4f, 0.55f, 0)),
            (new(-3.8f, 0.9f, 3.6f), new(0, 0.6f, 1))],
        [(new(-2.4f, 0.55f, 5.6f), new(0, 0.65f, 1.4f)), (new(0.8f, 1, 6), new(0, 0.65f, 1.2f)), (new(4.2f, 2, 4.4f), new(0, 0.55f, 0.6f))],
        [(new(4.6f, 5, 2.4f), new(0, 0.4f, 0)), (new(5.2f, 3, -2.2f), new(0, 0.45f, -0.2f)),
            (new(3.2f, 0.9f, -5.6f), new(0, 0.55f, -0.6f))],
    ];

    public static PinchAndRotate Build(SceneObject showroom)
    {
        SceneObject rig = showroom.AddChild("Rig");
        // Keeps the order of Presets, on which the match with ShowroomPreset rests. It comes
        // before the animator, which starts in the pose of the first.
        Transform[] presets = [.. Presets.Select(preset => AddPreset(rig, preset))];
        SceneObject animator = rig.AddChild("Animator");
        animator.Transform.SetPose(presets[0].Position, presets[0].Rotation);
        SceneObject horizontal = animator.AddChild("RotateHorizontal");
        SceneObject vertical = horizontal.AddChild("RotateVertical");
        SceneObject lens = vertical.AddChild("MainCamera", new Vector3(0, 0, -LensDistance));
        lens.Tag = Camera.MainTag;
        lens.Add<BlurSource>();
        // The main camera leaves out the car light layer, and its child draws that layer alone,
        // afterwards and without clearing. Both need the same field of view and far plane for the
        // lights to sit on the car.
        return rig.Add(new PinchAndRotate
        {
            MainCamera = lens.Add(new Camera
            {
                FieldOfView = FieldOfView,
                Far = 60,
                Clear = CameraClear.Color,
                Layers = LayerMask.All.Without(RaceConst.LAYER_CARLIGHT),
            }),
            lightCamera = lens.AddChild("LightCamera").Add(new Camera
            {
                Order = 1,
                FieldOfView = FieldOfView,
                Far = 60,
                Clear = CameraClear.Nothing,
                Layers = LayerMask.Of(RaceConst.LAYER_CARLIGHT),
            }),
            LookAt = rig.AddChild("LookAt", CarCenter).Transform,
            AnimatorTransform = animator.Transform,
            RotateHorizontal = horizontal.Transform,
            RotateVertical = vertical.Transform,
            CameraPos = presets,
            AutoShowToggle = true,
            CameraAutoAnimator = [.. Flights.Select(
                points => rig.Add(new CameraPath { Target = animator.Transform, Points = points, Duration = FlightSeconds }))],
        });
    }

    /// <summary>A preset is the pose of the pivot, which the lens trails by a fixed distance.</summary>
    private static Transform AddPreset(SceneObject rig, Preset preset)
    {
        Quaternion rotation = Quaternion.Euler(preset.Pitch, preset.Yaw, 0);
        // The lens ends up 7 behind the pivot, so the pivot is moved by what the preset's distance
        // differs from that. Home has 7 - 7.5 = -0.5: the pivot goes half a metre behind the
        // target, and the lens is 7.5 from it. Aside shifts both sideways without turning them.
        Vector3 offset = rotation * new Vector3(preset.Aside, 0, LensDistance - preset.Distance);
        Transform node = rig.AddChild(preset.Name, preset.Target + offset).Transform;
        node.LocalRotation = rotation;
        return node;
    }

    /// <param name="Yaw">0 looks at the car's front.</param>
    /// <param name="Aside">Metres that the camera stands to the right, which moves the car to the left of the picture.</param>
    private sealed record Preset(string Name, Vector3 Target, float Yaw, float Pitch, float Distance, float Aside = 0);
}

namespace Vantak.Content;

/// <summary>The showroom's orbiting camera, with its presets and its flights.</summary>
internal static class ShowroomRig
{
    private const float LensDistance = 7;
    private const float FieldOfView = 32;
    private const float FlightSeconds = 7;

    private static readonly Vector3 CarCenter = new(0, 0.6f, 0);

    /// <summary>What each preset looks at, from which yaw (0 is the car's front) and pitch, and from how far.</summary>
    private static readonly (string Name, Vector3 Target, float Yaw, float Pitch, float Distance)[] Presets =
    [
        ("Home", new(0, 0.42f, 0), 48, 6, 7.5f),
        ("CarView", new(0, 0.5f, 0), 48, 7, 7.2f),
        ("Paint", new(0, 0.3f, 0), 62, 15, 7.2f),
        ("Parts", new(0, 0.35f, 0), 142, 10, 7.2f),
        ("Wheels", new(-0.6f, 0.3f, -0.8f), 66, 4, 4.8f),
    ];

    private static readonly (Vector3 Position, Vector3 LookAt)[][] Flights =
    [
        [(new(2.6f, 0.45f, -5.2f), new(0, 0.55f, -1.4f)), (new(0, 0.6f, -5.6f), new(0, 0.6f, -1.4f)), (new(-3.2f, 0.9f, -4.6f), new(0, 0.55f, -1))],
        [(new(-3.4f, 0.4f, -3.6f), new(-0.6f, 0.45f, -1.4f)), (new(-4.4f, 0.55f, -0.6f), new(-0.4f, 0.55f, 0)), (new(-3.8f, 0.9f, 3.6f), new(0, 0.6f, 1))],
        [(new(-2.4f, 0.55f, 5.6f), new(0, 0.65f, 1.4f)), (new(0.8f, 1, 6), new(0, 0.65f, 1.2f)), (new(4.2f, 2, 4.4f), new(0, 0.55f, 0.6f))],
        [(new(4.6f, 5, 2.4f), new(0, 0.4f, 0)), (new(5.2f, 3, -2.2f), new(0, 0.45f, -0.2f)), (new(3.2f, 0.9f, -5.6f), new(0, 0.55f, -0.6f))],
    ];

    public static PinchAndRotate Build(SceneObject showroom)
    {
        SceneObject rig = showroom.AddChild("Rig");
        Transform[] presets = [.. Presets.Select(preset => AddPreset(rig, preset))];
        SceneObject animator = rig.AddChild("Animator");
        animator.Transform.SetPose(presets[0].Position, presets[0].Rotation);
        SceneObject horizontal = animator.AddChild("RotateHorizontal");
        SceneObject vertical = horizontal.AddChild("RotateVertical");
        SceneObject lens = vertical.AddChild("MainCamera", new Vector3(0, 0, -LensDistance));
        lens.Tag = Camera.MainTag;
        lens.Add<BlurSource>();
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
            CameraAutoAnimator = [.. Flights.Select(points => rig.Add(new CameraPath { Target = animator.Transform, Points = points, Duration = FlightSeconds }))],
        });
    }

    /// <summary>A preset is the pose of the pivot, which the lens trails by a fixed distance.</summary>
    private static Transform AddPreset(SceneObject rig, (string Name, Vector3 Target, float Yaw, float Pitch, float Distance) preset)
    {
        Quaternion rotation = Quaternion.Euler(preset.Pitch, preset.Yaw, 0);
        Transform node = rig.AddChild(preset.Name, preset.Target + (rotation * new Vector3(0, 0, LensDistance - preset.Distance))).Transform;
        node.LocalRotation = rotation;
        return node;
    }
}

namespace Vantak.Content;

/// <summary>The race camera: its two views, the countdown shots and the finish shots.</summary>
internal static class RaceCameraRig
{
    public static void Build(SceneObject root)
    {
        root.Tag = Camera.MainTag;

        // The shake has a node of its own: on the camera it would fight the chase camera's pitch and roll.
        var shake = root.AddChild("Shake");
        shake.Add<CamShake>();
        var lens = shake.AddChild("Camera");
        lens.Add(new RadialBlur { Enabled = false });
        lens.Add<BlurSource>();
        SpeedStreaks.AddTo(lens);

        root.Add<FPSCounter2>();
        root.Add(new CarCamera
        {
            mainCamera = lens.Add(RaceLens()),
            carObserver = root.Add(new CarObserver { countdownPaths = CountdownShots(), finishedPaths = FinishShots() }),

            // A 34-degree view hides speed, so both views keep low: the nearer the road, the faster it runs.
            thirdViewPoint = new() { position = new Vector3(0, 1.5f, 0), distance = 9.2f, height = 0.95f, velocityDamping = 7 },
            ownerViewPoint = new() { position = new Vector3(0, 1.05f, 3.4f), distance = 0.8f, height = 0.02f, velocityDamping = 16 },
        });
    }

    /// <summary>A camera that sees the track and not the screens' own layer.</summary>
    public static Camera RaceLens() => new() { Near = 0.4f, Layers = LayerMask.All.Without(9) };

    private static CarObserverCountDown[] CountdownShots() =>
    [
        new() { viewStep = 0, duration = 2, worldSpace = true },
        Digit(1, from: new(-3.1f, -0.45f, 4.5f), to: new(-1.9f, -0.35f, 4.7f)),
        Digit(2, from: new(2.6f, 0.9f, 4.4f), to: new(3.7f, 0.6f, 3.2f)),
        Digit(3, from: new(-2.2f, -0.3f, -4.9f), to: new(-0.6f, 0.3f, -5.8f)),
    ];

    /// <summary>A second's glide past the car, with the digit over its roof and turned to the middle of the move.</summary>
    private static CarObserverCountDown Digit(int step, Vector3 from, Vector3 to) => new()
    {
        viewStep = step,
        duration = 1,
        lookAtPosition = new Vector3(0, 1.1f, 0),
        positionFrom = from,
        positionTo = to,
        numPosition = new Vector3(0, 1.1f, 0),
        numEulerAngles = Quaternion.LookRotation(-(from + to).WithY(0)).EulerAngles,
    };

    private static CarObserverDynamic[] FinishShots() =>
    [
        new() { viewStep = 0, duration = 3, worldSpace = true },
        new() { viewStep = 1, duration = 4, lookAtPosition = new(0, 0.8f, 0), positionFrom = new(-4, 0.4f, 8), positionTo = new(4, 1, 7) },
    ];
}

namespace Vantak;

public sealed partial class EnvCamera
{
    /// <summary>Nearer a road edge than this, a swaying camera would leave the road.</summary>
    private const float EdgeClearance = 3.5f;

    private const int FirstSettledSway = 3;
    private static readonly Vector3 viewPosition = new(0, 1.6f, 2.5f);

    /// <summary>A clear point over the middle of the car, from which a travelling camera keeps the car in sight.</summary>
    private static readonly Vector3 Over = new(0, 1.5f, 0);

    /// <summary>The legs of the sideways sway: once wide to each side and back, then gently to and fro for good.</summary>
    private static readonly (float Speed, float Limit, int Next)[] HoverSway =
        [(5, 3, 1), (-5, -3, 2), (5, 0, 3), (2, 0.8f, 4), (-2, -0.8f, 3)];

    private static readonly (float Speed, float Limit, int Next)[] OwnerSway = [(1, 0.8f, 1), (-1, -0.8f, 0)];

    private float hoverTime;
    private int hoverStep;
    private float hoverValue;
    private bool hoverLeft;

    /// <summary>Where the motion holds the camera at the last two steps, in the frame of the car's body.</summary>
    private Vector3? offset;
    private Vector3? lastOffset;

    /// <summary>Aims at the car as it is drawn. The motions advance in physics steps, but the car is drawn between them.</summary>
    internal void Aim()
    {
        if (Target is not { } body || currentType == EnvCameraType.ENVC_STATIC)
        {
            return;
        }

        if (offset is { } latest)
        {
            Vector3 wanted = body.TransformPoint(Maths.Lerp(lastOffset ?? latest, latest, Clock.StepFraction));
            Transform.Position = CameraClearance.Clear(body.TransformPoint(Over), wanted, mainCamera.NearPlaneReach);
        }

        Transform.LookAt(currentType == EnvCameraType.ENVC_OWNER_VIEW ? body.TransformPoint(viewPosition) : body.Position);
    }

    private void Move(KZCar car)
    {
        if (hoverTime == 0)
        {
            ChooseSide(car.WayAwareness.posInfo);
        }

        lastOffset = offset;
        offset = currentType switch
        {
            EnvCameraType.ENVC_TRAIL_HOVER => Trail(),
            EnvCameraType.ENVC_FRONT_HOVER => Front(),
            EnvCameraType.ENVC_SIDE_HOVER => Side(Tick()),
            EnvCameraType.ENVC_ROUND_HOVER => Round(Tick()),
            EnvCameraType.ENVC_OWNER_VIEW => Owner(),
            _ => null,
        };
        Aim();
    }

    private void ChooseSide(KZSectionPositionInfo road)
    {
        if (currentType is EnvCameraType.ENVC_TRAIL_HOVER or EnvCameraType.ENVC_FRONT_HOVER
            && MathF.Min(road.left, road.right) <= EdgeClearance)
        {
            currentType = EnvCameraType.ENVC_SIDE_HOVER;
        }

        hoverLeft = road.left >= road.right;
        if (currentType == EnvCameraType.ENVC_OWNER_VIEW && !hoverLeft)
        {
            hoverStep = 1;
        }
    }

    private Vector3 Trail()
    {
        float x = Hover();
        float y = MathF.Min(2.4f + 2 * hoverTime, 4) + Dice.Range(-0.0015f, 0.0015f);
        return new Vector3(x, y, MathF.Max(x * x / 12 - 9 - 4 * hoverTime, -30));
    }

    private Vector3 Front()
    {
        float x = Hover();
        return new Vector3(x, MathF.Min(1.4f + 2 * hoverTime, 4), MathF.Min(11 - 0.046875f * x * x + 4 * hoverTime, 30));
    }

    /// <summary>A short slide on a circle of 10 m, from behind on the left or from in front on the right.</summary>
    private Vector3 Side(float time)
    {
        float along = MathF.Max(10 - 6 * time, 8.5f);
        float across = MathF.Sqrt(100 - along * along);
        return hoverLeft ? new Vector3(-across, 1.5f, -along) : new Vector3(across, 1.5f, along);
    }

    /// <summary>An arc from 10 m behind to 10 m ahead in one second, then on to 20 m.</summary>
    private Vector3 Round(float time)
    {
        float along = MathF.Min(20 * time - 10, 20);
        float across = MathF.Max(0, 6 - 0.06f * along * along);
        return new Vector3(hoverLeft ? -across : across, 4, along);
    }

    private Vector3 Owner()
    {
        Tick();
        return new Vector3(Sway(OwnerSway), 2, 0);
    }

    /// <summary>Sways; the motion's clock starts once the wide sway is over.</summary>
    private float Hover()
    {
        float across = Sway(HoverSway);
        if (hoverStep >= FirstSettledSway)
        {
            Tick();
        }

        return across;
    }

    private float Sway((float Speed, float Limit, int Next)[] legs)
    {
        var (speed, limit, next) = legs[hoverStep];
        hoverValue += speed * Clock.DeltaTime;
        if ((hoverValue - limit) * speed > 0)
        {
            (hoverValue, hoverStep) = (limit, next);
        }

        return hoverValue;
    }

    /// <summary>Advances the motion's clock and answers what it showed before.</summary>
    private float Tick()
    {
        float before = hoverTime;
        hoverTime += Clock.DeltaTime;
        return before;
    }
}

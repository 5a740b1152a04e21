namespace Vantak;

/// <summary>The needle and the lit arc around the speed number.</summary>
public class SpeedDial : Component
{
    /// <summary>The degrees from standing still to full scale, centred on the top.</summary>
    public const float Sweep = 270f;

    /// <summary>Full scale, as a multiple of the car's own top speed; the rest is for nitro.</summary>
    private const float Headroom = 1.2f;
    private const float FollowRate = 12f;

    public Image arc = null!;
    public Transform needle = null!;

    private float fullScale;

    protected override void OnEnable() => fullScale = 0;

    protected override void OnFrame()
    {
        if (RaceController.Instance?.RacerCar is null)
        {
            return;
        }

        // Nitro raises the shown top speed for a while, which must not pull the needle back.
        GeneralManagement game = GeneralManagement.Instance;
        float scale = MathF.Max(1, game.MaxSpeedUI() * Headroom);
        fullScale = fullScale > 0 ? MathF.Min(fullScale, scale) : scale;
        arc.FillAmount = Maths.Lerp(arc.FillAmount, game.CurrentSpeedUI() / fullScale, FollowRate * Clock.RealDeltaTime);
        needle.LocalEulerAngles = new Vector3(0, 0, Sweep * (0.5f - arc.FillAmount));
    }
}

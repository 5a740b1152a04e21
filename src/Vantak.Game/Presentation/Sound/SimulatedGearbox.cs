namespace Vantak;

/// <summary>
/// The gearbox that the engine's sound pretends the car has. The engine speed follows the road speed through the ratio of the gear,
/// so that it climbs in each gear and drops at each change up, for any car: the ratios are shares of the car's own top speed.
/// </summary>
public sealed class SimulatedGearbox
{
    /// <summary>In revolutions a minute.</summary>
    public const float IdleSpeed = 600;

    /// <summary>In revolutions a minute: the red line, which only nitro reaches in the top gear.</summary>
    public const float RedLine = 7000;

    /// <summary>The clutch slips below this engine speed in first gear, as it does when a car is launched.</summary>
    public const float LaunchSpeed = 3500;

    /// <summary>Seconds in a gear before the next change up, so that a change is heard as one.</summary>
    private const float ShortestGearSeconds = 0.35f;

    /// <summary>How far below the change-up speed a lower gear must land before it is taken, so that a steady car does not hunt.</summary>
    private const float DownshiftMargin = 1300;

    /// <summary>By gear: the share of its top speed at which the car would reach the red line.</summary>
    private static readonly float[] GearTop = [0, 0.3f, 0.53f, 0.77f, 1.06f];

    /// <summary>The engine speed of a sluggish car's change up, and of a lively one's.</summary>
    private static readonly (float Seconds, float Speed) Sluggish = (6, 5900), Lively = (2, 6700);

    private float secondsInGear;

    /// <param name="accelSeconds">The car's seconds from 0 to 100 km/h: a livelier car revs higher before it changes up.</param>
    public SimulatedGearbox(float accelSeconds) =>
        ChangeUpSpeed = Maths.Lerp(Sluggish.Speed, Lively.Speed, Maths.InverseLerp(Sluggish.Seconds, Lively.Seconds, accelSeconds));

    public EngineSoundController.Gear Gear { get; private set; }

    /// <summary>In revolutions a minute.</summary>
    public float EngineSpeed { get; private set; } = IdleSpeed;

    /// <summary>In revolutions a minute.</summary>
    public float ChangeUpSpeed { get; }

    /// <summary>Back in neutral, at idle.</summary>
    public void Reset()
    {
        Gear = EngineSoundController.Gear.GN;
        EngineSpeed = IdleSpeed;
        secondsInGear = 0;
    }

    /// <summary>Moves at most one gear, up only while the car is not braking, and sets the engine speed.</summary>
    /// <param name="speedShare">The car's speed over its top speed; above 1 with nitro.</param>
    /// <returns>Whether the gear changed.</returns>
    public bool Step(float speedShare, bool braking, float seconds)
    {
        speedShare = MathF.Max(speedShare, 0);
        EngineSoundController.Gear before = Gear;
        secondsInGear += seconds;
        if (Gear == EngineSoundController.Gear.GN)
        {
            Gear += braking ? 0 : 1;
        }
        else if (!braking && Gear < EngineSoundController.Gear.G4 && SpeedIn(Gear, speedShare) >= ChangeUpSpeed
            && secondsInGear >= ShortestGearSeconds)
        {
            Gear++;
        }
        else if (Gear > EngineSoundController.Gear.G1 && SpeedIn(Gear - 1, speedShare) <= ChangeUpSpeed - DownshiftMargin)
        {
            Gear--;
        }

        secondsInGear = Gear == before ? secondsInGear : 0;
        EngineSpeed = SpeedIn(Gear, speedShare);
        return Gear != before;
    }

    private static float SpeedIn(EngineSoundController.Gear gear, float speedShare) => gear == EngineSoundController.Gear.GN
        ? IdleSpeed
        : Math.Clamp(RedLine * speedShare / GearTop[(int)gear], gear == EngineSoundController.Gear.G1 ? LaunchSpeed : IdleSpeed, RedLine);
}

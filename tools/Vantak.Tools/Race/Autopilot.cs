namespace Vantak.Tools;

/// <summary>
/// Drives the hero by pressing the player's keys: it steers to the lane that <see cref="LanePlanner"/> picks, drifts through the bends
/// that ask for it and fires nitro by the <see cref="NitroPlan"/>. It works with the drift assist on or off.
/// </summary>
public sealed class Autopilot : Component
{
    /// <summary>Seconds ahead at which the car should be in its lane.</summary>
    private const float LaneResponse = 0.9f;

    /// <summary>Degrees off the road's direction that a lane change may take.</summary>
    private const float SteepestLaneChange = 10f;

    /// <summary>Degrees of heading error that are left alone. The assist straightens the car by itself, so it allows more.</summary>
    private const float HeadingTolerance = 0.8f;
    private const float AssistedHeadingTolerance = 2.2f;

    /// <summary>Seconds for which the car goes on turning before a change of keys shows.</summary>
    private const float SteeringLag = 0.06f;

    private const float SlowestDrift = 76f;

    /// <summary>Degrees of body angle that keep a drift scoring, with a margin.</summary>
    private const float ShallowestDrift = 19f;

    /// <summary>Degrees of body angle asked for each metre off the lane.</summary>
    private const float DriftCorrection = 7f;

    /// <summary>Metres from the inner barrier at which a drift is given up.</summary>
    private const float DriftBailout = 2.2f;

    /// <summary>Seconds before a bend's end at which a drift is let go, since the body takes a second to come back.</summary>
    private const float DriftReleaseLead = 0.35f;

    /// <summary>Seconds for which the casual driver leaves the keys as they are.</summary>
    private const float CasualGlance = 0.25f;

    /// <summary>Metres off the lane that the casual driver puts up with.</summary>
    private const float CasualLaneTolerance = 1.5f;

    private static Autopilot? engaged;

    private readonly LanePlanner planner = new();
    private readonly HashSet<Key> held = [];
    private DrivingStyle style;
    private float untilGlance;

    /// <summary>While engaged, it drives every race that runs.</summary>
    public static bool Engaged
    {
        get => engaged.IsAlive();
        set
        {
            if (value && !Engaged)
            {
                engaged = new SceneObject(nameof(Autopilot)).Add<Autopilot>();
                engaged.SceneObject.KeepAcrossScenes();
            }
            else if (!value && engaged.IsAlive())
            {
                engaged.SceneObject.DestroyNow();
            }
        }
    }

    public static void Engage(DrivingStyle style)
    {
        Engaged = true;
        engaged!.style = style;
    }

    protected override void OnFrame()
    {
        if (style != DrivingStyle.Idle
            && RaceManager.instance is { Status: RaceStatus.Racing, racer: KZCar_Hero { RaceFinished: false } hero } race
            && hero.IsAlive())
        {
            Drive(race, hero);
        }
        else
        {
            ReleaseKeys();
        }
    }

    protected override void OnDestroy() => ReleaseKeys();

    /// <summary>With the assist on, a drift starts only in a bend too tight for the car, and there with any steering key.</summary>
    private static bool AssistWouldDrift(KZCar car)
    {
        var advised = car.WayAwareness.current.GetTopspeed(car.Transform.Position);
        return advised > 0 && advised < car.topSpeedMS;
    }

    /// <summary>
    /// The key for a drift. The body slides along the road when its angle is the one that the bend asks for, inwards when it is more and
    /// outwards when less; holding the key widens the angle and letting go narrows it.
    /// </summary>
    private static int DriftKey(KZCar car, float offLane)
    {
        var way = car.WayAwareness;
        var side = Math.Sign(way.CurrentSectionDriftAngle);
        if (side == 0 || (side > 0 ? way.posInfo.right : way.posInfo.left) < DriftBailout)
        {
            return 0;
        }

        var wanted = MathF.Max(ShallowestDrift, Math.Abs(way.CurrentSectionDriftAngle) - (offLane * side * DriftCorrection));
        return car.BodyRotationAngle * side < wanted ? side : 0;
    }

    private static int SteeringKey(KZCar car, float offLane, bool assisted)
    {
        var speed = MathF.Max(car.CurrentVelocity, 10);
        var wanted = Math.Clamp(-offLane / (speed * LaneResponse) * Maths.RadToDeg, -SteepestLaneChange, SteepestLaneChange);
        var heading = RaceUtils.Angle(car.WayAwareness.posInfo.directionForward.WithY(0), car.Transform.Forward.WithY(0));
        var bendRate = LanePlanner.Curvature(car.WayAwareness.current) * speed * Maths.RadToDeg;
        var turnRate = (car.carSteer * car.angleTurnSpeed * Maths.RadToDeg) - bendRate;
        var error = wanted - heading - (turnRate * SteeringLag);

        var tolerance = assisted ? AssistedHeadingTolerance : HeadingTolerance;
        return MathF.Abs(error) > tolerance ? Math.Sign(error) : 0;
    }

    /// <summary>
    /// The key for a drift that only has to be quick: held, since any other angle costs speed, until the bend is nearly over.
    /// </summary>
    private static int HeldDriftKey(KZCar car, float releaseLead)
    {
        var way = car.WayAwareness;
        var side = Math.Sign(way.CurrentSectionDriftAngle);
        var endsSoon = way.current.length - way.posInfo.distance < car.CurrentVelocity * releaseLead;
        return endsSoon || (side > 0 ? way.posInfo.right : way.posInfo.left) < DriftBailout ? 0 : side;
    }

    private static bool WantsDrift(KZCar car, bool assisted)
    {
        var keyStartsDrift = assisted ? AssistWouldDrift(car) : car.WayAwareness.CurrentSectionDriftAngle != 0;
        return car.IsDrift || (keyStartsDrift && car.carSpeedKM >= SlowestDrift);
    }

    private int ExpertKey(RaceManager race, KZCar hero, bool drifting)
    {
        var scoring = GeneralManagement.Instance.IsDriftMode;
        var offLane = LanePlanner.LaneOf(hero) - planner.Choose(race, hero, scoring);
        return !drifting ? SteeringKey(hero, offLane, race.Controller.AutoDriftInput)
            : scoring || planner.IsBlocked ? DriftKey(hero, offLane)
            : HeldDriftKey(hero, DriftReleaseLead);
    }

    private int CasualKey(RaceManager race, KZCar hero, bool drifting)
    {
        var offLane = LanePlanner.LaneOf(hero) - planner.FreeLaneNear(race, hero, best: 0);
        return drifting ? HeldDriftKey(hero, releaseLead: 0)
            : MathF.Abs(offLane) > CasualLaneTolerance ? SteeringKey(hero, offLane, race.Controller.AutoDriftInput)
            : 0;
    }

    private void Drive(RaceManager race, KZCar hero)
    {
        var casual = style == DrivingStyle.Casual;
        untilGlance -= Clock.DeltaTime;
        if (casual && untilGlance > 0)
        {
            return;
        }

        untilGlance = CasualGlance;
        var assisted = race.Controller.AutoDriftInput;
        var drifting = WantsDrift(hero, assisted);
        var key = casual ? CasualKey(race, hero, drifting) : ExpertKey(race, hero, drifting);
        Hold(Key.Left, key < 0);
        Hold(Key.Right, key > 0);
        Hold(Key.Down, !assisted && drifting && !hero.IsDrift && key != 0);
        Hold(Key.Up, !held.Contains(Key.Up) && NitroPlan.IsDue(race, hero));
    }

    private void Hold(Key key, bool down)
    {
        if (down && held.Add(key))
        {
            Input.Press(key);
        }
        else if (!down && held.Remove(key))
        {
            Input.Release(key);
        }
    }

    private void ReleaseKeys()
    {
        foreach (var key in held)
        {
            Input.Release(key);
        }

        held.Clear();
    }
}

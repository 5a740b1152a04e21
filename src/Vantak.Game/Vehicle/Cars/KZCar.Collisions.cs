/*
 * Turns physics contacts and trigger entries into crash effects, crash counts and pick-ups.
 * OnContactEnter and, at intervals, OnContactStay hand the contact to Crash, which sorts it by
 * layer: a barrier goes on to CrashRoadSide, which slows and turns the car, while a hit on another
 * car is only counted and passed to CrashWhenDrift. RotateBodyOnCrash stamps crashRoadSideTime,
 * which OnContactStay reads to space out repeats. SetupCrashFire has to mount the emitter before
 * sparks can show; without one the fire methods do nothing.
 */
namespace Vantak;

// Barriers, other cars and triggers.
public partial class KZCar
{
    /// <summary>Real seconds after a counted crash in which no other of its kind is counted.</summary>
    private const float CrashDebounce = 3;

    /// <summary>A lasting contact counts as a new one this often, in seconds.</summary>
    private const float ScrapeInterval = 0.1f;

    private const float BarrierTurnDegrees = 5;
    private const int VibrationMs = 100;

    /// <summary>A hit nearer to the car's centre line than this is frontal.</summary>
    private const float FrontalHalfWidth = 0.75f;

    private const float CrashFireTime = 0.1f;

    /// <summary>Its y is the height of the crash fire.</summary>
    public static readonly Vector3 rightPosition = new(1.2f, 0.5f, 1);

    public SceneObject? crashEmitter;
    public SceneObject? crashEmitterLight;
    public ParticleSystem[] crashParticleEmitters = [];
    public int crashRoadSideCountOnDrift;

    /// <summary>In contact with the road side.</summary>
    public bool isCrashed;

    /// <summary>
    /// Negative infinity makes the first crash of each kind count, however early it comes.
    /// </summary>
    private float lastCrashRoadSideTime = float.NegativeInfinity;
    private float lastCrashCarTime = float.NegativeInfinity;

    /// <summary>The game time at which a crash last turned the car.</summary>
    private float crashRoadSideTime;

    /// <summary>
    /// Reads the first emitter only, so it is false while there are none. Switching off leaves
    /// crashEmitter itself active; ResetCrashFire is what deactivates it, which is why switching on
    /// has to activate it again.
    /// </summary>
    public bool IsCrashFireOn
    {
        get => crashParticleEmitters is [{ IsEmitting: true }, ..];
        set
        {
            crashEmitterLight?.SetActive(value);
            if (value)
            {
                crashEmitter?.SetActive(true);
            }

            foreach (ParticleSystem sparks in crashParticleEmitters)
            {
                if (value)
                {
                    sparks.Play();
                }
                else
                {
                    sparks.Stop();
                }
            }
        }
    }

    /// <summary>Turns the car about its rear axle, with sparks and sound at the world point that was hit.</summary>
    public void RotateBodyOnCrash(int layer, float angle, Vector3 point)
    {
        crashRoadSideTime = Clock.Time;
        carTransform.RotateAround(carTransform.TransformPoint(rearWheelCenter), carTransform.Up, angle);
        // The hit is converted after the turn, so the sparks and the choice of sound go by the
        // body's new pose.
        Vector3 local = bodyTransform.InverseTransformPoint(point);
        PlayCrashFire(local);
        sound?.PlayCrash(CrashSound(layer, local), 1);
    }

    public void RotateOtherCarOnCrash(Collider otherCollider, float angle)
    {
        otherCollider.GetInParents<KZB1>()?.Transform.Rotate(0, angle, 0);
    }

    /// <param name="pos">In the model's frame.</param>
    public void PlayCrashFire(Vector3 pos)
    {
        if (crashEmitter == null || QualityManager.IsFastest || carSpeedKM <= RaceConst.CRASH_PLAYFIRE_SPEED_MIN)
        {
            return;
        }

        // Only the height is replaced: a hit at y 1.4 still sparks at 0.5.
        crashEmitter.Transform.LocalPosition = pos.WithY(rightPosition.Y);
        IsCrashFireOn = true;
        // A stop still pending from an earlier hit would cut this fire short, so it is dropped and
        // the full 0.1 seconds start again.
        CancelCalls(StopCrashFire);
        CallAfter(CrashFireTime, StopCrashFire);
    }

    public void StopCrashFire() => IsCrashFireOn = false;

    protected override void OnContactEnter(Contact contact) => Crash(contact);

    protected override void OnContactStay(Contact contact)
    {
        // After a turn at 5.00 s, a stay at 5.05 is ignored and one at 5.12 crashes again, which
        // stamps the time anew. Hits on cars do not stamp it; CountsAsCrash limits those.
        if (Clock.Time - crashRoadSideTime > ScrapeInterval)
        {
            Crash(contact);
        }
    }

    protected override void OnContactExit(Contact contact) => isCrashed = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isRaceFinished)
        {
            return;
        }

        switch (other.SceneObject.Layer)
        {
            // Only queued here: UpdateEnvPoint applies the first point of the list and then clears
            // it. An object on this layer without an EnvPointItem matches no case and is ignored.
            case RaceConst.LAYER_ENV when other.Get<EnvPointItem>() is { } point:
                envPointItems.Add(point);
                break;
            case RaceConst.LAYER_CHECKPOINT when IsPlayerCar:
                raceMgr.NextCheckPoint();
                break;
            case RaceConst.LAYER_PROP:
                EatNitro(other.SceneObject);
                break;
        }
    }

    protected void ResetCrashFire()
    {
        crashEmitter?.SetActive(false);
        StopCrashFire();
        CancelCalls(StopCrashFire);
    }

    private static SoundController.SoundType CrashSound(int layer, Vector3 local)
    {
        if (layer == RaceConst.LAYER_CAR)
        {
            return SoundController.SoundType.AUDIO_CRASHCAR;
        }

        return MathF.Abs(local.X) < FrontalHalfWidth
            ? SoundController.SoundType.AUDIO_CRASHROAD_Heavy
            : SoundController.SoundType.AUDIO_CRASHROAD_Light;
    }

    /// <summary>
    /// Moves the stamp only when the crash counts, so uncounted hits do not prolong the wait: of
    /// crashes at 10, 12 and 13.5 s, the first and the last count.
    /// </summary>
    private static bool CountsAsCrash(ref float lastCounted)
    {
        bool counts = Clock.RealTime - lastCounted > CrashDebounce;
        lastCounted = counts ? Clock.RealTime : lastCounted;
        return counts;
    }

    private void Crash(Contact contact)
    {
        SceneObject other = contact.Other.SceneObject;
        if (other.Layer == RaceConst.LAYER_ROADSIDE)
        {
            // Each point is a hit of its own, so two points turn the car twice and can scale
            // addVelocity twice. The lap's crash count still rises by one at most, because of the
            // debounce.
            for (int i = contact.Points.Length - 1; i >= 0; i--)
            {
                CrashRoadSide(contact.Points[i].Point);
            }
        }
        else if (other.Layer == RaceConst.LAYER_AUTO_CAR && CountsAsCrash(ref lastCrashCarTime))
        {
            LapRecord.crashCarCount++;
            CrashWhenDrift(other.GetInParents<KZB1>()?.carObject ?? other);
        }
    }

    private void CrashRoadSide(Vector3 point)
    {
        if (carSpeedKM > RaceConst.CRASH_ROADSIDE_SPEED_MIN)
        {
            addVelocity *= RaceConst.CRASH_ROADSIDE_SPEED_DECAY;
        }

        KZSectionPositionInfo road = wayKnow.posInfo;
        // The sign comes from comparing the road's left and right values; equal values give the
        // negative turn.
        RotateBodyOnCrash(RaceConst.LAYER_ROADSIDE, road.left < road.right ? BarrierTurnDegrees : -BarrierTurnDegrees, point);
        if (IsPlayerCar)
        {
            raceMgr.OnHeroEvent(StrategyManager.HeroEvent.CrashRoadSide);
            if (raceMgr.Status == RaceStatus.Racing)
            {
                PlatformUtil.Instance.Sys_Vibrate(VibrationMs);
            }
        }

        if (driftState)
        {
            // Goes up for every point hit in a drift, without the debounce that the lap's count
            // has.
            crashRoadSideCountOnDrift++;
        }

        if (CountsAsCrash(ref lastCrashRoadSideTime))
        {
            LapRecord.crashRoadSideCount++;
            // Null stands for a barrier, which can never pass as a car that came from behind.
            CrashWhenDrift(null);
        }

        isCrashed = true;
    }

    private void SetupCrashFire()
    {
        if (raceMgr.crashEmitter?.Instantiate(bodyTransform) is not { } fire)
        {
            return;
        }

        crashEmitter = fire;
        fire.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        fire.SetActive(true);
        crashEmitterLight = fire.GetInChildren<Light>()?.SceneObject;
        crashParticleEmitters = [.. fire.GetAllInChildren<ParticleSystem>()];
        // Leaves the new emitter active but with its light and sparks off until the first crash.
        StopCrashFire();
    }
}

namespace Vantak;

// The car has no gearbox, so one is simulated for the ear (SimulatedGearbox). Its engine speed sets the gear layer's pitch.
public sealed partial class EngineSoundController
{
    /// <summary>The engine speed, in revolutions a minute, at which every gear clip is made: it plays at pitch 1 there.</summary>
    public const float ClipEngineSpeed = 4800;

    /// <summary>The share of the gear layer's loudness while the throttle is shut for a change up.</summary>
    private const float ShiftCutLevel = 0.45f;

    private const float ShiftCutSeconds = 0.12f;

    /// <summary>The share of the gear layer's loudness with the foot off, on the brake.</summary>
    private const float LiftOffLevel = 0.6f;

    private SimulatedGearbox gearbox = new(accelSeconds: 4);

    /// <summary>The gear whose clip is playing.</summary>
    private Gear saveGear;

    /// <summary>Seconds left of the throttle cut of a change up.</summary>
    private float shiftCut;

    private bool playingBrakeClip;

    public enum Gear
    {
        GN,
        G1,
        G2,
        G3,
        G4,
    }

    public Gear CurrentGear => gearbox.Gear;

    /// <summary>In revolutions a minute.</summary>
    public float EngineSpeed => gearbox.EngineSpeed;

    private AudioClip?[] GearClips => [idelClip, lowAudio, midAudio, highAudio, topAudio];

    /// <summary>Puts on the current gear's clip; on the brake, the overrun of the brake clip, once for the whole braking run.</summary>
    public void SwitchEngine(bool braking = false)
    {
        bool overrun = braking && CurrentGear != Gear.GN;
        engineAudio ??= CreateLayer(lowAudio, loop: true);
        if (overrun && playingBrakeClip)
        {
            return;
        }

        playingBrakeClip = overrun;
        engineAudio.Clip = overrun ? brakeAudio : GearClips[(int)CurrentGear];
        engineAudio.Stop();
        Sound(engineAudio);
    }

    public void PlayGearShifAudio()
    {
        shiftAudio ??= CreateLayer(shiftClip, loop: false, level: 0.5f);
        shiftAudio.Stop();
        Sound(shiftAudio);
    }

    private void ResetGears()
    {
        gearbox = new SimulatedGearbox(kzCar?.register?.vehicle?.engineData.accel100 ?? 4);
        saveGear = Gear.GN;
        shiftCut = 0;
        playingBrakeClip = false;
    }

    private void RunGearbox(KZCar car, float ratio)
    {
        shiftCut = MathF.Max(0, shiftCut - Clock.DeltaTime);
        bool changed = gearbox.Step(ratio, car.carBrake, Clock.DeltaTime);
        if (changed)
        {
            shiftCut = CurrentGear > saveGear && saveGear != Gear.GN ? ShiftCutSeconds : 0;
            PlayGearShifAudio();
            SwitchEngine(car.carBrake);
            saveGear = CurrentGear;
        }
        else if (playingBrakeClip != car.carBrake && CurrentGear != Gear.GN)
        {
            SwitchEngine(car.carBrake);
        }
    }

    /// <summary>The share of the gear layer's loudness that the throttle gives.</summary>
    private float Throttle(bool braking) => shiftCut > 0 ? ShiftCutLevel : braking ? LiftOffLevel : 1;
}

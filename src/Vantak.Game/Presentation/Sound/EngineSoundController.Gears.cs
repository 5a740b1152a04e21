namespace Vantak;

// The car has no gearbox, so one is simulated for the ear. Its engine speed only chooses the gear, never the pitch.
public sealed partial class EngineSoundController
{
    private const float idle = 600;
    private const float maxRPMLimit = 7000;
    private const float accelerationSpeed = 280;
    private const float decelerationSpeed = 500;

    /// <summary>By gear: the engine speed at or below which braking drops out of it.</summary>
    private static readonly float[] DownshiftRPM = [float.NegativeInfinity, 900, 2200, 6000, 6600];

    /// <summary>By gear: the engine speed from which it is taken when the brake is let go.</summary>
    private static readonly float[] EngageRPM = [float.PositiveInfinity, 900, 2200, 5500, 6600];

    /// <summary>By gear: seconds of gaining speed before the next is taken.</summary>
    private static readonly float[] UpshiftSeconds = [float.PositiveInfinity, 2.931f, 3.172f, 3.172f, float.PositiveInfinity];

    private Gear currentGear;

    /// <summary>The gear whose clip is playing.</summary>
    private Gear saveGear;

    private float gearTime;
    private float unrevvedTime;
    private float? ratioBak;
    private float engineCurrentRPM;
    private bool playingBrakeClip;

    public enum Gear
    {
        GN,
        G1,
        G2,
        G3,
        G4,
    }

    public Gear CurrentGear => currentGear;

    private AudioClip?[] GearClips => [idelClip, lowAudio, midAudio, highAudio, topAudio];

    /// <summary>Puts on the current gear's clip; after a change down, the brake clip, once for the whole braking run.</summary>
    public void SwitchEngine()
    {
        bool down = currentGear < saveGear;
        engineAudio ??= CreateLayer(lowAudio, loop: true);
        if (down && playingBrakeClip)
        {
            return;
        }

        playingBrakeClip |= down;
        engineAudio.Clip = down ? brakeAudio : GearClips[(int)currentGear];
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
        currentGear = saveGear = Gear.GN;
        gearTime = 0;
        ratioBak = null;
        playingBrakeClip = false;
    }

    private void RunGearbox(KZCar car, float ratio)
    {
        Rev(ratio, liveliness: 8 - car.register.vehicle.engineData.accel100);
        ChooseGear(car.carBrake);
        if (currentGear != saveGear)
        {
            PlayGearShifAudio();
            SwitchEngine();
            saveGear = currentGear;
            gearTime = 0;
        }

        engineCurrentRPM = Math.Clamp(engineCurrentRPM, idle, maxRPMLimit);
    }

    private void Rev(float ratio, float liveliness)
    {
        // The speed changes only in physics steps. A frame between two of them is counted with the next change.
        unrevvedTime += Clock.DeltaTime;
        if (ratio == ratioBak && unrevvedTime < 2 * Clock.Step)
        {
            return;
        }

        if (ratioBak is null)
        {
            engineCurrentRPM = idle;
        }
        else if (ratio >= 1 || ratio > ratioBak)
        {
            engineCurrentRPM += accelerationSpeed * (ratio >= 0.75f ? 1 : liveliness) * unrevvedTime;
            gearTime += unrevvedTime;
        }
        else if (ratio <= 0 || ratio < ratioBak)
        {
            engineCurrentRPM -= decelerationSpeed * (ratio >= 0.75f ? 1 : ratio >= 0.5f ? liveliness : 2 * liveliness) * unrevvedTime;
        }

        ratioBak = ratio;
        unrevvedTime = 0;
    }

    private void ChooseGear(bool braking)
    {
        if (braking)
        {
            currentGear -= engineCurrentRPM <= DownshiftRPM[(int)currentGear] ? 1 : 0;
        }
        else if (playingBrakeClip)
        {
            EngageAfterBraking();
        }
        else if (currentGear == Gear.GN ? engineCurrentRPM >= EngageRPM[(int)Gear.G1] : gearTime >= UpshiftSeconds[(int)currentGear])
        {
            currentGear++;
        }
    }

    private void EngageAfterBraking()
    {
        for (var gear = Gear.G1; gear <= Gear.G4 && engineCurrentRPM >= EngageRPM[(int)gear]; gear++)
        {
            currentGear = gear;
        }

        saveGear = currentGear;
        SwitchEngine();
        gearTime = 0;
        playingBrakeClip = false;
    }
}

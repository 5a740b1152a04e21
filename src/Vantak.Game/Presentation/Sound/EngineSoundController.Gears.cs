namespace Vantak;

// The car has no gearbox, so the ear is given one: an engine speed that rises and falls with the car's share of its top speed, and a
// gear chosen from it and from the time spent gaining speed. The gear chooses the gear layer's clip; the pitch of every layer follows
// the speed share alone, so a change up is heard as the next clip's lower note taking over.
public sealed partial class EngineSoundController
{
    private const float idle = 600;
    private const float maxRPMLimit = 7000;

    /// <summary>Revolutions a minute gained in a second above three quarters of the top speed; below, times the liveliness.</summary>
    private const float accelerationSpeed = 280;

    /// <summary>Revolutions a minute lost in a second above three quarters of the top speed; below, times the liveliness.</summary>
    private const float decelerationSpeed = 500;

    /// <summary>The share of the top speed above which the engine speed moves at its plain rates.</summary>
    private const float HighRatio = 0.75f;

    /// <summary>The share of the top speed below which the engine speed falls twice as fast again.</summary>
    private const float LowRatio = 0.5f;

    /// <summary>Seconds to 100 km/h from which a car has no liveliness left.</summary>
    private const float DullestAccel = 8;

    /// <summary>By gear: the engine speed at or below which braking drops out of it.</summary>
    private static readonly float[] DownshiftRPM = [float.NegativeInfinity, 900, 2200, 6000, 6600];

    /// <summary>By gear: the engine speed from which it is taken when the brake is let go; the first from neutral.</summary>
    private static readonly float[] EngageRPM = [float.PositiveInfinity, 900, 2200, 5500, 6600];

    /// <summary>By gear: seconds of gaining speed before the next is taken.</summary>
    private static readonly float[] UpshiftSeconds = [float.PositiveInfinity, 2.931f, 3.172f, 3.172f, float.PositiveInfinity];

    private Gear currentGear;

    /// <summary>The gear whose clip the gear layer plays.</summary>
    private Gear saveGear;

    /// <summary>Seconds spent gaining speed in the current gear.</summary>
    private float gearTime;

    /// <summary>The speed share of the frame before; -1 for none yet.</summary>
    private float ratioBak = -1;

    private float engineCurrentRPM;

    /// <summary>Seconds of frames without a physics step, whose speed share is still the last step's.</summary>
    private float unrevvedTime;

    /// <summary>While the brake clip plays after a change down.</summary>
    private bool oldbrakestate;

    public enum Gear
    {
        GN,
        G1,
        G2,
        G3,
        G4,
    }

    public Gear CurrentGear => currentGear;

    /// <summary>In revolutions a minute.</summary>
    public float EngineRPM => engineCurrentRPM;

    /// <summary>Whether the last change down has put on the brake clip, which has not been taken off since.</summary>
    public bool IsOverrunning => oldbrakestate;

    private AudioClip?[] GearClips => [idelClip, lowAudio, midAudio, highAudio, topAudio];

    /// <summary>
    /// One racing frame of the engine's speed and gear. A change plays the shift sound and puts on the new gear's clip, or, for the
    /// first change down of a braking run, the brake clip.
    /// </summary>
    /// <param name="ratio">The car's speed over its top speed; above 1 with nitro, below 0 backwards.</param>
    /// <param name="accel100">The car's seconds from 0 to 100 km/h, as it races.</param>
    /// <param name="seconds">The game time of the frame.</param>
    public void RunGears(float ratio, bool braking, float accel100, float seconds)
    {
        Rev(ratio, liveliness: DullestAccel - accel100, seconds);
        ChooseGear(braking);
        if (currentGear != saveGear)
        {
            PlayGearShifAudio();
            SwitchEngine();
            saveGear = currentGear;
            gearTime = 0;
        }

        engineCurrentRPM = Math.Clamp(engineCurrentRPM, idle, maxRPMLimit);
    }

    /// <summary>Puts on the current gear's clip; after a change down, the brake clip, once for the whole braking run.</summary>
    public void SwitchEngine()
    {
        if (engineAudio is null)
        {
            engineAudio = CreateLayer(lowAudio, loop: true);
            engineAudio.Pitch = gearPitch;
        }

        if (currentGear >= saveGear)
        {
            engineAudio.Clip = GearClips[(int)currentGear];
            engineAudio.Stop();
            Sound(engineAudio);
            return;
        }

        if (!oldbrakestate)
        {
            engineAudio.Clip = brakeAudio;
            engineAudio.Stop();
            Sound(engineAudio);
            oldbrakestate = true;
        }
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
        ratioBak = -1;
        unrevvedTime = 0;
        oldbrakestate = false;
    }

    /// <summary>Moves the engine speed as the speed share rises or falls, faster for a livelier car, and counts the time rising.</summary>
    private void Rev(float ratio, float liveliness, float seconds)
    {
        // The speed share changes only in physics steps. A frame between two of them is counted with the next change, so that the
        // engine speed and the gear's time run by the clock at any frame rate.
        unrevvedTime += seconds;
        if (ratioBak > -1 && ratio == ratioBak && ratio > 0 && ratio < 1 && unrevvedTime < 2 * Clock.Step)
        {
            return;
        }

        float dt = Maths.Clamp01(unrevvedTime);
        if (ratioBak <= -1)
        {
            engineCurrentRPM = idle;
        }
        else if (ratio >= 1 || ratio > ratioBak)
        {
            engineCurrentRPM += accelerationSpeed * (ratio >= HighRatio ? 1 : liveliness) * dt;
            gearTime += unrevvedTime;
        }
        else if (ratio <= 0 || ratio < ratioBak)
        {
            engineCurrentRPM -= decelerationSpeed * (ratio >= HighRatio ? 1 : ratio >= LowRatio ? liveliness : 2 * liveliness) * dt;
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
        else if (oldbrakestate)
        {
            EngageAfterBraking();
        }
        else if (currentGear == Gear.GN ? engineCurrentRPM >= EngageRPM[(int)Gear.G1] : gearTime >= UpshiftSeconds[(int)currentGear])
        {
            currentGear++;
        }
    }

    /// <summary>The brake let go after a change down: the gear that the engine speed gives, and its clip, without a shift sound.</summary>
    private void EngageAfterBraking()
    {
        for (var gear = Gear.G1; gear <= Gear.G4 && engineCurrentRPM >= EngageRPM[(int)gear]; gear++)
        {
            currentGear = gear;
        }

        saveGear = currentGear;
        SwitchEngine();
        gearTime = 0;
        oldbrakestate = false;
    }
}

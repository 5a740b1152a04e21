namespace Vantak.Content;

/// <summary>The engine's layers, built from firing pulses sent through an exhaust pipe and the body's resonances.</summary>
internal static class EngineSounds
{
    private const float LoopSeconds = 2;
    private const float Overlap = 0.25f;
    private const float IdleFirings = 56;

    /// <summary>
    /// Firings a second at which a gear's loop is heard in the middle of its gear: there its resonances, pitched down with it, are the
    /// body's.
    /// </summary>
    private const float HeardFirings = 300;

    /// <summary>No two cylinders breathe alike; the unevenness is what growls below the firing note.</summary>
    private static readonly float[] CylinderStrength = [1, 0.62f, 0.9f, 0.74f, 0.97f, 0.55f, 0.82f, 0.8f];

    /// <summary>
    /// By gear, first to top: firings a second of each gear's loop. The game plays a gear's loop at the car's share of its top speed, so
    /// a loop's note is the engine's at top speed in that gear, and each is lower than the one before by the step between the gears'
    /// ratios: a change up is heard as the note dropping to the next loop's. Eight cylinders fire four times a revolution.
    /// </summary>
    public static readonly IReadOnlyList<float> GearFirings = [732, 528, 412, 332];

    // A low gear labours harder; a high one breathes more through the pipe.
    public static Signal Low() => Gear(1, load: 1);

    public static Signal Mid() => Gear(2, load: 0.92f);

    public static Signal High() => Gear(3, load: 0.86f);

    public static Signal Top() => Gear(4, load: 0.8f);

    public static Signal Idle() => Steady(IdleFirings, load: 0.12f, size: 1).Loudness(0.05f);

    /// <summary>
    /// The throttle is shut and unburnt fuel pops in the pipe. The game plays it like a gear's loop from the first change down of a
    /// braking run, so it is made at third gear's note: a change down from top gear blips the note up.
    /// </summary>
    public static Signal Brake()
    {
        float firings = GearFirings[2];
        var overrun = Steady(firings, load: 0.25f, size: firings / HeardFirings).Loudness(0.055f);
        foreach (float at in (float[])[0.12f, 0.31f, 0.39f, 0.78f, 1.05f, 1.13f, 1.52f, 1.74f])
        {
            overrun.Add(Backfire((int)(at * 100)), at, 0.22f);
        }

        return overrun;
    }

    public static Signal Turbo() => Signal.Noise(LoopSeconds + Overlap, 1).BandPass(5200, 2)
        .Add(Signal.Noise(LoopSeconds + Overlap, 2).BandPass(3100, 90), gain: 6)
        .Loop(LoopSeconds).Loudness(0.16f);

    public static Signal Exhaust() => Signal.Noise(LoopSeconds + Overlap, 3).LowPass(190, 1.5f).HighPass(45)
        .Shape(t => 1 + 0.5f * MathF.Sin(t * MathF.Tau * 28))
        .Loop(LoopSeconds).Peak(0.8f);

    /// <summary>The selector's clunk, a pop, and the blow-off valve.</summary>
    public static Signal Shift() => Signal.Silence(0.45f)
        .Add(Signal.Struck(130, 0.025f, 1, 2.7f, 6.1f), gain: 0.7f)
        .Add(Backfire(4), 0.03f)
        .Add(Signal.Noise(0.4f, 5).BandPass(Contour.Glide(5200, 2400, 0.2f), 2).Decay(0.1f).Fade(0.015f, 0.1f), 0.04f, 0.6f)
        .Peak(0.5f);

    /// <summary>The starter turns, the engine catches, is blipped twice and settles to the idle that takes over at 3.8 s.</summary>
    public static Signal Start()
    {
        var firings = Contour.Through((0, 18), (0.45f, 26), (0.7f, 170), (1.25f, 70), (1.5f, 66), (1.75f, 230), (2.2f, 95), (2.55f, 310),
            (2.75f, 300), (3.35f, 85), (3.8f, IdleFirings));
        var load = Contour.Through((0, 0), (0.45f, 0.05f), (0.55f, 0.9f), (0.9f, 0.25f), (1.5f, 0.15f), (1.6f, 1), (1.85f, 0.3f),
            (2.2f, 0.25f), (2.3f, 1), (2.75f, 1), (2.9f, 0.3f), (3.8f, 0.1f));
        var starter = Signal.Tone(0.6f, t => 520 + 70 * MathF.Sin(t * MathF.Tau * 11), Waveform.Saw).BandPass(1300, 1).Fade(0.03f, 0.1f);
        return Run(3.8f, firings, load, size: 1.1f).Shape(t => 0.4f + 0.6f * load(t)).Peak(0.36f)
            .Add(starter, gain: 0.04f).Add(Backfire(6), 2.95f, 0.2f).Add(Backfire(7), 3.08f, 0.14f).Fade(0.01f, 0.03f);
    }

    private static Signal Gear(int gear, float load)
    {
        float firings = GearFirings[gear - 1];
        return Steady(firings, load, size: firings / HeardFirings).Loudness(0.08f);
    }

    /// <param name="firings">A second; a multiple of 4, so that the loop holds whole rounds of all eight cylinders.</param>
    private static Signal Steady(float firings, float load, float size) =>
        Run(LoopSeconds + Overlap, t => firings * Flutter(t), _ => load, size).Loop(LoopSeconds, inPhase: true);

    /// <summary>No engine holds its speed exactly. Both waves fit the loop a whole number of times.</summary>
    private static float Flutter(float time) =>
        1 + 0.003f * MathF.Sin(time * MathF.Tau * 1.5f) + 0.004f * MathF.Sin(time * MathF.Tau * 8.5f);

    /// <param name="size">Scales the resonances up, for loops that are mostly heard pitched down.</param>
    private static Signal Run(float seconds, Func<float, float> firings, Func<float, float> load, float size) =>
        Pulses(seconds, firings, load)
            .HighPass(30 * size)
            .Echo(0.0047f / size, -0.42f)
            .Resonate(105 * size, 1.2f, 7)
            .Resonate(420 * size, 2.5f, 6)
            .Resonate(1150 * size, 2, 7)
            .Drive(2.2f)
            .LowPass(t => (700 + 2700 * load(t)) * size)
            .HighPass(30);

    private static Signal Pulses(float seconds, Func<float, float> firings, Func<float, float> load)
    {
        var random = new Random(8);
        var pulses = Signal.Noise(seconds, 9).LowPass(5000);
        double fired = 0;
        int firing = -1;
        float strength = 0;
        for (int i = 0; i < pulses.Samples.Length; i++)
        {
            float time = (float)i / Signal.Rate;
            if ((int)fired != firing)
            {
                firing = (int)fired;
                strength = CylinderStrength[firing % CylinderStrength.Length] * (0.88f + 0.24f * random.NextSingle());
            }

            float stroke = (float)(fired - firing);
            float pressure = (1 - MathF.Exp(-stroke * 45)) * MathF.Exp(-stroke * 5) * (1 - stroke);
            float turbulence = pulses.Samples[i] * (0.25f + 0.45f * load(time));
            pulses.Samples[i] = strength * pressure * (1 + turbulence);
            fired += (double)firings(time) / Signal.Rate;
        }

        return pulses;
    }

    private static Signal Backfire(int seed) => Signal.Noise(0.14f, seed).LowPass(Contour.Glide(3500, 350, 0.015f), 1.4f)
        .Add(Signal.Tone(0.14f, Contour.Glide(190, 70, 0.02f)), gain: 0.6f).Decay(0.025f).Fade(0.001f, 0.03f).Peak(1);
}

/*
 * Builds the race clips by layering noise, tones and struck partials, shaping them and setting the
 * level last. The methods that SoundContent registers are recipes; they draw on Thud and the
 * private helpers, with Impact and Debris for crashes, Burn for both nitros, and Count and Beep
 * for signals. Random parts take fixed seeds, so that a clip comes out the same each time. A
 * clip's length here must agree with the seconds that SoundContent states for it.
 */
namespace Vantak.Content;

/// <summary>Tyres, crashes, nitro and the race's signals.</summary>
internal static class RaceSounds
{
    /// <summary>Tread blocks stick and slip at a few unsteady pitches, over the roar of the rubber.</summary>
    public static Signal Skid()
    {
        // Longer by 0.4 s than the loop of 3 s made at the end, which is the length registered for
        // this clip.
        const float Seconds = 3.4f;
        var skid = Signal.Noise(Seconds, 10).BandPass(900, 0.8f).Gain(0.7f);
        int seed = 11;
        foreach (var (hertz, gain) in (ReadOnlySpan<(float, float)>)[(830, 0.5f), (1010, 0.42f), (1690, 0.2f), (2480, 0.08f)])
        {
            // Each squeal takes three seeds of its own, 11 to 22 in all, so that the four waver
            // apart. The two factors multiply: at their lowest they bring 830 Hz down to about
            // 761, at their highest up to about 902.
            var drift = Contour.Wander(0.95f, 1.05f, 3, seed++);
            var chatter = Contour.Wander(0.965f, 1.035f, 70, seed++);
            var squeal = Signal.Tone(Seconds, t => hertz * drift(t) * chatter(t), Waveform.Triangle);
            skid.Add(squeal.Shape(Contour.Wander(0.35f, 1, 13, seed++)), gain: gain);
        }

        return skid.Loop(3).Loudness(0.06f);
    }

    /// <summary>
    /// Debris starts at 0.04 s and lasts 0.5 s, so it ends within the 0.6 s of the impact. The same
    /// holds for the heavy crash, at 0.85 of 0.9 s.
    /// </summary>
    public static Signal CarCrash() => Impact(0.6f, weight: 0.8f, panel: 240, seed: 30).Add(Debris(0.5f, 7, 31), 0.04f, 0.2f).Peak(0.45f);

    public static Signal HeavyCrash() => Impact(0.9f, weight: 1.1f, panel: 150, seed: 32).Add(Debris(0.8f, 16, 33), 0.05f, 0.3f).Peak(0.5f);

    /// <summary>A glancing blow: a knock, then metal dragged along the barrier.</summary>
    public static Signal LightCrash() => Impact(0.45f, weight: 0.35f, panel: 390, seed: 34)
        .Add(Signal.Noise(0.45f, 35).BandPass(Contour.Glide(3300, 1900, 0.3f), 4).Echo(0.0011f, 0.7f)
            .Shape(Contour.Wander(0.2f, 1, 90, 36)).Fade(0.01f, 0.35f), gain: 0.9f)
        .Peak(0.32f);

    /// <summary>Three, two, one at whole seconds, then go.</summary>
    public static Signal ReadyGo() => Count(4.2f).Add(Beep(0.75f, "A5").Add(Beep(0.75f, "E6"), gain: 0.4f), 3).Room(0.9f, 0.2f)
        .Fade(0.002f, 0.3f).Peak(0.3f);

    /// <summary>
    /// There is no fourth beep: the clip ends at 3 s, where it would fall.
    /// </summary>
    public static Signal Resume() => Count(3).Room(0.9f, 0.2f).Fade(0.002f, 0.2f).Peak(0.24f);

    /// <summary>One second of the time attack's warning: tick, tock.</summary>
    public static Signal LastSeconds() => Signal.Silence(1).Add(Beep(0.11f, "B5")).Add(Signal.Struck(740, 0.02f, 1, 2.4f), 0.5f, 0.5f)
        .Peak(0.24f);

    /// <summary>
    /// Burn uses the seed and the two after it, so 40 to 42 here and 44 to 46 for the stock nitro
    /// do not overlap.
    /// </summary>
    public static Signal PickedNitro() => Burn(3, brightness: 1.25f, seed: 40).Peak(0.34f);

    public static Signal StockNitro() => Burn(10, brightness: 1, seed: 44)
        .Add(Signal.Tone(5, Contour.Glide(700, 2300, 1.1f)).Fade(0.5f, 2.5f), gain: 0.025f)
        .Peak(0.44f);

    public static Signal PerfectDrift() => Chimes.Run(1.3f, 0.06f, "E5", "B5", "E6", "G#6", "B6").Peak(0.3f);

    public static Signal TimeAdded() => Chimes.Run(1, 0.09f, "G5", "D6", "G6").Peak(0.32f);

    /// <summary>
    /// The chimes are brought to a peak of 1 first, so that the sweep's gain of 0.6 is measured
    /// against a known level.
    /// </summary>
    public static Signal PickUp() => Chimes.Run(0.6f, 0.045f, "A5", "E6", "A6").Peak(1)
        .Add(Signal.Tone(0.2f, Contour.Through((0, 300), (0.2f, 1500)), Waveform.Triangle).Fade(0.005f, 0.12f), gain: 0.6f).Peak(0.28f);

    /// <summary>
    /// The second horn enters at 0.22 s, just after the first has ended at 0.2 s, and the thud
    /// lands with it.
    /// </summary>
    public static Signal Eliminated() => Signal.Silence(1.2f).Add(Horn(0.2f, "D#4")).Add(Horn(0.6f, "A3"), 0.22f)
        .Add(Thud(0.5f), 0.22f, 0.8f).Room(1, 0.25f).Fade(0.002f, 0.3f).Peak(0.36f);

    /// <summary>
    /// Decay and fade are shares of the length, so a longer thud also rings longer: at 0.6 s they
    /// are 0.15 s and 0.2 s.
    /// </summary>
    public static Signal Thud(float seconds) =>
        Signal.Tone(seconds, Contour.Glide(150, 44, 0.04f)).Decay(seconds / 4).Fade(0.001f, seconds / 3);

    private static Signal Impact(float seconds, float weight, float panel, int seed)
    {
        // The layers are added before the drive, so that they distort together as one blow. The
        // panel's ratios are not whole numbers, which makes it ring like metal and not like a
        // note.
        var crumple = Signal.Noise(seconds, seed).LowPass(Contour.Glide(7000, 900, seconds / 5)).Shape(Contour.Wander(0.15f, 1, 110, seed));
        return crumple.Decay(seconds / 5).Gain(1.6f)
            .Add(Thud(seconds), gain: weight)
            .Add(Signal.Struck(panel, seconds / 7, 1, 1.59f, 2.31f, 3.47f, 5.2f, 7.9f), gain: 0.45f)
            .Drive(2.5f).HighPass(35).Fade(0.001f, seconds / 3);
    }

    /// <summary>Splinters of glass and trim, thinning out.</summary>
    private static Signal Debris(float seconds, int pieces, int seed)
    {
        var random = new Random(seed);
        var debris = Signal.Silence(seconds);
        for (int i = 0; i < pieces; i++)
        {
            // The product of two random numbers leans towards 0, so pieces crowd at the start.
            // Draws of 0.5 and 0.6 give 0.3: in a length of 0.5 s, that piece falls at 0.12 s with
            // a gain of 0.7. The factor 0.8 leaves the last fifth free for ringing out.
            float late = random.NextSingle() * random.NextSingle();
            debris.Add(Signal.Struck(2400 + 3600 * random.NextSingle(), 0.02f, 1, 1.47f, 2.09f), late * seconds * 0.8f, 1 - late);
        }

        return debris;
    }

    /// <summary>A valve's hiss, the ignition, and a jet that roars for the length of the burn.</summary>
    private static Signal Burn(float seconds, float brightness, int seed)
    {
        // The contours need their times in rising order, so a burn must last longer than 1.5 s:
        // the envelope has points at 0.7 s and at 0.8 s before the end. Hiss and thud are added
        // after the envelope, which starts at 0 and would swallow them.
        var jet = Signal.Noise(seconds, seed)
            .BandPass(Contour.Through((0, 350), (0.3f, 2600 * brightness), (1, 1500 * brightness), (seconds, 800)), 0.9f);
        var roar = Signal.Noise(seconds, seed + 1).LowPass(260 * brightness).HighPass(40).Shape(Contour.Wander(0.55f, 1, 35, seed));
        return jet.Add(roar, gain: 3.2f)
            .Shape(Contour.Through((0, 0), (0.1f, 1), (0.7f, 0.6f), (seconds - 0.8f, 0.45f), (seconds, 0)))
            .Add(Signal.Noise(0.3f, seed + 2).HighPass(4500).Decay(0.07f).Fade(0.003f, 0.1f), gain: 0.45f)
            .Add(Thud(0.6f), 0.04f, 0.5f);
    }

    private static Signal Count(float seconds)
    {
        // The last beep starts at 2 s and lasts 0.28 s, so the length has to be at least 2.28 s.
        var beep = Beep(0.28f, "A4");
        return Signal.Silence(seconds).Add(beep).Add(beep, 1).Add(beep, 2);
    }

    /// <summary>
    /// A square wave has odd harmonics only. The filter at 3.5 times the pitch lets the third
    /// through and dulls the fifth and above.
    /// </summary>
    private static Signal Beep(float seconds, string note) =>
        Signal.Tone(seconds, Pitch.Hertz(note), Waveform.Square).LowPass(Pitch.Hertz(note) * 3.5f).Fade(0.004f, seconds / 2.5f);

    /// <summary>
    /// The second saw lies an octave down but 0.8% sharp, so the two beat slowly against each
    /// other.
    /// </summary>
    private static Signal Horn(float seconds, string note) => Signal.Tone(seconds, Pitch.Hertz(note), Waveform.Saw)
        .Add(Signal.Tone(seconds, Pitch.Hertz(note) * 0.504f, Waveform.Saw))
        .LowPass(Contour.Glide(3000, 900, 0.2f), 1.5f).Fade(0.008f, seconds / 3).Peak(1);
}

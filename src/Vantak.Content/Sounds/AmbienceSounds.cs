namespace Vantak.Content;

/// <summary>One quiet loop for each area: a bed of filtered noise and a few things that happen in it.</summary>
internal static class AmbienceSounds
{
    public const float LoopSeconds = 14;
    private const float Seconds = LoopSeconds + 2;

    /// <summary>Water against the quay, gulls, a ship's horn.</summary>
    public static Signal Harbour() => Finish(Bed(60, 300, 800, 0.9f)
        .Add(Horn(2.2f, 98, 147), 3, 1.6f).Add(Gull(), 8, 1.2f).Add(Gull(), 8.45f, 1).Add(Gull(), 8.85f, 0.7f).Add(Gull(), 12, 0.6f));

    /// <summary>Traffic, horns, and a train on the elevated line.</summary>
    public static Signal Downtown() => Finish(Bed(62, 180, 520, 0.3f)
        .Add(Horn(0.25f, 392, 494), 2.6f, 1.2f).Add(Horn(0.5f, 392, 494), 3, 1.2f).Add(Horn(0.4f, 330, 415), 12.3f, 0.8f)
        .Add(Signal.Noise(5, 63).BandPass(420, 1.5f).Shape(t => 0.3f + MathF.Exp(-(t * 2.6f % 1 % 0.7f) * 14)).Fade(2, 2.5f).Peak(5), 6));

    /// <summary>Surf that breaks twice a loop.</summary>
    public static Signal Coast()
    {
        var swell = Contour.Through((0, 0.1f), (1.8f, 0.4f), (2.4f, 1), (4.5f, 0.4f), (7, 0.1f));
        var surf = Signal.Noise(Seconds, 64).LowPass(t => 350 + 2600 * swell(t % 7)).Shape(t => 0.2f + swell(t % 7)).Loudness(1);
        return Finish(surf.Add(Gull(), 5.5f, 0.8f).Add(Gull(), 6, 0.6f));
    }

    /// <summary>Wind in the pines and the church bell.</summary>
    public static Signal Mountain()
    {
        var bell = Signal.Struck(392, 0.8f, 1, 0.5f, 1.19f, 1.5f, 2, 2.66f);
        var whistle = Signal.Noise(Seconds, 66).BandPass(Contour.Wander(480, 980, 0.45f, 67), 9).Loudness(0.6f);
        return Finish(Bed(65, 250, 900, 0.35f).Add(whistle).Add(bell, 4, 2).Add(bell, 6.2f, 1.7f));
    }

    /// <summary>Buzzing signs, dripping water and a club's bass behind a wall.</summary>
    public static Signal Neon()
    {
        var street = Bed(68, 200, 600, 0.4f)
            .Add(Signal.Tone(Seconds, 100, Waveform.Saw).BandPass(900, 1).Shape(Contour.Wander(0, 1, 0.8f, 69)), gain: 1.2f)
            .Add(Signal.Noise(Seconds, 70).BandPass(5500, 0.7f), gain: 0.6f);
        foreach (float at in (float[])[2.3f, 3.9f, 6.8f, 7.3f, 10.1f, 12.6f])
        {
            street.Add(Signal.Tone(0.08f, Contour.Glide(900, 1700 + at * 50, 0.02f)).Decay(0.02f).Fade(0.002f, 0.02f), at, 2);
        }

        return Finish(street);
    }

    private static Signal Bed(int seed, float dull, float bright, float gustsPerSecond) => Signal.Noise(Seconds, seed)
        .LowPass(Contour.Wander(dull, bright, gustsPerSecond, seed)).Shape(Contour.Wander(0.5f, 1, gustsPerSecond, seed)).Loudness(1);

    private static Signal Horn(float seconds, float low, float high) => Signal.Tone(seconds, low, Waveform.Saw)
        .Add(Signal.Tone(seconds, high, Waveform.Saw)).LowPass(high * 3).Fade(seconds / 10, seconds / 4);

    private static Signal Gull() => Signal.Tone(0.34f, Contour.Through((0, 1150), (0.06f, 1750), (0.34f, 1080)), Waveform.Saw)
        .BandPass(2400, 1.5f).Fade(0.04f, 0.2f).Peak(2);

    private static Signal Finish(Signal scene) => scene.HighPass(50).Room(1.8f, 0.3f).Loop(LoopSeconds).Loudness(0.022f);
}

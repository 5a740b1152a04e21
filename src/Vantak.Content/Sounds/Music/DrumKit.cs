/*
 * Renders the fixed drum sounds once for each kit, as property initialisers, while a riser is made
 * on each call because its length varies. Kick and snare layer a falling tone with noise, and
 * their final Peak evens out whatever level Drive leaves. Hats and crash share one recipe,
 * differing in length and cut-off.
 */
namespace Vantak.Content;

/// <summary>The drum machine's sounds, each peaking at 1.</summary>
internal sealed class DrumKit
{
    public Signal Kick { get; } = Signal.Tone(0.3f, Contour.Glide(210, 49, 0.024f)).Decay(0.11f)
        .Add(Signal.Noise(0.02f, 80).BandPass(3200, 1).Decay(0.004f), gain: 0.5f).Drive(1.8f).Fade(0.0005f, 0.08f).Peak(1);

    public Signal Snare { get; } = Signal.Noise(0.3f, 81).HighPass(900).LowPass(9000).Decay(0.06f)
        .Add(Signal.Tone(0.3f, Contour.Glide(290, 185, 0.015f)).Decay(0.045f), gain: 0.9f)
        .Add(Signal.Noise(0.2f, 82).BandPass(1300, 1.5f).Decay(0.012f).Echo(0.011f, 0.6f), gain: 1.2f)
        .Drive(1.8f).Fade(0.0005f, 0.08f).Peak(1);

    public Signal ClosedHat { get; } = Cymbal(0.08f, 7500);

    public Signal OpenHat { get; } = Cymbal(0.3f, 6500);

    public Signal Crash { get; } = Cymbal(2.4f, 3800);

    /// <summary>Noise that climbs for <paramref name="seconds"/> into the next section.</summary>
    public static Signal Riser(float seconds) => Signal.Noise(seconds, 84).BandPass(t => 400 * MathF.Pow(20, t / seconds), 2)
        .Shape(t => t * t).Fade(0.01f, 0.02f).Peak(1);

    private static Signal Cymbal(float seconds, float lowest)
    {
        var metal = Signal.Noise(seconds, 83);
        foreach (float hertz in (float[])[317, 473, 563, 811, 1087])
        {
            metal.Add(Signal.Tone(seconds, hertz, Waveform.Square), gain: 0.5f);
        }

        // Two high-passes in a row cut more steeply than one. Even the crash's 3800 Hz lies above
        // the highest square's 1087 Hz, so mainly upper harmonics remain.
        return metal.HighPass(lowest).HighPass(lowest).LowPass(14000).Decay(seconds / 4).Fade(0.0005f, seconds / 3).Peak(1);
    }
}

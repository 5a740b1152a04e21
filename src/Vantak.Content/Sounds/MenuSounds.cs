/*
 * Synthesises the interface's sounds afresh on each call. Blips and band-passed sweeps of noise
 * answer presses and panels, while rewards are runs of struck notes, some with a thud beneath.
 * Several mixes bring a part to a known peak before adding the next, so that the gain is a true
 * proportion, and a last Peak sets each sound's level against the others.
 */
namespace Vantak.Content;

/// <summary>Clicks, panel motions and rewards. They are heard often, so they are short and soft.</summary>
internal static class MenuSounds
{
    public static Signal Click() => Blip(900, 1500).Peak(0.26f);

    public static Signal Back() => Blip(1000, 560).Peak(0.24f);

    public static Signal Open() => Swish(0.26f, 500, 3600).Peak(0.13f);

    public static Signal Close() => Swish(0.22f, 3000, 450).Peak(0.11f);

    public static Signal Deny()
    {
        var buzz = Signal.Tone(0.09f, 175, Waveform.Square).LowPass(900).Fade(0.004f, 0.03f);
        // The first buzz ends at 0.09 s and the second starts at 0.13 s, so 0.04 s of silence
        // keeps them apart.
        return Signal.Silence(0.24f).Add(buzz).Add(buzz, 0.13f).Peak(0.2f);
    }

    /// <summary>Quiet, because a shower of coins plays it many times over.</summary>
    public static Signal Coin() => Chimes.Run(0.35f, 0.045f, "B6", "E7").Peak(0.12f);

    public static Signal Reward() => Chimes.Run(1.6f, 0.085f, "F5", "A5", "C6", "F6", "A6", "C7").Peak(0.36f);

    public static Signal Star() => Chimes.Run(0.9f, 0.03f, "D6", "A6").Peak(1).Add(RaceSounds.Thud(0.25f), gain: 0.8f).Peak(0.36f);

    /// <summary>An impact wrench, then a chime.</summary>
    public static Signal Upgrade() => Signal.Silence(1.3f)
        .Add(Signal.Noise(0.32f, 50).BandPass(Contour.Glide(1500, 2800, 0.1f), 3).Shape(t => MathF.Exp(-(t * 34 % 1) * 5))
            .Fade(0.005f, 0.05f).Peak(1))
        .Add(Chimes.Run(1, 0.07f, "D5", "A5", "D6").Peak(1), 0.3f).Peak(0.36f);

    public static Signal LuckyHit() => Chimes.Run(1.8f, 0.04f, "C5", "G5", "C6", "E6", "G6", "C7", "E7").Peak(1)
        .Add(RaceSounds.Thud(0.6f), gain: 0.9f)
        .Add(Signal.Noise(1.2f, 51).HighPass(6500).Decay(0.25f).Fade(0.002f, 0.4f), gain: 0.25f).Peak(0.45f);

    /// <summary>The showroom's car starting up, in a large hall.</summary>
    public static Signal StartGame() => Signal.Silence(4.6f).Add(EngineSounds.Start().Fade(0.01f, 0.7f)).Room(1.4f, 0.3f)
        .Fade(0.01f, 0.5f).Peak(0.4f);

    /// <summary>A rush of air that lands on a chord.</summary>
    public static Signal Loading()
    {
        var chord = Signal.Silence(2.4f);
        foreach (string note in (string[])["D3", "A3", "E4", "F4", "A4"])
        {
            chord.Add(Instruments.Pad(Pitch.Hertz(note), 1.2f, 0));
        }

        // The swish has faded in by 45% of its 0.7 s, about 0.32 s, and is still dying away when
        // the chord enters at 0.45 s.
        return Signal.Silence(3).Add(Swish(0.7f, 250, 4200).Peak(0.5f)).Add(RaceSounds.Thud(0.9f), 0.5f, 0.8f)
            .Add(chord.Decay(1).Peak(0.8f), 0.45f).Room(2, 0.3f).Fade(0.01f, 0.8f).Peak(0.36f);
    }

    private static Signal Blip(float from, float to) => Signal.Tone(0.09f, Contour.Glide(from, to, 0.012f), Waveform.Triangle).Decay(0.018f)
        .Add(Signal.Noise(0.02f, 52).BandPass(4200, 1.5f).Decay(0.003f), gain: 0.8f).Fade(0.0008f, 0.02f);

    /// <summary>
    /// The centre frequency moves by equal ratios in equal times: from 500 to 3600 Hz it passes
    /// about 1342 Hz halfway. The two fades add up to the whole length, so the sound swells and
    /// sinks without a level stretch.
    /// </summary>
    private static Signal Swish(float seconds, float from, float to) => Signal.Noise(seconds, 53)
        .BandPass(t => from * MathF.Pow(to / from, t / seconds), 1.6f).Fade(seconds * 0.45f, seconds * 0.55f);
}

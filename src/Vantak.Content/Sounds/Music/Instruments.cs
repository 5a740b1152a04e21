namespace Vantak.Content;

/// <summary>Plays one note that is held for <paramref name="seconds"/>; its release may ring on beyond that.</summary>
/// <param name="take">Varies the detuning, so that two takes panned apart sound wide.</param>
internal delegate Signal Instrument(float hertz, float seconds, int take);

/// <summary>The synthesiser's patches, all at about the same loudness.</summary>
internal static class Instruments
{
    private const float Level = 0.25f;

    public static Signal PluckBass(float hertz, float seconds, int take) => Signal.Tone(seconds, hertz, Waveform.Saw)
        .LowPass(Contour.Glide(2400, 330, 0.07f), 1.6f).Add(Signal.Tone(seconds, hertz, phase: 0.5), gain: 0.6f)
        .Drive(1.5f).Fade(0.003f, 0.025f).Loudness(Level);

    /// <summary>Two saws that beat against each other, over a steady sine.</summary>
    public static Signal GrowlBass(float hertz, float seconds, int take) => Stack(hertz, seconds, 2, 0.012f, take)
        .LowPass(Contour.Glide(1500, 520, 0.25f), 1.3f).Drive(2.5f).HighPass(110).Add(Signal.Tone(seconds, hertz), gain: 0.9f)
        .Fade(0.004f, 0.03f).Loudness(Level);

    public static Signal RoundBass(float hertz, float seconds, int take) => Signal.Tone(seconds, hertz, Waveform.Square)
        .LowPass(Contour.Glide(900, 220, 0.1f)).Decay(0.9f).Fade(0.005f, 0.04f).Loudness(Level);

    public static Signal Pad(float hertz, float seconds, int take) => Stack(hertz, seconds + 0.4f, 3, 0.006f, take)
        .LowPass(Contour.Glide(900, 2600, 0.6f)).HighPass(170).Fade(0.12f, 0.5f).Loudness(Level);

    public static Signal Stab(float hertz, float seconds, int take) => Stack(hertz, seconds + 0.06f, 3, 0.008f, take)
        .LowPass(Contour.Glide(7000, 1500, 0.1f), 1.1f).HighPass(200).Fade(0.003f, 0.08f).Loudness(Level);

    /// <summary>An electric piano.</summary>
    public static Signal Keys(float hertz, float seconds, int take) => Signal.Silence(seconds + 0.2f)
        .Strike(hertz * (1 + take * 0.002f), 0.7f, 1, 2, 3, 4.01f).AddTone(_ => hertz * 7, Waveform.Sine, gain: 0.15f, decay: 0.04f)
        .Drive(1.2f).Fade(0.003f, 0.2f).Loudness(Level);

    /// <summary>A root and its fifth through an overdriven amplifier.</summary>
    public static Signal Guitar(float hertz, float seconds, int take) => Stack(hertz / 2, seconds, 2, 0.003f, take)
        .Add(Stack(hertz * 0.749f, seconds, 2, 0.003f, take + 2)).LowPass(Contour.Glide(3500, 700, seconds / 2)).Drive(9)
        .Resonate(2200, 1, 4).LowPass(4200).HighPass(120).Fade(0.003f, 0.03f).Loudness(Level);

    public static Signal Pluck(float hertz, float seconds, int take) => Signal.Tone(seconds + 0.15f, hertz, Waveform.Square)
        .LowPass(Contour.Glide(6000, hertz * 1.2f, 0.05f), 1.8f).Decay(0.11f).Fade(0.002f, 0.08f).Loudness(Level);

    public static Signal Bell(float hertz, float seconds, int take) => Signal.Silence(seconds + 0.5f)
        .Strike(hertz * (1 + take * 0.003f), 0.16f + seconds / 4, 1, 2, 4, 5.04f).Fade(0.001f, 0.4f).Peak(Level * 4);

    public static Signal WideLead(float hertz, float seconds, int take) => Stack(hertz, seconds + 0.08f, 5, 0.009f, take)
        .AddTone(_ => hertz / 2, Waveform.Square, gain: 0.5f)
        .LowPass(Contour.Glide(8000, 3800, 0.2f)).HighPass(220).Fade(0.006f, 0.1f).Loudness(Level);

    /// <summary>Slides up into the note and adds vibrato as it is held.</summary>
    public static Signal SingingLead(float hertz, float seconds, int take)
    {
        float Sung(float t) =>
            hertz * (1 + take * 0.004f - 0.03f * MathF.Exp(-t * 45) + 0.009f * MathF.Min(1, t * t * 6) * MathF.Sin(t * MathF.Tau * 5.6f));

        return Signal.Tone(seconds + 0.06f, Sung, Waveform.Saw).AddTone(Sung, Waveform.Triangle)
            .LowPass(Contour.Glide(5200, 2600, 0.25f), 1.3f).Fade(0.01f, 0.09f).Loudness(Level);
    }

    /// <summary>Saws spread over plus and minus <paramref name="detune"/> of the pitch.</summary>
    private static Signal Stack(float hertz, float seconds, int voices, float detune, int take)
    {
        var random = new Random((int)hertz * 8 + take);
        var stack = Signal.Silence(seconds);
        for (int i = 0; i < voices; i++)
        {
            float offset = (2f * i / (voices - 1) - 1) * detune * (0.7f + 0.3f * random.NextSingle());
            stack.AddTone(_ => hertz * (1 + offset), Waveform.Saw, random.NextDouble());
        }

        return stack;
    }
}

namespace Vantak.Engine;

/// <summary>A short sound, held whole in 16 bits once it is made.</summary>
public sealed class HeldClip : MadeClip<short[]>
{
    private readonly Func<short[]> make;
    private readonly Func<float[]> render;

    /// <param name="name">For logs and checks.</param>
    /// <param name="length">Seconds, known beforehand so that the game's timing does not depend on the samples.</param>
    /// <param name="render">Makes the samples, -1 to 1, channels interleaved. It may run on another thread.</param>
    /// <param name="channels">1 or 2.</param>
    /// <param name="sampleRate">Frames a second.</param>
    public HeldClip(string name, float length, Func<float[]> render, int channels = 1, int sampleRate = AudioMixer.SampleRate)
        : this(name, length, () => Pack(render()), render, channels, sampleRate)
    {
    }

    private HeldClip(string name, float length, Func<short[]> make, Func<float[]> render, int channels, int sampleRate)
        : base(name, length, channels, sampleRate)
    {
        this.make = make;
        this.render = render;
    }

    /// <summary>
    /// Null while they are still being made, after <see cref="AudioClip.Forget"/>, and when making them failed. The mixer's thread
    /// reads it.
    /// </summary>
    internal short[]? Samples => Take;

    /// <summary>For a sound that is made in 16 bits, as it is kept, so that it is never held whole at full precision.</summary>
    /// <param name="render">Makes the samples, channels interleaved. It may run on another thread.</param>
    public static HeldClip Packed(string name, float length, Func<short[]> render, int channels = 1) =>
        new(name, length, render, () => Array.ConvertAll(render(), static sample => sample / (float)short.MaxValue), channels,
            AudioMixer.SampleRate);

    public override float[] Render() => render();

    internal override VoiceSource Open() => new HeldSource(this);

    private protected override short[] Make() => make();

    private static short[] Pack(float[] rendered) =>
        Array.ConvertAll(rendered, static sample => (short)(Maths.Clamp(sample, -1, 1) * short.MaxValue));
}

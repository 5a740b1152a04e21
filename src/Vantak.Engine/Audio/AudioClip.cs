namespace Vantak.Engine;

/// <summary>A sound whose samples are made when it is first heard: never, in a run that mixes nothing.</summary>
/// <param name="name">For logs and checks.</param>
/// <param name="length">Seconds, known beforehand so that the game's timing does not depend on the samples.</param>
/// <param name="render">Makes the samples, -1 to 1, channels interleaved. It may run on another thread.</param>
/// <param name="channels">1 or 2.</param>
/// <param name="sampleRate">Frames a second.</param>
public sealed class AudioClip(string name, float length, Func<float[]> render, int channels = 1, int sampleRate = AudioMixer.SampleRate)
{
    private Task<short[]>? samples;

    public string Name => name;

    public float Length => length;

    public int Channels => channels;

    public int SampleRate => sampleRate;

    /// <summary>Null while they are still being made.</summary>
    internal short[]? Samples => samples is { IsCompletedSuccessfully: true } ? samples.Result : null;

    /// <summary>Makes the samples afresh, for checking them.</summary>
    public float[] Render() => render();

    /// <summary>Starts making the samples ahead of the first play.</summary>
    public void Prepare()
    {
        if (samples is null && AudioMixer.Enabled)
        {
            samples = GameLoop.Options.UsesWorkerThreads ? Task.Run(Pack) : Task.FromResult(Pack());
        }
    }

    private short[] Pack()
    {
        try
        {
            return Array.ConvertAll(render(), static sample => (short)(Maths.Clamp(sample, -1, 1) * short.MaxValue));
        }
        catch (Exception exception)
        {
            MainThread.Post(() => Log.Error($"The sound \"{name}\" could not be made", exception));
            return [];
        }
    }
}

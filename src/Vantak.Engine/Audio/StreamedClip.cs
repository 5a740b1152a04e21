namespace Vantak.Engine;

/// <summary>A sound too long to hold whole, which each playing mixes as it goes.</summary>
/// <param name="name">For logs and checks.</param>
/// <param name="length">Seconds, known beforehand so that the game's timing does not depend on the samples.</param>
/// <param name="make">Does what can be done ahead of the first playing. It may run on another thread.</param>
/// <param name="channels">1 or 2.</param>
public sealed class StreamedClip(string name, float length, Func<StreamedSound> make, int channels = 2)
    : MadeClip<StreamedSound>(name, length, channels, AudioMixer.SampleRate)
{
    /// <summary>
    /// On the main thread, soon after a streamed clip is made. Making one leaves some megabytes of garbage and gaps among the large
    /// objects that stay, which the collector would keep for a long while, since little else is allocated once the game runs.
    /// </summary>
    public static event Action<StreamedClip>? Made;

    /// <summary>What the streams are opened from; null before it is made, after <see cref="AudioClip.Forget"/>, and if it failed.</summary>
    internal StreamedSound? Sound => Take;

    public override float[] Render()
    {
        AudioStream stream = make().Open();
        float[] samples = new float[stream.Frames * Channels];
        stream.Read(samples);
        return samples;
    }

    internal override VoiceSource Open() => new StreamSource(this);

    private protected override StreamedSound Make() => make();

    private protected override void OnMade() => MainThread.Post(() => Made?.Invoke(this));
}

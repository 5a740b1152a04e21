namespace Vantak.Engine;

/// <summary>
/// A long sound mixed as it plays, rather than held whole. Its clip opens one for each playing, on the main thread; from then on only
/// the mixer's thread reads it.
/// </summary>
public abstract class AudioStream
{
    /// <summary>Frames before it comes round to its start.</summary>
    public abstract int Frames { get; }

    /// <summary>
    /// Writes the next interleaved samples, going on from the start after the last frame. It runs on the mixer's thread, so it
    /// must neither wait nor allocate.
    /// </summary>
    public abstract void Read(Span<float> samples);
}

namespace Vantak.Engine;

/// <summary>What a <see cref="StreamedClip"/> is made into: a long sound kept as what mixes it, streamed by each playing.</summary>
public abstract class StreamedSound
{
    /// <summary>A playing from the start. It is opened on the main thread; from then on only the mixer's thread reads it.</summary>
    public abstract AudioStream Open();
}

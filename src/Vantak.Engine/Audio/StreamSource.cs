namespace Vantak.Engine;

/// <summary>
/// Reads a stream of its own, opened on the main thread once the clip is made. The stream is the only hold on what a streamed clip is
/// mixed from, so that it goes once the clip or the voice is done with it.
/// </summary>
internal sealed class StreamSource(StreamedClip clip) : VoiceSource(clip.Channels, WindowFrames, fullScale: 1)
{
    /// <summary>Frames read from the stream at a time: some 12 ms.</summary>
    private const int WindowFrames = 512;

    private AudioStream? stream;
    private AudioStream? reading;

    /// <summary>The clip's take that the stream was opened on; 0 before.</summary>
    private int openedTake;
    private bool letGo;

    public override int Frames => reading!.Frames;

    /// <summary>Opens the stream once the clip is made, and drops it once the clip lets go of what it was made from.</summary>
    public override void Follow()
    {
        StreamedSound? sound = clip.Sound;
        if (openedTake == 0 && sound is not null && !letGo)
        {
            openedTake = clip.Takes;
            Volatile.Write(ref stream, sound.Open());
        }
        else if (openedTake != 0 && (sound is null || clip.Takes != openedTake))
        {
            (openedTake, letGo) = (0, true);
            Volatile.Write(ref stream, null);
        }
    }

    public override bool Ready()
    {
        reading = Volatile.Read(ref stream);
        return reading is not null;
    }

    public override void LetGo() => (stream, reading) = (null, null);

    /// <summary>A stream comes round by itself.</summary>
    private protected override void Fill(Span<float> frames, bool loops) => reading!.Read(frames);
}

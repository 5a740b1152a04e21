namespace Vantak.Engine;

/// <summary>Reads a held clip's samples, as the mixer finds them before each block.</summary>
internal sealed class HeldSource(HeldClip clip) : VoiceSource(clip.Channels, WindowFrames, short.MaxValue)
{
    /// <summary>Small, since one is made for every one-shot.</summary>
    private const int WindowFrames = 64;

    private short[] samples = [];
    private int frames;

    /// <summary>The next sample that <see cref="Fill"/> writes.</summary>
    private int next;

    public override int Frames => frames;

    public override bool Ready()
    {
        if (clip.Samples is not { } made)
        {
            return false;
        }

        (samples, frames) = (made, made.Length / clip.Channels);
        return true;
    }

    private protected override void Fill(Span<float> into, bool loops)
    {
        int channels = clip.Channels;
        int end = frames * channels;
        for (int i = 0; i < into.Length; i++, next++)
        {
            if (next >= end)
            {
                // Round again, or the last frame over and over.
                next = loops ? 0 : end - channels;
            }

            into[i] = samples[next];
        }
    }
}

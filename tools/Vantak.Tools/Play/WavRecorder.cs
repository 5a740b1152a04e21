/*
 * Turns on the engine's mixer and writes its output to a stream as WAV. The constructor reserves
 * the header, Record appends sound as game time passes, and Dispose fills in the header, since the
 * lengths are known only then; the stream must therefore be seekable.
 */
namespace Vantak.Tools;

/// <summary>Writes the engine's mix to a 16-bit stereo WAV file.</summary>
internal sealed class WavRecorder : IDisposable
{
    private const short Channels = 2;
    private const short BytesPerFrame = Channels * sizeof(short);
    private const int HeaderLength = 44;

    private readonly BinaryWriter writer;
    private readonly float[] block = new float[256 * Channels];
    private double framesDue;

    public WavRecorder(Stream file)
    {
        writer = new BinaryWriter(file);
        writer.Write(new byte[HeaderLength]);
        AudioMixer.Enabled = true;
    }

    public void Record(float seconds)
    {
        // Sound is mixed in whole blocks of 256 frames, and the surplus carries over as a negative
        // balance: with 600 frames due, three blocks are written and -168 remains for the next
        // call.
        for (framesDue += seconds * AudioMixer.SampleRate; framesDue > 0; framesDue -= block.Length / Channels)
        {
            AudioMixer.Mix(block);
            foreach (float sample in block)
            {
                // Clamped first, as a sample beyond 1 would not fit a short.
                writer.Write((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
            }
        }
    }

    public void Dispose()
    {
        const int formatLength = 16;
        const short pcm = 1;
        int length = (int)writer.BaseStream.Length;
        writer.Seek(0, SeekOrigin.Begin);
        writer.Write("RIFF"u8);
        // The RIFF size leaves out the first 8 bytes, which are the tag and this field.
        writer.Write(length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(formatLength);
        writer.Write(pcm);
        writer.Write(Channels);
        writer.Write(AudioMixer.SampleRate);
        writer.Write(AudioMixer.SampleRate * BytesPerFrame);
        writer.Write(BytesPerFrame);
        writer.Write((short)(sizeof(short) * 8));
        writer.Write("data"u8);
        writer.Write(length - HeaderLength);
        writer.Dispose();
    }
}

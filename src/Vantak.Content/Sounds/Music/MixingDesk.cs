namespace Vantak.Content;

/// <summary>
/// A stereo loop being mixed. Whatever rings past its end comes round to its start, so it has no seam. Sounds and dips are written
/// down as they come and mixed a second at a time as the loop is mastered, so that the loop is only ever held whole in 16 bits.
/// </summary>
internal sealed class MixingDesk(double seconds)
{
    private const float Ceiling = 0.8f;
    private const float HallDecay = 2.2f;
    private const int BlockFrames = Signal.Rate;

    private readonly int frames = Signal.Frames(seconds);

    /// <summary>In the order they came: a dip works on what was mixed before it.</summary>
    private readonly List<Entry> entries = [];

    /// <param name="pan">-1 left to 1 right.</param>
    /// <param name="hall">The share that is sent to the reverb.</param>
    public void Add(Recording sound, double at, float gain, float pan = 0, float hall = 0)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        entries.Add(new Entry(sound.Samples, Signal.Frames(at) % frames, sound.Samples.Length, gain * sound.Scale, left, right, hall));
    }

    /// <summary>Dips all that has been mixed so far, to make room for a kick drum.</summary>
    public void Duck(double at, float depth, double recovery) =>
        entries.Add(new Entry(null, Signal.Frames(at) % frames, Signal.Frames(recovery), depth, 0, 0, 0));

    /// <summary>Adds the reverb, sets the loudness and rounds off the peaks. Answers interleaved stereo in 16 bits.</summary>
    public short[] Master(float loudness)
    {
        // The loudness needs the whole mix, so it is mixed twice: once to measure it, once to keep it.
        double energy = 0;
        Mix(block =>
        {
            foreach (float sample in block)
            {
                energy += sample * sample;
            }
        });

        float gain = loudness / (float)Math.Sqrt(energy / (frames * 2.0)) / Ceiling;
        var loop = new short[frames * 2];
        int written = 0;
        Mix(block =>
        {
            foreach (float sample in block)
            {
                float driven = sample * gain;
                loop[written++] = (short)(Math.Clamp(Ceiling * driven / MathF.Sqrt(1 + driven * driven), -1, 1) * short.MaxValue);
            }
        });

        return loop;
    }

    /// <summary>Hands the finished mix, reverb and all, to <paramref name="take"/> a block at a time from the loop's start.</summary>
    private void Mix(Action<ReadOnlySpan<float>> take)
    {
        var stereo = new float[BlockFrames * 2];
        var send = new float[BlockFrames];
        var hall = new Reverb(HallDecay);

        // The reverb starts out ringing with the loop's end, as it will when the loop comes round.
        for (int from = Math.Max(0, frames - Signal.Frames(HallDecay)); from < frames; from += BlockFrames)
        {
            int count = Math.Min(BlockFrames, frames - from);
            MixBlock(from, count, stereo, send);
            foreach (float sent in send.AsSpan(0, count))
            {
                hall.Process(sent);
            }
        }

        for (int from = 0; from < frames; from += BlockFrames)
        {
            int count = Math.Min(BlockFrames, frames - from);
            MixBlock(from, count, stereo, send);
            for (int frame = 0; frame < count; frame++)
            {
                var (left, right) = hall.Process(send[frame]);
                stereo[frame * 2] += left;
                stereo[frame * 2 + 1] += right;
            }

            take(stereo.AsSpan(0, count * 2));
        }
    }

    /// <summary>Mixes the frames from <paramref name="from"/> on, without the reverb, and what is sent to it.</summary>
    private void MixBlock(int from, int count, float[] stereo, float[] send)
    {
        const float AttackFrames = 150;
        Array.Clear(stereo);
        Array.Clear(send);
        foreach (var (sound, start, length, gain, left, right, hall) in entries)
        {
            // Frame i of the entry falls on frame offset + i of the block, each time round the loop.
            for (int offset = start - from; offset > -length; offset -= frames)
            {
                int first = Math.Max(0, -offset);
                int last = Math.Min(length, count - offset);
                if (sound is null)
                {
                    for (int i = first; i < last; i++)
                    {
                        float recovered = (float)i / length;
                        float dip = 1 - gain * MathF.Min(1, i / AttackFrames) * (1 - recovered * recovered * (3 - 2 * recovered));
                        stereo[(offset + i) * 2] *= dip;
                        stereo[(offset + i) * 2 + 1] *= dip;
                    }

                    continue;
                }

                for (int i = first; i < last; i++)
                {
                    float sample = sound[i] * gain;
                    stereo[(offset + i) * 2] += sample * left;
                    stereo[(offset + i) * 2 + 1] += sample * right;
                    send[offset + i] += sample * hall;
                }
            }
        }
    }

    /// <summary>A sound, or a dip where it has none: then <see cref="Gain"/> is its depth and <see cref="Length"/> its recovery.</summary>
    private readonly record struct Entry(short[]? Sound, int Start, int Length, float Gain, float Left, float Right, float Hall);
}

namespace Vantak.Content;

/// <summary>
/// Plays a loop's <see cref="MixSchedule"/> round and round through a reverb, mixing each block as it is asked for. What sounds at a
/// frame is kept in the schedule's working order, so every frame comes out as if the whole loop had been mixed at once.
/// </summary>
internal sealed class MixdownPlayer : AudioStream
{
    /// <summary>The highest that the rounded-off peaks reach.</summary>
    public const float Ceiling = 0.8f;

    /// <summary>Frames mixed at a time: the entries sounding are walked once for each block.</summary>
    private const int BlockFrames = 512;

    /// <summary>How many frames a dip takes to reach its depth.</summary>
    private const float AttackFrames = 150;

    private readonly MixSchedule schedule;
    private readonly Reverb hall;
    private readonly float gain;
    private readonly float[] send = new float[BlockFrames];

    /// <summary>Indices into the schedule of what sounds in the block being mixed, in working order.</summary>
    private readonly int[] sounding;

    private int soundingCount;
    private int next;
    private int position;

    /// <param name="gain">Applied, with the rounding off of the peaks, to what is read; 1 for the mix as it is.</param>
    public MixdownPlayer(MixSchedule schedule, Reverb hall, float gain)
    {
        this.schedule = schedule;
        this.hall = hall;
        this.gain = gain;
        sounding = new int[schedule.Occurrences.Length];
        ComeRound();
    }

    public override int Frames => schedule.Frames;

    public Reverb Hall => hall;

    public override void Read(Span<float> samples)
    {
        while (samples.Length >= 2)
        {
            int frames = Math.Min(Math.Min(samples.Length / 2, BlockFrames), schedule.Frames - position);
            Span<float> block = samples[..(frames * 2)];
            MixBlock(block);
            Finish(block);
            samples = samples[block.Length..];
        }
    }

    /// <summary>Mixes from <paramref name="from"/> to the loop's end, without keeping it, for what that leaves in the reverb.</summary>
    public void WarmUp(int from)
    {
        Seek(from);
        Span<float> block = stackalloc float[BlockFrames * 2];
        do
        {
            MixBlock(block[..(Math.Min(BlockFrames, schedule.Frames - position) * 2)]);
        }
        while (position != 0);
    }

    /// <summary>Mixes one pass of the loop without keeping it: the sum of its squared samples.</summary>
    public double Energy()
    {
        double energy = 0;
        Span<float> block = stackalloc float[BlockFrames * 2];
        do
        {
            Span<float> mixed = block[..(Math.Min(BlockFrames, schedule.Frames - position) * 2)];
            MixBlock(mixed);
            foreach (float sample in mixed)
            {
                energy += sample * sample;
            }
        }
        while (position != 0);

        return energy;
    }

    /// <summary>Mixes the next frames, reverb and all, without the gain.</summary>
    private void MixBlock(Span<float> block)
    {
        int frames = block.Length / 2;
        int from = position;
        int to = from + frames;
        block.Clear();
        Span<float> sent = send.AsSpan(0, frames);
        sent.Clear();
        for (; next < schedule.Occurrences.Length && schedule.Occurrences[next].Begin < to; next++)
        {
            Sound(next);
        }

        int kept = 0;
        for (int i = 0; i < soundingCount; i++)
        {
            var (begin, index) = schedule.Occurrences[sounding[i]];
            ref readonly MixSchedule.Entry entry = ref schedule.Entries[index];
            Apply(entry, block, sent, begin - from, Math.Max(from, begin) - begin, Math.Min(to, begin + entry.Length) - begin);
            sounding[kept] = sounding[i];
            kept += begin + entry.Length > to ? 1 : 0;
        }

        soundingCount = kept;
        for (int frame = 0; frame < frames; frame++)
        {
            var (left, right) = hall.Process(sent[frame]);
            block[frame * 2] += left;
            block[frame * 2 + 1] += right;
        }

        position = to;
        if (position == schedule.Frames)
        {
            ComeRound();
        }
    }

    /// <summary>Works frames <paramref name="first"/> to <paramref name="last"/> of an entry, which fall on block frame offset + i.</summary>
    private static void Apply(in MixSchedule.Entry entry, Span<float> block, Span<float> sent, int offset, int first, int last)
    {
        if (entry.Sound is not { } sound)
        {
            for (int i = first; i < last; i++)
            {
                float recovered = (float)i / entry.Length;
                float dip = 1 - entry.Gain * MathF.Min(1, i / AttackFrames) * (1 - recovered * recovered * (3 - 2 * recovered));
                block[(offset + i) * 2] *= dip;
                block[(offset + i) * 2 + 1] *= dip;
            }

            return;
        }

        var (gain, left, right, hall) = (entry.Gain, entry.Left, entry.Right, entry.Hall);
        for (int i = first; i < last; i++)
        {
            float sample = sound[i] * gain;
            block[(offset + i) * 2] += sample * left;
            block[(offset + i) * 2 + 1] += sample * right;
        }

        for (int i = first; i < last && hall != 0; i++)
        {
            sent[offset + i] += sound[i] * gain * hall;
        }
    }

    /// <summary>Sets the gain and rounds off the peaks, smoothly up to the ceiling.</summary>
    private void Finish(Span<float> block)
    {
        foreach (ref float sample in block)
        {
            float driven = sample * gain;
            sample = Math.Clamp(Ceiling * driven / MathF.Sqrt(1 + driven * driven), -1, 1);
        }
    }

    /// <summary>Adds an occurrence to what sounds, in working order.</summary>
    private void Sound(int occurrence)
    {
        int at = soundingCount++;
        for (; at > 0 && schedule.Precedes(occurrence, sounding[at - 1]); at--)
        {
            sounding[at] = sounding[at - 1];
        }

        sounding[at] = occurrence;
    }

    /// <summary>Back to the loop's start, where only the tails of the loop before sound; what begins in the loop follows them.</summary>
    private void ComeRound()
    {
        position = 0;
        schedule.Tails.CopyTo(sounding, 0);
        soundingCount = schedule.TailCount;
        next = schedule.TailCount;
    }

    /// <summary>Starts at <paramref name="frame"/> with all that sounds there.</summary>
    private void Seek(int frame)
    {
        soundingCount = 0;
        for (next = 0; next < schedule.Occurrences.Length && schedule.Occurrences[next].Begin < frame; next++)
        {
            var (begin, entry) = schedule.Occurrences[next];
            if (begin + schedule.Entries[entry].Length > frame)
            {
                Sound(next);
            }
        }

        position = frame;
    }
}

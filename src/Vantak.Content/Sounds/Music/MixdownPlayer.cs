namespace Vantak.Content;

/// <summary>
/// Plays a <see cref="Mixdown"/> round and round, mixing each block as it is asked for. What sounds at a frame is kept in the order
/// that the entries work in, so every frame comes out as if the whole loop had been mixed at once.
/// </summary>
internal sealed class MixdownPlayer : AudioStream
{
    /// <summary>The highest that the rounded-off peaks reach.</summary>
    public const float Ceiling = 0.8f;

    /// <summary>Frames mixed at a time: the entries sounding are walked once for each block.</summary>
    private const int BlockFrames = 512;

    /// <summary>How many frames a dip takes to reach its depth.</summary>
    private const float AttackFrames = 150;

    private readonly Mixdown mix;
    private readonly Reverb hall;
    private readonly float gain;
    private readonly float[] send = new float[BlockFrames];

    /// <summary>Indices into the schedule of what sounds in the block being mixed, in working order.</summary>
    private readonly int[] sounding;

    private int soundingCount;
    private int next;
    private int position;

    /// <param name="gain">Applied, with the rounding off of the peaks, to what is read; 1 for the mix as it is.</param>
    public MixdownPlayer(Mixdown mix, Reverb hall, float gain)
    {
        this.mix = mix;
        this.hall = hall;
        this.gain = gain;
        sounding = new int[mix.Schedule.Length];
        ComeRound();
    }

    public override int Frames => mix.Frames;

    public Reverb Hall => hall;

    /// <summary>Entries in the order that they came; an entry's occurrences from the latest.</summary>
    public static IComparer<int> InWorkingOrder(Mixdown mix) =>
        Comparer<int>.Create((a, b) => Precedes(mix, a, b) ? -1 : Precedes(mix, b, a) ? 1 : 0);

    public override void Read(Span<float> samples)
    {
        while (samples.Length >= 2)
        {
            int frames = Math.Min(Math.Min(samples.Length / 2, BlockFrames), mix.Frames - position);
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
            MixBlock(block[..(Math.Min(BlockFrames, mix.Frames - position) * 2)]);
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
            Span<float> mixed = block[..(Math.Min(BlockFrames, mix.Frames - position) * 2)];
            MixBlock(mixed);
            foreach (float sample in mixed)
            {
                energy += sample * sample;
            }
        }
        while (position != 0);

        return energy;
    }

    private static bool Precedes(Mixdown mix, int a, int b)
    {
        var (first, second) = (mix.Schedule[a], mix.Schedule[b]);
        return first.Entry < second.Entry || (first.Entry == second.Entry && first.Begin > second.Begin);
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
        for (; next < mix.Schedule.Length && mix.Schedule[next].Begin < to; next++)
        {
            Sound(next);
        }

        int kept = 0;
        for (int i = 0; i < soundingCount; i++)
        {
            var (begin, index) = mix.Schedule[sounding[i]];
            ref readonly Mixdown.Entry entry = ref mix.Entries[index];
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
        if (position == mix.Frames)
        {
            ComeRound();
        }
    }

    /// <summary>Works frames <paramref name="first"/> to <paramref name="last"/> of an entry, which fall on block frame offset + i.</summary>
    private static void Apply(in Mixdown.Entry entry, Span<float> block, Span<float> sent, int offset, int first, int last)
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
        for (; at > 0 && Precedes(mix, occurrence, sounding[at - 1]); at--)
        {
            sounding[at] = sounding[at - 1];
        }

        sounding[at] = occurrence;
    }

    /// <summary>Back to the loop's start, where only the tails of the loop before sound.</summary>
    private void ComeRound()
    {
        position = 0;
        mix.Tails.CopyTo(sounding, 0);
        soundingCount = mix.Tails.Length;
        next = mix.Tails.Length;
    }

    /// <summary>Starts at <paramref name="frame"/> with all that sounds there.</summary>
    private void Seek(int frame)
    {
        soundingCount = 0;
        for (next = 0; next < mix.Schedule.Length && mix.Schedule[next].Begin < frame; next++)
        {
            var (begin, entry) = mix.Schedule[next];
            if (begin + mix.Entries[entry].Length > frame)
            {
                Sound(next);
            }
        }

        position = frame;
    }
}

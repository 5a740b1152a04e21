namespace Vantak.Content;

/// <summary>A stereo loop being mixed. Whatever rings past its end comes round to its start, so it has no seam.</summary>
internal sealed class MixingDesk(double seconds)
{
    private const float Ceiling = 0.8f;
    private const float HallDecay = 2.2f;

    private readonly float[] stereo = new float[Signal.Frames(seconds) * 2];

    /// <summary>At half precision: the reverb blurs what that loses, and a song of a minute keeps 5 MB less while it is mixed.</summary>
    private readonly Half[] hallSend = new Half[Signal.Frames(seconds)];

    /// <param name="pan">-1 left to 1 right.</param>
    /// <param name="hall">The share that is sent to the reverb.</param>
    public void Add(Signal sound, double at, float gain, float pan = 0, float hall = 0)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        int frame = Signal.Frames(at) % hallSend.Length;
        foreach (float sample in sound.Samples)
        {
            stereo[frame * 2] += sample * gain * left;
            stereo[frame * 2 + 1] += sample * gain * right;
            if (hall > 0)
            {
                hallSend[frame] = (Half)((float)hallSend[frame] + sample * gain * hall);
            }

            frame = frame + 1 == hallSend.Length ? 0 : frame + 1;
        }
    }

    /// <summary>Dips all that has been mixed so far, to make room for a kick drum.</summary>
    public void Duck(double at, float depth, double recovery)
    {
        const float AttackFrames = 150;
        int start = Signal.Frames(at);
        int length = Signal.Frames(recovery);
        for (int i = 0; i < length; i++)
        {
            float recovered = (float)i / length;
            float gain = 1 - depth * MathF.Min(1, i / AttackFrames) * (1 - recovered * recovered * (3 - 2 * recovered));
            int frame = (start + i) % hallSend.Length;
            stereo[frame * 2] *= gain;
            stereo[frame * 2 + 1] *= gain;
        }
    }

    /// <summary>Adds the reverb, sets the loudness and rounds off the peaks. Answers interleaved stereo.</summary>
    public float[] Master(float loudness)
    {
        AddHall();
        double energy = 0;
        foreach (float sample in stereo)
        {
            energy += sample * sample;
        }

        float gain = loudness / (float)Math.Sqrt(energy / stereo.Length) / Ceiling;
        foreach (ref float sample in stereo.AsSpan())
        {
            float driven = sample * gain;
            sample = Ceiling * driven / MathF.Sqrt(1 + driven * driven);
        }

        return stereo;
    }

    private void AddHall()
    {
        var hall = new Reverb(HallDecay);
        foreach (Half ending in hallSend.AsSpan(^Signal.Frames(HallDecay)))
        {
            hall.Process((float)ending);
        }

        for (int frame = 0; frame < hallSend.Length; frame++)
        {
            var (left, right) = hall.Process((float)hallSend[frame]);
            stereo[frame * 2] += left;
            stereo[frame * 2 + 1] += right;
        }
    }
}

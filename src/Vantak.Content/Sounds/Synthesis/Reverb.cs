/*
 * Turns a mono input into a stereo reverberation tail, one sample per call to Process. Each call
 * reads and damps all delay lines first, then writes the scattered mix back, so no line sees a
 * value from the current step. The state carries over between calls, so samples must arrive in
 * order.
 */
namespace Vantak.Content;

/// <summary>A feedback delay network: eight damped lines that scatter into each other.</summary>
internal sealed class Reverb
{
    private const float Brightness = 0.55f;
    private static readonly int[] Lengths = [1013, 1327, 1621, 1949, 2311, 2707, 3163, 3571];

    private readonly float[][] lines = [.. Lengths.Select(length => new float[length])];
    private readonly int[] cursors = new int[Lengths.Length];
    private readonly float[] damped = new float[Lengths.Length];
    private readonly float[] gains;

    /// <param name="decay">Seconds in which the tail falls by 60 dB.</param>
    public Reverb(float decay)
    {
        // A pass through a line takes its length in samples, so the gains multiply to 0.001, or
        // -60 dB, after decay seconds.
        gains = [.. Lengths.Select(length => MathF.Pow(0.001f, length / (decay * Signal.Rate)))];
    }

    /// <summary>A reverb that rings on from where <paramref name="other"/> is.</summary>
    public Reverb(Reverb other)
    {
        lines = [.. other.lines.Select(line => (float[])line.Clone())];
        cursors = (int[])other.cursors.Clone();
        damped = (float[])other.damped.Clone();
        // Shared, not cloned, because gains never change after construction.
        gains = other.gains;
    }

    public (float Left, float Right) Process(float input)
    {
        float sum = 0;
        for (int i = 0; i < lines.Length; i++)
        {
            damped[i] += (lines[i][cursors[i]] * gains[i] - damped[i]) * Brightness;
            sum += damped[i];
        }

        // Subtracting 2/8 of the sum from each line reflects the energy without adding any.
        float scattered = input + 1e-18f - sum * 2 / lines.Length;
        for (int i = 0; i < lines.Length; i++)
        {
            lines[i][cursors[i]] = damped[(i + 3) % Lengths.Length] + scattered;
            cursors[i] = cursors[i] + 1 == lines[i].Length ? 0 : cursors[i] + 1;
        }

        return ((damped[0] - damped[2] + damped[4] - damped[6]) / 2, (damped[1] - damped[3] + damped[5] - damped[7]) / 2);
    }
}

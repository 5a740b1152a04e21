/*
 * Remembers taken ground as a set of squares 1.5 m wide, in which heights play no part. The
 * constructor claims the road, and later callers test and claim turned rectangles. Cells
 * translates a rectangle into squares for both Claim and TryClaim, and claims are never given
 * back.
 */
namespace Vantak.Content;

/// <summary>Which ground is taken. The road and its verge are from the start.</summary>
internal sealed class Plots
{
    private const float Cell = 1.5f;

    private readonly HashSet<(int X, int Z)> taken = [];

    public Plots(TrackLayout layout, float verge)
    {
        // Rows of no depth, half a square apart, cover the road without gaps between them.
        for (float distance = 0; distance < layout.Length; distance += Cell / 2)
        {
            TrackPoint point = layout.Sample(distance);
            Claim(
                Matrix4x4.Compose(point.Position, Quaternion.Euler(0, point.Heading, 0), Vector3.One), layout.Width + 2 * verge - Cell, 0);
        }
    }

    public void Claim(Matrix4x4 frame, float width, float depth) => taken.UnionWith(Cells(frame, width, depth));

    public bool IsFree(Vector3 place) => !taken.Contains(((int)MathF.Floor(place.X / Cell), (int)MathF.Floor(place.Z / Cell)));

    /// <summary>Neighbours may touch, so a plot's rim is not asked about.</summary>
    public bool TryClaim(Matrix4x4 frame, float width, float depth)
    {
        // The test uses a smaller rectangle than the claim: a plot of 6 by 6 m tests 3 by 3 and
        // then claims 4.5 by 4.5.
        if (Cells(frame, MathF.Max(0, width - 2 * Cell), MathF.Max(0, depth - 2 * Cell)).Any(taken.Contains))
        {
            return false;
        }

        Claim(frame, MathF.Max(0, width - Cell), MathF.Max(0, depth - Cell));
        return true;
    }

    /// <summary>
    /// Points are spaced under Cell / 1.4, about 1.07 m, so that a turned rectangle skips few
    /// squares: 6 m gives 6 columns and 7 points. The + 1 keeps the divisors above zero when a side
    /// is 0.
    /// </summary>
    private static IEnumerable<(int X, int Z)> Cells(Matrix4x4 frame, float width, float depth)
    {
        (int columns, int rows) = ((int)(width / Cell * 1.4f) + 1, (int)(depth / Cell * 1.4f) + 1);
        for (int i = 0; i < (columns + 1) * (rows + 1); i++)
        {
            (int row, int column) = Math.DivRem(i, columns + 1);
            Vector3 world =
                Vector3.Transform(new Vector3(((float)column / columns - 0.5f) * width, 0, ((float)row / rows - 0.5f) * depth), frame);
            yield return ((int)MathF.Floor(world.X / Cell), (int)MathF.Floor(world.Z / Cell));
        }
    }
}

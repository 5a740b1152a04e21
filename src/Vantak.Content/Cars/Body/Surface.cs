namespace Vantak.Content;

/// <summary>A smooth surface of two parameters. It faces the way of the cross product of its u and v directions.</summary>
internal sealed class Surface(Func<float, float, Vector3> point, Func<float, float, Vector3?>? knownNormal = null)
{
    /// <summary>Two grid lines this far to either side of a kink make it a sharp crease.</summary>
    public const float CreaseGap = 2 * Probe;

    private const float Probe = 1e-3f;
    private const float LeastArea = 1e-9f;

    /// <summary>Evenly spaced values, both ends included.</summary>
    public static IEnumerable<float> Steps(float from, float to, int count) =>
        Enumerable.Range(0, count + 1).Select(i => from + ((to - from) * i / count));

    /// <summary>Like <see cref="Steps"/>, but the ends stay clear of the kinks there.</summary>
    public static IEnumerable<float> Between(float from, float to, int count) => Steps(from + CreaseGap, to - CreaseGap, count);

    public void AddTo(MeshBuilder mesh, IEnumerable<float> us, IEnumerable<float> vs, Finish finish) =>
        AddTo(_ => mesh, [.. us], [.. vs], (u, v) => new Vector2(u, v), (_, _) => finish);

    /// <summary>Adds the faces of a grid.</summary>
    /// <param name="meshFor">Where faces of a finish go.</param>
    /// <param name="us">The grid's columns.</param>
    /// <param name="vs">The grid's rows.</param>
    /// <param name="warp">From a grid point to the surface's parameters, so that grid lines can follow an edge.</param>
    /// <param name="finishAt">The finish of the face around a grid point.</param>
    public void AddTo(
        Func<Finish, MeshBuilder> meshFor, float[] us, float[] vs, Func<float, float, Vector2> warp, Func<float, float, Finish> finishAt)
    {
        (Vector3 Position, Vector3 Normal)[] grid = [.. us.SelectMany(u => vs.Select(v => Sample(warp(u, v))))];
        var added = new (Finish? Finish, int Index)[grid.Length];
        for (int i = 0; i + 1 < us.Length; i++)
        {
            for (int j = 0; j + 1 < vs.Length; j++)
            {
                Finish finish = finishAt((us[i] + us[i + 1]) / 2, (vs[j] + vs[j + 1]) / 2);
                int corner = (i * vs.Length) + j;
                AddTriangle(finish, corner, corner + vs.Length, corner + vs.Length + 1);
                AddTriangle(finish, corner, corner + vs.Length + 1, corner + 1);
            }
        }

        void AddTriangle(Finish finish, int a, int b, int c)
        {
            if (Vector3.Cross(grid[b].Position - grid[a].Position, grid[c].Position - grid[a].Position).Length() > LeastArea)
            {
                meshFor(finish).Triangle(IndexOf(finish, a), IndexOf(finish, b), IndexOf(finish, c));
            }
        }

        int IndexOf(Finish finish, int at)
        {
            if (!ReferenceEquals(added[at].Finish, finish))
            {
                added[at] = (finish, meshFor(finish).Add(finish.At(grid[at].Position, grid[at].Normal)));
            }

            return added[at].Index;
        }
    }

    private (Vector3 Position, Vector3 Normal) Sample(Vector2 at)
    {
        (float u, float v) = (at.X, at.Y);
        Vector3 normal = knownNormal?.Invoke(u, v)
            ?? Vector3.Cross((point(u + Probe, v) - point(u - Probe, v))
                / Probe, (point(u, v + Probe) - point(u, v - Probe)) / Probe).Normalized;
        return (point(u, v), normal == Vector3.Zero ? Vector3.UnitY : normal);
    }
}

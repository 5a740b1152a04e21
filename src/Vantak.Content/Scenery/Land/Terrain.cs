/*
 * Computes a grid of land heights once, in the constructor, then answers questions about it and
 * turns it into triangles. Survey measures a place against the road and the coastline, Shape turns
 * that into a height with the area's help, and HeightAt reads the finished grid. The constructor's
 * order matters: grid lines come before the coastline traced on them, and the coastline before the
 * heights, whose surveys measure against it. AddTo comes last and surveys each grid point again
 * for its colour.
 */
using System.Runtime.CompilerServices;

namespace Vantak.Content;

/// <summary>
/// The land out to the horizon: a grid of heights, fine near the track and ever coarser beyond. The area shapes it, but near the road
/// it always lies just under the verge.
/// </summary>
internal sealed class Terrain
{
    /// <summary>How far the land lies below the road beside it.</summary>
    public const float Sink = 0.2f;

    private const float SurveyStep = 6;
    private const float FineMargin = 70;
    private const float Reach = 2200;
    private const float Growth = 1.35f;
    private const float SeaDepth = 9;

    private readonly TrackLayout layout;
    private readonly Area area;
    private readonly Vector3[] centreLine;
    private readonly float[] columns;
    private readonly float[] rows;
    private readonly float[,] heights;
    /// <summary>
    /// Starts empty because TraceCoastline calls Survey, which already loops over this array before
    /// the traced one is assigned.
    /// </summary>
    private readonly Vector2[] coastline = [];

    public Terrain(TrackLayout layout, Area area, Stretch[] shores, float freeboard)
    {
        (this.layout, this.area, Shores, Freeboard) = (layout, area, shores, freeboard);
        // Survey turns an index here back into a ring distance by simple proportion, so the points
        // must stay evenly spaced and start at 0.
        centreLine = [.. new Stretch(0, layout.Length, 1).Parts(SurveyStep).Select(part => layout.Sample(part.From).Position)];
        Bounds extent = layout.Extent();
        // Minus infinity makes both comparisons in AddTo come out right without a special case:
        // every corner is above the water and none is below.
        WaterLevel = shores.Length > 0 ? extent.Min.Y - Freeboard : float.NegativeInfinity;
        columns = GridLines(extent.Min.X, extent.Max.X);
        rows = GridLines(extent.Min.Z, extent.Max.Z);
        coastline = shores.Length > 0 ? TraceCoastline() : [];
        heights = new float[columns.Length, rows.Length];
        // Each index writes its own element, so the parallel loop needs no lock.
        Parallel.For(0, heights.Length, i =>
        {
            (int row, int column) = Math.DivRem(i, columns.Length);
            heights[column, row] = Shape(Survey(new Vector2(columns[column], rows[row])));
        });
    }

    public IReadOnlyList<Stretch> Shores { get; }

    /// <summary>How far the water lies below the lowest part of the road.</summary>
    public float Freeboard { get; }

    /// <summary>Minus infinity on a track without water.</summary>
    public float WaterLevel { get; }

    public float SeaBed => WaterLevel - SeaDepth;

    /// <summary>Whether the place lies off a stretch that the track's file gives to the water.</summary>
    public bool IsOffShore(GroundPoint point) => Shores.Any(shore => shore.Contains(point.Distance, point.Side));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public GroundPoint Survey(Vector2 place)
    {
        (int nearest, float least, float weights, float blended) = (0, float.MaxValue, 0, 0);
        for (int i = 0; i < centreLine.Length; i++)
        {
            // The added 1 keeps the weights finite for a place exactly on a point.
            float squared = Vector2.DistanceSquared(centreLine[i].XZ, place) + 1;
            (nearest, least) = squared < least ? (i, squared) : (nearest, least);
            // Weights fall with the fourth power of distance, so a point twice as far away counts
            // about a sixteenth as much.
            weights += 1 / (squared * squared);
            blended += centreLine[i].Y / (squared * squared);
        }

        float distance = layout.Length * nearest / centreLine.Length;
        // Refines the nearest point to a place between points by projecting along the road, at
        // most one survey step either way.
        distance += Maths.Clamp(Vector2.Dot(place - centreLine[nearest].XZ, layout.Sample(distance).Forward.XZ), -SurveyStep, SurveyStep);
        TrackPoint point = layout.Sample(distance);
        float setback = Vector2.Distance(place, point.Position.XZ) - layout.HalfWidth;
        // Close to the road its own height counts, and from three cells out the weighted mean of
        // all parts. Without the blend the land would jump where the nearest part changes from one
        // stretch of road to another.
        float height = float.Lerp(point.Position.Y, blended / weights, Maths.SmoothStep(area.TerrainCell, 3 * area.TerrainCell, setback));
        GroundPoint surveyed = new GroundPoint(
            place, layout.Wrap(distance), Vector2.Dot(place - point.Position.XZ, point.Right.XZ) < 0 ? -1 : 1, setback, height);
        // The sign needs Distance and Side, so the point is built first and given its Inland
        // afterwards.
        return surveyed with { Inland = FromCoastline(place) * (IsOffShore(surveyed) ? -1 : 1) };
    }

    /// <summary>The height of the drawn surface.</summary>
    public float HeightAt(Vector2 place)
    {
        (int column, float x) = Locate(columns, place.X);
        (int row, float z) = Locate(rows, place.Y);
        (float near, float far) = (heights[column, row], heights[column + 1, row + 1]);
        // Each cell is two triangles that meet along the diagonal from near to far, and this must
        // match how the drawn quad is split. With near 0, the next column 2 and far 4, x = 0.75
        // and z = 0.25 give 2 × 0.5 + 4 × 0.25 = 2.
        return x > z
            ? near + (heights[column + 1, row] - near) * (x - z) + (far - near) * z
            : near + (heights[column, row + 1] - near) * (z - x) + (far - near) * x;
    }

    /// <summary>Metres of rise for each metre along the steepest way.</summary>
    public float SlopeAt(Vector2 place) => new Vector2(
        HeightAt(place + Vector2.UnitX)
            - HeightAt(place - Vector2.UnitX), HeightAt(place + Vector2.UnitY) - HeightAt(place - Vector2.UnitY)).Length() / 2;

    /// <summary>Adds the land where it shows above the water, and the water where it shows above the land.</summary>
    public void AddTo(Chunks chunks, Palette palette)
    {
        var land = new Vertex[columns.Length, rows.Length];
        Parallel.For(
            0, land.Length, i => land[i % columns.Length, i / columns.Length] = LandAt(i % columns.Length, i / columns.Length, palette));
        // This loop stays on one thread, because Chunks.At adds to an ordinary dictionary and
        // cells share mesh builders.
        for (int i = 0; i < (columns.Length - 1) * (rows.Length - 1); i++)
        {
            (int row, int column) = Math.DivRem(i, columns.Length - 1);
            Vertex[] corners = [land[column, row], land[column, row + 1], land[column + 1, row + 1], land[column + 1, row]];
            // A cell with corners on both sides of the water level is added as land and as water,
            // and the shoreline appears where the two surfaces cross.
            if (corners.Any(corner => corner.Position.Y > WaterLevel))
            {
                AddCell(Shading.Terrain, corners);
            }

            if (corners.Any(corner => corner.Position.Y <= WaterLevel))
            {
                AddCell(Shading.Water, Array.ConvertAll(corners, WaterAbove));
            }
        }

        void AddCell(Shading shading, Vertex[] corners)
        {
            MeshBuilder mesh = chunks.At(corners[0].Position, shading, SceneryLayer.Ground);
            mesh.Quad(mesh.Add(corners[0]), mesh.Add(corners[1]), mesh.Add(corners[2]), mesh.Add(corners[3]));
        }
    }

    private static (int Index, float Share) Locate(float[] lines, float at)
    {
        int found = Array.BinarySearch(lines, at);
        int index = Math.Clamp(found < 0 ? ~found - 1 : found, 0, lines.Length - 2);
        return (index, Maths.InverseLerp(lines[index], lines[index + 1], at));
    }

    /// <summary>The middles of the grid's edges that have one end off shore.</summary>
    private Vector2[] TraceCoastline()
    {
        bool[] wet = new bool[columns.Length * rows.Length];
        Parallel.For(0, wet.Length, i => wet[i] = IsOffShore(Survey(PlaceOf(i))));
        // Grid points are numbered row by row, and each is compared with its neighbours in the
        // next column and the next row. The last row is left out as a start, so i + columns.Length
        // stays in range. The test on columns drops the false neighbour at a row's end: with 5
        // columns, 4 and 5 lie in different rows.
        return
        [
            .. from i in Enumerable.Range(0, wet.Length - columns.Length)
               from next in (int[])[i + 1, i + columns.Length]
               where wet[i] != wet[next] && next % columns.Length >= i % columns.Length
               select (PlaceOf(i) + PlaceOf(next)) / 2,
        ];

        Vector2 PlaceOf(int i) => new(columns[i % columns.Length], rows[i / columns.Length]);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float FromCoastline(Vector2 place)
    {
        // Reach is also the answer when there is no coastline, so Inland is then 2200 m.
        float least = Reach * Reach;
        foreach (Vector2 point in coastline)
        {
            least = MathF.Min(least, Vector2.DistanceSquared(point, place));
        }

        return MathF.Sqrt(least);
    }

    /// <summary>
    /// The grey tells how shallow the water is, from 0 at the sea bed to 1 at the surface: a bed 3
    /// m down gives 6 / 9, about 0.67.
    /// </summary>
    private Vertex WaterAbove(Vertex bed) =>
        new(bed.Position.WithY(WaterLevel), Vector3.Up, default, Color.Grey(Maths.InverseLerp(SeaBed, WaterLevel, bed.Position.Y)));

    private Vertex LandAt(int column, int row, Palette palette)
    {
        Vector3 position = Point(column, row);
        // Differences across both neighbours smooth the shading. The z step comes first in the
        // product so that the normal points up; swapped, it would point down.
        Vector3 normal = Vector3.Cross(Point(column, row + 1) - Point(column, row - 1), Point(column + 1, row) - Point(column - 1, row));
        return new Vertex(position, normal.Normalized, default, area.GroundColor(palette, Survey(position.XZ), position.Y));
    }

    /// <summary>
    /// Clamping lets LandAt ask for neighbours beyond the rim, where the difference then spans one
    /// cell instead of two.
    /// </summary>
    private Vector3 Point(int column, int row)
    {
        (column, row) = (Math.Clamp(column, 0, columns.Length - 1), Math.Clamp(row, 0, rows.Length - 1));
        return new Vector3(columns[column], heights[column, row], rows[row]);
    }

    /// <summary>
    /// A corner within one cell's diagonal of the road belongs to a triangle that may reach under it, so it may not be higher.
    /// </summary>
    private float Shape(GroundPoint point)
    {
        float level = point.RoadHeight - Sink;
        // The area gets this object while the heights are still being filled, so its Height may
        // use WaterLevel or SeaBed but must not rely on HeightAt or SlopeAt.
        float wanted = area.Height(this, point);
        float diagonal = area.TerrainCell * MathF.Sqrt(2);
        // Land below the road's level is kept as wanted; higher land is held down near the road.
        // With cells of 10 m the diagonal is 14.1 m, so land starts to rise 11.3 m behind the
        // barrier and has its full height at 25.5 m.
        return wanted < level ? wanted : float.Lerp(level, wanted, Maths.SmoothStep(diagonal * 0.8f, diagonal * 1.8f, point.Setback));
    }

    private float[] GridLines(float min, float max)
    {
        List<float> lines = [.. new Stretch(min - FineMargin, max + FineMargin, 1).Every(area.TerrainCell)];
        // Each step outwards is 1.35 times the last, added at both ends at once, which keeps the
        // lines in the rising order that Locate's binary search needs. Cells of 10 m are followed
        // by 13.5 m and 18.2 m.
        for (float step = area.TerrainCell * Growth; lines[^1] < max + Reach; step *= Growth)
        {
            lines.Insert(0, lines[0] - step);
            lines.Add(lines[^1] + step);
        }

        return [.. lines];
    }
}

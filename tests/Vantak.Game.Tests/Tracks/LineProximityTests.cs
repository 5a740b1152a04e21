/*
 * Compares LineProximity's answer for each pixel with a plain search of the whole line, on the
 * real tracks scaled to a small square map. A second test feeds it a hand-made line with awkward
 * segments, whose answers can be worked out on paper. Both measure from pixel centres, half a
 * pixel in from the corner.
 */
using Vantak.Content;

namespace Vantak.Tests;

public class LineProximityTests
{
    private const int Size = 160;
    private const float Reach = 4.2f;

    /// <summary>The mini-map colours a pixel by its nearest segment and distance, so these must be what a search of every segment finds.</summary>
    [Theory]
    [MemberData(nameof(TrackSceneryTests.Tracks), MemberType = typeof(TrackSceneryTests))]
    public void EveryPixelGetsWhatASearchOfEverySegmentFinds(string track)
    {
        List<Vector2> line = MapLine(TrackCatalog.Get(track));
        var near = new LineProximity(line, Size, Reach);

        var wrong = new List<string>();
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                (int segment, float distance) exhaustive = Exhaustive(line, new Vector2(x + 0.5f, y + 0.5f));
                (int, float) expected = exhaustive.distance <= Reach ? exhaustive : (LineProximity.None, float.PositiveInfinity);
                // The comparison is exact, in segment as well as distance, so ties must be settled
                // the way Exhaustive settles them.
                if (near.At(x, y) != expected)
                {
                    wrong.Add($"({x}, {y}): {near.At(x, y)} for {expected}");
                }
            }
        }

        Assert.Empty(wrong);
    }

    [Fact]
    public void SegmentsOffThePictureAndOfNoLengthAreHarmless()
    {
        var near = new LineProximity([new(-40, 5), new(2, 5), new(2, 5), new(8, 5), new(400, 5)], 10, 1.5f);

        // Pixel (0, 5) has its centre at (0.5, 5.5), half a pixel from the line at y = 5.
        Assert.Equal((0, 0.5f), near.At(0, 5));
        Assert.Equal((2, 0.5f), near.At(5, 4));
        Assert.Equal((LineProximity.None, float.PositiveInfinity), near.At(5, 8));
        // The centre (9.5, 6.5) lies exactly 1.5 from the line, which shows that the reach itself
        // still counts.
        Assert.Equal(1.5f, near.At(9, 6).Distance);
    }

    private static List<Vector2> MapLine(TrackLayout layout)
    {
        Bounds extent = layout.Extent();
        // Fits the longer side into 152 of the 160 pixels, leaving a margin of 4 at either end.
        float scale = (Size - 8) / MathF.Max(extent.Size.X, extent.Size.Z);
        return layout.Stations().ConvertAll(station => (layout.Sample(station).Position.XZ - extent.Center.XZ) * scale + new Vector2(Size / 2));
    }

    private static (int Segment, float Distance) Exhaustive(List<Vector2> line, Vector2 point)
    {
        (int Segment, float Distance) nearest = (LineProximity.None, float.PositiveInfinity);
        for (int i = 0; i + 1 < line.Count; i++)
        {
            float distance = LineProximity.Distance(point, line[i], line[i + 1]);
            // The strict comparison keeps the lowest index where two segments are equally near, as
            // at a shared corner.
            nearest = distance < nearest.Distance ? (i, distance) : nearest;
        }

        return nearest;
    }
}

/*
 * Checks built scenery against the road that it stands beside, and the reader that refuses bad
 * scenery. The road test samples the edges of opaque meshes and looks each point up in a map of
 * the road made of one-metre squares. `RoadSquares` fills that map and the query reads it, both
 * through `SquareOf`, so a point and the road below it share a key. The other tests build the same
 * track twice, or feed `SceneryReader` a small track written as JSON.
 */
using Vantak.Content;

namespace Vantak.Tests;

public sealed class TrackSceneryTests
{
    /// <summary>Cars and the chase camera need the space between these heights above the road. Boughs may hang over it.</summary>
    private const float Lowest = 0.3f;

    /// <summary>
    /// Both bounds are exclusive: a point 0.3 or 3 above the road passes, one at 1.5 fails.
    /// </summary>
    private const float Headroom = 3;

    /// <summary>Tunnel walls lean in, and the test's map of the road is a metre coarse.</summary>
    private const float EdgeAllowance = 1.5f;

    public static TheoryData<string> Tracks => [.. TrackCatalog.SceneNames];

    [Theory]
    [MemberData(nameof(Tracks))]
    public void NothingStandsOnTheRoad(string track)
    {
        TrackLayout layout = TrackCatalog.Get(track);
        Dictionary<(int, int), TrackPoint> road = RoadSquares(layout);

        // The query runs only when `Assert.Empty` walks it, and a failure then lists the mesh and
        // the place of what it found. Points off the mapped road have no square and drop out.
        IEnumerable<string> obstacles =
            from part in TrackScenery.Make(layout).Meshes
            where part.Material.Blend == BlendMode.Opaque
            from point in PointsOnEdges(part.Mesh)
            where road.TryGetValue(SquareOf(point), out TrackPoint below) && point.Y - below.Position.Y is > Lowest and < Headroom
            select $"{part.Mesh.Name} at {point:0}";

        Assert.Empty(obstacles);
    }

    [Fact]
    public void ATrackLooksTheSameEveryTime()
    {
        TrackLayout layout = TrackCatalog.Get("Track101");

        Assert.Equal(Vertices(), Vertices());

        // Each call makes the scenery anew, so the assertion compares two separate builds, vertex
        // by vertex and in order.
        Vertex[] Vertices() => [.. TrackScenery.Make(layout).Meshes.SelectMany(part => part.Mesh.Vertices.ToArray())];
    }

    [Theory]
    [InlineData("'area': 'moon', 'palette': {}", "no area \"moon\", only harbour")]
    [InlineData("'area': 'harbour'", "palette")]
    [InlineData("'area': 'harbour', 'palette': { 'zenith': 'sky blue' }", "\"sky blue\" is no colour")]
    [InlineData("'area': 'harbour', 'palette': { 'zenit': '#000' }", "zenit")]
    [InlineData("'area': 'harbour', 'palette': { 'sunHeight': 0 }", "the sun must stand")]
    [InlineData("'area': 'harbour', 'palette': {}, 'districts': [{ 'kind': 'park', 'from': 0, 'to': 1 }]", "no district \"park\"")]
    [InlineData("'area': 'harbour', 'palette': {}, 'districts': [{ 'kind': 'water', 'from': 2, 'to': 1 }]", "must end after it begins")]
    [InlineData("'area': 'harbour', 'palette': {}, 'landmarks': [{ 'kind': 'tug', 'at': 4.5 }]", "outside sections 0 to 4")]
    public void BadSceneryIsRefusedWithItsFileAndTheReason(string members, string reason)
    {
        // Two halves of a straight and a half turn close the loop and give four sections, so a
        // landmark at 4.5 lies past the end while the rest of the track stays valid.
        const string half = "{ 'straight': 700 }, { 'right': 180, 'radius': 150 }";
        string json = $"{{ 'width': 20, 'start': 350, 'sections': [{half}, {half}], 'scenery': {{ {members} }} }}".Replace('\'', '"');
        TrackLayout layout = TrackReader.Read("Bad", "bad.json", json);

        string message = Assert.Throws<TrackException>(() => SceneryReader.Read(layout)).Message;

        Assert.StartsWith("bad.json: scenery: ", message, StringComparison.Ordinal);
        Assert.Contains(reason, message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Floor, not a bare cast: -0.5 must go to square -1, where a cast would put it in 0 together
    /// with 0.5.
    /// </summary>
    private static (int, int) SquareOf(Vector3 point) => ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Z));

    private static Dictionary<(int, int), TrackPoint> RoadSquares(TrackLayout layout)
    {
        Dictionary<(int, int), TrackPoint> squares = [];
        // Steps of 0.7 both ways leave no place on a straight further than about 0.495 from a
        // sample, which is less than half a square, so no square inside the sampled strip is
        // missed.
        for (float distance = 0; distance < layout.Length; distance += 0.7f)
        {
            TrackPoint point = layout.Sample(distance);
            for (float right = EdgeAllowance - layout.HalfWidth; right < layout.HalfWidth - EdgeAllowance; right += 0.7f)
            {
                // Samples that share a square overwrite each other, so the height compared later
                // is that of the last one along the lap.
                squares[SquareOf(point.Offset(right))] = point;
            }
        }

        return squares;
    }

    private static List<Vector3> PointsOnEdges(Mesh mesh)
    {
        List<Vector3> points = [];
        for (int i = 0; i < mesh.Indices.Length; i++)
        {
            Vector3 from = mesh.Vertices[mesh.Indices[i]].Position;
            // Indices come in threes, one triangle each: corner 0 leads to 1, 1 to 2, and 2 back
            // to 0.
            Vector3 to = mesh.Vertices[mesh.Indices[i % 3 == 2 ? i - 2 : i + 1]].Position;
            // An edge of 5 gives 3 points, at 0, 1/3 and 2/3; its end is left out because the
            // triangle's next edge starts there. The cap of 20 lets points lie more than 2 apart
            // on edges longer than 40.
            int steps = Math.Min(1 + (int)(Vector3.Distance(from, to) / 2), 20);
            for (int step = 0; step < steps; step++)
            {
                points.Add(Maths.Lerp(from, to, (float)step / steps));
            }
        }

        return points;
    }
}

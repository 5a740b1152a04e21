/*
 * Holds the cars' meshes to what each level of detail must deliver. Two tests build whole cars in
 * the sandbox and ask their renderers which mesh they pick for a camera, checking size, bounds and
 * choice. A third projects the body meshes itself with Cover and compares the two outlines with
 * Beyond. The last spoils one piece of a sound design and expects the parser to refuse it.
 */
using Vantak.Content;

namespace Vantak.Tests;

public sealed class CarModelTests
{
    [Fact]
    public void EveryCarStandsOnItsWheelsInsideItsBoundsAndIsCheapFromAfar() => Sandbox.Run(() =>
    {
        Camera camera = new SceneObject("camera").Add<Camera>();
        foreach (CarInfo info in Enumerable.Range(0, GeneralManagement.Instance.CarCount).Select(CarInfoData.GetData))
        {
            SceneObject car = CarFacotry.CreateRaceCar(
                info.Alias, Vector3.Zero, Quaternion.Identity, info.PaintArray[0], info.StickerArray[0], info.WheelArray[0], false, false)!;
            Sandbox.Frames(1);
            List<Renderer> parts = [.. car.GetAllInChildren<Renderer>().Where(part => part is not LensFlare)];
            // Four hubs must have the bottom of their bounds within a millimetre of height 0, so a
            // car that floats or sinks fails here.
            Assert.Equal(4, parts.Count(part => part.Name == "WheelHub" && MathF.Abs(part.Bounds.Min.Y) < 0.001f));

            foreach ((float distance, int mostTriangles) in new[] { (7f, 7000), (60f, 1500) })
            {
                camera.Transform.Position = new Vector3(0, 0, -distance);
                // Three indices make a triangle, and a part without a mesh at this distance counts
                // as none. The lower limit of 500 catches a car that has all but vanished at 60 m.
                Assert.InRange(parts.Sum(part => part.MeshFor(camera)?.Indices.Length ?? 0) / 3, 500, mostTriangles);
                Assert.All(parts, part => AssertWithinBounds(info.Alias, part, part.MeshFor(camera)));
            }

            // Each car is built at the origin, so this one goes before the next is made.
            car.DestroyNow();
        }
    });

    [Fact]
    public void TheShowroomDrawsItsFinestMeshOnlyWhereItsDetailShows() => Sandbox.Run(() =>
    {
        Camera camera = new SceneObject("camera").Add(new Camera { FieldOfView = 32 });
        CarInfo info = CarInfoData.GetData(0);
        SceneObject car = CarFacotry.CreateRaceCar(
            info.Alias, Vector3.Zero, Quaternion.Identity, info.PaintArray[0], info.StickerArray[0], info.WheelArray[0], false, false)!;
        car.Add<CarLightRotation>();
        Sandbox.Frames(1);
        CarRenderer[] parts = [.. car.GetAllInChildren<CarRenderer>()];
        CarRenderer body = parts.Single(part => part.Name == "BodyCor");
        int Triangles(CarDetail detail) => body.MeshAt(detail)!.Indices.Length / 3;
        // Studio must have at least twice the triangles of Race and at most two fifths of those of
        // Showroom. With 3,000 in Race and 20,000 in Showroom, that allows 6,000 to 8,000.
        Assert.InRange(Triangles(CarDetail.Studio), Triangles(CarDetail.Race) * 2, Triangles(CarDetail.Showroom) * 2 / 5);

        // The home page's view at both sizes, a flight past the car, a larger window, and a picture for the menus.
        foreach ((int width, int height, float distance, bool offScreen, CarDetail expected) in new[]
        {
            (1280, 720, 7.5f, false, CarDetail.Studio), (1920, 1080, 7.5f, false, CarDetail.Studio),
            (1920, 1080, 5f, false, CarDetail.Showroom), (2560, 1440, 7.5f, false, CarDetail.Showroom),
            (1280, 720, 13f, true, CarDetail.Showroom),
        })
        {
            // Window height over distance orders the cases on screen: 96 and 144 expect Studio,
            // 192 and 216 expect Showroom. The picture drawn off screen has only about 55 and
            // still expects Showroom.
            Screen.Resize(width, height);
            (camera.OffScreen, camera.Transform.Position) = (offScreen, new Vector3(0, 0.42f, -distance));
            // Compares references, so MeshAt and MeshFor must hand out the same instance for a
            // level of detail.
            Assert.Same(body.MeshAt(expected), body.MeshFor(camera));
            Assert.All(parts, part => Assert.NotNull(part.MeshFor(camera)));
        }
    });

    [Fact]
    public void TheStudioMeshOutlinesEveryCarWithinAPixelOfTheFinestOneAtTheHomePagesSize() => Sandbox.Run(() =>
    {
        // Cover and Beyond both take their row length from Screen, so the size must stay as it is
        // until both pictures have been compared.
        Screen.Resize(1920, 1080);
        Camera camera = new SceneObject("camera").Add(new Camera { FieldOfView = 32 });
        foreach (CarInfo info in Enumerable.Range(0, GeneralManagement.Instance.CarCount).Select(CarInfoData.GetData))
        {
            CarModel model = CarModel.Load(info.Alias)!;
            foreach (float yaw in Enumerable.Range(0, 12).Select(step => 18f + (step * 30)))
            {
                // The home page's view, which circles the car: 7.5 m from a point 0.42 m above the floor, looking down by 6°.
                Quaternion rotation = Quaternion.Euler(6, yaw, 0);
                camera.Transform.SetPose(new Vector3(0, 0.42f, 0) + (rotation * new Vector3(0, 0, -7.5f)), rotation);
                bool[] studio = Cover(camera, model.MeshesAt(CarDetail.Studio).Body);
                bool[] finest = Cover(camera, model.MeshesAt(CarDetail.Showroom).Body);
                int covered = finest.Count(pixel => pixel);

                // Two pixels in ten thousand, where an edge seen end on passes between pixel centres; the race's mesh is off by up to 17.
                Assert.True(covered > 100_000, info.Alias);
                // Both directions count: the first finds where the studio mesh sticks out, the
                // second where it falls short. Two empty pictures would differ by nothing, which
                // is why the coverage is checked first; just above its floor of 100,000 the
                // allowance is 20 pixels.
                int beyond = Beyond(studio, finest) + Beyond(finest, studio);
                Assert.True(beyond <= covered / 5_000, $"{info.Alias} from {yaw}°: {beyond} of {covered} pixels more than a pixel off");
            }
        }
    });

    [Theory]
    [InlineData("\"length\": 3.9", "\"length\": 9", "3 to 5.5 m long")]
    [InlineData("\"wheelbase\": 2.48", "\"wheelbase\": 3", "a wheel reaches into")]
    [InlineData("\"Swept\"", "\"Candle\"", "no head lamps \"Candle\"")]
    [InlineData("\"belt\": [[0,", "\"belt\": [[2,", "ascending order")]
    [InlineData("\"wing\"", "\"wings\"", "wings")]
    [InlineData("\"Roof\"", "\"Sail\"", "wing")]
    public void ABadFileIsRefusedWithItsNameAndTheReason(string sound, string bad, string reason)
    {
        // If the sound text is no longer in the file, nothing is replaced, the design parses and
        // the test fails. A change to Zippa's file may therefore need a change to the cases above.
        string json = ContentFiles.ReadText("cars/Zippa.json").Replace(sound, bad, StringComparison.Ordinal);

        string message = Assert.Throws<PlayerFacingException>(() => CarDesigns.Parse("Zippa", json)).Message;

        Assert.Contains("cars/Zippa.json", message, StringComparison.Ordinal);
        Assert.Contains(reason, message, StringComparison.Ordinal);
    }

    /// <summary>The window's pixels whose centres a mesh at the origin covers.</summary>
    private static bool[] Cover(Camera camera, Mesh mesh)
    {
        // One flag per pixel, row after row. Depth is not looked at, so the result is a
        // silhouette, and the mesh must lie wholly in front of the camera.
        var covered = new bool[Screen.Width * Screen.Height];
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            Vector3 a = camera.WorldToScreen(mesh.Vertices[mesh.Indices[i]].Position);
            Vector3 b = camera.WorldToScreen(mesh.Vertices[mesh.Indices[i + 1]].Position);
            Vector3 c = camera.WorldToScreen(mesh.Vertices[mesh.Indices[i + 2]].Position);
            // Twice the signed area. Corners (0,0), (4,0), (0,4) give 16, and the opposite winding
            // gives -16. Dividing by it below cancels the sign, so faces turned away count too. A
            // triangle seen edge on has 0 and is skipped before the division.
            float area = Edge(a, b, c);
            // The box around the triangle is cut to the window. For a triangle wholly outside, a
            // lower limit exceeds its upper one and the loops do not run.
            int left = Math.Max((int)MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X))), 0);
            int right = Math.Min((int)MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X))), Screen.Width - 1);
            int bottom = Math.Max((int)MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y))), 0);
            int top = Math.Min((int)MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))), Screen.Height - 1);
            for (int y = bottom; y <= top && area != 0; y++)
            {
                for (int x = left; x <= right; x++)
                {
                    var centre = new Vector3(x + 0.5f, y + 0.5f, 0);
                    (float u, float v, float w) = (Edge(b, c, centre) / area, Edge(c, a, centre) / area, Edge(a, b, centre) / area);
                    // In the triangle above, the centre (0.5, 0.5) has the weights 0.75, 0.125 and
                    // 0.125 and is covered. A centre exactly on an edge counts, and the |= keeps
                    // what earlier triangles covered.
                    covered[(y * Screen.Width) + x] |= u >= 0 && v >= 0 && w >= 0;
                }
            }
        }

        return covered;

        static float Edge(Vector3 from, Vector3 to, Vector3 point) =>
            ((to.X - from.X) * (point.Y - from.Y)) - ((to.Y - from.Y) * (point.X - from.X));
    }

    /// <summary>The pixels that one picture covers and the other covers none of, within a pixel either way.</summary>
    private static int Beyond(bool[] one, bool[] other)
    {
        // The outermost rows and columns are left out so that the search around a pixel stays
        // inside the array. A pixel at (10, 10) is matched by one at (11, 11), but not by one at
        // (12, 10).
        int beyond = 0;
        for (int y = 1; y + 1 < Screen.Height; y++)
        {
            for (int x = 1; x + 1 < Screen.Width; x++)
            {
                int at = (y * Screen.Width) + x;
                // A pixel that the first picture does not cover counts as matched, which skips the
                // search.
                bool matched = !one[at];
                for (int dy = -1; dy <= 1 && !matched; dy++)
                {
                    for (int dx = -1; dx <= 1 && !matched; dx++)
                    {
                        matched = other[at + (dy * Screen.Width) + dx];
                    }
                }

                beyond += matched ? 0 : 1;
            }
        }

        return beyond;
    }

    /// <summary>A part that outgrows its bounds is culled while it can still be seen; a NaN fails here too.</summary>
    private static void AssertWithinBounds(string car, Renderer part, Mesh? mesh)
    {
        // The limits come from the part's own mesh, while the vertices are those of the mesh
        // picked for the camera. ClosestPoint gives a point back unchanged only if it lies inside,
        // and a NaN is unequal even to itself. A missing mesh passes.
        Bounds allowed = part.Mesh!.Bounds.Grown(0.02f);
        foreach (Vertex vertex in mesh is null ? [] : mesh.Vertices)
        {
            Assert.True(
                allowed.ClosestPoint(vertex.Position) == vertex.Position && vertex.Normal.Length() > 0.9f, $"{car} {part.Name}: {vertex}");
        }
    }
}

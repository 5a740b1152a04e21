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
            Assert.Equal(4, parts.Count(part => part.Name == "WheelHub" && MathF.Abs(part.Bounds.Min.Y) < 0.001f));

            foreach ((float distance, int mostTriangles) in new[] { (7f, 7000), (60f, 1500) })
            {
                camera.Transform.Position = new Vector3(0, 0, -distance);
                Assert.InRange(parts.Sum(part => part.MeshFor(camera)?.Indices.Length ?? 0) / 3, 500, mostTriangles);
                Assert.All(parts, part => AssertWithinBounds(info.Alias, part, part.MeshFor(camera)));
            }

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
        Assert.InRange(Triangles(CarDetail.Studio), Triangles(CarDetail.Race) * 2, Triangles(CarDetail.Showroom) * 2 / 5);

        // The home page's view at both sizes, a flight past the car, a larger window, and a picture for the menus.
        foreach ((int width, int height, float distance, bool offScreen, CarDetail expected) in new[]
        {
            (1280, 720, 7.5f, false, CarDetail.Studio), (1920, 1080, 7.5f, false, CarDetail.Studio),
            (1920, 1080, 5f, false, CarDetail.Showroom), (2560, 1440, 7.5f, false, CarDetail.Showroom),
            (1280, 720, 13f, true, CarDetail.Showroom),
        })
        {
            Screen.Resize(width, height);
            (camera.OffScreen, camera.Transform.Position) = (offScreen, new Vector3(0, 0.42f, -distance));
            Assert.Same(body.MeshAt(expected), body.MeshFor(camera));
            Assert.All(parts, part => Assert.NotNull(part.MeshFor(camera)));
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
        string json = ContentFiles.ReadText("cars/Zippa.json").Replace(sound, bad, StringComparison.Ordinal);

        string message = Assert.Throws<PlayerFacingException>(() => CarDesigns.Parse("Zippa", json)).Message;

        Assert.Contains("cars/Zippa.json", message, StringComparison.Ordinal);
        Assert.Contains(reason, message, StringComparison.Ordinal);
    }

    /// <summary>A part that outgrows its bounds is culled while it can still be seen; a NaN fails here too.</summary>
    private static void AssertWithinBounds(string car, Renderer part, Mesh? mesh)
    {
        Bounds allowed = part.Mesh!.Bounds.Grown(0.02f);
        foreach (Vertex vertex in mesh is null ? [] : mesh.Vertices)
        {
            Assert.True(
                allowed.ClosestPoint(vertex.Position) == vertex.Position && vertex.Normal.Length() > 0.9f, $"{car} {part.Name}: {vertex}");
        }
    }
}

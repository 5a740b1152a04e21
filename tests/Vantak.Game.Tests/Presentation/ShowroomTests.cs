using Vantak.Content;

namespace Vantak.Tests;

public class ShowroomTests
{
    [Fact]
    public void TheWallCarriesItsDistanceAroundWithNoFacetAcrossTheSeam() => Sandbox.Run(() =>
    {
        SceneObject showroom = Showroom.Build();
        Mesh[] walls = [.. showroom.GetAllInChildren<MeshRenderer>()
            .Where(renderer => renderer.SharedMaterial?.Shader == "studio").Select(renderer => renderer.Mesh!)];
        Assert.Equal(2, walls.Length);
        const float radius = 14;
        const float around = MathF.Tau * radius;
        foreach (Mesh wall in walls)
        {
            ReadOnlySpan<Vertex> vertices = wall.Vertices;
            ReadOnlySpan<int> indices = wall.Indices;

            // Each vertex's coordinate is its own angle, in metres along the wall, on one side of the seam or the other.
            foreach (Vertex vertex in vertices)
            {
                float measured = MathF.Atan2(vertex.Position.X, vertex.Position.Z) * radius;
                float fromMeasured = MathF.Abs(vertex.Uv.X - measured);
                Assert.True(MathF.Min(fromMeasured % around, around - (fromMeasured % around)) < 1e-3f, $"{vertex.Uv.X} at {measured}");
                Assert.InRange(vertex.Uv.X, 0, around + 1e-3f);
            }

            // The shader interpolates it over a facet, so no triangle may run the long way round.
            Assert.Equal(72 * 6, indices.Length);
            for (int i = 0; i < indices.Length; i += 3)
            {
                float[] span = [vertices[indices[i]].Uv.X, vertices[indices[i + 1]].Uv.X, vertices[indices[i + 2]].Uv.X];
                Assert.Equal(around / 72, span.Max() - span.Min(), tolerance: 1e-3);
            }
        }
    });

    [Fact]
    public void AllThatLiesBelowTheGlossyFloorIsDrawnOnlyIntoTheReflectionThatItReads() => Sandbox.Run(() =>
    {
        SceneObject showroom = Showroom.Build();
        ((Component)showroom.Get<CarShowWidget>()!).Enabled = false;
        SceneObject car = CarFacotry.CreateViewCar(CarInfoData.GetData(0).Alias, Vector3.Zero, Quaternion.Identity)!;
        car.Add<CarLightRotation>();
        car.Transform.SetParent(showroom.Transform.FindInTree("Stand"));
        car.Transform.Find("Shadow")!.SceneObject.Destroy();
        Sandbox.Frames(2);
        Camera camera = Camera.Main!;
        List<Renderer> drawn = [.. showroom.GetAllInChildren<Renderer>().Where(
            renderer => renderer is { IsRunning: true, SharedMaterial: not null } && renderer.MeshFor(camera) is { IndexCount: > 0 })];

        // The tyres rest on the floor, whose own disc meets the wall at its foot.
        const float onTheFloor = 1e-3f;
        foreach (Renderer renderer in drawn)
        {
            Bounds bounds = renderer.MeshFor(camera)!.Bounds.Transformed(renderer.Matrix);
            Assert.True(renderer.InReflection ? bounds.Max.Y <= onTheFloor : bounds.Min.Y >= -onTheFloor, $"{renderer.Name}: {bounds}");
        }

        Material body = car.Transform.FindInTree("BodyCor")!.Get<Renderer>()!.SharedMaterial!;
        Assert.Contains(drawn, renderer => renderer.InReflection && renderer.SharedMaterial == body);
        Assert.Contains(drawn, renderer => renderer.InReflection && renderer.Name == "WallBelowFloor");
        Material floor = Assert.Single(drawn, renderer => renderer.SharedMaterial!.Shader == "studio+FLOOR").SharedMaterial!;
        Assert.Equal(BlendMode.Opaque, floor.Blend);
    });
}

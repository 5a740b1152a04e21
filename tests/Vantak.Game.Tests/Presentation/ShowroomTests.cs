using Vantak.Content;

namespace Vantak.Tests;

public class ShowroomTests
{
    [Fact]
    public void TheWallCarriesItsDistanceAroundWithNoFacetAcrossTheSeam() => Sandbox.Run(() =>
    {
        SceneObject showroom = Showroom.Build();
        Mesh wall = Assert.Single(showroom.GetAllInChildren<MeshRenderer>(), renderer => renderer.SharedMaterial?.Shader == "studio").Mesh!;
        const float radius = 14;
        const float around = MathF.Tau * radius;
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
    });
}

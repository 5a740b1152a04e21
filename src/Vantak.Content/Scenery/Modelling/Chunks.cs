namespace Vantak.Content;

/// <summary>
/// All triangles of a track's scenery, merged by material, layer and square of the map: few enough to draw, small enough to cull.
/// </summary>
internal sealed class Chunks
{
    private const float Side = 128;

    /// <summary>Chunks hold little this far from the origin, so out there they are wider.</summary>
    private const float Outskirts = 900;

    private readonly Dictionary<(Shading Shading, SceneryLayer Layer, int X, int Z), MeshBuilder> meshes = [];

    public IEnumerable<(Shading Shading, SceneryLayer Layer, MeshBuilder Mesh)> All =>
        meshes.Select(entry => (entry.Key.Shading, entry.Key.Layer, entry.Value));

    public MeshBuilder At(Vector3 place, Shading shading, SceneryLayer layer)
    {
        Vector2 square =
            Vector2.Clamp(place.XZ, new Vector2(-Outskirts), new Vector2(Outskirts)) / (shading < Shading.Water ? Side : 2 * Side);
        var key = (shading, layer, (int)MathF.Floor(square.X), (int)MathF.Floor(square.Y));
        return meshes.TryGetValue(key, out MeshBuilder? mesh) ? mesh : meshes[key] = new MeshBuilder();
    }
}

namespace Vantak.Content;

/// <summary>Draws a part of a car as finely as its place calls for. Each level's mesh is made when it is first seen.</summary>
internal sealed class CarRenderer(Func<CarDetail, Mesh?> meshAt) : Renderer
{
    /// <summary>Metres from the camera beyond which a racing car is drawn coarsely.</summary>
    private const float FarDistance = 32;

    private bool inShowroom;

    public Mesh? MeshAt(CarDetail detail) => meshAt(detail);

    public override Mesh? MeshFor(Camera camera)
    {
        // From the car's root, so that all its parts change together.
        bool far = Vector3.Distance(camera.Transform.Position, CarRoot.Position) > FarDistance;
        inShowroom = inShowroom || GetInParents<CarLightRotation>() is not null;
        return meshAt(inShowroom ? CarDetail.Showroom : far ? CarDetail.Far : CarDetail.Race);
    }

    /// <summary>Behind frosted glass the coarse mesh of a far car looks the same.</summary>
    public override Mesh? BlurredMeshFor(Camera camera) => meshAt(CarDetail.Far);

    /// <summary>A box that gives the renderer its bounds without making any of the real meshes.</summary>
    public static Mesh BoundsMesh(Vector3 center, Vector3 size)
    {
        var box = new MeshBuilder();
        box.Box(center, size, Color32.White);
        return box.ToMesh();
    }

    private Transform CarRoot => Transform.Parent?.Parent ?? Transform;
}

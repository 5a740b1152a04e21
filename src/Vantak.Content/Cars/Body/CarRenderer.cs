namespace Vantak.Content;

/// <summary>Draws a part of a car as finely as its place calls for. Each level's mesh is made when it is first seen.</summary>
/// <param name="meshAt">A part's mesh at a level; null at <see cref="CarDetail.Studio"/> where the part has no such level and is drawn
/// at <see cref="CarDetail.Showroom"/> instead.</param>
internal sealed class CarRenderer(Func<CarDetail, Mesh?> meshAt) : Renderer
{
    /// <summary>Metres from the camera beyond which a racing car is drawn coarsely.</summary>
    private const float FarDistance = 32;

    /// <summary>
    /// Window pixels a metre at the car from which the showroom draws its finest mesh; below it the studio mesh differs from it by
    /// under a pixel. The home page shows the car at about 170 pixels a metre at 1280×720 and 250 at 1920×1080.
    /// </summary>
    public const float FinestFrom = 300;

    private bool inShowroom;

    public Mesh? MeshAt(CarDetail detail) => meshAt(detail);

    /// <summary>
    /// On the road both levels, so that no car's finer mesh is first made in the middle of a race, as the car comes near. The
    /// showroom's levels depend on the window, and are made as they are seen.
    /// </summary>
    public override IEnumerable<Mesh?> MeshesAhead => IsInShowroom ? base.MeshesAhead : [meshAt(CarDetail.Race), meshAt(CarDetail.Far)];

    public override Mesh? MeshFor(Camera camera)
    {
        // From the car's root, so that all its parts change together.
        float distance = Vector3.Distance(camera.Transform.Position, CarRoot.Position);
        CarDetail detail = IsInShowroom ? ShowroomDetail(camera, distance) : distance > FarDistance ? CarDetail.Far : CarDetail.Race;
        return detail == CarDetail.Studio ? meshAt(detail) ?? meshAt(CarDetail.Showroom) : meshAt(detail);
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

    /// <summary>
    /// The finest mesh wherever its detail shows. A picture taken off screen keeps it, since the size of its texture is not the
    /// window's.
    /// </summary>
    private static CarDetail ShowroomDetail(Camera camera, float distance) =>
        !camera.OffScreen && camera.PixelsPerMetreAt(distance) < FinestFrom ? CarDetail.Studio : CarDetail.Showroom;

    private Transform CarRoot => Transform.Parent?.Parent ?? Transform;

    private bool IsInShowroom => inShowroom = inShowroom || GetInParents<CarLightRotation>() is not null;
}

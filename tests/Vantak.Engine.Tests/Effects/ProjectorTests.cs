/*
 * Checks the mesh that a projector looking straight down lays over box colliders: its heights, and
 * that its version changes only when the card does.
 */
namespace Vantak.Tests;

public sealed class ProjectorTests : EngineFixture
{
    [Fact]
    public void ALongPictureFollowsTheGroundAndCarriesOnWhereThereIsNone()
    {
        AddGround(z: -10, height: 0);
        AddGround(z: 0, height: 1);
        var lamp = new SceneObject("Lamp");
        lamp.Transform.SetPose(new Vector3(0, 5, 0), Quaternion.Euler(90, 0, 0));
        Projector projector = lamp.Add(new Projector { OrthographicSize = 10, Strips = 2 });
        Frames(2);

        Mesh card = projector.MeshFor(new SceneObject("Eye").Add<Camera>())!;

        // Two strips make three rows of two vertices, at z of -10, 0 and 10. The first two lie on
        // slabs of height 0 and 1; the last has no ground and keeps the 1 before it.
        Assert.Equal([0, 0, 1, 1, 1, 1], card.Vertices.ToArray().Select(vertex => MathF.Round(vertex.Position.Y, 1)));
    }

    [Fact]
    public void ACardBuiltAgainOverTheSameGroundIsNoChangeAndOneMovedIs()
    {
        AddGround(z: 0, height: 0);
        var lamp = new SceneObject("Lamp");
        lamp.Transform.SetPose(new Vector3(0, 5, 0), Quaternion.Euler(90, 0, 0));
        Projector projector = lamp.Add(new Projector());
        Camera eye = new SceneObject("Eye").Add<Camera>();
        Frames(2);

        int version = projector.MeshFor(eye)!.Version;
        Assert.Equal(version, projector.MeshFor(eye)!.Version);

        lamp.Transform.Position = new Vector3(0.5f, 5, 0);
        Assert.NotEqual(version, projector.MeshFor(eye)!.Version);
    }

    private static void AddGround(float z, float height)
    {
        var slab = new SceneObject("Ground");
        // The slab is 1 thick, so its centre lies half below the wanted height of its top.
        slab.Transform.Position = new Vector3(0, height - 0.5f, z);
        slab.Add(new BoxCollider { Size = new Vector3(4, 1, 4) });
    }
}

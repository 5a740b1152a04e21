/*
 * Sets up the scene for the physics tests: the constructor lays road and wall as one mesh each, on
 * layers of their own that rays and cars can tell apart, and adds the first car. AddCar puts
 * further cars into the same scene, while Drive steers the first one.
 */
namespace Vantak.Tests;

/// <summary>
/// A road of many strips with a thin wall along x = 10, and a car-shaped body that is steered as the game steers its cars.
/// </summary>
internal sealed class TestTrack
{
    public const float WallX = 10;
    public const int RoadLayer = 11;
    public const int WallLayer = 21;

    public TestTrack(float slope = 0)
    {
        var road = new MeshBuilder();
        var wall = new MeshBuilder();
        // Makes 200 strips of 4. The far height of one is the near height of the next, so the
        // seams have no step: with a slope of 0.06 the strip at z = 0 rises from 0 to 0.24.
        for (float z = -400; z < 400; z += 4)
        {
            (float near, float far) = (z * slope, (z + 4) * slope);
            road.Quad(new(-400, near, z), new(-400, far, z + 4), new(400, far, z + 4), new(400, near, z), Color32.White);
            // The wall starts 1 below the road, which leaves no gap at its foot.
            wall.Quad(
                new(WallX, near - 1, z), new(WallX, near + 3, z), new(WallX, far + 3, z + 4), new(WallX, far - 1, z + 4), Color32.White);
        }

        new SceneObject("road") { Layer = RoadLayer }.Add(new MeshCollider { Mesh = road.ToMesh() });
        new SceneObject("wall") { Layer = WallLayer }.Add(new MeshCollider { Mesh = wall.ToMesh() });
        Car = AddCar(Vector3.Zero);
    }

    public TestCar Car { get; }

    public static TestCar AddCar(Vector3 position)
    {
        var car = new SceneObject("car") { Layer = 14 };
        car.Transform.Position = position;
        // With its centre as high as its radius, each wheel just touches the ground when the car
        // stands at height 0.
        foreach (Vector3 wheel in new Vector3[] { new(
            -0.8f, 0.33f, 1.3f), new(0.8f, 0.33f, 1.3f), new(-0.8f, 0.33f, -1.3f), new(0.8f, 0.33f, -1.3f) })
        {
            car.AddChild("wheel", wheel).Add(new SphereCollider { Radius = 0.33f });
        }

        return car.Add(new TestCar(car.Add<Body>()));
    }

    public void Drive(Vector3 velocity)
    {
        // This takes effect at the next physics step, whereas the heading below changes at once.
        Car.Wanted = velocity;
        Car.Transform.Forward = velocity;
    }
}

/*
 * Runs cars on a TestTrack for a set number of frames and checks where they end, how fast they
 * move and what they touched. Drive sets a wanted velocity, the TestCar puts it on its body at the
 * physics steps that Frames brings, and the car's event list and MostWallPoints keep what happened
 * on the way. Sixty frames make one second, so a speed of 20 covers 20 units in them.
 */
namespace Vantak.Tests;

public sealed class PhysicsTests : EngineFixture
{
    [Fact]
    public void AtFullSpeedACarNeverPassesAThinWallAndSlidesAlongIt()
    {
        var track = new TestTrack();
        // From 5 to 175 degrees the velocity has a part towards the wall, from a graze (about 6.5
        // of the 75) to head-on at 90.
        for (int angle = 5; angle <= 175; angle += 5)
        {
            Vector3 velocity = Quaternion.Euler(0, angle, 0) * new Vector3(0, 0, 75);
            // The start shifts by 0.065 for each run, so the car does not meet the wall at the
            // same point of a step every time.
            track.Car.Transform.Position = new Vector3(angle * 0.013f, 0, 0);
            track.Drive(velocity);
            Frames(120);

            // The wheels reach between 1.13 and 1.86 from the car's centre, depending on its
            // heading, so a car resting against the wall at 10 stands between 8 and 9.
            Assert.InRange(track.Car.Transform.Position.X, TestTrack.WallX - 2, TestTrack.WallX - 1);
            // The wall takes the X part and leaves the rest: at 60 degrees the car slides on at
            // 37.5 along Z.
            Assert.True(
                Vector3.Distance(velocity.WithX(0), track.Car.Body.Velocity) < 0.5f, $"At {angle} degrees: {track.Car.Body.Velocity}");
        }

        // Two wheels can touch the wall at once when the car is square to it, as both front ones
        // are at 90 degrees.
        Assert.Equal(2, track.Car.MostWallPoints);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.06f)]
    [InlineData(-0.06f)]
    public void ACarKeepsToTheRoadAcrossSeamsAndReadsZeroAtRest(float slope)
    {
        var track = new TestTrack(slope);
        track.Drive(new Vector3(0, 0, 70));
        // Two seconds at 70 cross about 35 seams between strips.
        Frames(120);
        Assert.Equal(70, track.Car.Body.Velocity.Z, 1e-3);

        track.Drive(Vector3.Zero);
        Frames(3);
        Vector3 parked = track.Car.Transform.Position;
        Frames(60);

        Assert.Equal(0, track.Car.Body.Velocity.Length(), 1e-3);
        Assert.Equal(0, Vector3.Distance(parked, track.Car.Transform.Position), 1e-3);
        Assert.Equal(parked.Z * slope, parked.Y, 0.1);
        // Four wheels and all those seams still make a single entry, with no exit in between.
        Assert.Equal(["enter road"], track.Car.Events);
    }

    [Fact]
    public void AThinGateFiresOnceForACarWhetherItDrivesOrIsPlaced()
    {
        var track = new TestTrack();
        var gate = new SceneObject("gate") { Layer = 13 };
        gate.Transform.Position = new Vector3(0, 1, 50);
        gate.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(20, 4, 0.05f) });
        // At 75 the car moves 1.25 in a frame, 25 times the gate's thickness, so looking for
        // overlap at frame ends alone could miss it.
        track.Drive(new Vector3(0, 0, 75));
        Frames(90);
        Assert.Single(track.Car.Events, "trigger gate");

        track.Car.Body.IsKinematic = true;
        track.Car.Transform.Position = new Vector3(0, 0, 50);
        Frames(10);
        Assert.Equal(2, track.Car.Events.Count(entry => entry == "trigger gate"));
    }

    [Fact]
    public void ACarPushedAgainstTheWallByAnotherStaysOnTheRoad()
    {
        var track = new TestTrack();
        TestCar victim = TestTrack.AddCar(new Vector3(7, 0, 0));
        track.Drive(new Vector3(40, 0, 0));
        Frames(120);

        // The colliders sit on the child objects, so the other car shows up under the name of its
        // wheel.
        Assert.Contains("enter wheel", victim.Events);
        Assert.InRange(victim.Transform.Position.X, 8, TestTrack.WallX - 1);
        Assert.True(track.Car.Transform.Position.X < victim.Transform.Position.X);
    }

    [Fact]
    public void LayersDecideWhatStopsACarAndWhatARayMeets()
    {
        var track = new TestTrack();
        Assert.True(Physics.Raycast(new Vector3(0, 0.5f, 4), Vector3.Right, out RayHit hit, 100, LayerMask.Of(TestTrack.WallLayer)));
        Assert.Equal((10, -Vector3.Right), (hit.Distance, hit.Normal));
        // The ray runs level at 0.5 above the flat road, and the wall that it would meet is not in
        // the mask.
        Assert.False(Physics.Raycast(new Vector3(0, 0.5f, 4), Vector3.Right, out _, 100, LayerMask.Of(TestTrack.RoadLayer)));

        Physics.SetLayersMeet(14, TestTrack.WallLayer, meet: false);
        track.Drive(new Vector3(20, 0, 0));
        Frames(60);
        Assert.Equal(20, track.Car.Transform.Position.X, 0.01);
    }

    /// <summary>
    /// The wall's top is at y = 3, so from (9.5, 4) the nearest point is the edge at (10, 3), and
    /// the distance is the root of 0.25 + 1, or 1.118. NaN marks a row where nothing may be found.
    /// </summary>
    [Theory]
    [InlineData(9.6f, 1, 0, 0.4f, 10, 1)] // in front of the wall
    [InlineData(9.5f, 4, 0, 1.118f, 10, 3)] // over its top edge: the edge is nearest
    [InlineData(10.3f, 1, 0, 0.3f, 10, 1)] // behind it: met from that side
    [InlineData(8, 1, 0, float.NaN, 0, 0)] // further than the radius
    public void TheNearestPointOfAWallIsFoundWithinARadius(float x, float y, float z, float distance, float nearestX, float nearestY)
    {
        _ = new TestTrack();
        bool found = Physics.ClosestPoint(new Vector3(x, y, z), 1.2f, out RayHit hit, LayerMask.Of(TestTrack.WallLayer));

        Assert.Equal(!float.IsNaN(distance), found);
        if (found)
        {
            Assert.Equal(distance, hit.Distance, 0.001f);
            Assert.Equal(new Vector3(nearestX, nearestY, z), hit.Point, (a, b) => Vector3.Distance(a, b) < 0.001f);
            // Going from the found point along the normal by the distance must lead back to the
            // asking point, so behind the wall the normal points the other way.
            Assert.Equal(new Vector3(x, y, z) - hit.Point, hit.Normal * hit.Distance, (a, b) => Vector3.Distance(a, b) < 0.001f);
        }
    }
}

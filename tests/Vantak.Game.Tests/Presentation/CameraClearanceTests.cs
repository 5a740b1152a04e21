using Vantak.Content;
using Vantak.Tools;
using static Vantak.Tests.RaceRig;

namespace Vantak.Tests;

public class CameraClearanceTests
{
    /// <summary>Two barriers that meet in a corner: one along x = 10, one along z = 20.</summary>
    private const float SideWall = 10;

    private const float EndWall = 20;
    private const float Reach = 0.5f;

    [Theory]
    [InlineData(5, 2.5f, -9, 5, -9)] // in the clear: stays
    [InlineData(9.8f, 2.5f, -9, 9.5f, -9)] // beside the barrier, too near it: moves out, no nearer the car
    [InlineData(12, 2.5f, -9, 9.5f, -9)] // behind it: slides out along its face
    [InlineData(12, 2.5f, 23, float.NaN, float.NaN)] // behind the corner: clear of both barriers
    [InlineData(8, 1.5f, 0, 8, 0)] // on the car itself
    public void ACameraEndsOnTheCarSideOfABarrierAndClearOfItsFace(float x, float y, float z, float placedX, float placedZ) =>
        Sandbox.Run(() =>
        {
            BuildCorner();
            var car = new Vector3(8, 1.5f, 0);
            Vector3 placed = CameraClearance.Clear(car, new Vector3(x, y, z), Reach);

            Assert.True(placed.X <= SideWall - Reach + 0.01f && placed.Z <= EndWall - Reach + 0.01f, $"{placed}");
            float sight = Vector3.Distance(car, placed);
            Assert.False(sight > 0 && Physics.Raycast(car, placed - car, out _, sight, LayerMask.Of(RaceConst.LAYER_ROADSIDE)));
            if (!float.IsNaN(placedX))
            {
                Assert.Equal(new Vector3(placedX, y, placedZ), placed, (a, b) => Vector3.Distance(a, b) < 0.01f);
            }
        });

    [Theory]
    [InlineData(40, 3.9f)] // into the barrier, close: turns nearly along it
    [InlineData(5, 3.8f)] // slightly into it and further off: turns a little
    [InlineData(-30, -30)] // away from it: stays
    [InlineData(90, 90)] // straight at it: there is no way along it to choose
    public void ALookIntoANearBarrierTurnsAlongIt(float degrees, float turned) => Sandbox.Run(() =>
    {
        BuildCorner();
        var look = new Vector3(MathF.Sin(degrees * Maths.DegToRad), 0, MathF.Cos(degrees * Maths.DegToRad));
        Vector3 result = CameraClearance.LookAlong(new Vector3(SideWall - 1, 1, 0), look);

        Assert.Equal(turned, MathF.Atan2(result.X, result.Z) * Maths.RadToDeg, 0.2f);
    });

    /// <summary>The car is steered hard into each barrier in turn, through both views, and every frame is measured against the road.</summary>
    [Fact]
    public void ACarScrapingTheBarriersNeverTakesEitherViewIntoThem() => Sandbox.Run(() =>
    {
        Start(Define(ModeInfoData.RACE_RANK, laps: 1));
        Autopilot.Engaged = true;
        Sandbox.Seconds(4);
        Autopilot.Engaged = false;
        TrackLayout layout = TrackCatalog.Get(Scene.Name);
        Camera lens = Race.carCamera.mainCamera;
        float ring = Nearest(layout, Hero.Transform.Position, 0, layout.Length);
        float closest = float.MaxValue;
        float shortestLook = float.MaxValue;
        int[] scraping = [0, 0];
        foreach (bool third in (bool[])[true, false])
        {
            Race.carCamera.SetView(third, smooth: false);
            foreach (Key key in (Key[])[Key.Right, Key.Left])
            {
                Input.Press(key);
                for (int frame = 0; frame < 180; frame++)
                {
                    Sandbox.Frames(1);
                    scraping[third ? 0 : 1] += Across(layout, Nearest(layout, Hero.Transform.Position, ring - 20, ring + 20), Hero.Transform.Position)
                        > layout.HalfWidth - 2.5f ? 1 : 0;
                    Vector3 eye = lens.Transform.Position;
                    ring = Nearest(layout, eye, ring - 20, ring + 20);
                    closest = MathF.Min(closest, layout.HalfWidth - Across(layout, ring, eye) - lens.NearPlaneReach);
                    shortestLook = third ? shortestLook : MathF.Min(shortestLook, LookedDistance(lens));
                }

                Input.ReleaseAll();
            }
        }

        Assert.All(scraping, frames => Assert.True(frames > 90, $"a view watched the car scrape a barrier in {frames} frames only"));
        Assert.True(closest > -0.05f, $"the camera came {-closest:0.00} m too near a barrier");
        Assert.True(shortestLook > 4, $"the bumper view looked into a barrier {shortestLook:0.0} m away");
    });

    private static void BuildCorner()
    {
        var walls = new MeshBuilder();
        walls.Quad(new(SideWall, -1, -50), new(SideWall, 3, -50), new(SideWall, 3, EndWall), new(SideWall, -1, EndWall), Color32.White);
        walls.Quad(new(-50, -1, EndWall), new(-50, 3, EndWall), new(SideWall, 3, EndWall), new(SideWall, -1, EndWall), Color32.White);
        new SceneObject("Barrier") { Layer = RaceConst.LAYER_ROADSIDE }.Add(new MeshCollider { Mesh = walls.ToMesh() });
    }

    /// <summary>The place on the centre line nearest a point, searched every 10 cm between two ring distances.</summary>
    private static float Nearest(TrackLayout layout, Vector3 point, float from, float to)
    {
        float best = from;
        for (float ring = from; ring <= to; ring += 0.1f)
        {
            best = Across(layout, ring, point) < Across(layout, best, point) ? ring : best;
        }

        return layout.Wrap(best);
    }

    private static float Across(TrackLayout layout, float ring, Vector3 point) =>
        ((layout.Sample(layout.Wrap(ring)).Position - point) with { Y = 0 }).Length();

    private static float LookedDistance(Camera lens) =>
        Physics.Raycast(lens.Transform.Position, lens.Transform.Forward, out RayHit hit, 100, LayerMask.Of(RaceConst.LAYER_ROADSIDE))
            ? hit.Distance
            : float.MaxValue;
}

/*
 * Pins the conventions of the vector, quaternion, transform and camera maths to poses worked out
 * by hand. Most results go through AssertNear, which accepts a distance below 0.01 so that float
 * rounding does not fail a test. Cases with a defined fallback, such as a zero vector, are
 * compared exactly.
 */
namespace Vantak.Tests;

public sealed class MathsTests : EngineFixture
{
    [Fact]
    public void TheWorldIsLeftHandedAndEulerAnglesApplyZThenXThenY()
    {
        AssertNear(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        AssertNear(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        // Z turns right into up, X turns up into forward, and Y turns forward into right again. In
        // the order Y, X, Z the same angles would end at left.
        AssertNear(Vector3.Right, Quaternion.Euler(90, 90, 90) * Vector3.Right);
        AssertNear(new Vector3(0, 90, 0), Quaternion.LookRotation(Vector3.Right).EulerAngles);
        Assert.Equal(90, Vector3.SignedAngle(Vector3.Forward, Vector3.Right, Vector3.Up), 1e-3);
    }

    /// <summary>
    /// Negative angles and whole turns are folded into one turn: -10 reads as 350, and 400 as 40.
    /// At a pitch of 90, Y and Z turn about the same line, so the last row expects the turn to be
    /// read as Y, with Z at 0.
    /// </summary>
    [Theory]
    [InlineData(-10, -20, -30, 350, 340, 330)]
    [InlineData(20, 400, 0, 20, 40, 0)]
    [InlineData(0, 180, 0, 0, 180, 0)]
    [InlineData(90, 30, 0, 90, 30, 0)]
    public void EulerAnglesReadBackBetween0And360(float x, float y, float z, float readX, float readY, float readZ) =>
        AssertNear(new Vector3(readX, readY, readZ), Quaternion.Euler(x, y, z).EulerAngles);

    [Fact]
    public void DegenerateInputGivesNoNaNAndInterpolationClamps()
    {
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized);
        Assert.Equal(0, Vector3.Angle(Vector3.Zero, -Vector3.One));
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
        AssertNear(Vector3.Up, Quaternion.LookRotation(Vector3.Up) * Vector3.Forward);
        // Opposite directions have a zero cross product and so give no axis; a half turn about any
        // perpendicular axis will do, so the turned vector is compared and not the rotation.
        AssertNear(-Vector3.Forward, Quaternion.FromTo(Vector3.Forward, -Vector3.Forward) * Vector3.Forward);
        Assert.Equal(Vector3.One, Maths.Lerp(Vector3.Zero, Vector3.One, 7));
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndChildrenFollowTheirParent()
    {
        Transform parent = new SceneObject("parent").Transform;
        parent.SetPose(new Vector3(10, 0, 0), Quaternion.Euler(0, 90, 0));
        parent.LocalScale = new Vector3(2);
        Transform child = new SceneObject("child").Transform;
        child.Position = new Vector3(14, 0, 0);

        child.SetParent(parent);
        // The child is 4 from the parent along world X, which is the parent's forward after its
        // turn of 90; its scale of 2 makes that 2 in local units.
        AssertNear(new Vector3(0, 0, 2), child.LocalPosition);
        AssertNear(Vector3.One, child.WorldScale);

        parent.Rotate(0, 90, 0);
        // The parent now faces -Z, so the local 2 times the scale of 2 puts the child 4 behind
        // world Z.
        AssertNear(new Vector3(10, 0, -4), child.Position);
        AssertNear(Vector3.Right, child.Forward);
    }

    [Fact]
    public void AScreenPointLeadsBackToWhatWasProjectedOntoIt()
    {
        Camera camera = new SceneObject("camera").Add<Camera>();
        camera.Transform.SetPose(new Vector3(1, 2, 3), Quaternion.Euler(10, 0, 0));
        var aheadRightAndAbove = new Vector3(4, 3, 20);

        Vector3 onScreen = camera.WorldToScreen(aheadRightAndAbove);

        Assert.True(onScreen is { X: > 960, Y: > 540, Z: > 0 });
        // A point on the screen stands for a whole ray, so the depth in Z has to go back with it
        // to find the one point.
        AssertNear(aheadRightAndAbove, camera.ScreenToWorld(onScreen));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected} but got {actual}.");
}

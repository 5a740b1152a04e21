/*
 * Checks when a racer's card is drawn above its car: not while a nearer car hides the car, and not
 * where the card would overlap a nearer one. The first two tests try the geometry alone, asking a
 * BodyBox whether it blocks a line from the eye to a point. The others freeze a running race,
 * place two opponents relative to the camera, run a frame or two so that the cards are worked out
 * again, and read the canvas of each card.
 */
using static Vantak.Tests.RaceRig;
using static Vantak.Tests.RaceScreenRig;

namespace Vantak.Tests;

public class RacerCardSightTests
{
    /// <summary>
    /// The second vector gives the reach either way from the middle, so the box spans -1 to 1, -0.5
    /// to 0.5 and -2 to 2.
    /// </summary>
    private static readonly Bounds UnitBox = Bounds.Around(Vector3.Zero, new Vector3(1, 0.5f, 2));

    [Theory]
    [InlineData(0, 0, -10, 0, 0, 10, true)] // straight through
    [InlineData(0, 0, -10, 0, 0, -3, false)] // the point lies before the box
    [InlineData(0, 0, -10, 3, 0, 10, false)] // the line passes beside it
    [InlineData(0, 2, -10, 0, 2, 10, false)] // and over it
    [InlineData(0, 0, 0, 0, 0, 10, false)] // the eye is inside the box
    [InlineData(5, 0.2f, 0, -5, 0.2f, 0, true)] // across it
    public void ABoxBlocksTheLinesThatPassThroughItBeyondTheEye(float eyeX, float eyeY, float eyeZ, float x, float y, float z, bool blocked)
    {
        var box = new BodyBox(Matrix4x4.Identity, UnitBox);

        Assert.Equal(blocked, box.Blocks(new Vector3(eyeX, eyeY, eyeZ), new Vector3(x, y, z)));
    }

    [Fact]
    public void ATurnedAndMovedBoxBlocksInItsOwnSpace()
    {
        // The turn comes before the move, so the box turns about its own middle. Its long side
        // then lies along x, from 18 to 22, and its short side along z, from -1 to 1.
        var box = new BodyBox(Matrix4x4.CreateRotationY(MathF.PI / 2) * Matrix4x4.CreateTranslation(20, 0, 0), UnitBox);

        Assert.True(box.Blocks(new Vector3(17.5f, 0, 0), new Vector3(22.5f, 0, 0)));
        // The eye at z -1.5 is just outside the turned box and looks away from it, so nothing
        // blocks the view.
        Assert.False(box.Blocks(new Vector3(20, 0, -1.5f), new Vector3(20, 0, -10)));
        Assert.Equal(0, Vector3.Distance(new Vector3(20, 0.5f, 0.5f), box.TopPoint(0)), 0.001f);
    }

    [Fact]
    public void ACardIsLeftOutWhileItsCarIsHiddenBehindANearerOne() => Sandbox.Run(() =>
    {
        StartPlainRace();
        Sandbox.Seconds(1);
        // Stops the cars, so the positions set below hold while the frames run.
        Clock.TimeScale = 0;
        Camera eye = Race.carCamera.mainCamera;
        Transform view = eye.Transform;
        KZCar[] opponents = [.. Race.cars.Where(car => car != Hero)];
        (KZCar near, KZCar far) = (opponents[0], opponents[1]);
        for (int i = 2; i < opponents.Length; i++)
        {
            // Moves the other opponents far to the left, the first of them 46 units and each next
            // one 8 further, where they can't disturb the pair.
            opponents[i].carTransform.Position = view.TransformPoint(new Vector3(-30 - 8 * i, 0, 60));
        }

        // On the road ahead, with the line of sight to it clear of the player's car.
        var ahead = new Vector3(view.Forward.X, 0, view.Forward.Z);
        far.carTransform.Position = Hero.carTransform.Position + ahead.Normalized * 35;
        // Lets the far car's new position take effect before its body is read.
        Sandbox.Frames(1);
        Vector3 sightLine = far.BodyFor(eye)!.Value.TopPoint(1);
        BodyBox nearBody = near.BodyFor(eye)!.Value;
        Vector3 middle = Vector3.Transform(nearBody.Local.Center, nearBody.ToWorld);
        // Shifts the near car by the gap between its box's middle and a point 40% of the way along
        // the sight line. The middle is used because the car's own position need not be the centre
        // of its box.
        near.carTransform.Position += Maths.Lerp(view.Position, sightLine, 0.4f) - middle;
        Sandbox.Frames(1);
        Assert.Equal((true, false), (IsDrawn(near), IsDrawn(far)));

        // Half the car in sight is enough.
        near.carTransform.Position += view.Right * (nearBody.Local.Size.X / 2);
        Sandbox.Frames(1);
        Assert.Equal((true, true), (IsDrawn(near), IsDrawn(far)));
        // Cards are hidden through their canvas and their objects stay active, so whether the
        // object is active says nothing about what is drawn.
        Assert.All(opponents, car => Assert.True(car.racerCard!.SceneObject.ActiveInHierarchy));
    });

    [Fact]
    public void OfTwoCardsThatOverlapOnTheScreenOnlyTheNearerIsDrawn() => Sandbox.Run(() =>
    {
        StartPlainRace();
        Sandbox.Seconds(1);
        Clock.TimeScale = 0;
        Transform view = Race.carCamera.mainCamera.Transform;
        KZCar[] opponents = [.. Race.cars.Where(car => car != Hero)];
        (KZCar near, KZCar far) = (opponents[0], opponents[1]);
        for (int i = 2; i < opponents.Length; i++)
        {
            opponents[i].carTransform.Position = view.TransformPoint(new Vector3(-30 - 8 * i, 0, 60));
        }

        // Far ahead and a metre apart: both cars are in sight, but their cards would make one tag.
        Vector3 ahead = new Vector3(view.Forward.X, 0, view.Forward.Z).Normalized;
        // Taken without its height, like the forward direction, so that both cars stay level with
        // the player's car.
        Vector3 side = new Vector3(view.Right.X, 0, view.Right.Z).Normalized;
        near.carTransform.Position = Hero.carTransform.Position + ahead * 40;
        far.carTransform.Position = Hero.carTransform.Position + ahead * 46 + side;
        Sandbox.Frames(2);
        Assert.Equal((true, false), (IsDrawn(near), IsDrawn(far)));

        // Brings the sideways gap to 7, enough for the two cards to stand apart.
        far.carTransform.Position += side * 6;
        Sandbox.Frames(2);
        Assert.Equal((true, true), (IsDrawn(near), IsDrawn(far)));
    });

    private static bool IsDrawn(KZCar car) => car.racerCard!.GetInChildren<Canvas>(includeInactive: true)!.Enabled;
}

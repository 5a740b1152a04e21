/*
 * Drives a body at the velocity a test asks for and records by name what it touches, for the test
 * to read afterwards.
 */
namespace Vantak.Tests;

internal sealed class TestCar(Body body) : Component
{
    public Body Body => body;

    public Vector3 Wanted { get; set; }

    public List<string> Events { get; } = [];

    public int MostWallPoints { get; private set; }

    /// <summary>
    /// Set anew at each step, so speed lost in a collision is asked for again; the 10 downwards
    /// presses the car onto the road.
    /// </summary>
    protected override void OnPhysicsStep() => body.Velocity = Wanted + new Vector3(0, -10, 0);

    protected override void OnContactEnter(Contact contact) => Events.Add($"enter {contact.Other.Name}");

    protected override void OnContactStay(Contact contact) =>
        MostWallPoints = Math.Max(MostWallPoints, contact.Other.Layer == TestTrack.WallLayer ? contact.Points.Length : 0);

    protected override void OnContactExit(Contact contact) => Events.Add($"exit {contact.Other.Name}");

    protected override void OnTriggerEnter(Collider other) => Events.Add($"trigger {other.Name}");
}

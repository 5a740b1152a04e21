namespace Vantak;

/// <summary>Spins its object about its own x axis.</summary>
public sealed class RotationObjectX : Component
{
    /// <summary>Radians a second.</summary>
    public float speed = 1;

    protected override void OnFrame() => Transform.Rotate(speed * Maths.RadToDeg * Clock.DeltaTime, 0, 0);
}

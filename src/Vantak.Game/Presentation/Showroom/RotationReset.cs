namespace Vantak;

/// <summary>Spins a transform about its z axis, from upright each time it is enabled.</summary>
public sealed class RotationReset : Component
{
    private const float DegreesPerSecond = -90;

    public Transform myTransform = null!;

    protected override void OnEnable() => myTransform.LocalRotation = Quaternion.Identity;

    protected override void OnFrame() => myTransform.Rotate(0, 0, DegreesPerSecond * Clock.DeltaTime);
}

namespace Vantak;

/// <summary>Turns steadily about z.</summary>
public class AutoRotation : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed = 1f;

    protected override void OnFrame() => Transform.LocalEulerAngles += new Vector3(0f, 0f, speed * Clock.DeltaTime);
}

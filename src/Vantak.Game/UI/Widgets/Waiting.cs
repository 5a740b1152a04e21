namespace Vantak;

/// <summary>A busy spinner.</summary>
public class Waiting : Component
{
    /// <summary>Degrees a second.</summary>
    public float rate = 60f;

    protected override void OnFrame() => Transform.Rotate(0f, 0f, rate * Clock.DeltaTime);
}

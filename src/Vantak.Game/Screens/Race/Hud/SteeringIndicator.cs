namespace Vantak;

/// <summary>Turns its object like a steering wheel, to show how far the car is being steered.</summary>
public class SteeringIndicator : Component
{
    private const float FullLockDegrees = 75f;

    protected override void OnFrame()
    {
        float steer = Math.Clamp(RaceController.Instance?.InputCarSteer ?? 0, -1, 1);
        Transform.LocalEulerAngles = new Vector3(0, 0, -steer * FullLockDegrees);
    }
}

namespace Vantak;

/// <summary>Rocks a picture about y, one second each way, as a hint to tilt.</summary>
public class PhoneShake : Component
{
    private const float StartAngle = -15f;
    private const float DegreesPerSecond = 60f;
    private const float SwingSeconds = 1f;

    private float shakeTime;
    private float dirction = 1f;

    protected override void OnStart() => Transform.Rotate(0f, StartAngle, 0f);

    protected override void OnFrame()
    {
        shakeTime += Clock.DeltaTime;
        if (shakeTime > SwingSeconds)
        {
            shakeTime = 0f;
            dirction = -dirction;
        }

        Transform.Rotate(0f, dirction * DegreesPerSecond * Clock.DeltaTime, 0f);
    }
}

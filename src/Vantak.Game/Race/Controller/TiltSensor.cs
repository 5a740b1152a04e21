namespace Vantak;

/// <summary>Stands in for a phone's accelerometer: a gamepad's left stick, or the steering keys as a ramped axis.</summary>
internal sealed class TiltSensor
{
    /// <summary>The sideways acceleration at full deflection, in g: a little more than full steer takes.</summary>
    private const float FullTilt = 0.42f;

    private const float RisePerSecond = 3f;
    private const float FallPerSecond = 6f;

    private float keyAxis;
    private int lastFrame = -1;

    /// <summary>The tilt in g, positive to the right. It ramps on real time: a guide asks for it while the race stands.</summary>
    public float Read()
    {
        if (lastFrame != Clock.FrameCount)
        {
            lastFrame = Clock.FrameCount;
            var wanted = Held(Key.Right, Key.D) - Held(Key.Left, Key.A);
            var rate = wanted * keyAxis >= 0 && wanted != 0 ? RisePerSecond : FallPerSecond;
            keyAxis = Maths.MoveTowards(keyAxis, wanted, rate * Clock.RealDeltaTime);
        }

        return Math.Clamp(keyAxis + Input.Stick.X, -1, 1) * FullTilt;
    }

    private static int Held(Key arrow, Key letter) => Input.IsHeld(arrow) || Input.IsHeld(letter) ? 1 : 0;
}

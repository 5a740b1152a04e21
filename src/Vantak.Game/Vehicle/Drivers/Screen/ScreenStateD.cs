using static Vantak.AbstractDriver;

namespace Vantak;

/// <summary>The base of the four drift states of button steering.</summary>
public abstract class ScreenStateD(DriverScreen d, DriverState state) : AbstractDriverState(d, state)
{
    /// <summary>The body angle at which a held drift settles.</summary>
    protected const float HoldAngle = 40;

    /// <summary>Hundredths of a second in a physics step.</summary>
    private readonly float deltaTimeRatio = Clock.Step * 100;

    private readonly DriverScreen screen = d;

    /// <summary>-1 left, 0 none, +1 right.</summary>
    protected int Pressed => userInput.InputCarSteerPressed;

    /// <param name="stepTo">Degrees per hundredth of a second.</param>
    /// <param name="duration">Seconds of easing.</param>
    protected void SetStepChangedInformation(float stepTo, float duration)
    {
        screen.SetStepChangedInformation(deltaTimeRatio * stepTo, duration);
    }

    protected void ResetStepChangedInformation() => screen.ResetStepChangedInformation();
}

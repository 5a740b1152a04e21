using static Vantak.AbstractDriver;

namespace Vantak;

/// <summary>Takes out what is left of the body angle and ends the drift.</summary>
public class AutoStateDS(DriverAuto d) : AbstractDriverState(d, DriverState.DS)
{
    public const float DRIFT_STOPTIME = 0.1f;

    private const float DecayPerFrame = 0.7f;

    public override void OnLeave(DriverState stateTo) => car.StopDrift();

    public override void Update(float value) => Angle *= DecayPerFrame;

    public override bool Check(float value) => SwitchIf(value > DRIFT_STOPTIME, DriverState.LF);
}

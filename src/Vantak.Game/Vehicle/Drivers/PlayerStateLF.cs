using static Vantak.AbstractDriver;

namespace Vantak;

/// <summary>Normal driving, in which the car steers itself by the input and the driver only waits for a drift to be asked for.</summary>
public abstract class PlayerStateLF(AbstractDriver d) : AbstractDriverState(d, DriverState.LF)
{
    /// <summary>In km/h as driven, not as displayed.</summary>
    private const float MinDriftSpeed = 75;

    public override bool Check(float value) => SwitchIf(car.carSpeedKM >= MinDriftSpeed && userInput.InputStartDrift, DriverState.DI);
}

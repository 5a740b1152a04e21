using static Vantak.AbstractDriver;

namespace Vantak;

/// <summary>Swings the body out, further when there is more room on the inside. The sign of its first parameter is the side.</summary>
public class AutoStateDI(DriverAuto d) : AbstractDriverState(d, DriverState.DI)
{
    private const float TypicalAngle = 40;
    private const float TypicalDuration = 0.7f;

    private float angleTo;
    private float timeDuration;

    public override void OnEnter(DriverState stateFrom, float first, float second, float third)
    {
        car.StartDrift();
        float room = first > 0 ? posInfo.right : posInfo.left;
        angleTo = (0.5f + Dice.Value * room / wayKnow.raceWay.RoadWidth) * Maths.Sign(first) * TypicalAngle;
        timeDuration = (Dice.Value + 0.5f) * TypicalDuration;
    }

    public override void Update(float value) => Angle = angleTo * value / timeDuration;

    public override bool Check(float value) => SwitchIf(value >= timeDuration, DriverState.DD);
}

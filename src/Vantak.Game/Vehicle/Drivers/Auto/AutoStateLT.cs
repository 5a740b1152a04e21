using static Vantak.AbstractDriver;

namespace Vantak;

/// <summary>
/// Changes lane: the sideways speed rises and falls linearly. Its parameters are the metres to the right, the seconds that it takes,
/// and the share of them in which the speed rises.
/// </summary>
public class AutoStateLT(DriverAuto d) : AbstractDriverState(d, DriverState.LT)
{
    public const float TURN2ROAD_SPEED_MAX = 20;

    private float turnSpeed;
    private float timeINC;
    private float timeDEC;

    public override void OnEnter(DriverState stateFrom, float first, float second, float third)
    {
        turnSpeed = Math.Clamp(2 * first / second, -TURN2ROAD_SPEED_MAX, TURN2ROAD_SPEED_MAX);
        timeINC = second * third;
        timeDEC = second;
    }

    public override void Update(float value)
    {
        if (value < timeINC)
        {
            car.SteerSideways(Maths.Lerp(0, turnSpeed, value / timeINC));
        }
        else if (value < timeDEC)
        {
            car.SteerSideways(Maths.Lerp(turnSpeed, 0, (value - timeINC) / (timeDEC - timeINC)));
        }
    }

    public override bool Check(float value) => SwitchIf(value >= timeDEC, DriverState.LF);
}

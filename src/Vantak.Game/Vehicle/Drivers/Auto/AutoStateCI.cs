/*
 * Drives a timed manoeuvre: OnEnter turns distance, duration and share into speeds and phase ends,
 * Update follows that profile each frame, and Check hands over to LF once the duration is over.
 * The driver runs Check before Update and skips Update after a switch.
 */
using static Vantak.AbstractDriver;

namespace Vantak;

/// <summary>Swerves into the road side and wobbles back. Its parameters are those of <see cref="AutoStateLT"/>.</summary>
public class AutoStateCI(DriverAuto d) : AbstractDriverState(d, DriverState.CI)
{
    public const float TURN2ROADSIDE_SPEED_MAX = 30;

    private const float SwerveAngle = 40;
    private const float WobbleChance = 0.2f;

    private float turnSpeed;
    private float holdSpeed;
    private float decSpeed;
    private float timeINC;
    private float timeHol;
    private float timeDEC;

    public override void OnEnter(DriverState stateFrom, float first, float second, float third)
    {
        turnSpeed = Math.Clamp(2 * first / second, -TURN2ROADSIDE_SPEED_MAX, TURN2ROADSIDE_SPEED_MAX);
        // With 2 seconds and a share of 0.5, the speed peaks at 0.5 s, has dropped to holdSpeed at
        // 1 s, and the way back ends at 2 s.
        timeHol = second * third;
        timeINC = timeHol / 2;
        timeDEC = second;
        holdSpeed = turnSpeed / 2 + Maths.Sign(turnSpeed) * Dice.Range(0f, 0.2f);
        decSpeed = -Maths.Sign(turnSpeed) * Dice.Range(6f, 9f);
    }

    public override void Update(float value)
    {
        if (value < timeDEC)
        {
            car.SteerSideways(SidewaysSpeed(value));
        }

        float angleTo = value < timeHol ? Maths.Sign(turnSpeed) * SwerveAngle : 0;
        Angle = Maths.Lerp(Angle, angleTo, Clock.DeltaTime);
    }

    public override bool Check(float value) => SwitchIf(value >= timeDEC, DriverState.LF);

    private float SidewaysSpeed(float time)
    {
        if (time < timeINC)
        {
            return Maths.Lerp(0, turnSpeed, time / timeINC);
        }

        if (time < timeHol)
        {
            return Maths.Lerp(turnSpeed, holdSpeed, (time - timeINC) / (timeHol - timeINC));
        }

        // The dice are thrown on each call, so the target jumps between frames, which makes the
        // wobble. Both targets point against the swerve.
        float wayBack = Dice.Value < WobbleChance ? -holdSpeed : decSpeed;
        return Maths.Lerp(holdSpeed, wayBack, (time - timeHol) / (timeDEC - timeHol));
    }
}

/*
 * Ties the decay of the drift to metres instead of seconds. OnEnter fixes the start angle and the
 * decay distance, Check measures the metres driven and Update interpolates with them, so Check has
 * to run first, as it does in the driver. Past that distance the state goes to DS, but a new turn
 * can start another swing before.
 */
using static Vantak.AbstractDriver;

namespace Vantak;

/// <summary>Lets the body angle fall with the distance driven, so that it is gone at the end of the turn.</summary>
public class AutoStateDD(DriverAuto d) : AbstractDriverState(d, DriverState.DD)
{
    private const float DistanceOutsideTurn = 10;
    private const float MaxDegreesPerMetre = 2;
    private const float NearlyStraight = 2;

    private float fromAngle;
    private float fromDistance;
    private float driftDecDistance;
    private float currentDistance;

    public override void OnEnter(DriverState stateFrom, float first, float second, float third)
    {
        driftDecDistance = wayKnow.CurrentSectionDriftAngle != 0 ? wayKnow.current.length - posInfo.distance : DistanceOutsideTurn;
        // 40 degrees over 10 metres would be 4 per metre, so the distance is stretched to 20.
        if (MathF.Abs(Angle) / driftDecDistance > MaxDegreesPerMetre)
        {
            driftDecDistance = MathF.Abs(Angle) / MaxDegreesPerMetre;
        }

        fromDistance = wayKnow.passDistance;
        fromAngle = Angle;
    }

    public override void OnSectionChanged(bool next)
    {
        int driftAngle = wayKnow.CurrentSectionDriftAngle;
        // The sign of the angle tells DI which side to swing to.
        SwitchIf(driftAngle != 0 && MathF.Abs(Angle) < NearlyStraight, DriverState.DI, driftAngle);
    }

    public override void Update(float value) => Angle = Maths.Lerp(fromAngle, 0, currentDistance / driftDecDistance);

    public override bool Check(float value)
    {
        currentDistance = wayKnow.passDistance - fromDistance;
        return SwitchIf(currentDistance > driftDecDistance, DriverState.DS);
    }
}

/*
 * Makes the computer driver's decisions between manoeuvres. OnEnter and each section change look
 * at the next section and throw new dice for the drift's starting point. Check then tries a drift
 * first and a lane change second, and Update gives zero steer only when neither has switched. LT
 * and DS return here, so OnEnter starts the next round.
 */
using static Vantak.AbstractDriver;

namespace Vantak;

/// <summary>Keeps the lane, and watches for a drift turn ahead or a road side that is too close.</summary>
public class AutoStateLF(DriverAuto d) : AbstractDriverState(d, DriverState.LF)
{
    private const float MinDriftSectionLength = 30;

    /// <summary>In km/h.</summary>
    private const float MinLaneChangeSpeed = 100;

    private const float EscapeDistance = 6;
    private const float RiseShare = 0.5f;

    private readonly float roadWidth = d.wayKnow.roadWidthExceptSide;
    private readonly float roadSideWidth = d.wayKnow.raceWay.roadSideWidth;
    private float widthCloseSide2Turn;
    private float width2Turn;
    private int nextDirection;
    private float driftDistanceAhead;
    private bool shouldDrift;
    private bool followEscape;

    public override void OnEnter(DriverState stateFrom, float first, float second, float third)
    {
        CheckNeedDrift();
        // On a 10 metre road the car reacts at 1.25 to 2.25 metres from the road side, and moves
        // over by 1 to 4.
        widthCloseSide2Turn = roadWidth * Dice.Range(0.125f, 0.225f);
        width2Turn = roadWidth * Dice.Range(0.1f, 0.4f);
    }

    public override void OnSectionChanged(bool next) => CheckNeedDrift();

    public override void Update(float value) => car.Steer(0);

    public override bool Check(float value)
    {
        float leftDistance = wayKnow.current.length - posInfo.distance;
        if (SwitchIf(shouldDrift && leftDistance < driftDistanceAhead, DriverState.DI, nextDirection))
        {
            return true;
        }

        // The speed gate also holds back an escape, and it keeps CaculatePassTime from dividing by
        // a speed near zero.
        float sideways = car.carSpeedKM > MinLaneChangeSpeed ? WantedLaneChange() : 0;
        if (sideways == 0)
        {
            return false;
        }

        Switch2State(DriverState.LT, sideways, CaculatePassTime(leftDistance), RiseShare);
        return true;
    }

    public void EnableFollowEscape(bool enable) => followEscape = enable;

    private void CheckNeedDrift()
    {
        nextDirection = wayKnow.NextSectionDriftAngle;
        // A next section of 30 metres or less starts no drift from here, even if it has a drift
        // angle.
        shouldDrift = nextDirection != 0 && wayKnow.current.Next.length > MinDriftSectionLength;
        driftDistanceAhead = Dice.Range(10f, 20f);
    }

    /// <summary>Metres to the right, or 0 to stay.</summary>
    private float WantedLaneChange()
    {
        // An escape overrides the side checks, and can repeat after each lane change until the
        // flag is cleared.
        if (followEscape)
        {
            return posInfo.right > posInfo.left ? EscapeDistance : -EscapeDistance;
        }

        if (posInfo.left - roadSideWidth < widthCloseSide2Turn)
        {
            return width2Turn;
        }

        return posInfo.right - roadSideWidth < widthCloseSide2Turn ? -width2Turn : 0;
    }

    /// <summary>Somewhat less than the time that is left until a drift would have to start.</summary>
    private float CaculatePassTime(float leftDistance) => (leftDistance - driftDistanceAhead) / car.carSpeedM * Dice.Range(0.6f, 0.9f);
}

namespace Vantak;

/// <summary>The computer driver. Its car follows the road by itself; the driver adds lane changes and drifts, on frame time.</summary>
public class DriverAuto : AbstractDriver
{
    private const float DodgeTime = 0.5f;
    private const float DodgeRiseShare = 0.8f;

    private readonly AutoStateLF stateLF;

    public DriverAuto(KZH1 car, KZRaceWayAwareness wayKnow, PE_IUserInput? userInput)
        : base(car, wayKnow, userInput)
    {
        stateLF = new AutoStateLF(this);
        _ = new AutoStateLT(this);
        _ = new AutoStateDI(this);
        _ = new AutoStateDD(this);
        _ = new AutoStateDS(this);
        _ = new AutoStateCI(this);
        Switch2State(DriverState.LF);
    }

    public override void Update()
    {
        currentTime += Clock.DeltaTime;
        car.carBrake = false;
        if (!currentStateHolder!.Check(currentTime))
        {
            currentStateHolder.Update(currentTime);
        }
    }

    public void HitCar(KZA1 target) => CrossLaneOf(target);

    public void FrontBlock(KZA1 target) => CrossLaneOf(target);

    /// <summary>Starts to move aside for a follower, or stops when there is none.</summary>
    public void EscapeFollow(KZH1? follower) => stateLF.EnableFollowEscape(follower != null);

    private void CrossLaneOf(KZA1 target)
    {
        if (currentStateIndex == DriverState.LF)
        {
            Switch2State(DriverState.LT, 2 * (target.wayKnow.posInfo.left - wayKnow.posInfo.left), DodgeTime, DodgeRiseShare);
        }
    }
}

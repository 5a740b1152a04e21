namespace Vantak;

/// <summary>An opponent that boxes the player out: it pulls out from behind, cuts in ahead and stops in the player's way.</summary>
public class KZCar_Police : KZCar_AI
{
    public const float CAR_WIDTH_MAX = 2;
    public const float CAR_LENGTH_MAX = 5;
    public const float TURN2ROAD_SPEED_MAX = 20;

    /// <summary>Seconds of standing in the player's way.</summary>
    public const float BOX_OUT_TIME = 2;

    /// <summary>The longest wait after a box-out, in seconds.</summary>
    public const float BOX_OUT_INTEVAL = 10;

    /// <summary>The wait also ends when the player is this many metres ahead.</summary>
    private const float PassedDistance = 10;

    public BoxOutState mBoxOutState;

    /// <summary>The unit, in metres, of the gaps at which the manoeuvres begin.</summary>
    public float mBoxOutDis;

    /// <summary>The sideways speed at the end of the swerve.</summary>
    private float mTurnSpeed;

    private float mCurrentTime;

    /// <summary>The length of the swerve, in seconds.</summary>
    private float mBoxOutTime;

    public enum BoxOutState
    {
        NONE,

        /// <summary>Pulling out of the player's lane from behind.</summary>
        TURN,

        /// <summary>Cutting in ahead of the player.</summary>
        INC,

        /// <summary>Standing in the player's way.</summary>
        LOOP,

        /// <summary>Waiting before the next attempt.</summary>
        END,
    }

    /// <summary>How many metres further left this car is than the player's.</summary>
    private float BoxOutLen => wayKnow.posInfo.right - raceMgr.racer.wayKnow.posInfo.right;

    public override void Setup(int id, VehicleInfo info, RaceManager raceMgr, bool autoDrive)
    {
        base.Setup(id, info, raceMgr, autoDrive);
        mBoxOutState = BoxOutState.NONE;
        mBoxOutDis = Dice.Range(2 * CAR_LENGTH_MAX, 3 * CAR_LENGTH_MAX);
    }

    public override void AiCtrl()
    {
        base.AiCtrl();
        if (mBoxOutState == BoxOutState.NONE)
        {
            LookForOpening();
            return;
        }

        mCurrentTime += Clock.DeltaTime;
        switch (mBoxOutState)
        {
            case BoxOutState.TURN when mCurrentTime < mBoxOutTime:
                Swerve();
                break;
            case BoxOutState.TURN:
                Enter(BoxOutState.NONE, "None 03");
                break;
            case BoxOutState.INC when mCurrentTime < mBoxOutTime:
                MatchPlayer(1);
                Swerve();
                break;
            case BoxOutState.INC when Lead >= 0:
                Enter(BoxOutState.LOOP, "Loop");
                break;
            case BoxOutState.INC:
                Enter(BoxOutState.NONE, "None 01");
                break;
            case BoxOutState.LOOP when mCurrentTime < BOX_OUT_TIME:
                MatchPlayer(0);
                Trace("Brake");
                break;
            case BoxOutState.LOOP:
                Enter(BoxOutState.END, "End");
                break;
            case BoxOutState.END when Lead < -PassedDistance || mCurrentTime > BOX_OUT_INTEVAL:
                Enter(BoxOutState.NONE, "None 02");
                break;
        }
    }

    private void LookForOpening()
    {
        if (!IsDriverFree)
        {
            return;
        }

        if (IsBetween(Lead, (-5 * mBoxOutDis, -3 * mBoxOutDis)))
        {
            PullOut(MathF.Abs(BoxOutLen));
        }
        else if (Lead >= mBoxOutDis && Lead < 2 * mBoxOutDis)
        {
            BeginSwerve(BoxOutState.INC, BoxOutLen, "Enter");
        }
    }

    /// <summary>Leaves the player's lane: away from where the player steers, or else to the side with more room.</summary>
    private void PullOut(float offset)
    {
        KZSectionPositionInfo road = wayKnow.posInfo;
        float playerSteer = raceMgr.racer.carSteer;
        bool toRight = playerSteer == 0 ? road.left <= road.right : playerSteer < 0;
        bool hasRoom = playerSteer == 0 || (toRight ? road.right : road.left) > 2 * offset;
        if (offset < CAR_WIDTH_MAX && hasRoom)
        {
            string note = (toRight ? "Turn Right" : "Turn Left") + (playerSteer == 0 ? "02" : "01");
            BeginSwerve(BoxOutState.TURN, toRight ? offset : -offset, note);
        }
    }

    private void BeginSwerve(BoxOutState state, float toRight, string note)
    {
        mBoxOutTime = carSpeedM != 0 ? 2 * MathF.Abs(toRight) / (carSpeedM / 2) : Dice.Range(0.8f, 1.3f);
        mTurnSpeed = mBoxOutTime > 0 ? Maths.Clamp(2 * toRight / mBoxOutTime, -TURN2ROAD_SPEED_MAX, TURN2ROAD_SPEED_MAX) : 0;
        Enter(state, note);
    }

    private void Swerve() => SteerSideways(Maths.Lerp(0, mTurnSpeed, mCurrentTime / mBoxOutTime));

    private void MatchPlayer(float rate)
    {
        carBrake = true;
        if (stockNitro.IsBurning)
        {
            stockNitro.EndProp();
        }

        SetVelocity(raceMgr.racer, rate);
    }

    private void Enter(BoxOutState state, string note)
    {
        mBoxOutState = state;
        mCurrentTime = 0;
        Trace(note);
    }

    private void Trace(string note) => Log.Debug($"AiCtrl Box out {note}.--{playerName}");
}

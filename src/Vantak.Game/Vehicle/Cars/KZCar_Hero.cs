/*
 * Adds the local player's side to the shared car behaviour: laps, finishes, drifts, nitro and
 * bumps reach the race manager, sound and analytics from here. When the race stops, OnRaceStoped
 * sets the player's driver aside and lets the car drive itself; Reset swaps it back, so
 * savedDriver is non-null only between the two. OnDriftStart and OnDriftStop work as a pair too,
 * sharing the start distance and the count of road side crashes.
 */
namespace Vantak;

/// <summary>The car of the local player.</summary>
public class KZCar_Hero : KZCar
{
    private const float NearFinishMargin = 200;
    private const float PerfectDriftLength = 150;
    private const int NitroPrice = 200;
    private const float SlipstreamSpeed = 1.05f;
    private const float SlipstreamAcceleration = 1.5f;

    // The degrees by which a bump turns each car away from the other.
    private const float OwnBumpTurn = 0.5f;
    private const float OtherBumpTurn = 1;

    /// <summary>The player's driver, set aside while the car drives itself after the race.</summary>
    public AbstractDriver? savedDriver;

    private float nearFinishDistance;
    private bool isEnterSectionFinish;
    private float driftStartDistance;

    public override void Setup(int id, VehicleInfo info, RaceManager raceMgr, bool autoDrive)
    {
        base.Setup(id, info, raceMgr, autoDrive);
        viewPoint = bodyTransform.SceneObject.AddChild("ViewPoint").Transform;
        UseProjectedShadow();
        // Measured along the lap: a road of 3000 gives 2800, which CalculateState compares with
        // lapDistance.
        nearFinishDistance = wayKnow.raceWay.RoadLength - NearFinishMargin;
        stockNitro.Refresh(GameSettings.CountN2O);
        if (GeneralManagement.Instance.IsDriftMode)
        {
            SetupDriftCard();
        }
    }

    public override void Reset()
    {
        // The swap comes before base.Reset, so that whatever is reset there belongs to the
        // player's driver. If the race never stopped, savedDriver is null and the current driver
        // stays.
        if (savedDriver != null)
        {
            carDriver = savedDriver;
            savedDriver = null;
            autoDrive = false;
        }

        base.Reset();
        mKeyRecode?.Init();
        isEnterSectionFinish = false;
    }

    public override void OnSectionChanged(bool next) => AnnounceSection();

    public override void OnNewLap(bool finished)
    {
        if (!finished)
        {
            AnnounceLap();
            return;
        }

        LevelInfo level = LevelInfoManager.GetSelectedLevelInfo();
        // A total time equal to the limit still passes; only a longer one ends as NOTIME, with
        // isRaceFinished already cleared when Finished runs.
        if (level.RaceType.Id == ModeInfoData.RACE_TIME && totalTime > level.TimeLimitPassStandard)
        {
            isRaceFinished = false;
            raceMgr.Finished(RaceConst.RACE_FINISHED_NOTIME);
        }
        else
        {
            raceMgr.Finished(RaceConst.RACE_FINISHED_SUCCESS);
        }
    }

    public override void OnKickout()
    {
        base.OnKickout();
        raceMgr.Finished(RaceConst.RACE_FINISHED_OUT);
    }

    public override void OnRaceStoped()
    {
        base.OnRaceStoped();
        sound?.StopToolSound();
        RestoreMusicVolume();
        sound?.SetEngineAudioVol(0);
        // Must precede SetDriver. The ??= keeps the player's driver if the race stops twice
        // without a Reset; a plain assignment would then save the automatic one over it.
        savedDriver ??= carDriver;
        autoDrive = true;
        SetDriver(RaceConst.DriverMode.AutoMode, null);
        if (driftState)
        {
            // Lane following would leave the car sliding sideways until the next drift turn.
            carDriver!.Switch2State(AbstractDriver.DriverState.DD);
        }
    }

    /// <summary>The slipstream of the car ahead makes this one faster.</summary>
    public override void OnFollowChanged(FollowMode mode)
    {
        base.OnFollowChanged(mode);
        // Both figures start from the registered engine data, not the current ones, so repeated
        // changes don't add up. Behind a car, a top speed of 200 becomes 210 and an accel100 of 6
        // becomes 4; any other mode restores them.
        KZEngineData engine = register.vehicle.engineData;
        (float speed, float acceleration) = mode == FollowMode.BEHIND ? (SlipstreamSpeed, SlipstreamAcceleration) : (1, 1);
        SetTopSpeed(engine.topSpeed * speed, engine.accel100 / acceleration);
    }

    protected override void CalculateState()
    {
        base.CalculateState();
        // The flag lets this run once between two resets, not once a frame or lap.
        if (!isEnterSectionFinish && wayKnow.reachCounter >= 0 && wayKnow.lapDistance > nearFinishDistance)
        {
            isEnterSectionFinish = true;
            RestoreMusicVolume();
        }
    }

    protected override void ApplyAction1()
    {
        bool waitsInRoom = raceMgr.Status == RaceStatus.ROOM && GeneralManagement.Instance.IsOnlineGame();
        if (!waitsInRoom)
        {
            base.ApplyAction1();
        }
    }

    protected override void OnDriftStart()
    {
        base.OnDriftStart();
        LapRecord.driftCount++;
        // Zeroed here so that OnDriftStop judges this drift alone.
        crashRoadSideCountOnDrift = 0;
        driftStartDistance = PassDistance;
        raceMgr.OnHeroEvent(StrategyManager.HeroEvent.DriftStart);
        AnalyticsConstant.CheckFirstDrift();
    }

    protected override void OnDriftStop()
    {
        base.OnDriftStop();
        // The distance must exceed the minimum: a clean drift from 1000 to 1150 earns no sound,
        // one to 1151 does.
        if (raceMgr.Status == RaceStatus.Racing && crashRoadSideCountOnDrift == 0 && PassDistance - driftStartDistance > PerfectDriftLength)
        {
            sound?.PlayToolSound(SoundController.SoundType.AUDIO_PERFECT);
        }

        raceMgr.OnHeroEvent(StrategyManager.HeroEvent.DriftStop);
    }

    protected override void OnFireNitro(int nitroID, bool fire)
    {
        if (!raceMgr.IsAlive())
        {
            return;
        }

        raceMgr.carCamera?.OnHeroNitroFired(fire);
        base.OnFireNitro(nitroID, fire);
        // Bought nitro has its own sounds and events, so it returns before the road nitro sound.
        if (nitroID == RaceConst.N2O_ID_BUY)
        {
            AnnounceStockNitro(fire);
            return;
        }

        if (nitroID == RaceConst.N2O_ID_DRIFT)
        {
            raceMgr.OnHeroEvent(fire ? StrategyManager.HeroEvent.DriftNitro : StrategyManager.HeroEvent.DriftNitroEnd);
        }

        // PICK and DRIFT nitro touch the sound only if OwnsRoadFlames agrees; other ids that get
        // here do so regardless.
        if (OwnsRoadFlames(nitroID) || nitroID is not (RaceConst.N2O_ID_PICK or RaceConst.N2O_ID_DRIFT))
        {
            SoundRoadNitro(fire);
        }
    }

    protected override void OnContactEnter(Contact contact)
    {
        base.OnContactEnter(contact);
        int layer = contact.Other.SceneObject.Layer;
        if (layer is not (RaceConst.LAYER_AUTO_CAR or RaceConst.LAYER_CAR))
        {
            return;
        }

        // Each contact point counts: touching at two gives two turns per car and two CrashAI
        // events.
        for (int i = contact.Points.Length - 1; i >= 0; i--)
        {
            Vector3 point = contact.Points[i].Point;
            // The point is taken into this car's space. X = -0.8 gives 1, so this car gets 0.5 and
            // the other -1; X = 0 falls to the other side.
            int away = carTransform.InverseTransformPoint(point).X < 0 ? 1 : -1;
            RotateBodyOnCrash(layer, away * OwnBumpTurn, point);
            RotateOtherCarOnCrash(contact.Other, -away * OtherBumpTurn);
            raceMgr.OnHeroEvent(StrategyManager.HeroEvent.CrashAI);
        }
    }

    private void AnnounceStockNitro(bool fire)
    {
        if (fire)
        {
            // Reported on firing only, so one burn counts as one use.
            PlatformUtil.Instance.Analytics_Use("N2O", 1, NitroPrice);
            raceMgr.OnHeroEvent(StrategyManager.HeroEvent.FireNitro);
            sound?.PlayNitroBuy();
        }
        else
        {
            raceMgr.OnHeroEvent(StrategyManager.HeroEvent.FireNitroEnd);
            sound?.StopNitroBuy();
        }
    }

    private void SoundRoadNitro(bool fire)
    {
        if (fire)
        {
            sound?.PlayNitroTemp();
        }
        else
        {
            sound?.StopNitroTemp();
        }
    }

    /// <summary>
    /// Without a sound controller the argument is not evaluated either, so reading backgroundVolume
    /// cannot fail on null.
    /// </summary>
    private void RestoreMusicVolume() => sound?.SetBackgroundMusicVol(sound.backgroundVolume);
}

namespace Vantak;

/// <summary>A recorded car: every car of a replay, and the opponent in a race against a ghost.</summary>
public class KZCar_Ghost : KZCar_Puppet
{
    /// <summary>How fast, per second, the opponent ghost is drawn toward its recorded position.</summary>
    private const float SmoothingRate = 3;

    /// <summary>A recorded position this near to the anchor becomes the anchor.</summary>
    private const float AnchorReach = 0.5f;

    private const float NitroBlurDistance = 0.6f;
    private const float SpeedBlurDistance = 0.45f;
    private const float BlurStrength = 2;

    /// <summary>Seconds since set-up or reset.</summary>
    public float playbackTime;

    /// <summary>The recorded race time; 0 until it is known.</summary>
    public float ghostTotleTime;

    /// <summary>The car's entry in the race manager's lists of a replay.</summary>
    public int index;

    /// <summary>The last frame's speed in km/h.</summary>
    private float carSpeed;

    /// <summary>The anchor of the smoothing; zero before the first frame.</summary>
    private Vector3 saveWorldPos;

    private Vector3 lerpWorldPos;

    private bool HasRunOut => ghostTotleTime != 0 && playbackTime >= ghostTotleTime;

    public override void Reset()
    {
        base.Reset();
        playbackTime = 0;
    }

    public override void Restart(Vector3 position, Quaternion rotation)
    {
        base.Restart(position, rotation);
        ghostTotleTime = 0;
    }

    public override void SetCarPBdata(PBData? data, bool isAI)
    {
        if (data == null || isAI != autoDrive)
        {
            return;
        }

        carTransform.Position = RaceManager.IsNormal == RaceManager.GameType.SOLO ? SmoothPosition(data) : data.World;
        if (data.Hide)
        {
            HideGhostCar();
            return;
        }

        carTransform.EulerAngles = data.Rotate;
        carSpeed = data.CurrentSpeed;
        ShowFrame(data);
        if (!isAI && RaceManager.IsNormal == RaceManager.GameType.SL_SINGLE)
        {
            ShowBlur(data.CarRadialBlur);
        }
    }

    public void HideGhostCar() => SinkOutOfSight();

    /// <summary>Writes the recorded laps into the ghost's register and into the manager's register of that index.</summary>
    public void ResumeSoloRecode(int index)
    {
        CopyRecordedLaps(register);
        CopyRecordedLaps(raceMgr.registers[index]);
        register.totalTime = ghostTotleTime;
    }

    protected override void OnSetupComponent(Transform comp)
    {
        if (comp.Name == NAME_BrakeCaliper && autoDrive && RaceManager.AiNeedGhost)
        {
            comp.SceneObject.Destroy();
        }
        else
        {
            base.OnSetupComponent(comp);
        }
    }

    protected override void CreateVisualObjects() => CreateVisualObjects(cardWhenAutoDriven: false);

    protected override void CalculateState()
    {
        base.CalculateState();
        carSpeedKM = carSpeed;
        carSpeedM = carSpeed * MsPerKmh;
        playbackTime += Clock.DeltaTime;
        totalTime = PlayBackCtrl.Instance.TotalTime;
        if (!autoDrive)
        {
            TakeLapTimes();
        }

        if (RaceManager.IsNormal is RaceManager.GameType.SOLO or RaceManager.GameType.SL_REPLAY)
        {
            FinishByTheClock(isReplay: RaceManager.IsNormal == RaceManager.GameType.SL_REPLAY);
        }
    }

    private static void CopyRecordedLaps(RaceRegister target)
    {
        PlayBackCtrl playback = PlayBackCtrl.Instance;
        for (int lap = 0; lap < playback.pbCircles; lap++)
        {
            target.laps[lap].time = playback.GetCircleTime(lap);
            target.laps[lap].n2oFireCount = playback.GetNitroCount(lap);
            target.laps[lap].crashRoadSideCount = playback.GetCrashCount(lap);
        }
    }

    private Vector3 SmoothPosition(PBData data)
    {
        float dt = Clock.DeltaTime;
        if (saveWorldPos == Vector3.Zero)
        {
            saveWorldPos = lerpWorldPos = data.World;
        }
        else if (data.World == saveWorldPos)
        {
            // The recording repeats its last position, and the car creeps on.
            lerpWorldPos = Maths.Lerp(lerpWorldPos, lerpWorldPos + carTransform.Forward * (data.CurrentSpeed * dt / KmhPerMs), dt);
        }
        else
        {
            lerpWorldPos = Maths.Lerp(lerpWorldPos, data.World, SmoothingRate * dt);
            if (Vector3.Distance(data.World, saveWorldPos) < AnchorReach || HasRunOut)
            {
                saveWorldPos = data.World;
            }
        }

        return lerpWorldPos;
    }

    private void ShowBlur(bool wasBlurred)
    {
        if (raceMgr.carCamera?.radialBlur is not { } blur)
        {
            return;
        }

        blur.Enabled = carNitro || wasBlurred;
        if (blur.Enabled)
        {
            blur.SampleDist = carNitro ? NitroBlurDistance : SpeedBlurDistance;
            blur.SampleStrength = BlurStrength;
        }
    }

    private void TakeLapTimes()
    {
        float completed = 0;
        for (int lap = 0; lap < currentLap; lap++)
        {
            timeRecords[lap] = PlayBackCtrl.Instance.GetCircleTime(lap);
            completed += timeRecords[lap];
        }

        timeRecords[currentLap] = totalTime - completed;
    }

    /// <summary>A smoothed ghost lags behind its recording and may never reach the line, so it finishes when its time is up.</summary>
    private void FinishByTheClock(bool isReplay)
    {
        if (ghostTotleTime == 0)
        {
            for (int lap = 0; lap < PlayBackCtrl.Instance.pbCircles; lap++)
            {
                ghostTotleTime += isReplay ? raceMgr.ghostRegister[index].laps[lap].time : PlayBackCtrl.Instance.GetCircleTime(lap);
            }

            Log.Debug($"ghostTotleTime = {ghostTotleTime} {Utils.ConvertTime2String(ghostTotleTime)}");
        }

        if (!isRaceFinished && (isReplay || autoDrive) && HasRunOut)
        {
            playbackTime = ghostTotleTime;
            OnNewLap(true);
        }
    }
}

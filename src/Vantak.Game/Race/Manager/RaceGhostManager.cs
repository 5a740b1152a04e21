namespace Vantak;

/// <summary>The manager of every offline race. It records and replays the race, and runs the two ghost game types.</summary>
public sealed partial class RaceGhostManager : RaceManager
{
    /// <summary>The track's replay cameras, which register themselves; null on a track without any.</summary>
    public static EnvCameraManager? envCameraManager;

    /// <summary>The cars that frames drive, in id order: all in a replay, and all but the hero in a race against a ghost.</summary>
    public KZCar_Ghost?[] ghostCars = [];

    /// <summary>The finish code of the recorded race.</summary>
    private int finishState;

    private static PlayBackCtrl PlayBack => PlayBackCtrl.Instance;

    private static bool IsRecorded => GeneralManagement.Instance.IsRaceNeedRecord();

    private static bool IsRecording => PlayBack is { NeedPlayBack: true, playbackRecode: not null };

    private static EnvCameraManager? TracksideCameras => envCameraManager.IsAlive() ? envCameraManager : null;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        PlayBack.playbackRecode?.Unbind(this);
        PlayBack.ghostbackRecode?.Unbind(this);
    }

    public override void NewLap(int lap)
    {
        base.NewLap(lap);
        TracksideCameras?.Reset();
    }

    public override void Finished(int status)
    {
        finishedStatus = status;
        if (!IsRecorded)
        {
            EndReplay();
            return;
        }

        GeneralManagement.Instance.DrawDropReward();
        if (IsRecording)
        {
            EndRecordedRace();
        }
        else
        {
            SwitchStatus(RaceStatus.Stoped);
        }
    }

    /// <summary>Neither a replay nor the flash that leads to it can be paused.</summary>
    public override void Pause()
    {
        if (IsRecorded && !PlayBack.ReplayLock)
        {
            base.Pause();
        }
        else
        {
            PlayBack.ReplayPause = true;
        }
    }

    public override void Resume()
    {
        if (IsRecorded)
        {
            base.Resume();
        }
        else
        {
            sound.ResumePlayBackMusic();
        }
    }

    public override void RestartGame()
    {
        PlayBack.ReplayLock = false;
        PlayBack.ForceFinish = false;
        PlayBack.HasFinishTouch = false;
        if (IsRecorded)
        {
            base.RestartGame();
        }
        else
        {
            RaceAgainAfterReplay();
        }

        PlayBack.Init();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        PlayBack.Init();
    }

    protected override void OnPhysicsStep()
    {
        if (IsRecording)
        {
            RecordFrame(false);
            GeneralManagement.Instance.WriteRaceTime(racer.PassDistance, racer.totalTime);
            if (IsNormal == GameType.SOLO && status == RaceStatus.Racing)
            {
                UpdateReplay();
            }
        }
        else if (!IsRecorded && status is RaceStatus.Racing or RaceStatus.StopAfterGamePB)
        {
            UpdateReplay();
        }
    }

    protected override void CreateRacers()
    {
        if (IsNormal == GameType.NORMAL)
        {
            base.CreateRacers();
        }
        else if (IsNormal == GameType.SOLO)
        {
            CreateRacesSolo();
        }
        else
        {
            CreateRacesReplay();
        }
    }

    protected override KZCar CreateVehicle(int id, VehicleInfo info, Vector3 position, Quaternion rotation, bool isAI, bool paused)
    {
        var withGhost = IsNormal is GameType.SOLO or GameType.SL_REPLAY;
        Physics.SetLayersMeet(RaceConst.LAYER_CAR, RaceConst.LAYER_AUTO_CAR, !withGhost);
        if (IsNormal == GameType.NORMAL || (IsNormal == GameType.SOLO && !isAI))
        {
            return base.CreateVehicle(id, info, position, rotation, isAI, paused);
        }

        var body = CreateBody(info, position, rotation, isAI, withGhost && isAI);
        return SetupCar(body.Add<KZCar_Ghost>(), id, info, isAI, paused);
    }

    private static void RecordFrame(bool last)
    {
        PlayBack.playbackRecode?.UpdateRecode(last);
        PlayBack.ghostbackRecode?.UpdateRecode(last);
    }

    /// <summary>Closes the recordings and takes the results. The state stays as it is until the flash starts the replay.</summary>
    private void EndRecordedRace()
    {
        RecordFrame(true);
        PlayBack.playbackRecode?.WriteRecodeEnd();
        PlayBack.ghostbackRecode?.WriteRecodeEnd();
        UpdateStandings(true);
        for (var i = 0; i < cars.Length; i++)
        {
            cars[i].OnRaceStoped();
            registers[i] = cars[i].register;
            (cars[i] as KZCar_Ghost)?.ResumeSoloRecode(i);
        }

        PlayBack.ReplayLock = true;
        finishState = finishedStatus;
        ghostRegister = registers;
        mRaceController.FlashScreenHud(DoPlayback);
    }

    private void RaceAgainAfterReplay()
    {
        IsNormal = IsNormal == GameType.NM_REPLAY ? GameType.NORMAL : GameType.SOLO;
        finishedStatus = RaceConst.RACE_FINISHED_SUCCESS;
        PlayBack.StartGame(PlayBack.needRecodeSave, PlayBack.needRecodeSave);
        if (IsNormal == GameType.SOLO)
        {
            // The replay has put its own laps and cars in the place of the ghost's.
            PlayBack.GhostBackHeadRead(out _);
        }

        RebuildCars();
        ReturnCarsToGrid();
        carCamera.Setup(res, racer);
        carCamera.SceneObject.SetActive(true);
        TracksideCameras?.Restart();

        // Before the HUD is bound, or it would start its last-seconds countdown on the clock of the replay.
        ResetTrack();
        RebindHud();
        sound.StopPlayBackMusic();
        sound.PrepareMusic(replay: false);
        SwitchStatus(RaceStatus.Idle);
        carCamera.Enabled = false;
        RaceWarmUp.Request();
    }

    /// <summary>Replaces every car by the kind that the current game type needs.</summary>
    private void RebuildCars()
    {
        RecallKickedOutCars();
        DetachSound();
        ForEachRacer(static car =>
        {
            car.Enabled = false;
            Hide(car);
            car.SceneObject.Destroy();
        });
        CreateRacers();
    }

    private void RebindHud()
    {
        mRaceController.MinMap?.ResetMapIndicator();
        mRaceController.Setup(this);
    }

    /// <summary>The sound object rides on the watched car and has to outlive it.</summary>
    private void DetachSound() => res.soundManager.Transform.SetParent(null);

    private static void Hide(KZCar car)
    {
        car.SceneObject.SetActive(false);
        car.mapIndicator?.SceneObject.SetActive(false);
    }
}

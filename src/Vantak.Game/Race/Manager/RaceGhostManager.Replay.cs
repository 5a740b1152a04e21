namespace Vantak;

public sealed partial class RaceGhostManager
{
    /// <summary>Starts the replay while the flash covers the screen.</summary>
    public void DoPlayback()
    {
        // The race may have ended twice, or have been restarted, since the flash was asked for.
        if (PlayBack.ReplayLock)
        {
            StartPlayback();
        }
    }

    /// <summary>
    /// Replaces the cars by recorded ones and starts the replay. The race page answers the last event by leaving the replay,
    /// so the race is in its final state when this returns. Without a readable recording it goes there directly.
    /// </summary>
    public void StartPlayback()
    {
        PlayBack.StartGame(false, false);
        IsNormal = IsNormal == GameType.NORMAL ? GameType.NM_REPLAY : GameType.SL_REPLAY;
        AfterGame = true;
        if (PlayBack.PlayBackHeadRead(out var carNum) != BaseRecode.ReadError.READ_ERROR_NONE || carNum != cars.Length)
        {
            Finished(finishState);
            return;
        }

        RebuildCars();
        sound.StopAll();
        carCamera.Setup(res, racer);
        RebindHud();
        SwitchStatus(RaceStatus.WaitPB);
        mRaceController.Reset();
        ResetTrack();
        PlayBack.playbackRecode!.Reset();
        if (!carCamera.IsThirdView)
        {
            carCamera.SwitchView();
        }

        MVCMsgController.Instance?.SendMsg(EventID.GAME_REPLAY);
    }

    public override void ExitReplay()
    {
        PlayBack.ForceFinish = true;
        PlayBack.HasFinishTouch = true;
        Finished(finishState);
    }

    /// <summary>Drives the recorded cars with the next frame, while there is one.</summary>
    private void UpdateReplay()
    {
        var isReplay = GeneralManagement.Instance.IsRaceReplay;
        BaseRecode? recording = isReplay ? PlayBack.playbackRecode : PlayBack.ghostbackRecode;
        if (recording is null || recording.IsReadEnd || ghostCars[IsNormal == GameType.SOLO ? 0 : heroPosition] is not { } pacemaker)
        {
            return;
        }

        if (PlayBack.ReplayPause)
        {
            PlayBack.ReplayPause = false;
            if (!IsRecorded)
            {
                Resume();
            }
        }

        var carNum = IsNormal == GameType.SOLO ? 1 : PlayerCount;
        if (isReplay)
        {
            PlayBack.PlayBackBodyRead(carNum, pacemaker.playbackTime, AfterGame);
        }
        else
        {
            PlayBack.GhostBackBodyRead(carNum, pacemaker.playbackTime, AfterGame);
        }

        if (PlayBack.pbFpsData.Count == carNum)
        {
            ApplyFrame(PlayBack.pbFpsData);
        }

        if (isReplay)
        {
            TracksideCameras?.HandUpdate();
        }
        else if (IsNormal == GameType.SL_SINGLE)
        {
            mRaceController.UpdageSingleSolo();
        }
    }

    /// <summary>The last entry is the hero's, except against a ghost, where the only entry is the opponent's.</summary>
    private void ApplyFrame(List<PBData> frame)
    {
        PlayBack.Show(frame[^1]);
        for (var id = 0; id < frame.Count; id++)
        {
            ghostCars[id]?.SetCarPBdata(frame[id], IsNormal == GameType.SOLO || id < frame.Count - 1);
        }

        npm.SetEatTimes(PlayBack.nitroList);
    }

    private void EndReplay()
    {
        if (status == RaceStatus.StopAfterGamePB)
        {
            ClearTrack(RaceStatus.Stoped);
            return;
        }

        DetachSound();
        if (!AfterGame)
        {
            ClearTrack(RaceStatus.StopPB);
            return;
        }

        registers = ghostRegister;
        for (var i = 0; i < cars.Length; i++)
        {
            cars[i].register = ghostRegister[i];
        }

        if (PlayBack.ForceFinish)
        {
            SwitchStatus(RaceStatus.StopAfterGamePB);
        }
        else
        {
            ClearTrack(RaceStatus.Stoped);
        }

        PlayBack.ForceFinish = false;
    }

    private void ClearTrack(RaceStatus next)
    {
        Array.ForEach(cars, Hide);
        SwitchStatus(next);
    }

    private void CreateRacesSolo()
    {
        FillGrid(id => id == heroPosition ? OppsitePosition(PlayBack.pbPosition) : PlayBack.pbPosition);
        CollectGhostCars();
        foreach (var ghost in ghostCars.OfType<KZCar_Ghost>())
        {
            ghost.topSpeed = PlayBack.pbTopSpeed.FirstOrDefault(ghost.topSpeed);
        }
    }

    private void CreateRacesReplay()
    {
        FillGrid(id => IsNormal == GameType.NM_REPLAY ? id : PlayBack.pbPosition);
        CollectGhostCars();
        foreach (var ghost in ghostCars.OfType<KZCar_Ghost>())
        {
            ghost.index = ghost.carId;
            ghost.topSpeed = PlayBack.pbTopSpeed[ghost.carId];
            ghost.racerCard?.SceneObject.SetActive(false);
        }

        TracksideCameras?.Setup(racer, TracksideCameras.NeedSwitchEnvCamera);
    }

    private void CollectGhostCars()
    {
        ghostCars = new KZCar_Ghost?[cars.Length];
        foreach (var car in cars)
        {
            ghostCars[car.carId] = car as KZCar_Ghost;
            car.UpdateStanding(car.carId);
        }
    }
}

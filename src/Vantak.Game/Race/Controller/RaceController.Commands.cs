/*
 * Carries out restart, pause, nitro, camera and drift-assist commands by calling the manager or
 * changing GameSettings, and tells the HUD about most of them over the bus. Leaving the app takes
 * a longer path: OnAppPause silences the race and sets mApplicationPaused, and OnFrame later turns
 * that flag into a call of PauseRace.
 */
namespace Vantak;

// What the player can ask of a running race.
public sealed partial class RaceController
{
    private static bool IsThirdView(int driveView) => driveView == (int)GameSettings.DriveViewEnum.STANDARD;

    public void RestartRace()
    {
        Reset();
        RM.RestartGame();
    }

    public void ResumeRace()
    {
        RM.Resume();
        RefreshNitroCount();
    }

    /// <param name="pop">Whether the pause screen is to open.</param>
    public void PauseRace(bool pop)
    {
        // The pattern also rejects a null RM, so a pause before Setup does nothing.
        if (RM is not { Status: RaceStatus.Racing, IsSuspended: false })
        {
            return;
        }

        RM.Pause();
        // The status is read again because the page may open only if the pause took effect. A
        // guided race pauses without the page.
        if (pop && RM.Status == RaceStatus.Paused && !IsGuided)
        {
            AnalyticsConstant.CheckFirstPause();
            Bus?.SendMsg(EventID.GAME_PAUSE);
        }
    }

    /// <summary>Leaves the replay.</summary>
    public void ExitRace() => RaceManager.instance.ExitReplay();

    /// <summary>
    /// Fires a bottle, or asks the race page to offer some. A guide that holds the race for the nitro button gives a charge for free;
    /// one that holds it for other keys lets none burn.
    /// </summary>
    public void NitroFire()
    {
        if (RM.Status == RaceStatus.Paused && TutorialManager.instance.WaitsForButton)
        {
            // This path skips CouldFire and leaves GameSettings.CountN2O alone; a count of 0
            // becomes 1 just for this shot.
            mNitroProp.count++;
            mNitroProp.currentCoolTime = 0;
            mNitroProp.FireProp();
            ShowNitroFired();
        }
        else if (RM.Status == RaceStatus.Racing && !TutorialManager.instance.IsTeachNow)
        {
            AnalyticsConstant.CheckFirstUseN2O();
            FireBottle();
        }
    }

    public void RefreshNitroCount() => Array.ForEach(mN2OScript, button => button.RefreshNitroCount(GameSettings.CountN2O));

    public void UpdateCameraView(bool smooth)
    {
        var third = IsThirdView(IsWatchingGhost ? PlayBackCtrl.Instance.Setting.DriveView : GameSettings.DriveView);
        RM.SetCameraView(third, smooth);
        Bus?.SendEvent(EventID.GAME_VIEW_CHANGE, third);
    }

    public void SwitchCameraView()
    {
        AnalyticsConstant.CheckFirstSwitchView();
        RM.SwitchCameraView();
        Bus?.SendEvent(EventID.GAME_VIEW_CHANGE, IsThirdView(GameSettings.DriveView));
    }

    public void SwitchAutoDrift()
    {
        // 0 becomes 1, and 1 or more becomes 0. AutoDriftInput is a copy of the setting, so
        // ApplyAutoDrift has to follow.
        GameSettings.AutoDrift = GameSettings.AutoDrift < 1 ? 1 : 0;
        ApplyAutoDrift();
    }

    protected override void OnAppPause(bool paused)
    {
        Log.Debug($"RaceController:OnAppPause({paused})");
        if (!paused)
        {
            Clock.TargetFrameRate = mSavedTargetRate ?? Clock.TargetFrameRate;
            mSavedTargetRate = null;
        }
        else if (RM is not null && !IsGuided && !GeneralManagement.Instance.IsOnlineGame())
        {
            GoToBackground();
        }
    }

    private void GoToBackground()
    {
        // The "or" joins patterns only, so a suspended race is excluded in all four statuses.
        if (RM.Status is RaceStatus.Idle or RaceStatus.Ready or RaceStatus.Racing or RaceStatus.Resume && !RM.IsSuspended)
        {
            // PauseRace accepts only a racing status, so the pause is left to OnFrame, which waits
            // until the race runs or the game loop is no longer paused.
            mApplicationPaused = true;
            RM.sound.OnPauseGame();
            if (IsRecorded)
            {
                RM.sound.StopBackgroundMusic();
            }
            else
            {
                RM.sound.StopPlayBackMusic();
            }
        }

        ResetValue();
        // A second pause without a return between them must not save the 0 set below as the rate
        // to restore.
        mSavedTargetRate ??= Clock.TargetFrameRate;
        Clock.TargetFrameRate = 0;
    }

    private void FireBottle()
    {
        if (mNitroProp.CouldFire())
        {
            GameSettings.CountN2O--;
            mNitroProp.FireProp();
            Bus?.SendEvent(EventID.GAME_USER_INTRO, true);
            ShowNitroFired();
            RM.UpdateAIN2OCount();
        }
        else if (mNitroProp.NeedBuy() && !GeneralManagement.Instance.IsOnlineGame())
        {
            Bus?.SendEvent(EventID.GAME_USER_INTRO, false);
        }
    }

    private void ShowNitroFired()
    {
        Array.ForEach(mN2OScript, button => button.OnNitroFire(true));
        RecordedKeys?.NitroKey = true;
    }
}

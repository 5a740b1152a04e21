namespace Vantak;

// What the race screens read from the running race and ask of it. Only valid in a track scene.
public partial class GeneralManagement
{
    private static KZCar WatchedCar => RaceController.Instance!.RacerCar;

    /// <summary>The speed shown to the player, in km/h.</summary>
    public int CurrentSpeedUI() => (int)(WatchedCar.carSpeedKM * RaceConst.GLOBAL_SPEED_RATIO_DIV);

    /// <summary>The top speed shown to the player, in whole km/h.</summary>
    public float MaxSpeedUI() => (int)(WatchedCar.topSpeed * RaceConst.GLOBAL_SPEED_RATIO_DIV);

    public string CurrentGameTime() => Utils.ConvertTime2String(WatchedCar.totalTime);

    public string CurrentLapUI(int lap) => $"{lap}/{RaceManager.levelConfig!.circles}";

    /// <summary>The racer at a 0-based place below <see cref="GetPlayerCount"/>.</summary>
    public KZCar? GetCarByStanding(int standing) => RaceManager.instance!.cars[standing];

    /// <summary>The racers still in the race.</summary>
    public int GetPlayerCount() => RaceManager.PlayerCount;

    /// <summary>The race is played live and recorded: no replay, no ghost viewing, not online.</summary>
    public bool IsRaceNeedRecord() => RaceManager.IsNormal is RaceManager.GameType.NORMAL or RaceManager.GameType.SOLO;

    /// <summary>Changes the chase view. The camera refuses while it still blends, and then the profile keeps the old view too.</summary>
    public void ViewChange(bool third)
    {
        if (GameSettings.DriveView == (third ? 1 : 0))
        {
            return;
        }

        // The race manager stores the new view once the camera has taken it.
        RaceController.Instance!.SwitchCameraView();
        if (TopPage == (int)UIViewComponent.RACE && IsRaceNeedRecord())
        {
            WatchedCar.mKeyRecode.ThirdView = GameSettings.DriveView;
        }
    }

    public void CtrlChange(int playMode)
    {
        GameSettings.ControlWay = playMode;
        RaceController.Instance!.SwitchInputImp();
    }

    public void RegisterCtrlButton(TouchScripts btn, string name, TouchBtn type) =>
        RaceController.Instance!.RegisterCtrlButton(btn, name, type);

    /// <summary>Pauses a running race; with <paramref name="pauseView"/> the pause layer opens too.</summary>
    public void PauseRace(bool pauseView) => RaceController.Instance!.PauseRace(pauseView);

    public void ResumeRace() => RaceController.Instance!.ResumeRace();

    public void ReStartRace() => RaceController.Instance!.RestartRace();

    /// <summary>Leaves the running replay for the result.</summary>
    public void RaceExit() => RaceController.Instance!.ExitRace();

    public void NitroFire() => RaceController.Instance!.NitroFire();

    public void ChangeDrift() => RaceController.Instance!.SwitchAutoDrift();
}

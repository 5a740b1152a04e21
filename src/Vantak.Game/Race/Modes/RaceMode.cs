namespace Vantak;

/// <summary>The rules by which the HUD follows one kind of race.</summary>
public class RaceMode(RaceController controller)
{
    // The kinds of the GAME_MODE_CHANGE event.
    protected const int AboutToGoOut = 0;
    protected const int SafeFromGoingOut = 1;
    protected const int SecondsLeft = 2;

    protected readonly KZCar watchCar = controller.RacerCar;
    protected readonly RaceManager raceMgr = RaceManager.instance;
    protected readonly RaceController mRaceCtrl = controller;

    /// <summary>The rules of the selected level's mode; the plain ones for a mode that has none of its own.</summary>
    public static RaceMode Create(RaceController controller) => LevelInfoManager.GetSelectedLevelInfo().RaceType.Id switch
    {
        ModeInfoData.RACE_RANK => new RaceMode_Rank(controller),
        ModeInfoData.RACE_TIME => new RaceMode_Time(controller),
        ModeInfoData.RACE_LAP => new RaceMode_Out(controller),
        ModeInfoData.RACE_DRIFT => new RaceMode_Drift(controller),
        ModeInfoData.RACE_BOSS => new RaceMode_Boss(controller),
        _ => new RaceMode(controller),
    };

    /// <param name="lap">The lap begun, from 0.</param>
    public virtual void OnNewLapHud(int lap) => mRaceCtrl.OnLapChange(lap + 1, true);

    public virtual void OnNewStandingHud(int standing) => mRaceCtrl.OnPostionChange();

    public virtual void ResetHud()
    {
    }

    public virtual void UpdateHud(float deltaTime)
    {
    }

    public virtual void NextCheckPointHud() => Log.Debug("RaceUI_Mode: NextCheckPoint");

    protected static void Announce(int kind, int value) => MVCMsgController.Instance?.SendEvent(EventID.GAME_MODE_CHANGE, kind, value);
}

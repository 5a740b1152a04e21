using static Vantak.PageRaceUIData;

namespace Vantak;

/// <summary>The head-up display of every race. It turns the race's events into what the player sees and opens the race's layers.</summary>
public partial class PageRace : ViewBase<PageRacePresenter, PageRacePresenter.ActionType>, RaceEventInterface
{
    public const string TAG = "PageRace";

    /// <summary>The control layouts, by control way.</summary>
    private static readonly string[] ControlLayouts = [ModuleControl1, ModuleControl2, ModuleControl3];

    private static readonly (string Name, TouchBtn Kind)[] TouchAreas =
    [
        (TouLeftTurn2, TouchBtn.TURN_LEFT),
        (TouLeftTurn3, TouchBtn.TURN_LEFT),
        (TouRightTurn2, TouchBtn.TURN_RIGHT),
        (TouRightTurn3, TouchBtn.TURN_RIGHT),
        (TouLeftBrake1, TouchBtn.BRAKE_LEFT),
        (TouLeftBrake2, TouchBtn.BRAKE_LEFT),
        (TouRightBrake1, TouchBtn.BRAKE_RIGHT),
        (TouRightBrake2, TouchBtn.BRAKE_RIGHT),
        (TouRightBrake3, TouchBtn.BRAKE_RIGHT),
    ];

    public FlipMapScript? mFlipMap;

    private static GeneralManagement Game => GeneralManagement.Instance;

    public override void InitPanel()
    {
        base.InitPanel();
        foreach ((string name, TouchBtn kind) in TouchAreas)
        {
            Game.RegisterCtrlButton(GetTouch(name)!, name, kind);
        }

        ResetRaceGui();
        RegisterEvents();
        ViewIndex = (int)UIViewComponent.RACE;
        InitLiveDisplay();
    }

    public override void ShowPanel(int data)
    {
        base.ShowPanel(data);
        LayerRaceEntrancePresenter.Instance.ShowPanel();
        SetModuleActive(ModuleBossIcon, Game.IsBossMode);
        if (Game.IsBossMode && RaceManager.instance?.bossCar?.register.vehicle is { } boss)
        {
            SetImage(ImgBossIcon, boss.Icon);
            UpdateText(TxtBossName, boss.namePlayer);
        }
    }

    public override void Covered()
    {
        base.Covered();
        ShowDisplay(false);
    }

    public override void Unfold()
    {
        base.Unfold();
        ShowDisplay(true);
    }

    public override void OnBack() => Game.PauseRace(true);

    /// <summary>Shows the controls that the game type has. A replay leaves them as they are.</summary>
    public void ResetRaceGui()
    {
        bool online = Game.IsOnlineGame();
        bool driven = online || Game.IsRaceNeedRecord();
        if (driven || RaceManager.IsNormal == RaceManager.GameType.SL_SINGLE)
        {
            ShowControlLayout();
            SetButtonActive(BtnControllerMode, driven);
            SetButtonActive(BtnAutoDrift, driven);
            SetButtonActive(BtnN2O, true);
            SetButtonActive(BtnPause, !online);
        }

        SetImage(ImgRaceMode, Game.GetModeSprite());
        mFlipMap ??= GetInChildren<FlipMapScript>(includeInactive: true);
        mRecTime = 0;
        hasSplits = Game.HasRaceTime();
    }

    public void OnTutorialShowCtrl() => LayerRaceControlSettingPresenter.Instance.ShowPanel();

    public void OnTutorialToReady() => LayerRaceEntrance.StartCountdown();

    /// <summary>
    /// Pauses the race for a layer that resumes it on closing. False once the race is ending and refuses: the layer would stay under the
    /// result, come back in the retry, and on closing throw that race back to its countdown.
    /// </summary>
    internal static bool TryHoldRace()
    {
        Game.PauseRace(false);
        return RaceManager.instance.Status == RaceStatus.Paused || RaceManager.IsNormal == RaceManager.GameType.SL_SINGLE;
    }

    private void ShowControlLayout()
    {
        for (int way = 0; way < ControlLayouts.Length; way++)
        {
            SetModuleActive(ControlLayouts[way], way == GameSettings.ControlWay);
        }
    }

    /// <summary>Under a layer the display gives way to the blurred scene.</summary>
    private void ShowDisplay(bool show)
    {
        if (Game.BlurSource is { } blur)
        {
            blur.Enabled = !show;
        }

        SetPartActive(PartTop, show);
        SetPartActive(PartCenter, show);
    }
}

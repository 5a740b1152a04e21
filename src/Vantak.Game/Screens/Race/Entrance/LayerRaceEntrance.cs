/*
 * Fills the intro with the picture, name and description of the race mode, then leads from it to
 * the countdown. OnRaceInfoEnd starts the countdown unless a guide has claimed the start through
 * OnTutorialShowCtrl, a lesson is running or the race is in the ROOM state; a guide that made the
 * claim goes on through OnTutorialToReady.
 */
using static Vantak.LayerRaceEntranceUIData;

namespace Vantak;

/// <summary>Introduces the race mode before the start. The end of its animation starts the countdown.</summary>
public class LayerRaceEntrance : ViewBase<LayerRaceEntrancePresenter, LayerRaceEntrancePresenter.ActionType>
{
    /// <summary>A guide holds the start and will begin the countdown itself.</summary>
    private bool tutorialShow;

    public override void InitPanel()
    {
        base.InitPanel();
        ViewIndex = (int)UIViewComponent.ENTRANCE;
    }

    public override void ShowPanel()
    {
        base.ShowPanel();
        // A guide's claim holds for one showing only; left set, it would keep the next intro from
        // starting its countdown.
        tutorialShow = false;
        UpdateUI();
    }

    public override void OnBack()
    {
    }

    public void UpdateUI()
    {
        GeneralManagement game = GeneralManagement.Instance;
        GeneralManagement.RaceData race = game.GetRaceData();
        SetImage(ImgRaceMode, race.mTrickMode);
        UpdateText(TxtRaceMode, race.mTrickModeName);
        UpdateText(TxtRaceModeInfo, race.mTrickModeDesc);
    }

    public void OnTutorialShowCtrl()
    {
        Log.Debug("OnTutorialShowCtrl ============= ");
        tutorialShow = true;
    }

    public void OnRaceInfoEnd()
    {
        Log.Debug("OnRaceInfoEnd ============= ");
        bool waitsForRoom = RaceManager.instance?.Status == RaceStatus.ROOM;
        if (!tutorialShow && !TutorialManager.instance.IsTeachNow && !waitsForRoom)
        {
            OnTutorialToReady();
        }
    }

    public void OnTutorialToReady()
    {
        Log.Debug("OnTutorialToReady ============= ");
        StartCountdown();
    }

    internal static void StartCountdown()
    {
        RaceManager race = RaceManager.instance!;
        race.carCamera.StartCountDownCarObserver();
        // The intro is not hidden here: PageRace hides it when Ready gives way to Racing.
        race.SwitchStatus(RaceStatus.Ready);
    }
}

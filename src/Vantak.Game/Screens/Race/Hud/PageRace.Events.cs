/*
 * Turns the messages of the running race into changes of the race page and of the layers over it.
 * RegisterEvents ties the handlers to the MVCMsgController bus, and GAME_UPDATE among them drives
 * the live display. State changes show or hide layers and buttons, while new laps and long
 * straights turn the mini-map to the standings for a few seconds. The place, the seconds left and
 * the drift score share the label TxtRankNum, so the last one written is the one on show.
 */
using static Vantak.PageRaceUIData;

namespace Vantak;

public partial class PageRace
{
    /// <summary>
    /// The values that GAME_MODE_CHANGE sends as its type; OnModeChange reads the data beside it
    /// only for SecondsLeft.
    /// </summary>
    private const int InEliminationZone = 0;
    private const int OutOfDanger = 1;
    private const int SecondsLeft = 2;

    /// <summary>
    /// Seconds from the request for the standings to the request for the map, so the time of the
    /// flip is included.
    /// </summary>
    private const float StandingsAfterLap = 6f;
    private const float StandingsOnStraight = 4.8f;

    /// <summary>
    /// Keys of the texts that i18n.GetString looks up.
    /// </summary>
    private const int TextCancel = 4;
    private const int TextPlace = 16;
    private const int TextNoticeTitle = 59;
    private const int TextAboutToGoOut = 170;
    private const int TextAutoDriftOn = 317;
    private const int TextAutoDriftOff = 318;

    /// <summary>The buttons that pause or change the race, which must not happen while it counts down to go on.</summary>
    private static readonly string[] HiddenWhileResuming = [BtnPause, BtnAutoDrift, BtnControllerMode, BtnCamera];

    /// <summary>
    /// The source state matters only for Racing: the entrance layer goes when the countdown ends,
    /// not when a paused race goes on. During a lesson the buttons stay on show through Resume.
    /// </summary>
    public void OnEnterState(int from, int current)
    {
        switch ((RaceStatus)current)
        {
            case RaceStatus.Racing when (RaceStatus)from == RaceStatus.Ready:
                LayerRaceEntrancePresenter.Instance.HidePanel();
                break;
            case RaceStatus.OLFINISH:
                LayerOnlineFinishPresenter.Instance.ShowPanel();
                break;
            case RaceStatus.Stoped:
                LayerRaceReplayPresenter.Instance.HidePanel();
                break;
            case RaceStatus.Resume when !TutorialManager.instance.IsTeachNow:
                ShowRaceButtons(false);
                break;
        }
    }

    public void OnLeaveState(int current, int to)
    {
        switch ((RaceStatus)current)
        {
            case RaceStatus.OLFINISH:
                LayerOnlineFinishPresenter.Instance.HidePanel();
                break;
            // Undoes the hiding done on entry without asking about lessons; where the buttons were
            // never hidden, they simply stay on.
            case RaceStatus.Resume:
                ShowRaceButtons(true);
                break;
        }
    }

    public void OnPause() => LayerRacePausePresenter.Instance.ShowPanel();

    public void OnReset()
    {
        ResetRaceGui();

        // A notice that a layer has covered would wait there and greet the next race.
        SetModuleActive(ModulePlayerOut, false);
    }

    /// <summary>The after-race replay is never watched: leaving it leads to the result.</summary>
    public void OnReplay() => Game.RaceExit();

    public void OnGameOver()
    {
        // The visibility checks keep a repeated event from opening a result that is already up.
        if (Game.IsOnlineGame())
        {
            if (!LayerOnlineResultPresenter.Instance.IsVisible)
            {
                LayerOnlineResultPresenter.Instance.ShowPanel();
            }
        }
        else if (!LayerRaceResultPresenter.Instance.IsVisible)
        {
            LayerRaceResultPresenter.Instance.ShowPanel();
        }
    }

    public void OnViewChange(object? third)
    {
    }

    public void OnHeroEvent(object? evt)
    {
    }

    public void OnCtrlChange(object? mode) => ShowControlLayout();

    /// <summary>With no charge left the race waits while the player gets more.</summary>
    public void OnUseNitro(object? sucess)
    {
        // The race is held only after a failed use, since TryHoldRace is not called when the
        // charge was spent. If the race cannot be held, no layer opens over it.
        if (sucess is true || !TryHoldRace())
        {
            return;
        }

        PlatformUtil.AttributionEvent(AttributionConst.gamenitrogen_video_ad_imp);
        // The free offer needs both the countdown to have run out and a video to be at hand;
        // otherwise the store opens at its nitro module.
        if (CountDownHours.Instance.TimeOut() && Game.HasVideo)
        {
            LayerFreeN2OPresenter.Instance.ShowPanel();
        }
        else
        {
            LayerStorePresenter.Instance.ShowPanel((int)StoreModules.StoreN2oNoneTop, "", -1);
        }
    }

    public void OnLapChange(int lap, int isNew)
    {
        UpdateText(TxtCurrentLap, Game.CurrentLapUI(lap));
        if (isNew > 0)
        {
            ShowStandingsFor(StandingsAfterLap);
        }
    }

    public void OnSectionChanged(object? car)
    {
        // Reacts to the player's car only, and only to a section that is exactly a KZSectionLine:
        // the type comparison turns down derived types, which a plain pattern would let through.
        if (car is KZCar { IsAutoDriver: false, WayAwareness.current: { } section }
            && section.GetType() == typeof(KZSectionLine)
            && section.length >= UIConstant.LONG_DISTANCE_TO_RANK)
        {
            ShowStandingsFor(StandingsOnStraight);
        }
    }

    /// <summary>
    /// Not forced, so the call does nothing when the map is already up or a flip is still running.
    /// </summary>
    public void Change2Map() => mFlipMap?.ShowPage(FlipMapScript.MapPage, smooth: true, force: false);

    public void OnStandChange(int stand, int max)
    {
        UpdateText(TxtRankNum, $"{stand}/{max}");
        // The label no longer holds the drift score, so the remembered one is dropped and
        // UpdateDriftScore writes it again even if it has not changed.
        shownDriftScore = null;
    }

    public void OnModeChange(int type, int data)
    {
        switch (type)
        {
            case SecondsLeft:
                UpdateText(TxtRankNum, $"{data}s");
                break;
            case OutOfDanger:
                SetTextActive(TxtNoticeOut, false);
                break;
            // Matches only while the warning is hidden, so repeated messages from the zone do not
            // set the text again.
            case InEliminationZone when GetText(TxtNoticeOut) is { SceneObject.ActiveSelf: false }:
                UpdateText(TxtNoticeOut, i18n.GetString(TextAboutToGoOut));
                SetTextActive(TxtNoticeOut, true);
                break;
        }
    }

    public void OnKickOut(object? param)
    {
        // The notice holds the 0-based place of the first racer, and the second is one place
        // below: a Standing of 4 is shown as places 5 and 6.
        var notice = (KickOutNotice)param!;
        string place = i18n.GetString(TextPlace);
        SetModuleActive(ModulePlayerOut, true);
        UpdateText(TxtOutName1, $"{string.Format(place, notice.Standing + 1)} {notice.FirstName}");
        UpdateText(TxtOutName2, $"{string.Format(place, notice.Standing + 2)} {notice.SecondName}");
    }

    public void OnDriftChange(object? auto) => UpdateText(TxtAutoDrift, i18n.GetString(auto is true ? TextAutoDriftOn : TextAutoDriftOff));

    public void OnNitroFull(object? full) => SetModuleActive(ModuleN2OEfx, full is true);

    /// <summary>Keeps a message box up for as long as a lost connection is being restored.</summary>
    public void OnJoinRoom(object? v)
    {
        PopCommonPresenter box = PopCommonPresenter.Instance;
        // Anything but true, null included, means that joining is over and closes the box.
        // Repeated true messages leave an open box as it is.
        if (v is not true)
        {
            box.HidePanel();
        }
        else if (!box.IsVisible)
        {
            box.ShowPanel(i18n.GetString(TextNoticeTitle), UIConstant.OL_JOIN_PROCESS, "", null, i18n.GetString(TextCancel), CancelJoin);
        }
    }

    public void CancelJoin() => NetworkCockpit.Instance?.Back2Menu("");

    private void RegisterEvents()
    {
        MVCMsgController bus = MVCMsgController.Instance;
        bus.RegisterEvent(EventID.GAME_ENTER_STATE, OnEnterState, false);
        bus.RegisterEvent(EventID.GAME_LEAVE_STATE, OnLeaveState, false);
        bus.RegisterEvent(EventID.GAME_PAUSE, OnPause, false);
        bus.RegisterEvent(EventID.GAME_VIEW_CHANGE, OnViewChange, false);
        bus.RegisterEvent(EventID.GAME_CTRL_CHANGE, OnCtrlChange, false);
        bus.RegisterEvent(EventID.GAME_USER_INTRO, OnUseNitro, false);
        bus.RegisterEvent(EventID.GAME_LAP_CHANGE, OnLapChange, false);
        bus.RegisterEvent(EventID.GAME_SECTION_CHANGE, OnSectionChanged, false);
        bus.RegisterEvent(EventID.GAME_STAND_CHANGE, OnStandChange, false);
        bus.RegisterEvent(EventID.GAME_UPDATE, OnUpdateControls, false);
        bus.RegisterEvent(EventID.GAME_MODE_CHANGE, OnModeChange, false);
        bus.RegisterEvent(EventID.GAME_DRIFT_CHANGE, OnDriftChange, false);
        bus.RegisterEvent(EventID.GAME_RESET, OnReset, false);
        bus.RegisterEvent(EventID.GAME_REPLAY, OnReplay, false);
        bus.RegisterEvent(EventID.GAME_HERO_EVENT, OnHeroEvent, false);
        bus.RegisterEvent(EventID.GAME_OVER, OnGameOver, false);
        bus.RegisterEvent(EventID.GAME_KICK_OUT, OnKickOut, false);
        bus.RegisterEvent(EventID.GAME_INTRO_FULL, OnNitroFull, false);
        bus.RegisterEvent(EventID.JOIN_PROCESS, OnJoinRoom, false);
    }

    private void ShowRaceButtons(bool show)
    {
        foreach (string button in HiddenWhileResuming)
        {
            SetButtonActive(button, show);
        }
    }

    private void ShowStandingsFor(float seconds)
    {
        mFlipMap?.ShowPage(FlipMapScript.StandingsPage, smooth: true, force: false);
        // The pending return is dropped so that the newest request gets its full time. If a lap
        // ends at 0 s and a long straight begins at 2 s, the map is asked for at 6.8 s, not at 6
        // s.
        CancelCalls(Change2Map);
        CallAfter(seconds, Change2Map);
    }
}

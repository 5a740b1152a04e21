namespace Vantak;

/// <summary>One state of a race. It tells the cars, does its own work, and then announces itself on the message bus.</summary>
/// <param name="mgr">The owner.</param>
/// <param name="current">The state that it reports itself as, which for three states is not their own.</param>
/// <param name="next">Where <see cref="MoveStatusNext"/> goes.</param>
public class RaceStatusItem(RaceManager mgr, RaceStatus current, RaceStatus next)
{
    protected readonly RaceManager mgr = mgr;

    public virtual bool IsSuspended => false;

    protected static bool IsRecorded => GeneralManagement.Instance.IsRaceNeedRecord();

    protected static bool IsTeaching => TutorialManager.instance.IsTeachNow;

    public virtual void Enter(RaceStatus from)
    {
        TellCarsEntered();
        OnEnter();
        AnnounceEntered(from);
    }

    public virtual void Leave(RaceStatus to)
    {
        foreach (var car in mgr.cars)
        {
            car?.OnLeaveRaceStatus(current);
        }

        TutorialManager.instance.CloseTutorialStatusChange(current);
        OnLeave(to);
        MVCMsgController.Instance?.SendEvent(EventID.GAME_LEAVE_STATE, (int)current, (int)to);
    }

    public virtual void Update()
    {
    }

    public virtual void Suspend()
    {
    }

    public virtual void Continue()
    {
    }

    public void MoveStatusNext() => mgr.SwitchStatus(next);

    /// <summary>The state's work before its entry is announced.</summary>
    protected virtual void OnEnter()
    {
    }

    /// <summary>The state's work before its exit is announced.</summary>
    protected virtual void OnLeave(RaceStatus to)
    {
    }

    protected void AnnounceEntered(RaceStatus from)
    {
        MVCMsgController.Instance?.SendEvent(EventID.GAME_ENTER_STATE, (int)from, (int)current);
    }

    protected void RestoreMusicVolume() => mgr.sound.SetBackgroundMusicVol(mgr.sound.backgroundVolume);

    private void TellCarsEntered()
    {
        foreach (var car in mgr.cars)
        {
            car?.OnEnterRaceStatus(current);
        }
    }
}

/*
 * Turns the pause page's button actions into calls on GeneralManagement. Execute picks the
 * handler: going back and restarting also hide the page, quitting only returns to the root, and
 * the two switches change a setting and then have the view redraw.
 */
namespace Vantak;

public class LayerRacePausePresenter : ViewPresenterBase<LayerRacePausePresenter, LayerRacePause, LayerRacePausePresenter.ActionType>
{
    public enum ActionType
    {
        btnBack,
        btnReStart,
        btnQuit,
        btnMusic,
        btnSound,
        btnClose,
    }

    private static GeneralManagement Game => GeneralManagement.Instance;

    public override void Execute(ActionType evt, object? o)
    {
        switch (evt)
        {
            case ActionType.btnBack or ActionType.btnClose:
                OnBack();
                break;
            case ActionType.btnReStart:
                OnRestart();
                break;
            case ActionType.btnQuit:
                OnQuit();
                break;
            case ActionType.btnMusic:
                OnMusic();
                break;
            case ActionType.btnSound:
                OnSound();
                break;
        }
    }

    public void OnBack()
    {
        Game.ResumeRace();
        HidePanel();
    }

    public void OnRestart()
    {
        // The race restarts before this page gives way to the entrance page, the same order as in
        // the result page's retry.
        Game.ReStartRace();
        HidePanel();
        LayerRaceEntrancePresenter.Instance.ShowPanel();
    }

    /// <summary>Drops the race: nothing is evaluated and no failure is counted.</summary>
    public void OnQuit() => Game.ReturnToRoot(Back2Root.CONTINUE);

    public void OnMusic()
    {
        Game.MusicChange();
        // The view reads GameSettings itself, so the redraw has to follow the change.
        ViewComponent.UpdateButtonState();
    }

    public void OnSound()
    {
        Game.SoundChange();
        ViewComponent.UpdateButtonState();
    }
}

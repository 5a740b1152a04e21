/*
 * Handles the buttons of the settings layer. Execute runs the delegate that ActionOf picks: a
 * setting button steps its stored value through Change, which then redraws the view, and the
 * others open a layer, a question or a link.
 */
namespace Vantak;

public class LayerSettingPresenter : ViewPresenterBase<LayerSettingPresenter, LayerSetting, LayerSettingPresenter.ActionType>
{
    /// <summary>
    /// Must agree with LayerSetting.UpdateUI, which has one module for each of the values 0, 1 and
    /// 2.
    /// </summary>
    private const int ControlWays = 3;
    private const int DriveViews = 2;

    public enum ActionType
    {
        btnClose,
        btnDriving,
        btnCamera,
        btnMusic,
        btnSound,
        btnAbout,
        btnHelp,
        btnAutoDrift,
        btnTutorial,
        btnFeedback,
        btnAppRate,
    }

    public override void Execute(ActionType evt, object? o) => ActionOf(evt)?.Invoke();

    /// <summary>
    /// Each press moves one step and wraps round: 0, 1, 2, then 0 again.
    /// </summary>
    public void DoChangeDriving() => Change(static () => GameSettings.ControlWay = (GameSettings.ControlWay + 1) % ControlWays);

    public void DoChangeCamera() => Change(static () => GameSettings.DriveView = (GameSettings.DriveView + 1) % DriveViews);

    /// <summary>
    /// A value below 1 becomes 1 and any other becomes 0, so even a stored 5 is back in range after
    /// one press.
    /// </summary>
    public void DoChangeDrift() => Change(static () => GameSettings.AutoDrift = GameSettings.AutoDrift < 1 ? 1 : 0);

    public void DoChangeMusic() => Change(GeneralManagement.Instance.MusicChange);

    public void DoChangeSound() => Change(GeneralManagement.Instance.SoundChange);

    public void GotoAbout() => LayerAboutPresenter.Instance.ShowPanel();

    public void GotoHelp() => LayerHelpPresenter.Instance.ShowPanel();

    /// <summary>
    /// The lesson starts only from the yes callback of the question.
    /// </summary>
    public void DoGotoTutorial() => TutorialReplay.Ask(DoRealGotoTutorial);

    public void DoRealGotoTutorial() => TutorialManager.instance.StartTeach();

    private Action? ActionOf(ActionType button) => button switch
    {
        ActionType.btnClose => ViewComponent.OnBack,
        ActionType.btnDriving => DoChangeDriving,
        ActionType.btnCamera => DoChangeCamera,
        ActionType.btnMusic => DoChangeMusic,
        ActionType.btnSound => DoChangeSound,
        ActionType.btnAbout => GotoAbout,
        ActionType.btnHelp => GotoHelp,
        ActionType.btnAutoDrift => DoChangeDrift,
        ActionType.btnTutorial => DoGotoTutorial,
        ActionType.btnFeedback => static () => PlatformUtil.Instance.Sys_ContactUs(PlatformUtil.SupportAddress, ""),
        ActionType.btnAppRate => GeneralManagement.Instance.RateUs,
        _ => null,
    };

    /// <summary>
    /// The change must come first, because UpdateUI reads the stored values to decide which modules
    /// to show.
    /// </summary>
    private void Change(Action change)
    {
        change();
        ViewComponent.UpdateUI();
    }
}

/*
 * Keeps two on/off switch pairs in step with GameSettings while the race is paused. Each showing
 * redraws them before asking for an interstitial, and the presenter calls UpdateButtonState again
 * after it changes a setting.
 */
using static Vantak.LayerRacePauseUIData;

namespace Vantak;

/// <summary>Covers a paused race: go on, restart, quit, and the music and sound switches.</summary>
public class LayerRacePause : ViewBase<LayerRacePausePresenter, LayerRacePausePresenter.ActionType>
{
    public override void InitPanel()
    {
        base.InitPanel();
        ViewIndex = (int)UIViewComponent.PAUSE;
    }

    public override void ShowPanel()
    {
        base.ShowPanel();
        UpdateButtonState();
        Hubkit.showInterstitial("pause");
    }

    public void UpdateButtonState()
    {
        ShowSwitch(GameSettings.MusicSwitch, ModuleMusicOn, ModuleMusicOff);
        ShowSwitch(GameSettings.SoundSwitch, ModuleSoundOn, ModuleSoundOff);
    }

    /// <summary>
    /// A setting of 1 shows the on module and hides the off one, 0 does the reverse, and any other
    /// value leaves both as they were.
    /// </summary>
    private void ShowSwitch(int setting, string onModule, string offModule)
    {
        if (setting is 0 or 1)
        {
            SetModuleActive(onModule, setting == 1);
            SetModuleActive(offModule, setting == 0);
        }
    }
}

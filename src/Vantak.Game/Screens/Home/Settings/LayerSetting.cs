using static Vantak.LayerSettingUIData;

namespace Vantak;

/// <summary>How races are driven and heard. Of each setting's modules, the one for its stored value is shown.</summary>
public class LayerSetting : ViewBase<LayerSettingPresenter, LayerSettingPresenter.ActionType>
{
    public override void InitPanel()
    {
        base.InitPanel();
        ViewIndex = (int)UIViewComponent.SETTING;
    }

    public override void ShowPanel()
    {
        base.ShowPanel();
        UpdateUI();
    }

    public void UpdateUI()
    {
        SetModuleActive(ModuleControl1, GameSettings.ControlWay == 0);
        SetModuleActive(ModuleControl2, GameSettings.ControlWay == 1);
        SetModuleActive(ModuleControl3, GameSettings.ControlWay is not (0 or 1));
        ShowSwitch(GameSettings.DriveView, ModuleCamera2, ModuleCamera1);
        ShowSwitch(GameSettings.AutoDrift, ModuleAutoDriftOn, ModuleAutoDriftOff);
        ShowSwitch(GameSettings.MusicSwitch, ModuleMusicOn, ModuleMusicOff);
        ShowSwitch(GameSettings.SoundSwitch, ModuleSoundOn, ModuleSoundOff);

        // A link that could only say that it leads nowhere is left out.
        SetButtonActive(BtnFeedback, PlatformUtil.SupportAddress.Length > 0);
        SetButtonActive(BtnAppRate, Hubkit.GetGameUrl().Length > 0);
    }

    private void ShowSwitch(int setting, string moduleForOne, string moduleForOthers)
    {
        SetModuleActive(moduleForOne, setting == 1);
        SetModuleActive(moduleForOthers, setting != 1);
    }
}

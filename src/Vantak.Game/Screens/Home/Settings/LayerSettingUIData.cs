/*
 * Holds the widget names of the settings layer. Most settings have a button that changes them and
 * a set of modules, of which LayerSetting.UpdateUI shows one.
 */
namespace Vantak;

/// <summary>The widget names of <see cref="LayerSetting"/>.</summary>
public static class LayerSettingUIData
{
    public const string PartMask = "PartMask";
    public const string PartCenter = "PartCenter";
    public const string BtnClose = "btnClose";
    public const string TxtTitle = "txtTitle";
    public const string BtnDriving = "btnDriving";
    /// <summary>
    /// Shown for ControlWay 0; ModuleControl2 stands for 1 and ModuleControl3 for any other value.
    /// </summary>
    public const string ModuleControl1 = "moduleControl1";
    public const string ModuleControl2 = "moduleControl2";
    public const string ModuleControl3 = "moduleControl3";
    public const string BtnCamera = "btnCamera";
    /// <summary>
    /// Shown when DriveView is not 1; ModuleCamera2 is the one for 1.
    /// </summary>
    public const string ModuleCamera1 = "moduleCamera1";
    public const string ModuleCamera2 = "moduleCamera2";
    public const string BtnMusic = "btnMusic";
    /// <summary>
    /// The On modules are shown for exactly 1, the Off modules for any other value.
    /// </summary>
    public const string ModuleMusicOn = "moduleMusicOn";
    public const string ModuleMusicOff = "moduleMusicOff";
    public const string BtnSound = "btnSound";
    public const string ModuleSoundOn = "moduleSoundOn";
    public const string ModuleSoundOff = "moduleSoundOff";
    public const string BtnAutoDrift = "btnAutoDrift";
    public const string ModuleAutoDriftOn = "moduleAutoDriftOn";
    public const string ModuleAutoDriftOff = "moduleAutoDriftOff";
    public const string BtnAbout = "btnAbout";
    public const string BtnHelp = "btnHelp";
    public const string BtnTutorial = "btnTutorial";
    /// <summary>
    /// Hidden when there is no support address.
    /// </summary>
    public const string BtnFeedback = "btnFeedback";
    /// <summary>
    /// Hidden when the game URL is empty.
    /// </summary>
    public const string BtnAppRate = "btnAppRate";
}

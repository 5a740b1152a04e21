/*
 * Holds the string keys by which LayerRacePause, through using static, addresses its widgets.
 */
namespace Vantak;

/// <summary>The widget names of <see cref="LayerRacePause"/>.</summary>
public static class LayerRacePauseUIData
{
    public const string PartTop = "PartTop";
    public const string PartCenter = "PartCenter";
    /// <summary>
    /// The six button names match the members of LayerRacePausePresenter.ActionType letter for
    /// letter.
    /// </summary>
    public const string BtnBack = "btnBack";
    public const string BtnReStart = "btnReStart";
    public const string BtnQuit = "btnQuit";
    public const string BtnMusic = "btnMusic";
    public const string BtnSound = "btnSound";
    public const string BtnClose = "btnClose";
    /// <summary>
    /// Module names come in on/off pairs, of which ShowSwitch activates one.
    /// </summary>
    public const string ModuleMusicOn = "moduleMusicOn";
    public const string ModuleMusicOff = "moduleMusicOff";
    public const string ModuleSoundOn = "moduleSoundOn";
    public const string ModuleSoundOff = "moduleSoundOff";
}

/*
 * Names the widgets that the view looks up; the button values are spelled like the presenter's
 * ActionType members, so BtnClose holds btnBack.
 */
namespace Vantak;

/// <summary>The widget names of <see cref="LayerRaceControlSetting"/>.</summary>
public static class LayerRaceControlSettingUIData
{
    public const string PartTop = "PartTop";
    public const string PartCenter = "PartCenter";
    public const string BtnControl1 = "btnControl1";
    public const string BtnControl2 = "btnControl2";
    public const string BtnControl3 = "btnControl3";
    public const string BtnClose = "btnBack";
}

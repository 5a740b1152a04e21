/*
 * Holds the widget names of the race camera layer; LayerRaceCameraSetting marks BtnDown or
 * BtnFront as on.
 */
namespace Vantak;

/// <summary>The widget names of <see cref="LayerRaceCameraSetting"/>.</summary>
public static class LayerRaceCameraSettingUIData
{
    public const string PartTop = "PartTop";
    public const string PartCenter = "PartCenter";
    public const string BtnDown = "btnDown";
    public const string BtnFront = "btnFront";
    /// <summary>
    /// Its value is btnBack, matching the action name.
    /// </summary>
    public const string BtnClose = "btnBack";
}

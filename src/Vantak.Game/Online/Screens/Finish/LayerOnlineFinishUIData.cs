/*
 * Names the widgets that the finish layer and the shared standings rows of OnlineLayer look up.
 * The row number is appended without a separator, so the name label of row 2 is "txtPlayerName2".
 */
namespace Vantak;

/// <summary>The widget names of <see cref="LayerOnlineFinish"/>. One of a numbered group is followed by its number.</summary>
public static class LayerOnlineFinishUIData
{
    public const string PartMask = "PartMask";
    public const string PartTop = "PartTop";
    public const string PartCenter = "PartCenter";
    public const string PanelResultCenter = "panelResultCenter";

    /// <summary>
    /// Numbered from 1. The result screen uses this name too, for its own standings.
    /// </summary>
    public const string ModulePosInfoItem = "modulePosInfoItem";
    public const string TxtPosNum = "txtPosNum";
    public const string TxtPlayerName = "txtPlayerName";
    public const string ImgCarThumb = "imgCarThumb";
    public const string ImgCarClassBar = "imgCarClassBar";
    public const string ImgRecommendedCarClassIcon = "imgRecommendedCarClassIcon";
    public const string TxtRecommendedCarName = "txtRecommendedCarName";
    public const string ModulePlayerTime = "modulePlayerTime";
    public const string TxtTime = "txtTime";
    /// <summary>
    /// Takes the place of ModulePlayerTime in a row whose time is null; ShowEither shows one and
    /// hides the other.
    /// </summary>
    public const string ModuleTimeOut = "moduleTimeOut";

    public const string ModuleN2OUseYes = "moduleN2OUseYes";
    public const string ImgN2OLapYes = "imgN2OLapYes";
    public const string TxtN2OUseLapYes = "txtN2OUseLapYes";
    public const string ModuleCrashYes = "moduleCrashYes";
    public const string ImgCrashLapYes = "imgCrashLapYes";
    public const string TxtCrashLapYes = "txtCrashLapYes";
}

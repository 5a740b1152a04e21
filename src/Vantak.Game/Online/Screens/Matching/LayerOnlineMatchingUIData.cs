/*
 * Names the widgets of the matching screen, in a group for the seats and a group for the top bar.
 * Seat numbers start at 0, so the first player's name label is "txtUserName0", unlike the
 * standings rows, which start at 1.
 */
namespace Vantak;

/// <summary>The widget names of <see cref="LayerOnlineMatching"/>. One of a numbered group is followed by its number.</summary>
public static class LayerOnlineMatchingUIData
{
    public const string PartCenter = "PartCenter";
    public const string ModulePlayerCardItem = "modulePlayerCardItem";
    public const string ModulePlayerInfo = "modulePlayerInfo";
    /// <summary>
    /// Visible exactly when the seat's ModulePlayerInfo is not.
    /// </summary>
    public const string ModulePlayerWaiting = "modulePlayerWaiting";
    public const string ImgCarThumb = "imgCarThumb";
    public const string ImgCarClassIcon = "imgCarClassIcon";
    public const string TxtCarName = "txtCarName";
    public const string ImgUserIcon = "imgUserIcon";
    public const string ImgGradeIcon = "imgGradeIcon";
    public const string TxtGradeLevel = "txtGradeLevel";
    public const string TxtUserName = "txtUserName";

    public const string PartTop = "PartTop";
    /// <summary>
    /// Followed by a tier number from 0; MarkTier leaves only the selected tier's module active.
    /// </summary>
    public const string ModuleOnlineMode = "moduleOnlineMode";
    public const string ImgTopCarClassBar = "imgTopCarClassBar";
    public const string ImgTopCarClassIcon = "imgTopCarClassIcon";
    public const string TxtTopCarName = "txtTopCarName";
    public const string TxtTopOnlineMode = "txtTopOnlineMode";
    public const string TxtMapName = "txtMapName";
    public const string ImgMapWeather = "imgMapWeather";
    public const string TxtMapWeather = "txtMapWeather";
    public const string ImgBonusIcon = "imgBonusIcon";
    public const string TxtBonusNum = "txtBonusNum";
    /// <summary>
    /// Active only while the room's status allows cancelling, which the layer checks in OnFrame.
    /// </summary>
    public const string BtnMatchCancel = "btnMatchCancel";
}

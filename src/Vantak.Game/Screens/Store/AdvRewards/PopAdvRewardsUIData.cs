/*
 * Names the widgets that PopAdvRewards fills through its static import of these constants. The
 * three button names equal the members of PopAdvRewardsPresenter.ActionType, so they have to
 * change together.
 */
namespace Vantak;

/// <summary>The widget names of <see cref="PopAdvRewards"/>.</summary>
public static class PopAdvRewardsUIData
{
    public const string PartMask = "PartMask";
    public const string PartCenter = "PartCenter";
    public const string BtnClose = "btnClose";
    public const string TxtTitle = "txtTitle";
    public const string ImgRewards = "imgRewards";
    public const string TxtRewards = "txtRewards";
    public const string BtnCancel = "btnCancel";
    public const string TxtCancelText = "txtCancelText";
    public const string BtnAdv = "btnAdv";
    public const string TxtOkText = "txtOkText";
}

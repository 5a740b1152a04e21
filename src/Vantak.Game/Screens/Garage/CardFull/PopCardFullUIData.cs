/*
 * Names the three widgets that PopCardFull fills, and three buttons spelled like the values of
 * PopCardFullPresenter.ActionType.
 */
namespace Vantak;

/// <summary>The widget names of <see cref="PopCardFull"/>.</summary>
public static class PopCardFullUIData
{
    public const string TxtContent = "txtContent";
    public const string TxtCardNum = "txtCardNum";
    public const string ImgCardIcon = "imgCardIcon";
    public const string BtnClose = "btnClose";
    public const string BtnCancel = "btnCancel";
    public const string BtnOk = "btnOk";
}

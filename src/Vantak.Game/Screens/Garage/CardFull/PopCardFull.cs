/*
 * Shows the card type's name, count and icon, and keeps the callbacks that PopCardFullPresenter
 * runs when a button is pressed.
 */
using static Vantak.PopCardFullUIData;

namespace Vantak;

/// <summary>Tells the player that they hold enough cards of one type to unlock a car.</summary>
public class PopCardFull : ViewBase<PopCardFullPresenter, PopCardFullPresenter.ActionType>
{
    public Action? OnDelOk { get; set; }

    public Action? OnDelCancel { get; set; }

    public override void InitPanel()
    {
        base.InitPanel();
        ViewIndex = (int)UIViewComponent.COMMON;
    }

    /// <summary>
    /// Replaces OnDelOk on every call, even with null, but leaves OnDelCancel as it was.
    /// </summary>
    public void ShowPanel(int cardType, Action? delOk)
    {
        ShowPanel();
        UpdateText(TxtContent, string.Format(i18n.GetString(StringData.STR_14029), TypeInfoData.GetData(cardType).TypeName));
        UpdateAmount(TxtCardNum, GameSettings.GetCountCard(cardType));
        UpdateImg(ImgCardIcon, GeneralManagement.Instance.GetStoreSprite(cardType));
        OnDelOk = delOk;
    }
}

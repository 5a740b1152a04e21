namespace Vantak;

/// <summary>
/// The one path by which a price in coins, gems or cards is charged. A purchase runs whole inside <see cref="Buy"/>:
/// on return it has been paid and granted, or refused, and one of its callbacks has run.
/// </summary>
public static class BuyInfoModel
{
    public const int PayCodePaid = 0;
    public const int PayCodeShort = -200000000;

    private static BuyInfo buyInfo = null!;
    private static Constant.VoidStringDelegate? delAfterSuccess;
    private static Action? afterFail;
    private static string mStringData = "";

    // The purchase that the player started, which a shortage message names even if an inner purchase fell short.
    private static BuyInfo? buyInfoOriginal;

    /// <summary>Buys <paramref name="info"/>; <paramref name="data"/> fills the {0} of its name in a shortage message.</summary>
    public static void Buy(
        BuyInfo info, Constant.VoidStringDelegate? delAfterSuccessNew, Action? delAfterFailNew, bool isInnerBuy, string data)
    {
        buyInfo = info;
        delAfterSuccess = delAfterSuccessNew;
        afterFail = delAfterFailNew;
        mStringData = data;
        if (!isInnerBuy)
        {
            buyInfoOriginal = info;
        }

        BuyConfirm();
    }

    public static void BuyConfirm()
    {
        Log.Debug("Buy Confirm =====================");
        bool isPaySuccess = buyInfo.TypeCurrency switch
        {
            TypeInfoData.T_COIN => GameSettings.SubCountCoin(buyInfo.Currency),
            TypeInfoData.T_GEM => GameSettings.SubCountGem(buyInfo.Currency),
            var cardType => GameSettings.SubCountCard(cardType, buyInfo.Currency),
        };
        Log.Debug("isPaySuccess : " + isPaySuccess);
        BuyConfirmResultIt(isPaySuccess, isPaySuccess ? PayCodePaid : PayCodeShort);
    }

    public static void BuyConfirmResultIt(bool isPaySuccess, int payCode)
    {
        if (isPaySuccess)
        {
            string message = GetItem(buyInfo);
            delAfterSuccess?.Invoke(message);
        }
        else if (payCode == PayCodeShort)
        {
            FirstShowDialogLackCoin(buyInfoOriginal ?? buyInfo);
        }
    }

    /// <summary>Tells the player what is missing, then fails the pending purchase.</summary>
    public static void FirstShowDialogLackCoin(BuyInfo orgInfo)
    {
        Log.Debug("Lock Coin Goto Store.");
        switch (buyInfo.TypeCurrency)
        {
            case TypeInfoData.T_COIN:
                GeneralManagement.Instance.BuyCoin(orgInfo.Currency, string.Format(orgInfo.Name, mStringData));
                break;
            case TypeInfoData.T_GEM:
                GeneralManagement.Instance.BuyGem(orgInfo.Currency, string.Format(orgInfo.Name, mStringData));
                break;
            default:
                GeneralManagement.Instance.Toast("Not enough cards!");
                break;
        }

        afterFail?.Invoke();
    }

    /// <summary>Grants the currencies and gifts of a record and answers the success message. Unlocks are up to the buyer.</summary>
    public static string GetItem(BuyInfo info)
    {
        Log.Debug("Get item");
        return info.TypeItem switch
        {
            TypeInfoData.T_N2O => GrantCurrency(info, StringData.STR_55018),
            TypeInfoData.T_COIN => GrantCurrency(info, StringData.STR_55014),
            TypeInfoData.T_GEM => GrantCurrency(info, StringData.STR_55150),
            TypeInfoData.T_GIFT => GrantPack(info),
            TypeInfoData.T_LVL => i18n.GetString(StringData.STR_55022),
            TypeInfoData.T_SLOT => string.Format(info.Desc, 1),
            _ => info.Desc,
        };
    }

    /// <summary>Grants one good; for a car, <paramref name="count"/> is its id.</summary>
    public static void GetGift(int GoodTypeId, int count)
    {
        switch (GoodTypeId)
        {
            case TypeInfoData.T_CAR:
                GeneralManagement.Instance.GetCarInfoById(count)?.UnLockCarImmediately(null);
                break;
            case TypeInfoData.T_N2O:
                GameSettings.AddCountN2O(count);
                break;
            case TypeInfoData.T_COIN:
                GameSettings.AddCountCoin(count);
                break;
            case TypeInfoData.T_GEM:
                GameSettings.AddCountGem(count);
                break;
        }
    }

    private static string GrantCurrency(BuyInfo info, int messageId)
    {
        GetGift(info.TypeItem, info.ItemCount);
        return string.Format(i18n.GetString(messageId), UITools.FormatCount(info.ItemCount));
    }

    private static string GrantPack(BuyInfo info)
    {
        if (info.ShopId > 0)
        {
            ShopInfo pack = GeneralManagement.Instance.GetShopInfo(info.ShopId);
            GetGift(pack.GoodType.Id, pack.GoodAmountOrId);
            GetGift(pack.GoodType2.Id, pack.GoodAmountOrId2);
            GetGift(pack.GoodType3.Id, pack.GoodAmountOrId3);
        }

        return string.Format(info.Desc, info.Name);
    }
}

/*
 * Supplies the store with its goods and passes purchases on. GetGoodsData turns one ShopInfo row
 * into the texts and sprites of a cell: the price for each row, then the extras if it is a gift.
 * The buying methods keep no state here but forward to the car, level and module records or to
 * BuyInfoModel, which calls back into BuyCoin or BuyGem when a payment falls short.
 */
namespace Vantak;

public partial class GeneralManagement
{
    public List<ShopInfo> GetCoinShopInfo() => Shelf(ShopInfoManager.ShopType.SHOP_COIN);

    public List<ShopInfo> GetGemShopInfo() => Shelf(ShopInfoManager.ShopType.SHOP_GEM);

    public List<ShopInfo> GetN2OShopInfo() => Shelf(ShopInfoManager.ShopType.SHOP_N2O);

    public List<ShopInfo> GetGiftShopInfo() => Shelf(ShopInfoManager.ShopType.SHOP_GIFT);

    public ShopInfo GetAllPaintInfo() => GetShopInfo(ShopInfoData.GOOD_PNT_ALL);

    public ShopInfo GetAllStickerInfo() => GetShopInfo(ShopInfoData.GOOD_STK_ALL);

    public ShopInfo GetAllWheelInfo() => GetShopInfo(ShopInfoData.GOOD_WHL_ALL);

    public GoodsData GetGoodsData(ShopInfo shopInfo)
    {
        var data = new GoodsData
        {
            mGoodsName = shopInfo.GoodName,
            mGoodsCount = shopInfo.GoodAmountOrId,
            mGoodsCountTxt = UITools.FormatCount(shopInfo.GoodAmountOrId),
            mGoodsSprite = GetStoreSprite(shopInfo.GoodsImage),
            mHasGift = HasGiftForCar(shopInfo.GoodAmountOrId) is not null,
            mIsGot = shopInfo.IsGot,
        };
        DescribePrice(data, shopInfo);
        // The row holds its shop type as text, so it is compared with the name of the enum member,
        // the same form that Shelf searches by.
        if (shopInfo.ShopType == nameof(ShopInfoManager.ShopType.SHOP_GIFT))
        {
            DescribeGift(data, shopInfo);
        }

        return data;
    }

    /// <summary>Selects a paint, sticker or wheel of the current car.</summary>
    public void ChangeModuleIndex(GarageModules modules, int index)
    {
        // Any other module changes nothing.
        switch (modules)
        {
            case GarageModules.PAINT:
                GetCurrentCarInfo().ChangePaint(index);
                break;
            case GarageModules.STICKER:
                GetCurrentCarInfo().ChangeSticker(index);
                break;
            case GarageModules.WHEEL:
                GetCurrentCarInfo().ChangeWheel(index);
                break;
        }
    }

    /// <summary>Buys every paint, sticker or wheel of every car.</summary>
    public void UnLockAllModule(GarageModules module, Action delAfterSuccess, Transform? pos)
    {
        // For a module other than these three nothing is bought and delAfterSuccess is not called.
        switch (module)
        {
            case GarageModules.PAINT:
                PaintInfoManager.UnLockAll(delAfterSuccess, pos);
                break;
            case GarageModules.STICKER:
                StickerInfoManager.UnLockAll(delAfterSuccess, pos);
                break;
            case GarageModules.WHEEL:
                WheelInfoManager.UnLockAll(delAfterSuccess, pos);
                break;
        }
    }

    /// <summary>
    /// Pass true for isInnerBuy when this purchase serves another one: the record of the outer
    /// purchase is then kept, and a coin or gem shortage names that record and its price.
    /// </summary>
    public void MBBBuy(BuyInfo info, Constant.VoidStringDelegate? delAfterSuccessNew, Action? delAfterFailNew, bool isInnerBuy) =>
        BuyInfoModel.Buy(info, delAfterSuccessNew, delAfterFailNew, isInnerBuy, "");

    public void MBBBuyExam(int examId) => BuyExam(examId);

    /// <summary>Announces that the player's coins fall short of a price. Nothing is charged.</summary>
    public void BuyCoin(int coin, string goodsName) =>
        AnnounceShortage(EventID.UI_LOCK_COIN, StringData.STR_55133, goodsName, coin, GetCoinCount());

    /// <summary>Announces that the player's gems fall short of a price. Nothing is charged.</summary>
    public void BuyGem(int gem, string goodsName) =>
        AnnounceShortage(EventID.UI_LACK_GEM, StringData.STR_55152, goodsName, gem, GetGemCount());

    /// <summary>Buys the current car.</summary>
    public void UnLockCar(Action delAfterSuccess, Transform? pos) => GetCurrentCarInfo().UnLockCar(delAfterSuccess, pos);

    /// <summary>Gives the player a car for nothing.</summary>
    public void UnLockCar(int index) => CarInfoData.GetData(index).UnLockCarImmediately("");

    public void UnLockLevel(int level, Action delAfterSuccess) => LevelInfoData.GetData(level).UnLockLevel(delAfterSuccess);

    public void UnLockLevelImmediately(int level, Action delAfterSuccess) =>
        LevelInfoData.GetData(level).UnLockLevelImmediately(null, delAfterSuccess);

    private static List<ShopInfo> Shelf(ShopInfoManager.ShopType type) => ShopInfoManager.GetShopInfoByShopType(type.ToString());

    /// <summary>
    /// The text receives the name, the full price and the missing part: a price of 500 with 320
    /// held reports 180. The difference is not clamped, so held is expected to be below price.
    /// </summary>
    private static void AnnounceShortage(EventID shortage, int textId, string goodsName, int price, int held) =>
        MVCMsgController.Instance.SendEvent(
            shortage, string.Format(i18n.GetString(textId), goodsName, UITools.FormatCount(price), UITools.FormatCount(price - held)));

    // A row's price is what is charged; its discount is the share of the former price that this is.
    private static void DescribePrice(GoodsData data, ShopInfo goods)
    {
        // Only a discount strictly between 0 and 1 counts; anything else gives a share of 1, which
        // means full price.
        float share = goods.Discount is float discount and > 0f and < 1f ? discount : 1f;
        data.mHasDiscount = share < 1f;
        // Works back to the former price: 80 to pay at a share of 0.8 gives 80 / 0.8 = 100, and
        // the label below reads -20%. At a share of 1 both price texts are the same.
        data.mPriceTxt = UITools.FormatCount((int)MathF.Round(goods.PharseCurrency / share));
        data.mPriceTxtDiscount = UITools.FormatCount(goods.PharseCurrency);
        data.mDiscount = data.mHasDiscount ? $"-{(1f - share) * 100f:0}%" : "";
    }

    private void DescribeGift(GoodsData data, ShopInfo gift)
    {
        // Adds up the second and third slots of the pack, so the same good in both is summed and
        // an absent one gives 0. The first slot is the main good and is left out.
        int ExtrasOf(int typeId) =>
            (gift.GoodType2.Id == typeId ? gift.GoodAmountOrId2 : 0) + (gift.GoodType3.Id == typeId ? gift.GoodAmountOrId3 : 0);

        data.mAddCoins = ExtrasOf(TypeInfoData.T_COIN).ToString();
        data.mAddN2os = ExtrasOf(TypeInfoData.T_N2O).ToString();
        if (gift.GoodType.Id == TypeInfoData.T_CAR)
        {
            // Keeps a row that is already marked as got, and also marks a pack whose car is no
            // longer locked, even if the pack itself was not bought.
            data.mIsGot |= !IsCarLocked(gift.GoodAmountOrId);
            data.mCarSprite = GetCarTexture(gift.GoodAmountOrId, def: false);
        }
    }

    /// <summary>What a cell of the store shows.</summary>
    public class GoodsData
    {
        public string mGoodsName = "";
        public Sprite? mGoodsSprite;
        /// <summary>
        /// Set only for a gift whose main good is a car.
        /// </summary>
        public Sprite? mCarSprite;

        /// <summary>An amount, or a car id.</summary>
        public int mGoodsCount;
        public string mGoodsCountTxt = "";

        /// <summary>The price before any discount.</summary>
        public string mPriceTxt = "";

        /// <summary>The price to pay.</summary>
        public string mPriceTxtDiscount = "";
        /// <summary>
        /// The reduction as a label, such as -20%; empty without a discount.
        /// </summary>
        public string mDiscount = "";
        public bool mHasDiscount;

        // The extras of a gift pack; empty for other goods.
        public string mAddCoins = "";
        public string mAddN2os = "";

        public bool mIsGot;
        public bool mHasGift;
    }
}

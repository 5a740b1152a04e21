using System.Diagnostics.CodeAnalysis;

namespace Vantak;

/// <summary>Something that can be bought or unlocked: its shelf, its price and up to three goods.</summary>
public sealed class ShopInfo
{
    private readonly int mPharseType;
    private readonly int mGoodType;
    private readonly int mGoodType2;
    private readonly int mGoodType3;

    public ShopInfo(ParamType param)
    {
        Id = param.id;
        GID = param.gid;
        GoodNameId = param.nameStringId;
        ShopType = param.shopType ?? "";
        Platform = param.platform;
        CanBuyMulti = param.canBuyMulti == 1;
        mPharseType = param.pharseType;
        PharseCurrency = param.pharseCurrency;
        Discount = (float)param.discount;
        (mGoodType, GoodAmountOrId) = (param.goodType1, param.goodCount1);
        (mGoodType2, GoodAmountOrId2) = (param.goodType2, param.goodCount2);
        (mGoodType3, GoodAmountOrId3) = (param.goodType3, param.goodCount3);
        DescId = param.descStringId;
        HintId = param.successHintId;
        GoodsImage = param.img ?? "";
        Init();
    }

    /// <summary>A copy with the first goods only and a purchase record of its own, which can be renamed freely.</summary>
    public ShopInfo(ShopInfo source)
    {
        Id = source.Id;
        GID = source.GID;
        GoodNameId = source.GoodNameId;
        ShopType = source.ShopType;
        Platform = source.Platform;
        CanBuyMulti = source.CanBuyMulti;
        mPharseType = source.PharseType.Id;
        PharseCurrency = source.PharseCurrency;
        Discount = source.Discount;
        (mGoodType, GoodAmountOrId) = (source.GoodType.Id, source.GoodAmountOrId);
        DescId = source.DescId;
        HintId = source.HintId;
        Init();
    }

    public int Id { get; }
    public int GID { get; }
    public int GoodNameId { get; }
    public string GoodName => i18n.GetString(GoodNameId);

    /// <summary>The shelf: the name of a <see cref="ShopInfoManager.ShopType"/>.</summary>
    public string ShopType { get; }

    public string? Platform { get; }
    public bool CanBuyMulti { get; }

    /// <summary>The currency: coins, gems, watched videos or car cards.</summary>
    public TypeInfo PharseType => TypeInfoData.GetData(mPharseType);

    /// <summary>The price to pay.</summary>
    public int PharseCurrency { get; }

    /// <summary>The share of the list price that <see cref="PharseCurrency"/> is: 1 for no discount, 0.8 for a fifth off.</summary>
    public float? Discount { get; }

    public TypeInfo GoodType => TypeInfoData.GetData(mGoodType);
    public int GoodAmountOrId { get; }
    public TypeInfo GoodType2 => TypeInfoData.GetData(mGoodType2);
    public int GoodAmountOrId2 { get; }
    public TypeInfo GoodType3 => TypeInfoData.GetData(mGoodType3);
    public int GoodAmountOrId3 { get; }
    public int DescId { get; }

    /// <summary>The string id of the message for a successful purchase.</summary>
    public int HintId { get; }

    public string GoodsImage { get; } = "";
    public BuyInfo BuyInfo { get; private set; }

    public bool IsGot
    {
        get => KeyValueStore.GetInt(GetKeyName(), -1) == 1;
        set => KeyValueStore.SetInt(GetKeyName(), value ? 1 : -1);
    }

    public string GetKeyName() => Constant.KEY_IS_GIFT_GOT + GID;

    /// <summary>Builds the purchase record, with the row's texts as they stand.</summary>
    [MemberNotNull(nameof(BuyInfo))]
    public void Init()
    {
        int itemType = ShopType == nameof(ShopInfoManager.ShopType.SHOP_GIFT) ? TypeInfoData.T_GIFT : mGoodType;
        BuyInfo = new BuyInfo(Id, GID, "", mPharseType, PharseCurrency, itemType, GoodAmountOrId, descId: HintId, shopId: Id)
        {
            Name = GoodName,
            Desc = i18n.GetString(HintId),
        };
    }

    /// <summary>Fills the place in the purchase record's name and message with what is being sold, and answers this row.</summary>
    public ShopInfo NamedFor(string subject)
    {
        BuyInfo.Name = string.Format(GoodName, subject);
        BuyInfo.Desc = string.Format(i18n.GetString(HintId), subject);
        return this;
    }

    /// <summary>One JSON object of the table.</summary>
    public sealed class ParamType
    {
        public int id;
        public int gid;
        public int nameStringId;
        public string? shopType;
        public string? platform;
        public int canBuyMulti;
        public int pharseType;
        public int pharseCurrency;
        public double discount;
        public int goodType1;
        public int goodCount1;
        public int goodType2;
        public int goodCount2;
        public int goodType3;
        public int goodCount3;
        public int descStringId;
        public string? img;
        public int hintId;
        public int successHintId;
    }
}

namespace Vantak.Tools;

/// <summary>One row of the shop.</summary>
/// <param name="Name">What the goods are called.</param>
/// <param name="Success">The toast after buying them.</param>
/// <param name="Price">What the player pays.</param>
/// <param name="Goods">What the player gets.</param>
/// <param name="Picture">A sprite of the store atlas, for goods that the store shows.</param>
/// <param name="Discount">The share of the list price that <paramref name="Price"/> is.</param>
internal sealed record Offer(Phrase Name, Phrase Success, Amount Price, Amount Goods, string Picture = "", double Discount = 1)
{
    public Amount Second { get; init; } = Amount.Nothing;

    public Amount Third { get; init; } = Amount.Nothing;

    public ShopInfo.ParamType ToRow(int id, string shelf, StringTable texts) => new()
    {
        id = id,
        gid = GlobalIds.Shop + id,
        nameStringId = texts.Id(Name),
        shopType = shelf,
        platform = "all",
        canBuyMulti = Goods.Type is TypeInfoData.T_COIN or TypeInfoData.T_GEM or TypeInfoData.T_N2O ? 1 : 0,
        pharseType = Price.Type,
        pharseCurrency = Price.Count,
        discount = Discount,
        goodType1 = Goods.Type,
        goodCount1 = Goods.Count,
        goodType2 = Second.Type,
        goodCount2 = Second.Count,
        goodType3 = Third.Type,
        goodCount3 = Third.Count,
        descStringId = texts.Id(Name),
        img = Picture,
        hintId = texts.Id(Success),
        successHintId = texts.Id(Success),
    };
}

namespace Vantak;

/// <summary>A request to the purchase flow: what is bought, at which price, and the texts to show for it.</summary>
public sealed class BuyInfo
{
    private const int NotGiven = -1;

    public int id;
    public int gid;
    public string name = "";

    /// <summary>The type id of the currency to pay in.</summary>
    public int typeCurrency;

    /// <summary>The price.</summary>
    public int currency;

    public int typeItem;

    /// <summary>The amount of what is bought, or its id.</summary>
    public int item;

    public int itemLow;
    public int descId;
    public string? itemName;
    public string desc = "";
    public int itemCount = NotGiven;
    public int shopId;

    public BuyInfo()
    {
    }

    public BuyInfo(
        int id, int gid, string name, int typeCurrency, int currency, int typeItem,
        int? item = null, int? itemLow = null, int? descId = null, int? shopId = null)
    {
        this.id = id;
        this.gid = gid;
        this.name = name;
        this.typeCurrency = typeCurrency;
        this.currency = currency;
        this.typeItem = typeItem;
        this.item = item ?? NotGiven;
        this.itemLow = itemLow ?? NotGiven;
        this.descId = descId ?? NotGiven;
        this.shopId = shopId ?? NotGiven;
    }

    public int Id => id;
    public int GID => gid;
    public string Name { get => name; set => name = value; }
    public int TypeCurrency => typeCurrency;
    public int Currency { get => currency; set => currency = value; }
    public int TypeItem { get => typeItem; set => typeItem = value; }
    public int Item { get => item; set => item = value; }
    public int ItemLow { get => itemLow; set => itemLow = value; }
    public int DescId { get => descId; set => descId = value; }
    public int ShopId { get => shopId; set => shopId = value; }
    public string Desc { get => desc; set => desc = value; }
    public string? ItemName => itemName;

    /// <summary>How many are bought: one of a car or a paint, whose <see cref="item"/> is an id; else that amount.</summary>
    public int ItemCount
    {
        get
        {
            if (itemCount < 0)
            {
                itemCount = typeItem is TypeInfoData.T_CAR or TypeInfoData.T_PNT ? 1 : item;
            }

            return itemCount;
        }
    }
}

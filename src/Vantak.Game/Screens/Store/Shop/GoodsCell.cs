namespace Vantak;

/// <summary>The widget names of one cell of goods in <see cref="LayerStore"/>, which follow the same pattern on every page.</summary>
/// <param name="Kind">One of the constants.</param>
/// <param name="Number">From 1.</param>
public readonly record struct GoodsCell(string Kind, int Number)
{
    public const string Coin = "Coin";
    public const string Gem = "Gem";
    public const string N2O = "N2O";
    public const string Gift = "Gift";

    public string Button => $"btn{Kind}Pack{Number}";

    public string Icon => $"img{Kind}Icon{Number}";

    public string Amount => $"txt{Kind}Num{Number}";

    public string Price => $"txt{Kind}Price{Number}";

    public string FormerPrice => $"txt{Kind}CostPrice{Number}";

    public string DiscountBadge => $"module{Kind}Discount{Number}";

    public string Discount => $"txt{Kind}DiscountItem{Number}";
}

namespace Vantak;

/// <summary>Purchase records have no table of their own: each belongs to a shop row.</summary>
public static class BuyInfoData
{
    public static readonly BuyInfo[] datas = [];
}

namespace Vantak;

/// <summary>The table of item and currency types.</summary>
public static class TypeInfoData
{
    // Paint, sticker, wheel, upgrade, chapter, level and ticket are abbreviated; T_ADV is a price in watched videos.
    public const int T_CAR = 0, T_N2O = 1, T_PNT = 2, T_STK = 3, T_WHL = 4, T_URD = 5, T_CPT = 6, T_LVL = 7, T_TKT = 8, T_GIFT = 9;
    public const int T_GBC = 10;
    public const int T_COIN = 12, T_GEM = 13, T_OIL = 14, T_ADV = 15;
    public const int T_CARD_D = 16, T_CARD_C = 17, T_CARD_B = 18, T_CARD_A = 19, T_CARD_S = 20, T_CARD_SS = 21, T_CARD_SSS = 22;
    public const int T_PARTS = 23, T_SLOT = 24;
    public const int _ID_MAX = 25;

    private static readonly Table<TypeInfo, TypeInfo.ParamType> datas = new(nameof(TypeInfoData), row => new TypeInfo(row));

    public static TypeInfo GetData(int id) => datas[id];
}

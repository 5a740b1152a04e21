/*
 * Gives each car maker a row number and returns its record.
 */
namespace Vantak;

/// <summary>The table of car makers.</summary>
public static class BrandInfoData
{
    /// <summary>
    /// The ids follow the alphabet without a gap. Inserting a maker in the middle would shift the
    /// later ids, and the rows must shift with them.
    /// </summary>
    public const int BRAND_ALDREN = 0, BRAND_BREVIK = 1, BRAND_CALVERO = 2, BRAND_DORNACH = 3, BRAND_ELVANE = 4, BRAND_FENWRIGHT = 5;
    public const int BRAND_GAVROT = 6, BRAND_HOSHIMI = 7, BRAND_ISTREL = 8, BRAND_JORVIK = 9, BRAND_KAZENO = 10, BRAND_LUMETTI = 11;
    public const int BRAND_NORHAVEN = 12, BRAND_ORSOLO = 13, BRAND_PELLAM = 14;
    public const int _ID_MAX = 15;

    private static readonly Table<BrandInfo, BrandInfo.ParamType> datas = new(nameof(BrandInfoData), row => new BrandInfo(row));

    public static BrandInfo GetData(int id) => datas[id];
}

/*
 * Loads the computer drivers at the first lookup and returns them by row number.
 */
namespace Vantak;

/// <summary>The table of computer drivers.</summary>
public static class RoleInfoData
{
    /// <summary>
    /// The names count from 1 and the values from 0, so ROLE_26 is 25. A new driver takes 26 and
    /// raises _ID_MAX to 27.
    /// </summary>
    public const int ROLE_01 = 0, ROLE_02 = 1, ROLE_03 = 2, ROLE_04 = 3, ROLE_05 = 4, ROLE_06 = 5, ROLE_07 = 6, ROLE_08 = 7, ROLE_09 = 8;
    public const int ROLE_10 = 9, ROLE_11 = 10, ROLE_12 = 11, ROLE_13 = 12, ROLE_14 = 13, ROLE_15 = 14, ROLE_16 = 15, ROLE_17 = 16;
    public const int ROLE_18 = 17, ROLE_19 = 18, ROLE_20 = 19, ROLE_21 = 20, ROLE_22 = 21, ROLE_23 = 22, ROLE_24 = 23, ROLE_25 = 24;
    public const int ROLE_26 = 25;
    public const int _ID_MAX = 26;

    private static readonly Table<RoleInfo, RoleInfo.ParamType> datas = new(nameof(RoleInfoData), row => new RoleInfo(row));

    public static RoleInfo GetData(int id) => datas[id];
}

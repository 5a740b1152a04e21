namespace Vantak;

/// <summary>The table of upgrade levels, six for each car in car-id order.</summary>
public static partial class UpgradeInfoData
{
    public const int _ID_MAX = 126;

    private static readonly Table<UpgradeInfo, UpgradeInfo.ParamType> datas = new(nameof(UpgradeInfoData), row => new UpgradeInfo(row));

    public static UpgradeInfo GetData(int id) => datas[id];
}

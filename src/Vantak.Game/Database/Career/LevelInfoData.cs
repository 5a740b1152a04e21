namespace Vantak;

/// <summary>The table of levels: the guide, then the normal, drift, boss, class, special and exam series.</summary>
public static partial class LevelInfoData
{
    public const int _ID_MAX = 175;

    private static readonly Table<LevelInfo, LevelInfo.ParamType> datas = new(nameof(LevelInfoData), row => new LevelInfo(row));

    public static LevelInfo GetData(int id) => datas[id];
}

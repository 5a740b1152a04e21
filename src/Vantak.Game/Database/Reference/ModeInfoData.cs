namespace Vantak;

/// <summary>The table of race modes.</summary>
public static class ModeInfoData
{
    // RACE_LAP is the elimination race. RACE_EXAM has texts but no rules, so no level uses it.
    public const int RACE_RANK = 0, RACE_TIME = 1, RACE_LAP = 2, RACE_EXAM = 3, RACE_DRIFT = 4, RACE_BOSS = 5;
    public const int _ID_MAX = 6;

    private static readonly Table<ModeInfo, ModeInfo.ParamType> datas = new(nameof(ModeInfoData), row => new ModeInfo(row));

    public static ModeInfo GetData(int id) => datas[id];
}

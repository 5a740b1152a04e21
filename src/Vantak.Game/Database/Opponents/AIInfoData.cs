namespace Vantak;

/// <summary>The table of opponents, seven for each level.</summary>
public static partial class AIInfoData
{
    public const int _ID_MAX = 1225;

    private static readonly Table<AIInfo, AIInfo.ParamType> datas = new(nameof(AIInfoData), row => new AIInfo(row));

    public static AIInfo GetData(int id) => datas[id];
}

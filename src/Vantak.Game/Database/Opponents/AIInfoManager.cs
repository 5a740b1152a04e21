namespace Vantak;

/// <summary>The opponents of each level.</summary>
public static class AIInfoManager
{
    public const int OpponentsPerLevel = 7;

    /// <summary>A new array of the level's opponents, the last of which starts on pole; null for an unknown level.</summary>
    public static AIInfo[]? GetAIInfosByLevelId(int levelId) => LevelInfoManager.IsLevelId(levelId)
        ? [.. Enumerable.Range(levelId * OpponentsPerLevel, OpponentsPerLevel).Select(AIInfoData.GetData)]
        : null;

    public static AIInfo? GetBossByLevelId(int levelId) => GetAIInfosByLevelId(levelId)?.FirstOrDefault(opponent => opponent.IsBoss);
}

namespace Vantak;

public partial class GeneralManagement
{
    /// <summary>True while the replay that follows a race runs.</summary>
    public bool IsRaceReplay => RaceManager.IsNormal is RaceManager.GameType.NM_REPLAY or RaceManager.GameType.SL_REPLAY;

    public bool IsDriftMode => GetRaceMode() == ModeInfoData.RACE_DRIFT;

    /// <summary>Starts the selected career level or exam.</summary>
    /// <param name="pos">The hero's grid slot; -1 for the slot behind the last opponent.</param>
    public void StartLevelGame(int pos)
    {
        ViewStack.Instance?.SaveStack();
        StartSelectedLevel(pos);
    }

    public void StartTeachLevel()
    {
        LevelInfoManager.SetSelectedLevelInfo(LevelInfoManager.GetGuideLevelInfo(0).Id);
        StartSelectedLevel(-1);
    }

    internal static void StartSelectedLevel(int pos)
    {
        var hero = RaceManager.DescribePlayer();
        var config = RaceConfig.GetLevelConfig(LevelInfoManager.GetSelectedLevelInfo(), hero);
        RaceGhostManager.StartNornalLevel(config, hero, pos == -1 ? config.GetAICount() + 1 : pos);
    }
}

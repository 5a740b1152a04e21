namespace Vantak;

/// <summary>What one race is made of: level, laps, track scene, direction and opponents.</summary>
public sealed class RaceConfig(LevelInfo info, int circles, string roadName, RaceConst.RoadDirection direction, VehicleInfo[]? ais)
{
    // Opponents that come from a recording or a game server are numbered after the rows of the opponent table.
    internal const int FirstMatchId = 1225;
    internal const int FirstMatchGid = 24226;

    public int circles = circles;
    public string roadName = roadName;
    public RaceConst.RoadDirection direction = direction;

    /// <summary>The opponents in grid order; null in an online race.</summary>
    public VehicleInfo[]? AIs = ais;

    public LevelInfo info = info;

    public bool IsRacingReverse => direction == RaceConst.RoadDirection.Reverse;

    public int GetAICount() => AIs?.Length ?? 0;

    /// <summary>A career, exam or tutorial level. The level's last opponent row starts from pole.</summary>
    public static RaceConfig GetLevelConfig(LevelInfo level, VehicleInfo hero)
    {
        var rows = AIInfoManager.GetAIInfosByLevelId(level.Id) ?? [];
        return Build(level, [.. Enumerable.Reverse(rows).Select(row => new VehicleInfo(row, hero))]);
    }

    public static RaceConfig GetLevelConfigOnline(LevelInfo level, VehicleInfo hero) => Build(level, null);

    /// <summary>A race against the first <paramref name="aiCount"/> cars of a recording's head.</summary>
    public static RaceConfig GetLevelConfig(
        LevelInfoMatch level, VehicleInfo hero,
        int aiCount, List<int> pbBrand, List<int> pbPaint, List<string> pbName, List<float> pbTopSpeed)
    {
        return Build(level, [.. Enumerable.Range(0, aiCount).Select(i => Named(RecordedRow(i, pbBrand[i], pbPaint[i]), pbName[i], hero))]);
    }

    public static RaceConfig GetLevelConfig(
        LevelInfoMatch level, VehicleInfo hero, EntityAwardRank match,
        int aiCount, List<int> pbBrand, List<int> pbPaint, List<string> pbName, List<float> pbTopSpeed)
    {
        return GetLevelConfig(level, hero, aiCount, pbBrand, pbPaint, pbName, pbTopSpeed);
    }

    /// <summary>A race against the opponents that a game server lists.</summary>
    public static RaceConfig GetLevelConfig(LevelInfoMatch level, VehicleInfo hero, ResponseAIInfo opponents, EntityAwardRank match)
    {
        var entries = opponents.aiList ?? [];
        return Build(level, [.. entries.Select((entry, i) => Named(opponents.GetAIInfoMatchById(i)!, entry.aiName ?? "", hero))]);
    }

    private static RaceConfig Build(LevelInfo level, VehicleInfo[]? opponents)
    {
        // The level table's flag reads backwards: a flagged level runs the way the track was authored. Recordings rely on it.
        var direction = level.IsReverse ? RaceConst.RoadDirection.Positive : RaceConst.RoadDirection.Reverse;
        return new RaceConfig(level, level.RoundAmount, level.TrackInfo.ModelName, direction, opponents);
    }

    private static AIInfoMatch RecordedRow(int index, int carGid, int paintId)
    {
        return new AIInfoMatch(
            FirstMatchId + index, FirstMatchGid + index, levelId: 0, aiLevel: 8, CarInfoManager.GetCarIdByGID(carGid), paintId,
            aiGroup: 0, aiCompensate: -1, aiRotate: 3, ain2oAmount: 0, aiRhythmType: "Lead", aiCrush: 0, aiBlock: 0, aiUnfollow: 0,
            maxSpeed: 0, accele: 0);
    }

    private static VehicleInfo Named(AIInfoMatch row, string name, VehicleInfo hero)
    {
        var role = new RoleInfoMatch();
        role.SetName(name);
        row.SetRoleInfo(role);
        return new VehicleInfo(row, hero);
    }
}

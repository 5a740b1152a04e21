namespace Vantak;

/// <summary>An event's opponents. How each of them drives follows from its place in the list.</summary>
public sealed class ResponseAIInfo : ResponseQueryBase
{
    private const int Intelligence = 8;
    private const int FirstOfMiddleGroup = 2;
    private const int FirstOfRearGroup = 5;
    private const int BestRotate = 10;
    private const int WorstRotate = 5;

    private static readonly string[] Rhythms = ["Stale", "Surpass", "Stale", "Surpass", "Lead", "Stale"];

    public List<EntityAwardRankAIInfo>? aiList;

    /// <summary>Null outside the list. A number that the row leaves out counts as 0.</summary>
    public AIInfoMatch? GetAIInfoMatchById(int index)
    {
        if (aiList?.ElementAtOrDefault(index) is not { } row)
        {
            return null;
        }

        int carId = CarInfoManager.GetCarIdByGID(row.carId ?? 0);
        int upgrades = row.carLevel ?? 0;
        var opponent = new AIInfoMatch(
            RaceConfig.FirstMatchId + index, RaceConfig.FirstMatchGid + index, levelId: 0, Intelligence,
            carId, PaintInfoManager.GetPaintIdByGid(row.carPaint ?? 0),
            GetGroup(index), GetCompensate(index), GetRotate(index), row.n2oCount ?? 0, GetRhythmType(index),
            aiCrush: 0, aiBlock: 0, aiUnfollow: 0,
            CarInfoManager.GetCarMaxSpeed(carId, upgrades), CarInfoManager.GetCarAccele(carId, upgrades));
        var driver = new RoleInfoMatch();
        driver.SetName(row.aiName ?? "");
        opponent.SetRoleInfo(driver);
        return opponent;
    }

    /// <summary>The more the opponent's run crashed, the worse it corners.</summary>
    public int GetRotate(int index) => Math.Max(BestRotate - ((aiList?.ElementAtOrDefault(index)?.crashCount ?? 0) / 2), WorstRotate);

    public int GetGroup(int index) => index switch
    {
        < FirstOfMiddleGroup => 2,
        < FirstOfRearGroup => 1,
        _ => 0,
    };

    public int GetCompensate(int index) => index >= FirstOfRearGroup ? -1 : 0;

    public string GetRhythmType(int index) => Rhythms.ElementAtOrDefault(index) ?? "Lead";
}

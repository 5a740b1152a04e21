/*
 * Checks the opponent table, the starting grids it forms, and the drivers' roles. Row rules run
 * first on single opponents; the table is then cut into equal blocks, one per level, so that rules
 * over the levels can look at a whole grid. That cut relies on the opponents standing in level
 * order, which the first rule tests.
 */
namespace Vantak.Tools;

/// <summary>The opponents and their drivers.</summary>
internal static class OpponentRules
{
    // The engine's curves need more than 100 km/h and reach it within 13.9 s; above 11, a drift would gain speed.
    private const int LowestSpeed = 101;
    private const int LowestAccele = 7;
    private const int HighestCornering = 11;

    private const int HardestGroup = 2;
    /// <summary>
    /// The table's gids must stay below this number.
    /// </summary>
    private const int FirstGidMadeInCode = 24226;
    private const int RecordedNameLength = 25;

    public static void Check(TableSet tables, Faults faults)
    {
        // The division drops the remainder, so with seven per level ids 0 to 6 belong to level 0
        // and 7 to 13 to level 1.
        faults.In(tables.Opponents)
            .Require(row => row.levelId == row.id / AIInfoManager.OpponentsPerLevel, "each level must have seven rows, in level order")
            .Within(row => row.gid, 1, FirstGidMadeInCode - 1)
            .Refers(row => row.roleInfoId, tables.Roles)
            .Refers(row => row.carId, tables.Cars)
            .Require(row => tables.Paints[row.carPaintId].carId == row.carId, "carPaintId must be a paint of its car")
            .Require(row => tables.Stickers[row.stickerId].carId == row.carId, "stickerId must be a sticker of its car")
            .Require(row => tables.Wheels[row.wheelId].carId == row.carId, "wheelId must be a wheel of its car")
            .Within(row => row.aiGroup, 0, HardestGroup)
            .Within(row => row.aiRotate, 0, HighestCornering)
            .AtLeast(row => row.ain2oAmount, -1)
            .AtLeast(row => row.maxSpeed, LowestSpeed)
            .AtLeast(row => row.accele, LowestAccele);

        // A level's row id is the index of its grid. If the table is too short for a level, the
        // lookup throws and RowRules reports that level as breaking the rule.
        AIInfo.ParamType[][] grids = [.. tables.Opponents.Chunk(AIInfoManager.OpponentsPerLevel)];
        faults.In(tables.Levels)
            .Require(
                row => grids[row.id].Count(rival => rival.isBoss == AIInfo.BossMark) == (row.raceType == ModeInfoData.RACE_BOSS ? 1 : 0),
                "a boss race must have exactly one boss, and any other race none")
            .Require(
                row => grids[row.id].DistinctBy(opponent => opponent.roleInfoId).Count() == grids[row.id].Length,
                "a driver is on the grid twice");

        // Only the English name is measured. A name id outside the string table fails the length
        // rule too.
        faults.In(tables.Roles)
            .Refers(row => row.rankId, tables.Grades)
            .Require(row => tables.English(row.nameStringId).Length <= RecordedNameLength, "the name is too long for a recording");
    }
}

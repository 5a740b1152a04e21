/*
 * Holds the game's tables to their design rules, both as shipped and after deliberate damage. One
 * test demands that the shipped tables have no faults and equal what CareerDesign builds. The
 * other reads a set, applies the whole list of spoilers to it, runs the rules once and looks for
 * each expected message. Both collect their messages through FaultsIn.
 */
using Vantak.Tools;

namespace Vantak.Tests;

public class TableRulesTests
{
    /// <summary>
    /// Each entry pairs one change with the start of the message it must cause. The changes pile up
    /// on a single TableSet, so a new entry must not undo or hide the fault of another. The row
    /// named is the one where the rule is broken, not always the one changed: spoiling opponent 10
    /// is reported against level 1. Strings is indexed by column first, then by row.
    /// </summary>
    private static readonly (Action<TableSet> Spoil, string Fault)[] Spoilers =
    [
        (tables => tables.Parts[3].id = 4, "PartInfoData row 3: id must"),
        (tables => tables.Wealth[2].GID = tables.Wealth[1].GID, "WealthLevelData row 2: gid"),
        (tables => tables.Strings[1][46] = "{1} coins", "StringData row 46: the text"),
        (tables => tables.Strings[0][690] = "{0", "StringData row 690: the text"),
        (tables => tables.Strings[1][4] = "[ff0000]No[-] [Esc]", "StringData row 4: with colour markup"),
        (tables => tables.Strings[0][870] = "", "StringData row 870: the text"),
        (tables => tables.Strings[1][900] = "Spare", "StringData row 900: no rule"),
        (tables => tables.Grades[4].n2oAddon = 40, "ArchiveInfoData row 4: n2oAddon must be 30"),
        (tables => tables.Cars[3].tryId = 52, "CarInfoData row 3: the trial and unlock rows"),
        (tables => tables.Roles[1].nameStringId = 917, "RoleInfoData row 1: the text"),
        (tables => tables.Cars[6].classType = 6, "CarInfoData row 6: classes must"),
        (tables => tables.Cars[1].unlockId = 28, "CarInfoData row 1: the free car"),
        (tables => tables.Cars[9].tryId = -1, "CarInfoData row 9: its shop rows"),
        (tables => tables.Upgrades[8].accele = 11, "UpgradeInfoData row 8: accele must be 12 or more"),
        (tables => tables.Upgrades[70].maxSpeed = 999, "UpgradeInfoData row 70: the last row"),
        (tables => tables.Stickers[14].shopId = 92, "StickerInfoData row 14: a car's first look"),
        (tables => tables.Shop[131].shopType = "SHOP_CAR", "ShopInfoData row 131: each shelf"),
        (tables => tables.Shop[125].shopType = "SHOP_GIFT", "ShopInfoData row 125: SHOP_GIFT must"),
        (tables => tables.Shop[2].goodCount1 *= 10, "ShopInfoData row 2: buying gems"),
        (tables => tables.Daily[2].goodType = 21, "DailyInfoData row 2: the reward"),
        (tables => tables.Levels[2].raceType = 1, "LevelInfoData row 2: an online level"),
        (tables => tables.Levels[7].timeLimitPass1Star += 0.5, "LevelInfoData row 7: each gate"),
        (tables => tables.Levels[8].roundAmount = 2, "LevelInfoData row 8: roundAmount must be 3"),
        (tables => tables.Levels[60].dropRewards2Type = 22, "LevelInfoData row 60: each drop"),
        (tables => tables.Levels[166].raceType = 3, "LevelInfoData row 166: raceType 3"),
        (tables => tables.Chapters[2].levelId = 85, "ChapterInfoData row 2: its gates"),
        (tables => tables.Chapters[6].levelId = 151, "ChapterInfoData row 6: the gate"),
        (tables => tables.Opponents[10].isBoss = "BOSS", "LevelInfoData row 1: a boss race"),
        (tables => tables.Opponents[11].carPaintId = 147, "AIInfoData row 11: carPaintId"),
    ];

    [Fact]
    public void TheShippedTablesAreSoundAndWhatTheDesignWrites() => Sandbox.Run(() =>
    {
        Assert.Empty(FaultsIn(TableSet.Read()));
        // A table edited by hand fails here even if it breaks no rule; the design has to change
        // along with it.
        Assert.Equal(CareerDesign.Build().ToJson(), TableSet.Read().ToJson());
    });

    [Fact]
    public void EveryFaultIsReportedWithItsTableAndRowInOneRun() => Sandbox.Run(() =>
    {
        // A set read afresh takes the damage, so the spoilers alter objects in memory and not the
        // table files.
        TableSet tables = TableSet.Read();
        Array.ForEach(Spoilers, spoiler => spoiler.Spoil(tables));

        IReadOnlyList<string> faults = FaultsIn(tables);

        // Only the start of a line is compared, and further faults are allowed, since one change
        // may break several rules.
        Assert.All(Spoilers, spoiler => Assert.Contains(faults, line => line.StartsWith(spoiler.Fault, StringComparison.Ordinal)));
    });

    /// <summary>
    /// Check adds to the collector instead of stopping at the first fault, which is what lets one
    /// run report them together. A new collector for each call keeps the results of two checks
    /// apart.
    /// </summary>
    private static IReadOnlyList<string> FaultsIn(TableSet tables)
    {
        var faults = new Faults();
        TableRules.Check(tables, faults);
        return faults.Lines;
    }
}

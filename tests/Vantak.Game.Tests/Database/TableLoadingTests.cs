/*
 * Checks how table files become records, what happens when a file is damaged, and the text helpers
 * that build on the tables. The loading tests get a file's path from TableFiles.PathOf, whose
 * first call in a sandbox copies the tables and points the library at the copy. They then edit the
 * file before the table is first used, since a loaded table is kept. The text table differs from
 * the others in that a failed load is tried again.
 */
namespace Vantak.Tests;

public class TableLoadingTests
{
    [Fact]
    public void RowsAreMappedByExactMemberNameAndIdsAreBounded() => Sandbox.Run(() =>
    {
        // Names must match in case too: "MaxSpeed" is not taken for maxSpeed, so that value stays
        // 0, and the unknown member is ignored.
        File.WriteAllText(TableFiles.PathOf("UpgradeInfoData"), """[{"id":0,"n2oBurning":3,"accele":25,"MaxSpeed":9,"unknown":[1]}]""");

        UpgradeInfo row = UpgradeInfoData.GetData(0);

        Assert.Equal((3f, 3f, 0), (row.mN2OBurning, row.RealAccele, row.MaxSpeed));
        // The second request returns the same object, so a change to a record is seen by later
        // callers.
        Assert.Same(row, UpgradeInfoData.GetData(0));
        Assert.Equal(ModeInfoData.RACE_BOSS, ModeInfoData.GetData(5).Id);
        Assert.All([-1, 6], id => Assert.Throws<IndexOutOfRangeException>(() => ModeInfoData.GetData(id)));
    });

    [Fact]
    public void ATableThatFailsToLoadIsLoggedOnceAndNotRetried() => Sandbox.Run(() =>
    {
        string path = TableFiles.PathOf("ModeInfoData");
        string sound = File.ReadAllText(path);
        TableFiles.Change("ModeInfoData", 3, ("nameId", "not a number"));

        Assert.Null(ModeInfoData.GetData(0));
        Sandbox.ExpectError("ModeInfoData.json");

        // The file is sound again, yet the next request still fails, because the table is not read
        // a second time.
        File.WriteAllText(path, sound);
        Assert.Throws<IndexOutOfRangeException>(() => ModeInfoData.GetData(1));
    });

    [Fact]
    public void DamagedFilesAreNamedWithoutTouchingTheProfile() => Sandbox.Run(() =>
    {
        Assert.Empty(GameTables.FindDamage());
        File.Delete(TableFiles.PathOf("AIInfoData"));
        File.WriteAllText(TableFiles.PathOf("CarInfoData"), "[{\"id\":0,");
        File.WriteAllText(TableFiles.PathOf("ClassInfoData"), "[null]");
        File.WriteAllText(TableFiles.PathOf("ShopInfoData"), "[]");
        File.WriteAllText(TableFiles.PathOf("StringData"), """[["a"],["b"]]""");

        // Assert.Collection wants exactly these lines in this order, so one damaged table must
        // neither hide the next nor be reported twice.
        Assert.Collection(
            GameTables.FindDamage(),
            line => Assert.Matches("AIInfoData.json.*missing", line),
            line => Assert.Matches("CarInfoData.json.*malformed", line),
            line => Assert.Matches("ClassInfoData.json.*malformed", line),
            line => Assert.Matches("ShopInfoData.json.*0 rows instead of 136", line),
            line => Assert.Matches("StringData.json.*incomplete", line));
        // The check ran without storing a value, so it can come before a profile is in use.
        Assert.Empty(KeyValueStore.All);
    });

    [Fact]
    public void TextsAreEnglishUnlessAnotherColumnIsChosenAndAFailedLoadIsRetried() => Sandbox.Run(() =>
    {
        string path = TableFiles.PathOf("StringData");
        File.Move(path, path + ".away");
        Assert.Throws<InvalidDataException>(() => i18n.GetString(4));
        File.Move(path + ".away", path);

        // Columns 5 and -1 both give English, so a negative choice falls back to it instead of
        // failing.
        foreach ((int language, string text) in new[] { (5, "Cancel"), (0, "取消"), (2, "取消"), (-1, "Cancel") })
        {
            i18n.CurrentLanguage = language;
            Assert.Equal(text, i18n.GetString(4));
        }

        Assert.Throws<IndexOutOfRangeException>(() => i18n.GetString(StringData._ID_MAX));
    });

    /// <summary>
    /// "[3]" has no closing "[-]" after it and stays as plain text.
    /// </summary>
    [Theory]
    [InlineData("[ffcc00]Gold[-] pack", "<color=#ffcc00>Gold</color> pack")]
    [InlineData("Level [3]", "Level [3]")]
    public void ColourMarkupIsConvertedOnlyWhereAColourIsClosed(string text, string shown) => Assert.Equal(shown, i18n.ReCodeString(text));

    /// <summary>
    /// A banned word counts anywhere in the name, but only in its exact case: "Admin" is refused
    /// inside other letters and "admin" is not. An empty name passes.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("Pippa", true)]
    [InlineData("xxAdminxx", false)]
    [InlineData("xxadminxx", true)]
    [InlineData("我是官方客服啊", false)]
    public void ANameMustNotContainABannedWord(string name, bool isValid) => Assert.Equal(isValid, InvalidNames.isValidName(name));

    /// <summary>
    /// This is the well-known MD5 digest of "abc"; the comparison is case-sensitive, so upper-case
    /// digits would fail.
    /// </summary>
    [Fact]
    public void TheFingerprintIsLowerCaseHexadecimal() => Assert.Equal("900150983cd24fb0d6963f7d28e17f72", VEVedi.UserMd5("abc"));
}

/*
 * Checks that KeyValueStore keeps its values across restarts, notices damage to the profile and
 * brings back a backup. A typical test sets values, then calls Restart, which shuts the engine
 * down, lets an action work on the closed files and starts it again. PlayerNotices.Take then tells
 * whether that start had something to report; it hands a notice out once, so tests take it after
 * the start they ask about. Execute reads or changes a database behind the store's back.
 */
using System.Reflection;
using System.Text.Json;
using Microsoft.Data.Sqlite;
using Xunit.Abstractions;

namespace Vantak.Tests;

public sealed class KeyValueStoreTests(ITestOutputHelper report) : EngineFixture
{
    private const int Trials = 150;
    private const int NoiseBytes = 64;

    private static string Profile => DataFolder.PathOf("profile.db");

    /// <summary>
    /// The latest backup comes first and the older one second; a test below damages the first by
    /// its index.
    /// </summary>
    private static string[] Backups => [DataFolder.PathOf("profile.backup.db"), DataFolder.PathOf("profile.backup.old.db")];

    [Fact]
    public void ValuesKeepTheirTypeAcrossARestart()
    {
        KeyValueStore.SetInt("level", -7);
        KeyValueStore.SetFloat("record", 64);
        KeyValueStore.SetString("coins", "1000");
        // A key made of SQL has to be stored as plain data, and the table must survive it.
        KeyValueStore.SetString("'); DROP TABLE prefs; --", "名前");
        KeyValueStore.SetInt("gone", 1);
        // The frame lets the key be written first, so that the deletion has a stored row to take
        // away.
        Frames(1);
        KeyValueStore.Delete("gone");

        Restart();

        Assert.Equal(
            (-7, 64f, "1000"), (KeyValueStore.GetInt("level"), KeyValueStore.GetFloat("record"), KeyValueStore.GetString("coins")));
        Assert.Equal("名前", KeyValueStore.GetString("'); DROP TABLE prefs; --"));
        // The fallback of 5 comes back for a string read as an int, even though "1000" would
        // parse, and for a deleted key.
        Assert.Equal((5, 5), (KeyValueStore.GetInt("coins", 5), KeyValueStore.GetInt("gone", 5)));
        Assert.Null(PlayerNotices.Take());
    }

    [Fact]
    public void EveryTypeTheStoreWritesKeepsItsValuesAndMatchesItsChecksumAcrossARestart()
    {
        // Values at the edges of each type: the limits, a float with no exact decimal, an empty
        // text, one with a zero character inside, and a long one of two-byte letters.
        Dictionary<Type, object[]> tried = new()
        {
            [typeof(int)] = [int.MinValue, -1, 0, int.MaxValue],
            [typeof(float)] = [-0f, float.Epsilon, 0.1f, -float.MaxValue, float.PositiveInfinity],
            [typeof(string)] = ["", "名前", "a\0b", new string('é', 300)],
        };
        // The setters are found by reflection, so a new Set method with another type of value
        // fails the next check until values for it are added to the table above.
        MethodInfo[] setters =
            [.. typeof(KeyValueStore).GetMethods(BindingFlags.Public | BindingFlags.Static).Where(method => method.Name.StartsWith("Set", StringComparison.Ordinal))];
        Assert.All(setters, setter => Assert.Contains(setter.GetParameters()[1].ParameterType, tried.Keys));
        Dictionary<string, object> written = [];
        foreach (MethodInfo setter in setters)
        {
            foreach ((object value, int index) in tried[setter.GetParameters()[1].ParameterType].Select((value, index) => (value, index)))
            {
                // The setter's name and the index make the key, so SetFloat0 is the negative zero
                // checked at the end.
                string key = $"{setter.Name}{index}";
                setter.Invoke(null, [key, value]);
                written[key] = value;
            }
        }

        Frames(1);
        Restart();

        Assert.Null(PlayerNotices.Take());
        Assert.All(written, pair => Assert.Equal(pair.Value, KeyValueStore.All[pair.Key]));
        // Negative zero equals zero in a comparison, so only the bits show whether the sign was
        // kept.
        Assert.Equal(BitConverter.SingleToInt32Bits(-0f), BitConverter.SingleToInt32Bits((float)KeyValueStore.All["SetFloat0"]));
    }

    [Fact]
    public void RowsOfEveryKindThatAnotherProgramWroteGetAChecksumThatTheyMatch()
    {
        Restart(() =>
        {
            // The backups go too, so the start finds nothing but the database made here.
            Array.ForEach(ProfileFiles(), File.Delete);
            // The value column has no type, so SQLite keeps each row in the kind it was written
            // with; the first number, 2 to the power of 40, does not fit an int.
            Execute("CREATE TABLE prefs(key TEXT PRIMARY KEY, value)");
            Execute("INSERT INTO prefs VALUES ('wide', 1099511627776), ('blob', x'00FF'), ('none', NULL), ('real', 0.1), ('text', 'ok')");
        });
        Assert.Null(PlayerNotices.Take());

        // The first start gave the rows their checksum; this one compares them with it, so a kind
        // that is read back differently would be reported as damage.
        Restart();

        Assert.Null(PlayerNotices.Take());
        Assert.Equal(1099511627776L, KeyValueStore.All["wide"]);
        Assert.Equal([0x00, 0xFF], (byte[])KeyValueStore.All["blob"]);
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("cut")]
    [InlineData("overwritten")]
    [InlineData("another program's database")]
    [InlineData("a folder")]
    [InlineData("a link to nothing")]
    public void ADamagedProfileIsSetAsideAndComesBackFromTheBackup(string damage)
    {
        // No frame runs before the restart, so the value must be in a backup by the time the
        // shutdown returns.
        KeyValueStore.SetInt("coins", 500);

        Restart(() =>
        {
            // Read before the deletion, as the cut file is made from it. The path must then be
            // free for a folder, a link or a new database.
            byte[] good = File.ReadAllBytes(Profile);
            File.Delete(Profile);
            switch (damage)
            {
                case "another program's database":
                    // A sound database with a table of the right name but the wrong columns:
                    // SQLite itself finds nothing amiss.
                    Execute("CREATE TABLE prefs(k); INSERT INTO prefs VALUES ('coins')");
                    break;
                case "a folder":
                    Directory.CreateDirectory(Profile);
                    break;
                case "a link to nothing":
                    // The folder that the link points into does not exist either, so nothing can
                    // be created through it.
                    File.CreateSymbolicLink(Profile, DataFolder.PathOf("gone/profile.db"));
                    break;
                default:
                    // SQLite takes an empty file for a new database, so that case would look like
                    // a fresh start without a check. A cut at 5000 bytes falls inside a page, as
                    // page sizes are powers of two.
                    File.WriteAllBytes(Profile, damage switch
                    {
                        "emptied" => [],
                        "cut" => good[..5000],
                        _ => [.. Enumerable.Repeat((byte)0x55, 12288)],
                    });
                    break;
            }
        });

        Assert.Equal(500, KeyValueStore.GetInt("coins"));
        Assert.Contains("backup", PlayerNotices.Take(), StringComparison.Ordinal);
        // Path.Exists also answers for a folder, which File.Exists would not.
        Assert.True(Path.Exists(DataFolder.PathOf("profile.damaged-1.db")));
    }

    [Fact]
    public void EveryOverwriteOfARealProfileIsRestoredOrHarmlessAndTheProfileGoesOnWorking()
    {
        Dictionary<string, object> career = WriteMidCareerProfile();
        Restart();
        // Taken with the backups, so that every trial can begin from the same set of files.
        Dictionary<string, byte[]> saved = ProfileFiles().ToDictionary(path => path, File.ReadAllBytes);
        int length = saved[Profile].Length;
        // The fixed seed gives the same offsets and noise in each run, so a failure can be
        // repeated.
        var chance = new Random(40);
        List<string> silent = [];
        int restored = 0;
        for (int trial = 0; trial < Trials; trial++)
        {
            // The upper bound keeps the noise inside the file, which therefore keeps its length.
            int offset = chance.Next(length - NoiseBytes);
            byte[] noise = new byte[NoiseBytes];
            chance.NextBytes(noise);
            Restart(() =>
            {
                // Clears what the last trial left, such as a damaged profile set aside, before the
                // saved files are put back.
                Array.ForEach(ProfileFiles(), File.Delete);
                saved.ToList().ForEach(file => File.WriteAllBytes(file.Key, file.Value));
                using FileStream profile = File.OpenWrite(Profile);
                profile.Position = offset;
                profile.Write(noise);
            });

            string? notice = PlayerNotices.Take();
            restored += notice is null ? 0 : 1;
            // Wrong values count as a failure with or without a notice. With the right values, a
            // notice means restored and none means harmless.
            if (Differences(career) is { } changed)
            {
                silent.Add($"{NoiseBytes} bytes at {offset} ({(notice is null ? "no notice" : notice)}): {changed}");
                continue;
            }

            // A profile can read well and still be broken for writing, so one more value has to
            // survive a restart without a notice. The saved files replace it before the next
            // trial.
            KeyValueStore.SetInt("count_trial", trial);
            Frames(1);
            Restart();
            string? later = PlayerNotices.Take();
            // The fallback of -1 matches no trial, so a lost key shows as well.
            if (later is not null || KeyValueStore.GetInt("count_trial", -1) != trial)
            {
                silent.Add($"{NoiseBytes} bytes at {offset}: the next start after a write said \"{later}\"");
            }
        }

        // Written before the assertion, so the counts are there for a failed run too.
        report.WriteLine(
            $"{Trials} overwrites of {NoiseBytes} bytes in {length}: {restored} restored, "
            + $"{Trials - restored - silent.Count} harmless, {silent.Count} not");
        Assert.Empty(silent);
    }

    [Fact]
    public void AnEditedValueIsDamageAndNeverReachesTheBackup()
    {
        Dictionary<string, object> career = WriteMidCareerProfile();
        // Together with the next restart this makes two shutdowns, so both backups exist when they
        // are read below.
        Restart();
        Restart(() =>
        {
            byte[] file = File.ReadAllBytes(Profile);
            // Key and value lie side by side in the stored row. Just the five digits of the value
            // are replaced by five others, so the database stays well formed and only the checksum
            // can tell.
            int at = file.AsSpan().IndexOf("count_coin20550"u8) + "count_coin".Length;
            "99999"u8.CopyTo(file.AsSpan(at));
            File.WriteAllBytes(Profile, file);
        });

        Assert.Contains("backup was restored", PlayerNotices.Take(), StringComparison.Ordinal);
        Assert.Null(Differences(career));
        // Had the edited profile been copied before it was checked, a backup would hold 99999.
        Assert.All(Backups, backup => Assert.Equal("20550", Execute("SELECT value FROM prefs WHERE key = 'count_coin'", backup)));
    }

    [Fact]
    public void AValueChangedWhileTheGameRunsStaysOutOfTheBackup()
    {
        KeyValueStore.SetString("coins", "1000");
        Restart();
        // The store is open while this second connection changes the row, so the coming shutdown
        // has to notice it before it makes a backup.
        Execute("UPDATE prefs SET value = '99999' WHERE key = 'coins'");

        Restart();

        // The notice must name the latest backup: falling back to the older one would mean that
        // the edit had spoilt the latest.
        Assert.Contains("latest backup was restored", PlayerNotices.Take(), StringComparison.Ordinal);
        Assert.Equal("1000", KeyValueStore.GetString("coins"));
    }

    [Fact]
    public void AProfileAndItsLatestBackupBothDamagedComeBackFromTheOlderBackup()
    {
        KeyValueStore.SetInt("coins", 500);
        Restart();
        // The restart above left 500 in a backup; the next shutdown puts 600 in the latest one and
        // keeps 500 as the older.
        KeyValueStore.SetInt("coins", 600);

        Restart(() => Array.ForEach([Profile, Backups[0]], file => File.WriteAllText(file, "not a profile")));

        Assert.Equal(500, KeyValueStore.GetInt("coins"));
        Assert.Contains("An older backup was restored", PlayerNotices.Take(), StringComparison.Ordinal);
    }

    /// <summary>
    /// The second edit also drops the checksum, which makes the profile look like one from before
    /// it; that must not get the new value accepted.
    /// </summary>
    [Theory]
    [InlineData("UPDATE prefs SET value = '99999' WHERE key = 'coins'")]
    [InlineData("DROP TABLE prefs_digest; UPDATE prefs SET value = '99999' WHERE key = 'coins'")]
    public void AProfileFromBeforeTheChecksumKeepsEveryValueAndIsGuardedFromThenOn(string edit)
    {
        Restart(() =>
        {
            Array.ForEach(ProfileFiles(), File.Delete);
            Execute("CREATE TABLE prefs(key TEXT PRIMARY KEY, value)");
            Execute("INSERT INTO prefs VALUES ('coins', '1000'), ('level', 7), ('time', 64.5)");
        });
        Assert.Null(PlayerNotices.Take());
        Assert.Equal(("1000", 7, 64.5f), (KeyValueStore.GetString("coins"), KeyValueStore.GetInt("level"), KeyValueStore.GetFloat("time")));

        // The start above took the values over and gave them a checksum, so from here on an edit
        // counts as damage.
        Restart(() => Execute(edit));

        Assert.Contains("backup was restored", PlayerNotices.Take(), StringComparison.Ordinal);
        Assert.Equal("1000", KeyValueStore.GetString("coins"));
    }

    [Fact]
    public void AFailedWriteIsShownOnceAndTriedAgain()
    {
        // Lets every row in but the one for "car". FAIL does not undo what the statement or
        // transaction did before it, so that is left to the store.
        Execute("CREATE TRIGGER full BEFORE INSERT ON prefs WHEN new.key = 'car' BEGIN SELECT RAISE(FAIL, 'disk full'); END");
        KeyValueStore.SetInt("coins", 0);
        KeyValueStore.SetInt("car", 1);
        Frames(300);
        Assert.NotNull(PlayerNotices.Take());
        Assert.Null(PlayerNotices.Take());
        Assert.True(KeyValueStore.IsBehind);
        // Neither row is there: the coins are not kept without the car that was set along with
        // them.
        Assert.Equal(0L, Execute("SELECT count(*) FROM prefs"));

        Execute("DROP TRIGGER full");
        // Nothing is set again, so both rows can come only from the store's own new attempt.
        Frames(150);
        Assert.False(KeyValueStore.IsBehind);
        Assert.Equal(2L, Execute("SELECT count(*) FROM prefs"));
    }

    [Fact]
    public void ASecondCopyOnTheSameFolderIsRefused() =>
        Assert.Contains(
            "already running",
            Assert.Throws<PlayerFacingException>(() => GameLoop.Start(GameLoop.Options)).Message,
            StringComparison.Ordinal);

    /// <summary>Fills the store with what a player had after 65 races, and answers it.</summary>
    private static Dictionary<string, object> WriteMidCareerProfile()
    {
        using Stream fixture = typeof(KeyValueStoreTests).Assembly.GetManifestResourceStream("MidCareerProfile.json")!;
        using JsonDocument profile = JsonDocument.Parse(fixture);
        // JSON has one kind of number, so the raw text decides: 64.0 is stored as a float and 64
        // as an int. The case with the point must stand before the one that takes any number.
        foreach (JsonProperty row in profile.RootElement.EnumerateObject())
        {
            switch (row.Value)
            {
                case { ValueKind: JsonValueKind.String } text:
                    KeyValueStore.SetString(row.Name, text.GetString()!);
                    break;
                case var number when number.GetRawText().Contains('.', StringComparison.Ordinal):
                    KeyValueStore.SetFloat(row.Name, number.GetSingle());
                    break;
                case var number:
                    KeyValueStore.SetInt(row.Name, number.GetInt32());
                    break;
            }
        }

        Frames(1);
        // A copy, so that later changes to the store leave the expected values as they are.
        return KeyValueStore.All.ToDictionary();
    }

    /// <summary>Null when the store holds exactly these values.</summary>
    private static string? Differences(Dictionary<string, object> expected)
    {
        // Counts keys that are missing, changed or added. Equals on boxed values compares the type
        // too, so an int 7 that came back as a float 7 is a difference.
        string[] changed =
        [
            .. expected.Where(pair => !KeyValueStore.All.TryGetValue(pair.Key, out object? value) || !value.Equals(pair.Value))
                .Select(pair => pair.Key),
            .. KeyValueStore.All.Keys.Except(expected.Keys),
        ];
        // Five names are enough to find the trouble and keep the message short.
        return changed.Length == 0 ? null : string.Join(", ", changed.Take(5));
    }

    /// <summary>
    /// The pattern takes in the profile, both backups, files set aside as damaged and whatever
    /// SQLite keeps beside them under the same name.
    /// </summary>
    private static string[] ProfileFiles() => Directory.GetFiles(DataFolder.Root, "profile*");

    private static void Restart(Action? meanwhile = null)
    {
        EngineOptions options = GameLoop.Options;
        GameLoop.Shutdown();
        // Runs between shutdown and start, when the engine is not using the files and they can be
        // replaced.
        meanwhile?.Invoke();
        GameLoop.Start(options);
    }

    private static object? Execute(string sql, string? file = null)
    {
        // Without pooling the file is closed when the connection is disposed of; a pooled
        // connection would keep it open while tests delete or replace it.
        using var connection = new SqliteConnection($"Data Source={file ?? Profile};Pooling=false");
        connection.Open();
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        // Gives the first column of the first row, with whole numbers as long, hence the 0L and 2L
        // above, and null for a statement that returns no rows.
        return command.ExecuteScalar();
    }
}

using Microsoft.Data.Sqlite;

namespace Vantak.Tests;

public sealed class KeyValueStoreTests : EngineFixture
{
    private static string Profile => DataFolder.PathOf("profile.db");

    [Fact]
    public void ValuesKeepTheirTypeAcrossARestart()
    {
        KeyValueStore.SetInt("level", -7);
        KeyValueStore.SetFloat("record", 64);
        KeyValueStore.SetString("coins", "1000");
        KeyValueStore.SetString("'); DROP TABLE prefs; --", "名前");
        KeyValueStore.SetInt("gone", 1);
        Frames(1);
        KeyValueStore.Delete("gone");

        Restart();

        Assert.Equal(
            (-7, 64f, "1000"), (KeyValueStore.GetInt("level"), KeyValueStore.GetFloat("record"), KeyValueStore.GetString("coins")));
        Assert.Equal("名前", KeyValueStore.GetString("'); DROP TABLE prefs; --"));
        Assert.Equal((5, 5), (KeyValueStore.GetInt("coins", 5), KeyValueStore.GetInt("gone", 5)));
        Assert.Null(PlayerNotices.Take());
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
        KeyValueStore.SetInt("coins", 500);

        Restart(() =>
        {
            byte[] good = File.ReadAllBytes(Profile);
            File.Delete(Profile);
            switch (damage)
            {
                case "another program's database":
                    Execute("CREATE TABLE prefs(k); INSERT INTO prefs VALUES ('coins')");
                    break;
                case "a folder":
                    Directory.CreateDirectory(Profile);
                    break;
                case "a link to nothing":
                    File.CreateSymbolicLink(Profile, DataFolder.PathOf("gone/profile.db"));
                    break;
                default:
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
        Assert.True(Path.Exists(DataFolder.PathOf("profile.damaged-1.db")));
    }

    [Fact]
    public void AFailedWriteIsShownOnceAndTriedAgain()
    {
        Execute("CREATE TRIGGER full BEFORE INSERT ON prefs WHEN new.key = 'car' BEGIN SELECT RAISE(FAIL, 'disk full'); END");
        KeyValueStore.SetInt("coins", 0);
        KeyValueStore.SetInt("car", 1);
        Frames(300);
        Assert.NotNull(PlayerNotices.Take());
        Assert.Null(PlayerNotices.Take());
        Assert.True(KeyValueStore.IsBehind);
        Assert.Equal(0L, Execute("SELECT count(*) FROM prefs"));

        Execute("DROP TRIGGER full");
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

    private static void Restart(Action? meanwhile = null)
    {
        EngineOptions options = GameLoop.Options;
        GameLoop.Shutdown();
        meanwhile?.Invoke();
        GameLoop.Start(options);
    }

    private static object? Execute(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={Profile};Pooling=false");
        connection.Open();
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}

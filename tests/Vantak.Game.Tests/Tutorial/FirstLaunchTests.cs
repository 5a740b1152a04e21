using Microsoft.Data.Sqlite;
using static Vantak.Tests.Outside;

namespace Vantak.Tests;

/// <summary>The shipped executable on an empty data folder, played with real keys and clicks and watched through its profile.</summary>
[Collection(WindowFactAttribute.Collection)]
public sealed class FirstLaunchTests : IDisposable
{
    private const string Size = "640x360";

    /// <summary>The guides that hold the race, and their keys by the names that both xdotool and a script know.</summary>
    internal static readonly (string Uid, string[] Keys)[] Lessons =
    [
        ("GuideSteerLeft", ["Left"]),
        ("GuideSteerRight", ["Right"]),
        ("GuideDrift", ["Right", "Down"]),
        ("GuideNitro", ["Up"]),
        ("GuideNitroAgain", ["Up"]),
    ];

    private readonly Journey player = new();

    [WindowFact("xdotool")]
    public void ANewPlayerIsTaughtWinsCollectsTheRewardsAndIsShownTheWayToTheCareer()
    {
        string[][] waysOn = Rehearse();
        using ChildProcess game = ChildProcess.Ours("vantak", ["--data", player.DataFolder, "--size", Size]);
        string window = Run("xdotool", "search", "--sync", "--onlyvisible", "--pid", $"{game.Id}").Trim();
        Run("xdotool", "mousemove", "--window", window, "320", "180");

        foreach ((string uid, string[] keys) in Lessons)
        {
            Await(uid, () => Progress(uid) == Tutorial.Status.START);
            Run("xdotool", ["keydown", .. keys]);
            Await($"the end of {uid}", () => Progress(uid) == Tutorial.Status.CLOSED);
            Run("xdotool", ["keyup", .. keys]);
        }

        Await("the win", () => Stored("LevelunlockStars0") > 0);
        Assert.Equal(0, Stored(TutorialManager.HAS_TEACHED));

        // The guide to the career runs on the home page, once the daily reward has been put aside.
        Await("the way home", () =>
        {
            Array.ForEach(waysOn, at => Run("xdotool", "mousemove", "--window", window, at[0], at[1], "click", "1", "sleep", "0.3"));
            return Progress("GuideCareer") != Tutorial.Status.NOTSTART;
        });
        Assert.Equal(1, Stored(TutorialManager.HAS_TEACHED));
        Assert.DoesNotContain(" Error ", File.ReadAllText(Path.Combine(player.DataFolder, "logs", "vantak.log")));
    }

    public void Dispose() => player.Dispose();

    /// <summary>Plays the same launch by script, to learn where the buttons from the result to the home page are.</summary>
    private static string[][] Rehearse()
    {
        IEnumerable<string> lessons = Lessons.SelectMany(lesson => (string[])
        [
            $"until {lesson.Uid} 90",
            .. lesson.Keys.Select(key => $"key {key} down"),
            "wait 0.1",
            .. lesson.Keys.Select(key => $"key {key} up"),
        ]);
        IEnumerable<string> buttons = ((string[])["btnGetRewards", "PopAdvRewards/btnClose", "btnRewardsContinue", "btnCloseStore"])
            .Select(button => $"until {button} 90\nwait 0.6\nwhere {button}\nclick {button}");
        string printed = Journey.Run(string.Join('\n', [.. lessons, .. buttons, "until GuideCareer"]), "--window", Size);
        return [.. printed.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split()[^2..])];
    }

    private Tutorial.Status Progress(string uid) => (Tutorial.Status)Stored(Tutorial.TutorialPrefix + uid);

    private long Stored(string key)
    {
        string file = Path.Combine(player.DataFolder, "profile.db");
        try
        {
            using var profile = new SqliteConnection($"Data Source={file};Mode=ReadOnly;Pooling=False");
            profile.Open();
            using var query = new SqliteCommand("SELECT value FROM prefs WHERE key = $key", profile);
            query.Parameters.AddWithValue("$key", key);
            return query.ExecuteScalar() as long? ?? 0;
        }
        catch (SqliteException)
        {
            // The game has not made its profile yet.
            return 0;
        }
    }
}

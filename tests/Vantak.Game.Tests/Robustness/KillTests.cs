/*
 * Kills the running game at random moments and checks that what it stored is all there or not
 * there at all. A round drives a child process by script, reads the keys, starts the deed, kills
 * the process, and compares the keys in a newly started game on the same data folder. KillWithin
 * ends and disposes of a process, so each kill must be followed by a new Start.
 */
using Xunit.Abstractions;

namespace Vantak.Tests;

/// <summary>The environment variable VANTAK_KILL_ROUNDS makes these tests as long as one likes.</summary>
public class KillTests(ITestOutputHelper report)
{
    private const double FirstAim = 20;
    private const string Funds = "set count_coin \"900000\"\nset count_gem \"500\"\nset count_n2o \"5\"\n";

    /// <summary>
    /// All keys of a deed must change when it succeeds, since a partial change counts as a failure.
    /// The approaches therefore first reset what is to be bought or won, such as Car_Locked2.
    /// </summary>
    private static readonly Deed[] Deeds =
    [
        new("nitro", ["count_coin", "count_n2o"], $"{Menus.AtHome}click btnN2oBar\nwait 0.7", "click btnN2OPack1"),
        new("coins", ["count_gem", "count_coin"], $"{Menus.AtHome}click btnCoinBar\nwait 0.7", "click btnCoinPack1"),
        new("car", ["count_coin", "Car_Locked2"], $"set Car_Locked2 0\n{GarageRig.InGarage}click btnNext\nclick btnNext",
            "click btnBuyCarUnlock"),
        new("upgrade", ["count_coin", "Car_Current_Accele_Level0"],
            $"set Car_Current_Accele_Level0 0\n{GarageRig.InGarage}click btnTuning\nwait 0.4", "click btnBuyUpgradeA"),
        new("result", ["count_coin", "LevelunlockStars1", "CurrentArchivementSkillPoint"],
            $"set LevelunlockStars1 0\n{Menus.AtHome}race 1\nautopilot on\ndrive -5 200", "until LayerRaceResult"),
    ];

    /// <summary>
    /// Seeded with the number of rounds, so the same number draws the same delays.
    /// </summary>
    private readonly Random random = new(Rounds);

    private static int Rounds =>
        int.TryParse(Environment.GetEnvironmentVariable("VANTAK_KILL_ROUNDS"), out int rounds) ? rounds : Deeds.Length;

    /// <summary>
    /// Each round kills the game around a purchase or a result, and then again while it opens the profile that this left.
    /// </summary>
    [Fact]
    public void AKilledGameStartsAgainWithEachDeedWholeOrAbsent()
    {
        using var journey = new Journey();
        Dictionary<Deed, double> aim = Deeds.ToDictionary(static deed => deed, static _ => FirstAim);
        ChildProcess game = journey.Start();
        for (int round = 0; round < Rounds; round++)
        {
            Deed deed = Deeds[round % Deeds.Length];
            game.Send($"{Funds}{deed.Approach}\n");
            // The answers arrive only after the approach has run, so the act starts from a known
            // state.
            string[] before = Read(game, deed.Keys);
            // The long wait keeps the game alive after the deed, as an early exit would fail in
            // KillWithin.
            game.Send($"{deed.Act}\nwait 60\n");
            KillWithin(game, aim[deed]);
            KillWhileStarting(journey);

            game = journey.Start();
            string[] after = Read(game, deed.Keys);
            int changed = before.Zip(after).Count(value => value.First != value.Second);
            report.WriteLine($"{deed.Name}: {(changed == 0 ? "absent" : "whole")}");
            Assert.True(changed == 0 || changed == deed.Keys.Length, $"{string.Join(", ", before)} became {string.Join(", ", after)}");

            // The kills close in on the moment at which the deed is stored, however fast the machine is.
            aim[deed] *= changed == 0 ? 2 : 0.5;
        }

        using (game)
        {
            Assert.Equal(0, game.Finish(Menus.AtHome).ExitCode);
        }

        Assert.Empty(Directory.GetFiles(journey.DataFolder, "*damaged*"));
    }

    [Fact]
    public void KeysWrittenInOneFrameAreStoredBothOrNeither()
    {
        string writes = string.Concat(Enumerable.Range(1, 1000).Select(static n => $"set left {n}\nset right {n}\nwait 0.02\n"));
        using var journey = new Journey();
        // Each round checks what the kill before it left, so one extra round is needed to check
        // the kill numbered Rounds.
        for (int round = 0; round <= Rounds; round++)
        {
            ChildProcess game = journey.Start();
            string[] pair = Read(game, ["left", "right"]);
            report.WriteLine(string.Join(' ', pair));
            Assert.Equal(pair[0], pair[1]);
            game.Send(Menus.AtHome);
            // Waits for an answer from the home page, so that the 40 ms fall into the writing and
            // not into the start.
            Read(game, ["left"]);
            game.Send(writes);
            KillWithin(game, milliseconds: 40);
        }
    }

    private static string[] Read(
        ChildProcess game, string[] keys) => Array.ConvertAll(keys, key => Menus.Values(game.Ask($"get {key}"))[0]);

    private void KillWhileStarting(Journey journey)
    {
        string claim = Path.Combine(journey.DataFolder, "lock");
        // A killed game leaves its lock behind. Without this deletion the wait below would end
        // before the new process had claimed the folder.
        File.Delete(claim);
        ChildProcess game = journey.Start();
        game.Send("wait 60\n");
        SpinWait.SpinUntil(() => File.Exists(claim) || game.HasExited);
        KillWithin(game, milliseconds: 250);
    }

    private void KillWithin(ChildProcess game, double milliseconds)
    {
        using (game)
        {
            Thread.Sleep(TimeSpan.FromMilliseconds(milliseconds * random.NextDouble()));
            // The scripts all end in long waits, so a process that is already gone has failed by
            // itself, and its errors are shown.
            if (game.HasExited)
            {
                Assert.Fail(game.Finish().Errors);
            }

            game.Kill();
        }
    }

    /// <summary>Something that changes several keys: the script that leads up to it, and the line that does it.</summary>
    private sealed record Deed(string Name, string[] Keys, string Approach, string Act);
}

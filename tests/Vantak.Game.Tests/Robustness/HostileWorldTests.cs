/*
 * Plays scripted journeys through the real game under bad conditions: damaged files, lost focus, a
 * changed clock and a full disk. A Journey owns the data folder, and what one Play leaves there is
 * what the next one finds, so damage is done between two of them.
 */
namespace Vantak.Tests;

public class HostileWorldTests
{
    private const string Garbage = "\0\u0001 not what it should be";

    [Fact]
    public void EachDamagedFileIsReportedInTurnAndTheLastEveningIsKept()
    {
        using var journey = new Journey();
        journey.Play($"set count_coin \"4321\"\n{Menus.AtHome}");
        // Damage follows a complete run, because the backup that saves the 4,321 coins has to
        // exist by then. The two messages come one after the other, hence the longer wait before
        // the second. The race then runs over the damaged recordings.
        Damage(journey, "profile.db", "settings.json", "page.bin", "recode.bin", "ghost_w.bin");

        journey.Play("""
            until PageHome
            wait 1
            expect txtMsg settings.json is damaged
            wait 6
            expect txtMsg backup was restored
            expect txtCoinNum 4,321
            race 1
            autopilot on
            until LayerRaceResult 200
            home
            """);
    }

    [Fact]
    public void APlayerWhoseGameIsLostIsToldSoInTheTeachingRace()
    {
        using var journey = new Journey();
        // With the backup damaged as well nothing can be restored, so the game opens in the race
        // instead of on the home page.
        Damage(journey, "profile.db", "profile.backup.db");
        journey.Play("until LayerRaceEntrance\nwait 1\nexpect txtMsg A new game was started");
    }

    [Fact]
    public void ARaceWaitsOutALostFocusAndSurvivesAResizeAndAChangedClock() => Journey.Run($"""
        {Menus.AtHome}
        race 1
        autopilot on
        drive 300
        focus off
        until LayerRacePause 1
        resize 1024 768
        clock 2020-01-01T00:00
        wait 60
        focus on
        key Escape
        drive 600
        resize 2560 1080
        until LayerRaceResult 200
        home
        """);

    [FullDiskFact]
    public void ADiskThatFillsDuringARaceLeavesOnlyWholeRecordingsAndNoDrafts()
    {
        using var journey = new Journey();
        using var disk = new FullDisk(journey.DataFolder);
        journey.Play(Menus.AtHome);
        // Rising amounts of free space let the disk run full at different points of the race.
        foreach (int free in (int[])[150_000, 450_000, 800_000])
        {
            disk.Leave(free);
            journey.Play($"{Menus.AtHome}race 1\nautopilot on\nuntil LayerRaceResult 200");

            string[] names = [.. Directory.GetFiles(journey.DataFolder).Select(Path.GetFileName)!];
            Assert.DoesNotContain(names, name => name.EndsWith(FileDraft.Suffix, StringComparison.Ordinal));
            // A recording may be missing altogether. One that exists must have both its signature
            // and its end block.
            foreach (string recording in names.Intersect(["recode.bin", "ghost_w.bin"]))
            {
                byte[] file = File.ReadAllBytes(Path.Combine(journey.DataFolder, recording));
                Assert.True(file.AsSpan().StartsWith("R\0E\0C\0"u8) && file.AsSpan().EndsWith("E\0N\0D\0\0\0\0\0"u8), $"{recording} is cut short");
            }
        }
    }

    private static void Damage(Journey journey, params string[] files) =>
        Array.ForEach(files, file => File.WriteAllText(Path.Combine(journey.DataFolder, file), Garbage));
}

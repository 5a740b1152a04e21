using System.Diagnostics;

namespace Vantak.Tools;

/// <summary>Runs race after race without a window, on one profile that starts empty.</summary>
internal sealed class RaceRunner : IDisposable
{
    /// <summary>Game seconds after which a race counts as stuck.</summary>
    private const float Patience = 900;

    private readonly GameDriver game;

    public RaceRunner(int seed)
    {
        game = new GameDriver(new PlayOptions { Seed = seed }, TextWriter.Null);
        game.SkipEntryScene();
        RaceEntry.LoadGameData();
    }

    /// <summary>Races a level to its result, in the car and with the nitro that the profile has.</summary>
    /// <exception cref="ScriptException">The game logged an error, or no result came.</exception>
    public RaceReport Race(int level, DrivingStyle driver)
    {
        var wallClock = Stopwatch.StartNew();
        float began = Clock.RealTime;
        GeneralManagement.ResultData? previous = RaceEntry.ShownResult;
        RaceEntry.Launch(level);
        Autopilot.Engage(driver);
        if (!game.RunUntil(() => RaceEntry.ShownResult is { } shown && shown != previous, Patience))
        {
            throw new ScriptException(
                $"level {level}: no result after {Patience} s, in scene {Scene.Name} and state {RaceManager.instance?.Status}");
        }

        return RaceReport.Of(RaceEntry.ShownResult!, Clock.RealTime - began, wallClock.Elapsed.TotalSeconds);
    }

    public void Dispose() => game.Dispose();
}

using System.Diagnostics;
using Vantak.Desktop;

namespace Vantak.Tools;

/// <summary>Starts the game as a returning player would, lets the autopilot race a level and times the frames.</summary>
internal sealed class Benchmark(GameDriver game)
{
    private const float Patience = 120;
    private const float WarmUpSeconds = 3;
    private const int MostFrames = 100_000;

    private readonly GlRenderer renderer = game.Window!.Renderer;
    private readonly List<double> frameMs = new(MostFrames);
    private readonly List<double> logicMs = new(MostFrames);

    private static bool IsRacing => RaceManager.instance.Status == RaceStatus.Racing;

    public BenchResult Run(int? wantedLevel, float seconds)
    {
        using var process = Process.GetCurrentProcess();
        KeyValueStore.SetInt("HAS_TEACHED", 1);
        game.RunFrame();
        TimeSpan start = DateTime.Now - process.StartTime;
        Await("the home page", static () => ViewStack.Instance is { HasPage: true });

        int level = wantedLevel ?? FirstLevelWithFullGrid();
        long launched = Stopwatch.GetTimestamp();
        Shortcuts.StartRace(game, level);
        game.RunFrame();
        TimeSpan load = Stopwatch.GetElapsedTime(launched);

        Autopilot.Engaged = true;
        Await("the start of the race", static () => IsRacing);
        game.Wait(WarmUpSeconds);

        (long draws, long triangles) = renderer.Drawn;
        (long bytes, int collections) = (GC.GetTotalAllocatedBytes(precise: true), GC.CollectionCount(2));
        Measure(seconds);
        bytes = GC.GetTotalAllocatedBytes(precise: true) - bytes;
        process.Refresh();
        return new BenchResult
        {
            Level = level,
            Track = Scene.Name,
            StartSeconds = Math.Round(start.TotalSeconds, 2),
            LoadSeconds = Math.Round(load.TotalSeconds, 2),
            MedianFps = Math.Round(1000 / Percentile(frameMs, 0.5), 1),
            P99FrameMs = Math.Round(Percentile(frameMs, 0.99), 1),
            LogicMs = Math.Round(Percentile(logicMs, 0.5), 2),
            BytesPerFrame = bytes / frameMs.Count,
            FullCollections = GC.CollectionCount(2) - collections,
            PeakMb = process.PeakWorkingSet64 >> 20,
            SettledMb = process.WorkingSet64 >> 20,
            Draws = (renderer.Drawn.Draws - draws) / frameMs.Count,
            Triangles = (renderer.Drawn.Triangles - triangles) / frameMs.Count,
            RenderScale = Quality.RenderScale,
            Multisampled = renderer.IsMultisampled,
        };
    }

    private static int FirstLevelWithFullGrid() => Enumerable.Range(0, LevelInfoData._ID_MAX)
        .FirstOrDefault(level => AIInfoManager.GetAIInfosByLevelId(level)?.Length == AIInfoManager.OpponentsPerLevel);

    private static double Percentile(List<double> values, double part) => values.Order().ElementAt((int)((values.Count - 1) * part));

    private void Await(string what, Func<bool> condition)
    {
        if (!game.RunUntil(condition, Patience))
        {
            throw new ScriptException($"Waited in vain for {what}. Shown now:\n{Widgets.Describe()}");
        }
    }

    private void Measure(float seconds)
    {
        float end = Clock.RealTime + seconds;
        do
        {
            long began = Stopwatch.GetTimestamp();
            TimeSpan drawnBefore = renderer.TimeSpent;
            game.RunFrame();
            frameMs.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
            logicMs.Add((game.LastFrameTime - (renderer.TimeSpent - drawnBefore)).TotalMilliseconds);
        }
        while (Clock.RealTime < end && frameMs.Count < MostFrames && IsRacing);
    }
}

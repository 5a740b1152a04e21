using System.Diagnostics;
using System.Runtime;
using Vantak.Desktop;

namespace Vantak.Tools;

/// <summary>Starts the game as a returning player would, lets the autopilot race a level and times the frames.</summary>
internal sealed class Benchmark(GameDriver game)
{
    private const float Patience = 120;
    private const float WarmUpSeconds = 3;

    /// <summary>The start's frames are watched from the first frame of the countdown to this long after "GO".</summary>
    private const float StartSeconds = 5;
    private const int MostFrames = 100_000;

    private readonly GlRenderer renderer = game.Window!.Renderer;
    private readonly List<double> frameMs = new(MostFrames);
    private readonly List<double> logicMs = new(MostFrames);
    private readonly List<double> startMs = new(MostFrames);

    /// <summary>When each of <see cref="startMs"/> began, on the real clock.</summary>
    private readonly List<float> startAt = new(MostFrames);

    /// <summary>Of the measured frames, those after the start's; all made whole, so that measuring allocates nothing in the race.</summary>
    private readonly List<double> afterStartMs = new(MostFrames);
    private float? wentAt;
    private long startCompiled;

    private static bool IsRacing => RaceManager.instance.Status == RaceStatus.Racing;

    /// <summary>
    /// Racing, and the race not yet ended: the flash after the finish, the replay behind it, the result and the music that those two
    /// make are not the race's, though the race stays racing until the flash has covered the screen.
    /// </summary>
    private static bool IsRaceOn => IsRacing && !PlayBackCtrl.Instance.ReplayLock;

    private static bool IsCountingDown => RaceManager.instance.Status == RaceStatus.Ready;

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
        Await("the countdown", static () => IsCountingDown || IsRacing);
        while (!IsRacing)
        {
            TimedFrame();
        }

        wentAt ??= Clock.RealTime;
        while (Clock.RealTime < wentAt + WarmUpSeconds)
        {
            TimedFrame();
        }

        (long draws, long triangles) = renderer.Drawn;
        (long bytes, int collections, int full) = (GC.GetTotalAllocatedBytes(precise: true), GC.CollectionCount(0), GC.CollectionCount(2));
        float measuredFrom = Clock.RealTime;
        Measure(seconds);
        bytes = GC.GetTotalAllocatedBytes(precise: true) - bytes;
        process.Refresh();
        int longest = startMs.IndexOf(startMs.Max());
        return new BenchResult
        {
            Level = level,
            Track = Scene.Name,
            StartSeconds = Math.Round(start.TotalSeconds, 2),
            LoadSeconds = Math.Round(load.TotalSeconds, 2),
            MedianFps = Math.Round(1000 / Percentile(frameMs, 0.5), 1),
            P99FrameMs = Math.Round(Percentile(frameMs, 0.99), 1),
            StartLongestMs = Math.Round(startMs.Max(), 1),
            StartLongestToMedian = Math.Round(startMs.Max() / Percentile(frameMs, 0.5), 2),
            StartLongestAt = Math.Round(startAt[longest] - wentAt!.Value, 2),
            StartCompiledMethods = startCompiled,
            RaceLongestMs = Math.Round(afterStartMs.DefaultIfEmpty(0).Max(), 1),
            LogicMs = Math.Round(Percentile(logicMs, 0.5), 2),
            MeasuredSeconds = Math.Round(Clock.RealTime - measuredFrom, 1),
            BytesPerFrame = bytes / frameMs.Count,
            Collections = GC.CollectionCount(0) - collections,
            FullCollections = GC.CollectionCount(2) - full,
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

    private void Await(string what, Func<bool> condition) => game.Await(condition, Patience, $"Waited in vain for {what}");

    private void Measure(float seconds)
    {
        float end = Clock.RealTime + seconds;
        do
        {
            TimeSpan drawnBefore = renderer.TimeSpent;
            frameMs.Add(TimedFrame());
            logicMs.Add((game.LastFrameTime - (renderer.TimeSpent - drawnBefore)).TotalMilliseconds);
        }
        while (Clock.RealTime < end && frameMs.Count < MostFrames && IsRaceOn);
    }

    /// <summary>Runs a frame and answers its milliseconds, which count among the start's until <see cref="StartSeconds"/> after "GO".</summary>
    private double TimedFrame()
    {
        long began = Stopwatch.GetTimestamp();
        float at = Clock.RealTime;
        long compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        game.RunFrame();
        double ms = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        wentAt ??= IsRacing ? Clock.RealTime : null;
        if (wentAt is null || Clock.RealTime < wentAt + StartSeconds)
        {
            startMs.Add(ms);
            startAt.Add(at);
            startCompiled += JitInfo.GetCompiledMethodCount(currentThread: true) - compiled;
        }
        else
        {
            afterStartMs.Add(ms);
        }

        return ms;
    }
}

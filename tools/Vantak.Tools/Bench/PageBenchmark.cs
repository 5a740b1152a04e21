using System.Diagnostics;
using Vantak.Desktop;

namespace Vantak.Tools;

/// <summary>Opens the menus' pages one after another, as a returning player, and times the frames of each.</summary>
internal sealed class PageBenchmark(GameDriver game, TextWriter output)
{
    private const float Patience = 300;

    /// <summary>For the page's entrance to end before its frames are timed.</summary>
    private const float SettleSeconds = 1.5f;

    private const float RaceWarmUpSeconds = 3;

    /// <summary>Each page, and the script lines that lead to it from wherever the one before left the game.</summary>
    private static readonly (string Name, string[] Way)[] Pages =
    [
        ("home", ["home"]),
        ("exams", ["home", "open LayerExamlList"]),
        ("daily", ["home", $"open LayerStore {(int)StoreModules.StoreSignNoneTop}"]),
        ("levels", ["home", "open LayerLevelList"]),
        ("store-nitro", ["home", $"open LayerStore {(int)StoreModules.StoreN2o}"]),
        ("store-bundles", ["home", $"open LayerStore {(int)StoreModules.StoreGift}"]),
        ("map", ["home", "open LayerMapCareer"]),
        ("race", []),
        ("results", []),
    ];

    private readonly ScriptPlayer player = new(game, output);
    private readonly List<double> frameMs = [];

    public static IEnumerable<string> Names => Pages.Select(static page => page.Name);

    /// <summary>Measures the pages in the order of <see cref="Names"/>, one JSON line each; the results come after the race.</summary>
    public void Run(IReadOnlyCollection<string> wanted, int level, float seconds)
    {
        KeyValueStore.SetInt("HAS_TEACHED", 1);
        Shortcuts.WinCareerUpTo(level);
        game.RunFrame();
        foreach ((string name, string[] way) in Pages.Where(page => wanted.Contains(page.Name)))
        {
            if (name == "race")
            {
                StartRace(level);
            }
            else if (name == "results")
            {
                FinishRace(level);
            }
            else
            {
                foreach (string line in way)
                {
                    player.Execute(line);
                }

                game.Wait(SettleSeconds);
            }

            Measure(seconds);
            List<double> sorted = [.. frameMs.Order()];
            double median = sorted[sorted.Count / 2];
            var result = new
            {
                page = name,
                medianFps = Math.Round(1000 / median, 1),
                fps = Math.Round(1000 * sorted.Count / sorted.Sum(), 1),
                medianFrameMs = Math.Round(median, 1),
                longestFrameMs = Math.Round(sorted[^1], 1),
                frames = sorted.Count,
                window = $"{Screen.Width}x{Screen.Height}",
                renderScale = Quality.RenderScale,
            };
            output.WriteLine(System.Text.Json.JsonSerializer.Serialize(result));
        }
    }

    private static bool IsRacing => RaceManager.instance?.Status == RaceStatus.Racing;

    private void StartRace(int level)
    {
        if (IsRacing)
        {
            return;
        }

        // From the home page, as a player would start it: the pop-ups that greet a returning player would hold the race up.
        player.Execute("home");
        Shortcuts.StartRace(game, level);
        Autopilot.Engaged = true;
        Await("the start of the race", static () => IsRacing);
        game.Wait(RaceWarmUpSeconds);
    }

    private void FinishRace(int level)
    {
        StartRace(level);
        Await("the end of the race", static () => !Cars.AreRacing);
        Await("the results", static () => Scene.Find<LayerRaceResult>() is not null);
        game.Wait(SettleSeconds * 2);
    }

    private void Await(string what, Func<bool> condition) => game.Await(condition, Patience, $"Waited in vain for {what}");

    private void Measure(float seconds)
    {
        frameMs.Clear();
        float end = Clock.RealTime + seconds;
        do
        {
            long began = Stopwatch.GetTimestamp();
            game.RunFrame();
            frameMs.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }
        while (Clock.RealTime < end);
    }
}

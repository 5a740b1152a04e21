using System.Reflection;

namespace Vantak.Tools;

/// <summary>Ways to a part of the game that skip the clicks leading there.</summary>
internal static class Shortcuts
{
    private const float Patience = 60;
    private const int Loaded = 100;

    /// <summary>Returns once the level's track is loaded, before the countdown.</summary>
    public static void StartRace(GameDriver game, int level)
    {
        if (LevelInfoManager.GetLevelInfoByLevelId(level) is null)
        {
            throw new ScriptException($"there is no level {level}");
        }

        RaceManager? before = RaceManager.instance;
        game.SkipEntryScene();
        RaceEntry.Launch(level);
        game.RunUntil(static () => Scene.Find<LoadManager>() is { CurrentProgress: >= Loaded }, Patience);
        Scene.Find<LoadManager>()?.ClickToContinue();
        if (!game.RunUntil(() => RaceManager.instance.IsAlive() && RaceManager.instance != before, Patience))
        {
            throw new ScriptException($"the race did not begin. Shown now:\n{Widgets.Describe()}");
        }
    }

    /// <summary>Waits for the game's first page, then shows a screen through its presenter.</summary>
    public static void OpenScreen(GameDriver game, string view, int? data)
    {
        Type presenter = typeof(AbstractView).Assembly.GetType($"{nameof(Vantak)}.{view}Presenter")
            ?? throw new ScriptException($"there is no screen of the class {view}");
        if (!game.RunUntil(static () => ViewStack.Instance is { HasPage: true }, Patience))
        {
            throw new ScriptException($"no page is open to show it over. Shown now:\n{Widgets.Describe()}");
        }

        const BindingFlags inherited = BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy;
        dynamic instance = presenter.GetProperty("Instance", inherited)!.GetValue(null)!;
        if (data is { } given)
        {
            instance.ShowPanel(given);
        }
        else
        {
            instance.ShowPanel();
        }

        game.RunFrame();
    }
}

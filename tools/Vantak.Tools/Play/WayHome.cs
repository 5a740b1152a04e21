namespace Vantak.Tools;

/// <summary>Finds the home page from anywhere, as a player who knows the game would.</summary>
internal static class WayHome
{
    private const int MostSteps = 120;
    private const string HomeButton = "btnGameModeCareer";

    /// <summary>Buttons that lead out of a screen, the most direct first.</summary>
    private static readonly string[] Exits =
    [
        "btnSkip", "btnHome", "btnQuit", "btnRewardsContinue", "btnContinue", "btnGetRewards", "btnTouchContinue", "btnStartGame",
        "btnClose",
    ];

    /// <summary>What the lessons of the teaching race ask for.</summary>
    private static readonly string[] Lessons = ["Left", "Right", "Right Down", "Up"];

    /// <summary>The page must be as new: time runs, and no layer is left over, whether shown or only on the stack.</summary>
    private static bool IsHome => Scene.Name == UIConstant.SCENE_ROOT && Clock.TimeScale == 1 && !GeneralManagement.Instance.HasLayer()
        && !Scene.FindAll<AbstractView>().Exists(view => view.panelLevel == PanelLevel.LAYER && view is not MapView)
        && Widgets.Reachable().Any(button => button.Control is { Name: HomeButton, IsUsable: true });

    /// <exception cref="ScriptException">It is a dead end.</exception>
    public static void Walk(ScriptPlayer player)
    {
        Input.ReleaseAll();
        player.Execute("focus on");
        for (int step = 0; !IsHome; step++)
        {
            if (step == MostSteps)
            {
                throw new ScriptException($"there is no way home. Shown now:\n{Widgets.Describe()}");
            }

            foreach (string line in NextStep(step))
            {
                player.Execute(line);
            }

            player.Execute("wait 0.7");
        }
    }

    private static string[] NextStep(int step)
    {
        if (TutorialManager.instance.IsTeachNow && RaceManager.instance?.Status is RaceStatus.Racing or RaceStatus.Paused)
        {
            string[] keys = Lessons[step % Lessons.Length].Split(' ');
            return [.. keys.Select(key => $"key {key} down"), "wait 0.6", .. keys.Select(key => $"key {key} up"), "finish 60"];
        }

        (Control Control, Vector2 Point)[] buttons = [.. Widgets.Reachable().Where(button => button.Control.IsUsable)];
        (Control Control, Vector2 Point)[] exits = [.. Exits.SelectMany(name => buttons.Where(button => button.Control.Name == name))];

        // A pop-up may ignore the back key, and then its own buttons are tried in turn.
        bool triesAny = step % 3 == 2 && exits.Length == 0 && buttons.Length > 0;
        Vector2? point = triesAny ? buttons[step / 3 % buttons.Length].Point : exits.Length > 0 ? exits[0].Point : null;
        return [point is { } at ? $"click {at.X} {Screen.Height - at.Y}" : "key Escape"];
    }
}

/*
 * Next draws a kind of input by weight, lets it make its script lines and ends with a pause, so
 * that the game runs on between inputs. Every choice comes from the one Random that is passed in,
 * so the order and number of draws are part of what a seed means: changing a list or a weight
 * changes the runs of old seeds. The presses counted in PickButton steer later picks toward
 * buttons used less.
 */
namespace Vantak.Tools;

/// <summary>Makes up one input after another as script lines: mostly what a player would do, and some of what none should.</summary>
internal sealed class Whims(Random random)
{
    private static readonly string[] Texts =
        ["Ada", "x", "<color=red>", "</size>", "{0}{1}", "' OR 1=1 --", "../..#", "车神", "🏁🏁", new string('W', 60)];

    private static readonly string[] Sizes = ["1920 1080", "1280 720", "1024 768", "2560 1080", "640 360", "700 1000", "3840 600"];
    /// <summary>
    /// Repeats serve as weights: three of the twelve entries are 0, so a quarter of the pauses have
    /// no length.
    /// </summary>
    private static readonly float[] Pauses = [0, 0, 0, 0.02f, 0.05f, 0.1f, 0.2f, 0.35f, 0.35f, 0.6f, 1, 3];
    private static readonly Key[] DrivingKeys = [Key.Left, Key.Right, Key.Down, Key.Up];

    /// <summary>Each kind of input, with how often it is picked in the menus and while a race runs.</summary>
    private static readonly (int InMenus, int InRace, Func<Whims, string[]> Make)[] Kinds =
    [
        (110, 8, static whims => whims.ClickButton(times: 1)),
        (12, 2, static whims => whims.ClickButton(times: 2)),
        (8, 2, static whims => whims.HoldButtonOverKey()),
        (12, 8, static whims => [$"click {whims.AnyPoint()}"]),
        (12, 4, static whims => [$"drag {whims.AnyPoint()} {whims.AnyPoint()}"]),
        (6, 1, static whims => [$"point {whims.AnyPoint()}", $"wheel {whims.OneOf(-9, -3, -1, 1, 3, 9)}"]),
        (3, 1, static whims => [$"type {whims.OneOf(Texts)}"]),
        (10, 2, static _ => ["key Escape"]),
        (10, 40, static whims => [$"key {whims.OneOf(Enum.GetValues<Key>())} {whims.OneOf("", "", "down", "up")}"]),
        (4, 32, static whims => whims.HoldKeys()),
        (2, 2, static whims => ["focus off", whims.Pause(), "focus on"]),
        (2, 2, static whims => [$"resize {whims.OneOf(Sizes)}"]),
        (1, 0, static _ => ["wait 20"]),
        (1, 1, static whims => [$"clock {Clock.Now.AddHours(whims.OneOf(-9000, -30, -1, 1, 5, 24, 24, 24, 900)):s}"]),
        (0, 16, static whims => [$"autopilot {whims.OneOf("on", "on", "on", "off")}", $"finish {whims.OneOf(10, 200)}", "autopilot off"]),
    ];

    /// <summary>
    /// Keyed by the button's path in the scene, so buttons that share a path share a count.
    /// </summary>
    private readonly Dictionary<string, int> presses = [];

    public int ButtonsPressed => presses.Count;

    public string[] Next()
    {
        // A forced tutorial takes the race weights too, even when no race runs.
        bool racing = Cars.AreRacing || TutorialManager.instance.HasTutorialForce;
        return [.. Weighted(Kinds, kind => racing ? kind.InRace : kind.InMenus).Make(this), Pause()];
    }

    private string Pause() => $"wait {OneOf(Pauses)}";

    /// <summary>
    /// Next excludes its upper bound, so points run from 0 to one less than the screen's size at
    /// this moment.
    /// </summary>
    private string AnyPoint() => $"{random.Next(Screen.Width)} {random.Next(Screen.Height)}";

    /// <summary>
    /// The path goes in as a # line to tell a reader which button the bare point meant. With no
    /// button in reach, it waits for one second instead.
    /// </summary>
    private string[] ClickButton(int times) =>
        PickButton() is var (path, point) ? [$"# {path}", .. Enumerable.Repeat($"click {point}", times)] : ["wait 1"];

    /// <summary>The screen can change between a press and its release, or in the very frame of the release.</summary>
    private string[] HoldButtonOverKey()
    {
        Key key = OneOf(Key.Escape, Key.Escape, Key.Enter, Key.C, Key.Up);
        return PickButton() is var (path, point)
            ? [$"# {path}", $"point {point}", "key MouseLeft down", OneOf($"key {key}", "wait 0"), $"keys MouseLeft {key}"]
            : [$"key {key}"];
    }

    /// <summary>
    /// Both draws can give the same key, which is then pressed twice and released twice.
    /// </summary>
    private string[] HoldKeys()
    {
        (Key first, Key second) = (OneOf(DrivingKeys), OneOf(DrivingKeys));
        return [$"key {first} down", $"key {second} down", Pause(), $"key {first} up", $"key {second} up"];
    }

    /// <summary>Prefers the buttons that it has pressed least, which is what takes it deep into the game.</summary>
    private (string Path, string Point)? PickButton()
    {
        (string Path, Vector2 Point)[] buttons = [.. Widgets.Reachable().Select(button => (button.Control.SceneObject.Path, button.Point))];
        if (buttons.Length == 0)
        {
            return null;
        }

        (string path, Vector2 point) = Weighted(buttons, button => 1.0 / (1 + presses.GetValueOrDefault(button.Path)));
        // A button pressed three times weighs 1/4 against 1 for a new one. A double click counts
        // as one press, since this runs once for each pick.
        presses[path] = presses.GetValueOrDefault(path) + 1;
        // The button's point is measured from the bottom and the script's from the top: at a
        // height of 720, a Y of 100 becomes 620.
        return (path, $"{point.X:0} {Screen.Height - point.Y:0}");
    }

    private T OneOf<T>(params T[] choices) => choices[random.Next(choices.Length)];

    /// <summary>
    /// Choices must not be empty; PickButton returns before it calls this with none.
    /// </summary>
    private T Weighted<T>(T[] choices, Func<T, double> weight)
    {
        // Weights 2, 3 and 5 sum to 10. A draw of 0.4 leaves 4, the first takes it to 2, the
        // second to -1, and so the second is chosen.
        double left = random.NextDouble() * choices.Sum(weight);
        // The strict comparison keeps a weight of 0 from being picked here. The first choice is
        // the fallback if rounding leaves a remainder after the last.
        return choices.FirstOrDefault(choice => (left -= weight(choice)) < 0, choices[0]);
    }
}

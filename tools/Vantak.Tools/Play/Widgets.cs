using System.Text;
using MotionState = Vantak.UiBaseMotion.MotionState;

namespace Vantak.Tools;

/// <summary>
/// What a player sees on the screen. A name is that of a screen's class or of an object, the end of an object's path
/// (<c>PopCommon/btnOk</c>; steps in between may be left out) or, failing those, a text as it is shown.
/// </summary>
internal static class Widgets
{
    /// <summary>The places in a widget at which a click is tried, as parts of its size from its middle.</summary>
    private static readonly Vector2[] ClickSpots = [new(0, 0), new(-0.3f, 0), new(0.3f, 0), new(0, 0.3f), new(0, -0.3f)];

    /// <summary>What is still to be looked at as the scene is searched, depth first.</summary>
    private static readonly Stack<Transform> Walked = [];

    public static bool IsShown(string name) => Scene.Name == name || Find(name).Count > 0;

    public static List<string> TextsOf(string name) =>
        [.. Require(name).SelectMany(VisibleTexts).Distinct().Select(text => text.PlainText)];

    public static Vector2 CenterOf(string name) => Require(name)[0].GetInChildren<Graphic>()!.RectTransform.ScreenCenter;

    /// <summary>
    /// A click would reach the widget, and no entrance or exit is moving it: a button that slides in takes clicks on its way, but a
    /// click that is pressed where it was and let go where it has got to is no click.
    /// </summary>
    public static bool IsReady(string name) => Find(name).Exists(candidate => IsStill(candidate) && ReachablePoint(candidate) is not null);

    /// <summary>A point at which a click reaches the widget.</summary>
    public static Vector2 ClickPointOf(string name)
    {
        List<SceneObject> candidates = Require(name);
        return candidates.Select(ReachablePoint).FirstOrDefault(point => point is not null)
            ?? throw new ScriptException(
                candidates[0].Transform is RectTransform area && UiPointer.HitTest(area.ScreenCenter) is { } cover
                    ? $"{candidates[0].Path} cannot be clicked: the pointer hits {cover.SceneObject.Path}"
                    : $"{candidates[0].Path} takes no clicks");
    }

    /// <summary>The classes of the visible screens.</summary>
    public static IEnumerable<string> Screens() =>
        Scene.FindAll<AbstractView>().Where(view => IsVisible(view.SceneObject)).Select(view => view.GetType().Name);

    /// <summary>The controls that a click would reach, and where.</summary>
    public static IEnumerable<(Control Control, Vector2 Point)> Reachable() =>
        from control in Scene.FindAll<Control>()
        let point = ReachablePoint(control.SceneObject)
        where point is not null
        select (control, point.Value);

    /// <summary>The scene, the open screens, the visible texts, and the controls that a click would reach.</summary>
    public static string Describe()
    {
        var lines = new StringBuilder($"scene {Scene.Name}");
        foreach (string screen in Screens())
        {
            lines.Append($"\nscreen {screen}");
        }

        foreach (Text text in Scene.FindAll<Text>().Where(IsReadable))
        {
            lines.Append($"\ntext {text.Name} \"{text.PlainText.ReplaceLineEndings(" ")}\"");
        }

        foreach ((Control control, _) in Reachable())
        {
            string label = VisibleTexts(control.SceneObject).FirstOrDefault() is { } text ? $" \"{text.PlainText}\"" : "";
            lines.Append($"\nbutton {control.Name}{label}{(control.IsUsable ? "" : " (disabled)")}");
        }

        if (UiFocus.IsShown && UiFocus.Current is { } focused)
        {
            lines.Append($"\nfocus {focused.Name}");
        }

        return lines.ToString();
    }

    private static List<SceneObject> Require(string name) =>
        Find(name) is [_, ..] found ? found : throw new ScriptException($"{name} is not shown. Shown now:\n{Describe()}");

    /// <summary>
    /// Walks the scene rather than listing it: <c>until</c> asks every frame, and lists of every object and text would leave the
    /// collector more than the game itself does in a race, and so swell the memory that a script measures.
    /// </summary>
    private static List<SceneObject> Find(string name)
    {
        string[] steps = name.Split('/');
        List<SceneObject> named = [], reading = [];
        Walked.Clear();
        for (int i = Scene.Roots.Count - 1; i >= 0; i--)
        {
            Walked.Push(Scene.Roots[i]);
        }

        while (Walked.TryPop(out Transform? node))
        {
            if (!node.SceneObject.ActiveSelf)
            {
                continue;
            }

            if (EndsPath(node, steps))
            {
                named.Add(node.SceneObject);
            }

            if (node.Get<Text>() is { } text && Reads(text, name) && IsReadable(text))
            {
                reading.Add(node.SceneObject);
            }

            for (int i = node.ChildCount - 1; i >= 0; i--)
            {
                Walked.Push(node.GetChild(i));
            }
        }

        named.RemoveAll(found => !IsVisible(found));
        return named.Count > 0 ? named : reading;
    }

    private static bool Reads(Text text, string words) => text.PlainText.Equals(words, StringComparison.OrdinalIgnoreCase);

    private static bool EndsPath(Transform node, string[] steps)
    {
        if (!IsCalled(node, steps[^1]))
        {
            return false;
        }

        int unmatched = steps.Length - 1;
        for (Transform? above = node.Parent; above is not null && unmatched > 0; above = above.Parent)
        {
            unmatched -= IsCalled(above, steps[unmatched - 1]) ? 1 : 0;
        }

        return unmatched == 0;
    }

    private static bool IsCalled(Transform node, string name) => node.Name == name || node.Get<AbstractView>()?.GetType().Name == name;

    private static bool IsVisible(SceneObject target) => target.GetAllInChildren<Graphic>().Exists(graphic => graphic.IsVisible);

    private static bool IsReadable(Text text) => text.PlainText.Length > 0 && text.IsVisible;

    private static IEnumerable<Text> VisibleTexts(SceneObject target) => target.GetAllInChildren<Text>().Where(IsReadable);

    private static bool IsStill(SceneObject target)
    {
        for (Transform? node = target.Transform; node is not null; node = node.Parent)
        {
            foreach (Component component in node.SceneObject.Components)
            {
                if (component is UiBaseMotion { motionState: MotionState.Opening or MotionState.Closing })
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>A click on a label reaches the button around it, and one on a frame reaches the button inside it.</summary>
    private static Vector2? ReachablePoint(SceneObject target)
    {
        if (target.Transform is not RectTransform area)
        {
            return null;
        }

        foreach (Vector2 spot in ClickSpots)
        {
            Vector2 point = area.TransformPoint(new Vector3(area.Rect.Center + (spot * area.Rect.Size), 0)).XY;
            Transform? receiver = UiPointer.ReceiverAt(point)?.Transform;
            bool reaches = receiver is not null && (receiver.IsWithin(area) || (area.IsWithin(receiver) && target.Get<Control>() is null));
            if (reaches && new Rect(Vector2.Zero, Screen.Size).Contains(point))
            {
                return point;
            }
        }

        return null;
    }
}

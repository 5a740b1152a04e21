/*
 * Builds a scene around the UI root, registers one page and two layers as widgets, and collects
 * what those screens report. A test calls Open inside its sandbox before it touches the stack or a
 * presenter. The screens then append to the shared Events list, and TakeEvents hands over the
 * entries so far and empties it.
 */
using Vantak.Content;

namespace Vantak.Tests;

/// <summary>A scene with nothing but the screen framework, and plain screens that write down what happens to them.</summary>
internal static class Stage
{
    public static List<string> Events { get; } = [];

    public static ViewStack Stack => ViewStack.Instance!;

    public static void Open()
    {
        KeyValueStore.SetInt(TutorialManager.HAS_TEACHED, 1);
        GeneralManagement.Instance.LoadAtlas();
        Register<TestPage>(PanelLevel.PAGE, UIViewComponent.ROOT);
        Register<TestLayerA>(PanelLevel.LAYER, UIViewComponent.LEVEL);
        Register<TestLayerB>(PanelLevel.LAYER, UIViewComponent.LEVELINFO);
        Scene.Register(nameof(Stage), () => UiRoot.Create());
        Scene.Load(nameof(Stage));
        Sandbox.Frames(2);
    }

    public static void PressEscape()
    {
        Input.Press(Key.Escape);
        Input.Release(Key.Escape);
        Sandbox.Frames(3);
    }

    /// <summary>Clicks once the screen has settled, and waits for any press motion.</summary>
    public static void Press(Button button)
    {
        Sandbox.Seconds(0.6f);
        button.Click();
        Sandbox.Seconds(0.6f);
    }

    public static string[] TakeEvents()
    {
        // Copied before Clear, because returning the list itself would hand the caller an emptied
        // one.
        string[] events = [.. Events];
        Events.Clear();
        return events;
    }

    private static void Register<TView>(PanelLevel level, UIViewComponent id)
        where TView : AbstractView, new() => Ui.RegisterWidget(typeof(TView).Name, root =>
    {
        root.SceneObject.Add(new TView { panelLevel = level, ViewIndex = (int)id });
        // btnGo has a namesake in TestAction and btnStray has none, so tests can also press a
        // button without an action.
        RectTransform.Create("btnGo", root).SceneObject.Add(new Button());
        RectTransform.Create("btnStray", root).SceneObject.Add(new Button());
    });
}

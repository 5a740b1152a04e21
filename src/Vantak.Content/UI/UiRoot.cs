using static Vantak.Content.Ui;

namespace Vantak.Content;

/// <summary>
/// What every scene with screens stands on: the canvas, the bus, the view stack with its four levels, and the motion registry.
/// </summary>
public static class UiRoot
{
    private const string RootName = "UIRoot";

    /// <summary>Adds it to the scene being built.</summary>
    public static ViewStack Create() => Furnish(RectTransform.Create(RootName));

    /// <summary>Makes the root of a widget template into it.</summary>
    public static ViewStack Furnish(RectTransform root)
    {
        SceneObject owner = root.Named(RootName).SceneObject;
        owner.Tag = RootName;
        Canvas.AddTo(owner);
        owner.Add(new MVCMsgController());
        owner.AddChild(nameof(UiMotionManager)).Add(new AudioSource()).Having(new UiMotionManager());

        var stack = new ViewStack { page = Group("Page"), layer = Group("Layer"), pop = Group("Pop"), toast = Group("Toast") };
        stack.page.SceneObject.Tag = "PanelRoot";
        root.With(stack.page, stack.layer, stack.pop, stack.toast);
        return owner.Add(stack);
    }
}

namespace Vantak.Engine;

/// <summary>Keeps the objects of a template or a scene dormant until all their fields and bindings are set.</summary>
internal static class Construction
{
    private static List<SceneObject>? held;

    public static bool Hold(SceneObject target)
    {
        held?.Add(target);
        return held is not null;
    }

    /// <summary>A construction inside another belongs to the outer one and wakes with it.</summary>
    public static void Run(Action build)
    {
        if (held is not null)
        {
            build();
            return;
        }

        List<SceneObject> built = held = [];
        try
        {
            build();
        }
        finally
        {
            held = null;
        }

        built.ForEach(static target => target.Dormant = false);
        List<SceneObject> tops = built.FindAll(static target => target.RefreshFlags());
        tops.ForEach(static target => target.RefreshComponents());
    }
}

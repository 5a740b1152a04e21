namespace Vantak.Engine;

/// <summary>
/// Makes ahead what a part of the scene draws when it first shows, so that no frame has to: each renderer's shader, textures and
/// mesh, enabled or not, and the pictures and glyphs of the widgets on screen canvases, shown or hidden. A software driver waits for
/// all that a frame has drawn before it makes a new texture's smaller levels, so a picture first copied in the middle of a frame
/// costs that frame far more than its pixels.
/// </summary>
public static class WarmUp
{
    private static readonly List<SceneObject> Pending = [];

    /// <summary>
    /// Has the objects and all beneath them made ready just before the next frame is drawn, once every component created by then
    /// has started and set up what it draws with. Without a window nothing is drawn, and nothing is made.
    /// </summary>
    public static void Request(IEnumerable<SceneObject> roots) => Pending.AddRange(roots);

    /// <summary>Whether a request waits for the next frame.</summary>
    public static bool IsPending => Pending.Count > 0;

    /// <summary>Just before the frame is drawn.</summary>
    internal static void RunPending(IGraphicsDevice? graphics)
    {
        if (Pending.Count == 0)
        {
            return;
        }

        SceneObject[] roots = [.. Pending.Where(static root => root.IsAlive())];
        Pending.Clear();
        if (graphics is null)
        {
            return;
        }

        List<Renderer> renderers = [];
        HashSet<Texture> pictures = [];
        foreach (SceneObject root in roots)
        {
            renderers.AddRange(root.GetAllInChildren<Renderer>(includeInactive: true));
        }

        UiRenderer.Prepare(roots, pictures);

        graphics.Prepare(renderers, [.. pictures]);
    }

    internal static void Clear() => Pending.Clear();
}

namespace Vantak.Engine;

/// <summary>
/// The root of a tree of widgets; its object has a <see cref="Engine.RectTransform"/>. A screen canvas covers the window with at least
/// <see cref="ReferenceResolution"/> units each way, and its world space is pixels from the lower left corner. A canvas inside another
/// is drawn and hit by its own <see cref="Order"/>.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> RunningCanvases = [];

    public static Vector2 ReferenceResolution => new(1920, 1080);

    /// <summary>Pixels to a unit of a screen canvas.</summary>
    public static float ScaleFactor => Math.Min(Screen.Width / ReferenceResolution.X, Screen.Height / ReferenceResolution.Y);

    /// <summary>The size of a screen canvas, in units.</summary>
    public static Vector2 ScreenSize => Screen.Size / ScaleFactor;

    /// <summary>0 while the width matches the reference, 1 while the height does.</summary>
    public static float Match => Screen.Aspect > ReferenceResolution.X / ReferenceResolution.Y ? 1 : 0;

    /// <summary>Back to front.</summary>
    public static IReadOnlyList<Canvas> Running => RunningCanvases;

    /// <summary>Stands in the 3D scene where its transform puts it, is read from its -z side and takes no pointer.</summary>
    public bool WorldSpace { get; init; }

    /// <summary>Higher canvases lie on top.</summary>
    public int Order { get; init; }

    /// <summary>A screen canvas that has its size at once, so that its widgets can be measured while they are built.</summary>
    public static Canvas AddTo(SceneObject root, int order = 0)
    {
        Canvas canvas = root.Add(new Canvas { Order = order });
        canvas.FitScreen();
        return canvas;
    }

    protected override void OnEnable()
    {
        RunningCanvases.Insert(RunningCanvases.FindLastIndex(other => other.Order <= Order) + 1, this);
        Screen.Resized += FitScreen;
        FitScreen();
    }

    protected override void OnDisable()
    {
        RunningCanvases.Remove(this);
        Screen.Resized -= FitScreen;
    }

    private void FitScreen()
    {
        if (WorldSpace || Transform.Parent?.GetInParents<Canvas>() is not null)
        {
            return;
        }

        RectTransform rect = this.RectTransform;
        rect.Size = ScreenSize;
        rect.LocalScale = new Vector3(ScaleFactor);
        rect.Position = new Vector3(Screen.Size / 2, 0);
    }
}

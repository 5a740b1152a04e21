namespace Vantak.Tests;

/// <summary>A running engine with one screen canvas in a 1920 by 1080 window.</summary>
public abstract class UiFixture : EngineFixture
{
    protected UiFixture() => Root = Canvas.AddTo(RectTransform.Create("canvas").SceneObject).RectTransform;

    protected RectTransform Root { get; }

    protected static T Widget<T>(T component, Transform parent, float width, float height, float x = 0, float y = 0) where T : Component
    {
        RectTransform rect = RectTransform.Create(typeof(T).Name, parent);
        rect.SizeDelta = new Vector2(width, height);
        rect.AnchoredPosition = new Vector2(x, y);
        return rect.SceneObject.Add(component);
    }

    /// <summary>Presses at the first point, moves through the others a frame at a time, and lets go at the last.</summary>
    protected static void Stroke(params Vector2[] points)
    {
        foreach (Vector2 point in points)
        {
            Input.MovePointer(point);
            Input.Press(Key.MouseLeft);
            Frames(1);
        }

        Input.Release(Key.MouseLeft);
        Frames(1);
    }
}

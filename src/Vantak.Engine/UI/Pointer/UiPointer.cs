namespace Vantak.Engine;

/// <summary>
/// Finds the widget under the pointer and sends it the pointer's events, before each frame's logic. An event goes to the nearest object,
/// from the graphic that was hit upwards, with a running component that handles it. Points are pixels from the lower left corner.
/// </summary>
public static class UiPointer
{
    /// <summary>How far a press moves, in canvas units, before it is a drag.</summary>
    internal const float DragThreshold = 12;

    private static readonly List<Graphic> Hits = [];
    private static SceneObject? hovered;
    private static SceneObject? pressed;
    private static SceneObject? clickable;
    private static SceneObject? draggable;
    private static Vector2 pressPosition;
    private static bool dragging;

    /// <summary>Whether the pointer is over any widget that blocks it.</summary>
    public static bool IsOverUi => HitTest(Input.Pointer) is not null;

    private static PointerEvent Now => new(Input.Pointer, Input.PointerDelta, pressPosition, Input.Wheel);

    /// <summary>The topmost graphic that blocks the pointer at a point.</summary>
    public static Graphic? HitTest(Vector2 point)
    {
        CollectHits(point);
        Graphic? top = Hits.Count > 0 ? Hits[^1] : null;
        Hits.Clear();
        return top;
    }

    /// <summary>Every graphic that blocks the pointer at a point, the topmost first.</summary>
    public static List<Graphic> HitTestAll(Vector2 point)
    {
        CollectHits(point);
        return [.. Enumerable.Reverse(Hits)];
    }

    /// <summary>The object that a press or click at a point goes to.</summary>
    public static SceneObject? ReceiverAt(Vector2 point)
    {
        Graphic? hit = HitTest(point);
        return HandlerOf<IPressHandler>(hit) ?? HandlerOf<IClickHandler>(hit);
    }

    /// <summary>Presses and lets go on an object at a point, as a quick click there would, through the same handlers.</summary>
    internal static void Click(SceneObject target, Vector2 point)
    {
        var click = new PointerEvent(point, Vector2.Zero, point, 0);
        if (InputField.Focused is { } field && field.SceneObject != target)
        {
            field.EndEdit();
        }

        Send<IPressHandler>(target, handler => handler.OnPointerDown(click));
        Send<IPressHandler>(target, handler => handler.OnPointerUp(click));
        Send<IClickHandler>(target, handler => handler.OnPointerClick(click));
    }

    /// <summary>The object that a press at a point goes to.</summary>
    internal static SceneObject? PressReceiverAt(Vector2 point) => HandlerOf<IPressHandler>(HitTest(point));

    internal static void Update()
    {
        Graphic? hit = HitTest(Input.Pointer);
        Hover(HandlerOf<IHoverHandler>(hit));
        if (Input.WasPressed(Key.MouseLeft))
        {
            Press(hit);
        }

        Drag();
        if (Input.WasReleased(Key.MouseLeft))
        {
            Release(hit);
        }

        if (Input.Wheel != 0)
        {
            Send<IWheelHandler>(HandlerOf<IWheelHandler>(hit), static handler => handler.OnWheel(Now));
        }

        Gestures.Update(overUi: hit is not null);
    }

    private static void Hover(SceneObject? target)
    {
        if (target != hovered)
        {
            Send<IHoverHandler>(hovered, static handler => handler.OnPointerExit(Now));
            hovered = target;
            Send<IHoverHandler>(hovered, static handler => handler.OnPointerEnter(Now));
        }
    }

    private static void Press(Graphic? hit)
    {
        pressPosition = Input.Pointer;
        pressed = HandlerOf<IPressHandler>(hit);
        clickable = HandlerOf<IClickHandler>(hit);
        draggable = HandlerOf<IDragHandler>(hit);
        if (InputField.Focused is { } field && field.SceneObject != pressed)
        {
            field.EndEdit();
        }

        Send<IPressHandler>(pressed, static handler => handler.OnPointerDown(Now));
    }

    private static void Drag()
    {
        if (draggable is null || Input.PointerDelta == Vector2.Zero)
        {
            return;
        }

        if (!dragging && Vector2.Distance(Input.Pointer, pressPosition) > DragThreshold * Canvas.ScaleFactor)
        {
            dragging = true;
            clickable = null;
            if (pressed != draggable)
            {
                LetGo();
            }

            Send<IDragHandler>(draggable, static handler => handler.OnBeginDrag(Now));
        }

        if (dragging)
        {
            Send<IDragHandler>(draggable, static handler => handler.OnDrag(Now));
        }
    }

    private static void Release(Graphic? hit)
    {
        LetGo();
        if (dragging)
        {
            Send<IDragHandler>(draggable, static handler => handler.OnEndDrag(Now));
        }
        else if (clickable == HandlerOf<IClickHandler>(hit))
        {
            Send<IClickHandler>(clickable, static handler => handler.OnPointerClick(Now));
        }

        clickable = draggable = null;
        dragging = false;
    }

    private static void LetGo()
    {
        Send<IPressHandler>(pressed, static handler => handler.OnPointerUp(Now));
        pressed = null;
    }

    private static SceneObject? HandlerOf<T>(Graphic? hit) where T : class
    {
        Transform? node = hit?.Transform;
        while (node is not null && node.Get<T>() is not Component { IsRunning: true })
        {
            node = node.Parent;
        }

        return node?.SceneObject;
    }

    private static void Send<T>(SceneObject? target, Action<T> message) where T : class
    {
        for (int i = 0; target is not null && i < target.Components.Count; i++)
        {
            if (target.Components[i] is T and Component { IsRunning: true } handler)
            {
                handler.Call(typeof(T).Name, static (self, send) => send((T)(object)self), message);
            }
        }
    }

    private static void CollectHits(Vector2 point)
    {
        Hits.Clear();
        for (int i = 0; i < Canvas.Running.Count; i++)
        {
            if (!Canvas.Running[i].WorldSpace)
            {
                CollectHits(Canvas.Running[i].Transform, point);
            }
        }
    }

    private static void CollectHits(Transform node, Vector2 point)
    {
        int hitsBefore = Hits.Count;
        IReadOnlyList<Component> components = node.SceneObject.Components;
        for (int i = 1; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Graphic { IsRunning: true, BlocksPointer: true } graphic when node.RectTransform.ContainsScreenPoint(point):
                    Hits.Add(graphic);
                    break;
                case OpacityGroup { IsRunning: true, BlocksPointer: false }:
                case Mask { IsRunning: true } when !node.RectTransform.ContainsScreenPoint(point):
                    Hits.RemoveRange(hitsBefore, Hits.Count - hitsBefore);
                    return;
            }
        }

        foreach (Transform child in node.ChildList)
        {
            if (child.SceneObject.ActiveSelf && child.Get<Canvas>() is null)
            {
                CollectHits(child, point);
            }
        }
    }
}

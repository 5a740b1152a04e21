namespace Vantak;

/// <summary>
/// Marks a toast, a hint or a reward's counter, and keeps where it stands while it is shown, so that the next message can keep clear
/// of it. <see cref="Settle"/> moves the box to the nearest place that covers no words of the screens in sight and no other message.
/// </summary>
public sealed class MessagePlace : Component
{
    /// <summary>The part that is placed and that the others keep clear of; its parent's space is the one the search steps in.</summary>
    public RectTransform box = null!;

    private Rect? taken;
    private Vector2 home;

    /// <summary>In world units while the message is shown; none before it settles or once it is hidden.</summary>
    internal Rect? Taken => SceneObject.ActiveInHierarchy ? taken : null;

    /// <summary>
    /// Answers the anchored position nearest to <paramref name="wanted"/> that leaves the others uncovered, and keeps it, with the way
    /// that a message rises by into it: as much of <paramref name="rise"/> as is clear below the place.
    /// </summary>
    /// <remarks>The box is not moved: a toast rises into the place that this finds.</remarks>
    public (Vector2 Place, float Rise) Settle(Vector2 wanted, float rise = 0)
    {
        Transform space = box.Parent ?? box;
        Rect here = MessageLane.InSpace(space, box, box.Rect);
        Vector2 shift = wanted - box.AnchoredPosition;
        List<Rect> obstacles = MessageLane.Obstacles(space, this);
        var at = new Rect(here.Min + shift, here.Size);
        float moved = MessageLane.Nearest(at, MessageLane.RoomOf(space), obstacles);
        at = at with { Y = at.Y + moved };
        float way = MessageLane.ClearBelow(at, obstacles, rise);
        taken = MessageLane.InWorld(space, at with { Y = at.Y - way, Height = at.Height + way });
        return (wanted + new Vector2(0, moved), way);
    }

    /// <summary>Moves the box from where its template put it to the nearest place of the lane.</summary>
    public void SettleBox() => box.AnchoredPosition = Settle(home).Place;

    protected override void OnCreate() => home = box.AnchoredPosition;

    protected override void OnDisable() => taken = null;
}

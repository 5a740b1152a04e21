namespace Vantak;

/// <summary>
/// The one rule by which toasts, hints and reward counters find their place: a message stands where its screen puts it when that
/// covers no words of the screens in sight and no other message shown; otherwise it moves straight up or down to the nearest place
/// that does, in steps of <see cref="Step"/>, below the menus' bar. Where every place covers something, it takes the one that covers
/// the least, the nearest of those.
/// </summary>
public static class MessageLane
{
    /// <summary>The height of the navigation bar at the top of the menus, in canvas units: no message stands in it.</summary>
    public const float TopBarHeight = 120;

    /// <summary>Canvas units.</summary>
    public const float Step = 8;

    /// <summary>What a message leaves free around words and other messages, in canvas units.</summary>
    private const float Clearance = 2 * Step;

    /// <summary>
    /// How far a message of <paramref name="at"/> moves up (positive) or down to cover none of <paramref name="covered"/>, within
    /// <paramref name="room"/>. All in one space, y up.
    /// </summary>
    public static float Nearest(Rect at, Rect room, IReadOnlyList<Rect> covered)
    {
        float highest = room.Max.Y - at.Max.Y;
        float lowest = room.Y - at.Y;
        (float Moved, float Covered) best = (0, float.MaxValue);
        int steps = (int)MathF.Ceiling(MathF.Max(MathF.Abs(highest), MathF.Abs(lowest)) / Step);
        for (int step = 0; step <= steps && best.Covered > 0; step++)
        {
            foreach (float moved in step == 0 ? [0f] : new[] { -step * Step, step * Step })
            {
                float within = Math.Clamp(moved, MathF.Min(lowest, 0), MathF.Max(highest, 0));
                float area = Overlap(new Rect(at.X, at.Y + within, at.Width, at.Height), covered);
                if (area < best.Covered)
                {
                    best = (within, area);
                }
            }
        }

        return best.Moved;
    }

    /// <summary>How far below <paramref name="at"/>, up to <paramref name="most"/>, nothing of <paramref name="covered"/> lies.</summary>
    public static float ClearBelow(Rect at, IReadOnlyList<Rect> covered, float most)
    {
        float clear = MathF.Max(0, most);
        foreach (Rect other in covered)
        {
            bool across = other.X < at.Max.X && other.Max.X > at.X;
            if (across && other.Max.Y <= at.Y)
            {
                clear = MathF.Min(clear, at.Y - other.Max.Y);
            }
        }

        return clear;
    }

    /// <summary>What a message keeps clear of, in <paramref name="space"/>: the words of the screens in sight and the other messages.</summary>
    internal static List<Rect> Obstacles(Transform space, MessagePlace self)
    {
        List<Rect> covered = [];
        List<MessagePlace> messages = Scene.FindAll<MessagePlace>();
        foreach (MessagePlace other in messages)
        {
            if (other != self && other.Taken is { } taken)
            {
                covered.Add(Grown(FromWorld(space, taken)));
            }
        }

        foreach (Text text in Scene.FindAll<Text>())
        {
            if (text.PlainText.Length > 0 && text.GetInParents<MessagePlace>() is null && IsRead(text)
                && Seen(space, text.RectTransform, WordsOf(text)) is { } words)
            {
                covered.Add(Grown(words));
            }
        }

        return covered;
    }

    /// <summary>The canvas below the menus' bar, in <paramref name="space"/>.</summary>
    internal static Rect RoomOf(Transform space)
    {
        float top = Screen.Height - (TopBarHeight * Canvas.ScaleFactor);
        return FromWorld(space, new Rect(0, 0, Screen.Width, MathF.Max(0, top)));
    }

    /// <summary>A rectangle of <paramref name="owner"/>'s own space in <paramref name="space"/>.</summary>
    public static Rect InSpace(Transform space, Transform owner, Rect rect) => FromWorld(space, InWorld(owner, rect));

    /// <summary>
    /// The part of a rectangle of <paramref name="owner"/>'s own space that the masks around it let be seen, in
    /// <paramref name="space"/>; none where they hide it all, as a card scrolled out of its strip.
    /// </summary>
    public static Rect? Seen(Transform space, Transform owner, Rect rect)
    {
        Rect seen = InSpace(space, owner, rect);
        for (Transform? at = owner; at is not null; at = at.Parent)
        {
            if (at.Get<Mask>() is not null && at is RectTransform clip)
            {
                Rect window = InSpace(space, clip, clip.Rect);
                Vector2 low = Vector2.Max(seen.Min, window.Min);
                Vector2 high = Vector2.Min(seen.Max, window.Max);
                if (high.X <= low.X || high.Y <= low.Y)
                {
                    return null;
                }

                seen = new Rect(low, high - low);
            }
        }

        return seen;
    }

    internal static Rect InWorld(Transform owner, Rect rect) =>
        Spanned(owner.TransformPoint(new Vector3(rect.Min, 0)).XY, owner.TransformPoint(new Vector3(rect.Max, 0)).XY);

    private static Rect FromWorld(Transform space, Rect world) => Spanned(
        space.InverseTransformPoint(new Vector3(world.Min, 0)).XY, space.InverseTransformPoint(new Vector3(world.Max, 0)).XY);

    /// <summary>With room around it for a message's border and glow.</summary>
    private static Rect Grown(Rect rect) => new(rect.Min - new Vector2(Clearance), rect.Size + new Vector2(2 * Clearance));

    private static Rect Spanned(Vector2 one, Vector2 other) => new(Vector2.Min(one, other), Vector2.Abs(other - one));

    /// <summary>A text on a screen that is open and flat, and not under another screen.</summary>
    private static bool IsRead(Text text)
    {
        AbstractView? view = text.GetInParents<AbstractView>();
        if (view is null || !text.SceneObject.ActiveInHierarchy || text.Color.A <= 0 || text.GetInParents<Canvas>() is not { WorldSpace: false })
        {
            return false;
        }

        // What lies over it counts, unless that is a message: the lane keeps messages apart by their own places.
        Graphic? top = UiPointer.HitTestAll(text.RectTransform.ScreenCenter).Find(static hit => !IsMessage(hit));
        return top is null || top.GetInParents<AbstractView>() == view;
    }

    private static bool IsMessage(Graphic graphic) =>
        graphic.GetInParents<MessagePlace>() is not null || graphic.GetInParents<AbstractView>() is { panelLevel: PanelLevel.TOAST };

    /// <summary>
    /// Where the letters stand, in the text's own space: within its rectangle, or about it for a label that is as wide as its text,
    /// which is drawn whole whatever size its rectangle has been left at.
    /// </summary>
    public static Rect WordsOf(Text text)
    {
        Rect rect = text.RectTransform.Rect;
        Vector2 size = text.SizesToText ? text.TextSize : Vector2.Min(text.TextSize, rect.Size);
        return new Rect(rect.Min + ((rect.Size - size) * text.Align.Fraction()), size);
    }

    /// <summary>The area of <paramref name="area"/> that each of <paramref name="others"/> covers, summed.</summary>
    public static float Overlap(Rect area, IReadOnlyList<Rect> others)
    {
        float sum = 0;
        foreach (Rect other in others)
        {
            Vector2 low = Vector2.Max(area.Min, other.Min);
            Vector2 high = Vector2.Min(area.Max, other.Max);
            sum += MathF.Max(0, high.X - low.X) * MathF.Max(0, high.Y - low.Y);
        }

        return sum;
    }
}

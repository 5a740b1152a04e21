namespace Vantak.Content;

/// <summary>
/// Keeps a guide's ring, arrow and bubble on the widget that it points at, wherever that is laid out, and keeps the guide out of sight
/// while its screen is covered or the widget is not there. The bubble stands beside the widget, where it covers no text.
/// </summary>
internal sealed class GuideSpotlight(
    string uid, string? targetName, SceneObject content, RectTransform ring, RectTransform arrow, RectTransform? bubble) : Component
{
    private const float RingMargin = 10;
    private const float ArrowDistance = 36;

    /// <summary>From the ring to the near edge of the bubble: room for the arrow between them.</summary>
    private const float BubbleGap = 68;

    private const float StepOut = 24;
    private const int MostStepsOut = 12;

    /// <summary>Frames between two searches for the bubble's place: the screen beneath may still be sliding in.</summary>
    private const int FramesPerSearch = 5;

    private static readonly float[] Shifts = [0, -0.25f, 0.25f, -0.5f, 0.5f, -1, 1];

    private Tutorial? step;
    private RectTransform? target;
    private Placement? placement;

    /// <summary>The control that this guide has the key focus start on, while it shows.</summary>
    private Control? focusTarget;

    /// <summary>Where the bubble's middle goes, and the way from the bubble to the widget.</summary>
    internal readonly record struct Placement(Vector2 Centre, Vector2 Towards);

    protected override void OnEnable()
    {
        step = TutorialManager.instance.Get(uid);
        target = targetName is null ? null : step?.Transform.FindInTree(targetName) as RectTransform;
        placement = null;
    }

    protected override void OnLateFrame()
    {
        bool hasPlace = targetName is null || (target.IsAlive() && target.SceneObject.ActiveInHierarchy);
        content.SetActive(hasPlace && step is { IsScreenOnTop: true });
        Aim(content.ActiveSelf ? target?.Get<Control>() : null);
        if (content.ActiveSelf && target is not null)
        {
            PointAt(target);
        }
    }

    protected override void OnDisable() => Aim(null);

    /// <summary>So that Enter alone does what the guide asks.</summary>
    private void Aim(Control? control)
    {
        if (control != focusTarget)
        {
            focusTarget = control;
            UiFocus.Prefer(control);
        }
    }

    private void PointAt(RectTransform widget)
    {
        Rect aim = Grown(LocalRect(widget, widget.Rect), RingMargin);
        ring.AnchoredPosition = aim.Center;
        ring.SizeDelta = aim.Size;
        if (bubble is null)
        {
            // The arrow alone goes on the side that has more room.
            Vector2 towards = aim.Center.Y > 0 ? Vector2.UnitY : -Vector2.UnitY;
            PlaceArrow(aim.Center - (towards * ((aim.Height / 2) + ArrowDistance)), towards);
            return;
        }

        if (placement is null || Clock.FrameCount % FramesPerSearch == 0)
        {
            placement = BestPlace(aim, widget);
        }

        (Vector2 centre, Vector2 way) = placement.Value;
        bubble.AnchoredPosition = centre;
        Vector2 half = bubble.Rect.Size / 2;
        float reach = MathF.Max(0, half.X - BubbleGap);
        Vector2 arrowAt = way.X == 0
            ? new Vector2(Math.Clamp(aim.Center.X, centre.X - reach, centre.X + reach), centre.Y + (way.Y * half.Y))
            : new Vector2(centre.X + (way.X * half.X), Math.Clamp(aim.Center.Y, centre.Y - half.Y, centre.Y + half.Y));
        PlaceArrow(arrowAt + (way * (BubbleGap - ArrowDistance)), way);
    }

    /// <param name="towards">The way that it points.</param>
    private void PlaceArrow(Vector2 at, Vector2 towards)
    {
        arrow.AnchoredPosition = at;
        arrow.LocalEulerAngles = new Vector3(0, 0, MathF.Atan2(towards.X, -towards.Y) * 180 / MathF.PI);
    }

    private Placement BestPlace(Rect aim, RectTransform widget)
    {
        Rect room = Grown(this.RectTransform.Rect, -Theme.Margin / 2);
        (List<Rect> texts, List<Rect> pictures) = Obstacles(widget);
        texts.Add(aim);
        return Place(aim, bubble!.Rect.Size, room, texts, pictures);
    }

    /// <summary>
    /// Tries the bubble above and below the widget, then at its sides, each time a little further out and a little to either side, and
    /// keeps the nearest place that covers the least text, and then the fewest pictures. Where no place both lies in the room and lets
    /// the arrow meet the widget (one off screen, or nearly as large as it), the bubble is moved into the room all the same, so that
    /// its words are seen: pointing at the widget if it can, over it if it must.
    /// </summary>
    /// <param name="aim">The widget with its ring, in the same space as <paramref name="room"/>.</param>
    /// <param name="texts">What the bubble should not cover, the widget included.</param>
    internal static Placement Place(Rect aim, Vector2 bubbleSize, Rect room, List<Rect> texts, List<Rect> pictures)
    {
        Placement best = default;
        (int Misfit, float Text, float Pictures) least = (int.MaxValue, 0, 0);
        foreach (Vector2 towards in Sides(aim))
        {
            // The bubble and the gap that holds the arrow.
            Vector2 size = bubbleSize + (Vector2.Abs(towards) * BubbleGap);
            for (int stepOut = 0; stepOut <= MostStepsOut; stepOut++)
            {
                foreach (float shift in Shifts)
                {
                    Vector2 across = new Vector2(towards.Y, towards.X) * shift * (towards.X == 0 ? size.X : size.Y);
                    Vector2 reach = ((aim.Size + size) / 2) + new Vector2(stepOut * StepOut);
                    Vector2 centre = aim.Center - (towards * reach) + across;
                    var wanted = new Rect(centre - (size / 2), size);
                    Rect covered = MovedInto(wanted, room);

                    // Moved, the bubble may cover the widget; with no way to point, it is only a caption.
                    int misfit = (Inside(wanted, room) ? 0 : 1) + (CanPoint(covered, aim, towards) ? 0 : 2);
                    var cost = (misfit, Overlap(covered, texts), Overlap(covered, pictures));
                    if (cost.CompareTo(least) < 0)
                    {
                        (least, best) = (cost, new Placement(covered.Center - (towards * BubbleGap / 2), towards));
                    }
                }
            }
        }

        return best;
    }

    /// <summary>Whether the arrow, which stays within the bubble's width or height, still meets the widget.</summary>
    private static bool CanPoint(Rect covered, Rect aim, Vector2 towards)
    {
        float inset = towards.X == 0 ? BubbleGap : 0;
        (float low, float high, float aimLow, float aimHigh) = towards.X == 0
            ? (covered.X + inset, covered.Max.X - inset, aim.X, aim.Max.X)
            : (covered.Y, covered.Max.Y, aim.Y, aim.Max.Y);
        return low <= aimHigh && high >= aimLow;
    }

    /// <summary>The ways from the bubble to the widget: from the side with more room first, above or below before the sides.</summary>
    private static Vector2[] Sides(Rect aim)
    {
        Vector2 vertical = aim.Center.Y > 0 ? Vector2.UnitY : -Vector2.UnitY;
        Vector2 horizontal = aim.Center.X > 0 ? Vector2.UnitX : -Vector2.UnitX;
        return [vertical, -vertical, horizontal, -horizontal];
    }

    /// <summary>The texts and pictures that the player sees, other than the widget's own and the guide's.</summary>
    private (List<Rect> Texts, List<Rect> Pictures) Obstacles(RectTransform widget)
    {
        AbstractView? guides = GetInParents<AbstractView>();
        var texts = new List<Rect>();
        var pictures = new List<Rect>();
        foreach (Graphic graphic in Scene.FindAll<Graphic>())
        {
            bool isText = graphic is Text { PlainText.Length: > 0 };
            bool isPicture = graphic is Image { Shape: null, Color.A: >= 0.6f } image && (image.Sprite is not null || image.Texture is not null);
            if ((isText || isPicture) && graphic.RectTransform is { } rect && IsSeen(graphic, rect, guides, widget))
            {
                (isText ? texts : pictures).Add(LocalRect(rect, isText ? TextBox((Text)graphic) : rect.Rect));
            }
        }

        return (texts, pictures);
    }

    /// <summary>On a flat canvas, outside the widget and the guides, and not under a screen that covers it.</summary>
    private static bool IsSeen(Graphic graphic, RectTransform rect, AbstractView? guides, RectTransform widget)
    {
        AbstractView? view = graphic.GetInParents<AbstractView>();
        if (view is null || view == guides || graphic.GetInParents<Canvas>() is not { WorldSpace: false } || IsWithin(rect, widget))
        {
            return false;
        }

        Graphic? top = UiPointer.HitTest(rect.ScreenCenter);
        return top is null || top.GetInParents<AbstractView>() == view;
    }

    private static bool IsWithin(Transform inner, Transform outer)
    {
        for (Transform? at = inner; at is not null; at = at.Parent)
        {
            if (at == outer)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Where the letters stand in the text's own rectangle.</summary>
    private static Rect TextBox(Text text)
    {
        Rect rect = text.RectTransform.Rect;
        Vector2 size = Vector2.Min(text.TextSize, rect.Size);
        return new Rect(rect.Min + ((rect.Size - size) * text.Align.Fraction()), size);
    }

    /// <summary>A rectangle of another widget in this one's space.</summary>
    private Rect LocalRect(RectTransform owner, Rect rect)
    {
        Vector2 low = Transform.InverseTransformPoint(owner.TransformPoint(new Vector3(rect.Min, 0))).XY;
        Vector2 high = Transform.InverseTransformPoint(owner.TransformPoint(new Vector3(rect.Max, 0))).XY;
        return new Rect(Vector2.Min(low, high), Vector2.Abs(high - low));
    }

    private static Rect Grown(Rect rect, float margin) => new(rect.Min - new Vector2(margin), rect.Size + new Vector2(2 * margin));

    /// <summary>The nearest place of <paramref name="rect"/> inside <paramref name="room"/>; centred on a way that it is too large for.</summary>
    private static Rect MovedInto(Rect rect, Rect room)
    {
        return new Rect(new Vector2(Into(rect.X, rect.Width, room.X, room.Width), Into(rect.Y, rect.Height, room.Y, room.Height)), rect.Size);

        static float Into(float at, float length, float low, float span) =>
            length >= span ? low + ((span - length) / 2) : Math.Clamp(at, low, low + span - length);
    }

    private static bool Inside(Rect inner, Rect outer) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    private static float Overlap(Rect area, List<Rect> others)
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

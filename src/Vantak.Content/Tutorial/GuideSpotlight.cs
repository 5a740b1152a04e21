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

    /// <summary>How far past either end of the bubble the arrow may stand, so that it can reach through a narrow gap.</summary>
    private const float ArrowReach = 96;

    /// <summary>What the arrow keeps from the ends of the widget's side that it points at.</summary>
    private const float ArrowInset = 16;

    /// <summary>The pointer's triangle, within the square of its icon.</summary>
    private const float ArrowSize = 48;

    private static readonly float[] Shifts = [0, -0.25f, 0.25f, -0.5f, 0.5f, -0.75f, 0.75f, -1, 1, -1.25f, 1.25f, -1.5f, 1.5f];

    private Tutorial? step;
    private RectTransform? target;
    private Placement? placement;

    /// <summary>The control that this guide has the key focus start on, while it shows.</summary>
    private Control? focusTarget;

    /// <summary>Where the bubble's middle goes, the way from the bubble to the widget, and where the arrow stands.</summary>
    internal readonly record struct Placement(Vector2 Centre, Vector2 Towards, Vector2 Arrow);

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
        Rect aim = Grown(MessageLane.InSpace(Transform, widget, widget.Rect), RingMargin);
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

        (Vector2 centre, Vector2 way, Vector2 arrowAt) = placement.Value;
        bubble.AnchoredPosition = centre;
        PlaceArrow(arrowAt, way);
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
    /// Tries the bubble above and below the widget, then at its sides, each time a little further out and a little further to either
    /// side, with the arrow just off the widget where it covers least; keeps the nearest place where bubble and arrow cover the least
    /// text, and then the fewest pictures and controls. Where no place both lies in the room and lets the arrow meet the widget (one off
    /// screen, or nearly as large as it), the bubble is moved into the room all the same, so that its words are seen: pointing at the
    /// widget if it can, over it if it must.
    /// </summary>
    /// <param name="aim">The widget with its ring, in the same space as <paramref name="room"/>.</param>
    /// <param name="texts">What the bubble should not cover, the widget included.</param>
    internal static Placement Place(Rect aim, Vector2 bubbleSize, Rect room, List<Rect> texts, List<Rect> pictures)
    {
        Placement best = default;
        (int Misfit, float Text, float Pictures) least = (int.MaxValue, 0, 0);
        foreach (Vector2 towards in Sides(aim))
        {
            for (int stepOut = 0; stepOut <= MostStepsOut; stepOut++)
            {
                foreach (float shift in Shifts)
                {
                    Vector2 across = new Vector2(towards.Y, towards.X) * shift * (towards.X == 0 ? bubbleSize.X : bubbleSize.Y);
                    Vector2 reach = ((aim.Size + bubbleSize) / 2) + new Vector2(BubbleGap + (stepOut * StepOut));
                    Vector2 centre = aim.Center - (towards * reach) + across;
                    var wanted = new Rect(centre - (bubbleSize / 2), bubbleSize);
                    Rect covered = MovedInto(wanted, room);

                    // Moved, the bubble may cover the widget; with no way to point, it is only a caption.
                    Vector2? arrow = ArrowFor(covered, aim, towards, texts, pictures);
                    Rect arrowBox = ArrowBox(arrow ?? NearestArrow(aim, towards, aim.Center));
                    int misfit = (Inside(wanted, room) ? 0 : 1) + (arrow is null ? 2 : 0);
                    var cost = (misfit, MessageLane.Overlap(covered, texts) + MessageLane.Overlap(arrowBox, texts),
                        MessageLane.Overlap(covered, pictures) + MessageLane.Overlap(arrowBox, pictures));
                    if (cost.CompareTo(least) < 0)
                    {
                        (least, best) = (cost, new Placement(covered.Center, towards, arrowBox.Center));
                    }
                }
            }
        }

        return best;
    }

    /// <summary>
    /// Where the arrow covers least between bubble and widget: just off the widget or just off the bubble, as near the widget's middle
    /// as the bubble reaches or at either end of that stretch. None where the bubble reaches no part of the widget's side.
    /// </summary>
    private static Vector2? ArrowFor(Rect bubble, Rect aim, Vector2 towards, List<Rect> texts, List<Rect> pictures)
    {
        bool upright = towards.X == 0;
        (float aimLow, float aimHigh, float low, float high, float middle) = upright
            ? (aim.X, aim.Max.X, bubble.X, bubble.Max.X, aim.Center.X)
            : (aim.Y, aim.Max.Y, bubble.Y, bubble.Max.Y, aim.Center.Y);
        float from = MathF.Max(aimLow + ArrowInset, low - ArrowReach);
        float to = MathF.Min(aimHigh - ArrowInset, high + ArrowReach);
        if (from > to)
        {
            return null;
        }

        // Just off the widget's side that faces the bubble, or just off the bubble's.
        Vector2 offBubble = bubble.Center + (towards * ((bubble.Size / 2) + new Vector2(BubbleGap - ArrowDistance)));
        Vector2 offWidget = aim.Center - (towards * ((aim.Size / 2) + new Vector2(ArrowDistance)));
        Vector2? best = null;
        (float Text, float Pictures) least = (float.MaxValue, 0);
        foreach (Vector2 off in new[] { offWidget, offBubble })
        {
            foreach (float along in new[] { Math.Clamp(middle, from, to), from, to })
            {
                Vector2 at = upright ? new Vector2(along, off.Y) : new Vector2(off.X, along);
                Rect box = ArrowBox(at);
                var cost = (MessageLane.Overlap(box, texts), MessageLane.Overlap(box, pictures));
                if (cost.CompareTo(least) < 0)
                {
                    (least, best) = (cost, at);
                }
            }
        }

        return best;
    }

    /// <summary>The arrow's middle just off the widget's side that faces the bubble, level with <paramref name="along"/>.</summary>
    private static Vector2 NearestArrow(Rect aim, Vector2 towards, Vector2 along)
    {
        Vector2 off = aim.Center - (towards * ((aim.Size / 2) + new Vector2(ArrowDistance)));
        return towards.X == 0 ? new Vector2(along.X, off.Y) : new Vector2(off.X, along.Y);
    }

    private static Rect ArrowBox(Vector2 at) => new(at - new Vector2(ArrowSize / 2), new Vector2(ArrowSize));

    /// <summary>The ways from the bubble to the widget: from the side with more room first, above or below before the sides.</summary>
    private static Vector2[] Sides(Rect aim)
    {
        Vector2 vertical = aim.Center.Y > 0 ? Vector2.UnitY : -Vector2.UnitY;
        Vector2 horizontal = aim.Center.X > 0 ? Vector2.UnitX : -Vector2.UnitX;
        return [vertical, -vertical, horizontal, -horizontal];
    }

    /// <summary>
    /// The texts, and the pictures and controls, that the player sees, as far as the masks around them show them, other than the
    /// widget's own and the guide's.
    /// </summary>
    private (List<Rect> Texts, List<Rect> Pictures) Obstacles(RectTransform widget)
    {
        AbstractView? guides = GetInParents<AbstractView>();
        var texts = new List<Rect>();
        var pictures = new List<Rect>();
        foreach (Graphic graphic in Scene.FindAll<Graphic>())
        {
            bool isText = graphic is Text { PlainText.Length: > 0 };
            bool isPicture = graphic is Image { Shape: null, Color.A: >= 0.6f } image && (image.Sprite is not null || image.Texture is not null);

            // A card or another control is read as a whole, its edges and what it holds as much as its picture.
            isPicture |= graphic.Get<Button>() is not null;
            if ((isText || isPicture) && graphic.RectTransform is { } rect && IsSeen(graphic, rect, guides, widget)
                && MessageLane.Seen(Transform, rect, isText ? MessageLane.WordsOf((Text)graphic) : rect.Rect) is { } seen)
            {
                (isText ? texts : pictures).Add(seen);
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

        // The guide's own bubble, where it stood before, hides nothing from the search for its place.
        Graphic? top = UiPointer.HitTestAll(rect.ScreenCenter).Find(hit => hit.GetInParents<AbstractView>() != guides);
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
}

namespace Vantak.Content;

/// <summary>
/// Keeps a guide's ring, arrow and bubble on the widget that it points at, wherever that is laid out, and keeps the guide out of sight
/// while its screen is covered or the widget is not there.
/// </summary>
internal sealed class GuideSpotlight(
    string uid, string? targetName, SceneObject content, RectTransform ring, RectTransform arrow, RectTransform? bubble) : Component
{
    private const float RingMargin = 10;
    private const float ArrowDistance = 36;
    private const float BubbleDistance = 108;

    private Tutorial? step;
    private RectTransform? target;

    protected override void OnEnable()
    {
        step = TutorialManager.instance.Get(uid);
        target = targetName is null ? null : step?.Transform.FindInTree(targetName) as RectTransform;
    }

    protected override void OnLateFrame()
    {
        bool hasPlace = targetName is null || (target.IsAlive() && target.SceneObject.ActiveInHierarchy);
        content.SetActive(hasPlace && step is { IsScreenOnTop: true });
        if (content.ActiveSelf && target is not null)
        {
            PointAt(target);
        }
    }

    private void PointAt(RectTransform widget)
    {
        Vector2 low = Transform.InverseTransformPoint(widget.TransformPoint(new Vector3(widget.Rect.Min, 0))).XY;
        Vector2 high = Transform.InverseTransformPoint(widget.TransformPoint(new Vector3(widget.Rect.Max, 0))).XY;
        Vector2 centre = (low + high) / 2;
        ring.AnchoredPosition = centre;
        ring.SizeDelta = Vector2.Abs(high - low) + new Vector2(2 * RingMargin);

        // Arrow and bubble go on the side that has more room.
        float side = centre.Y > 0 ? -1 : 1;
        float edge = centre.Y + (side * ring.Height / 2);
        arrow.AnchoredPosition = new Vector2(centre.X, edge + (side * ArrowDistance));
        arrow.LocalEulerAngles = new Vector3(0, 0, side > 0 ? 0 : 180);
        if (bubble is not null)
        {
            float reach = MathF.Max(0, ((this.RectTransform.Width - bubble.Width) / 2) - Theme.Margin);
            bubble.AnchoredPosition = new Vector2(Math.Clamp(centre.X, -reach, reach), edge + (side * BubbleDistance));
        }
    }
}

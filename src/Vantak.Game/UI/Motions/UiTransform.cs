/*
 * Snapshots a widget's anchors, position, rotation, scale and opacity so that the pose can be put
 * back later. Capture and Apply handle the whole pose, while the position and anchor methods serve
 * callers that need only that part.
 */
namespace Vantak;

/// <summary>One pose of a widget.</summary>
public class UiTransform
{
    /// <summary>The anchored position, and the depth in z.</summary>
    public Vector3 position;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 rotation;
    public Vector3 scale;
    public Vector2 anchorMin;
    public Vector2 anchorMax;
    public float alpha;

    public static UiTransform Capture(RectTransform widget, float alpha)
    {
        var pose = new UiTransform { rotation = widget.LocalEulerAngles, scale = widget.LocalScale, alpha = alpha };
        pose.CapturePosition(widget);
        return pose;
    }

    public void CapturePosition(RectTransform widget)
    {
        position = new Vector3(widget.AnchoredPosition, widget.LocalPosition.Z);
        anchorMin = widget.AnchorMin;
        anchorMax = widget.AnchorMax;
    }

    public void Apply(RectTransform widget)
    {
        ApplyPosition(widget);
        widget.LocalEulerAngles = rotation;
        widget.LocalScale = scale;
        // A widget without an OpacityGroup skips the alpha; the rest of the pose still applies.
        widget.Get<OpacityGroup>()?.Alpha = alpha;
    }

    public void ApplyPosition(RectTransform widget)
    {
        ApplyAnchors(widget);
        // Writes x and y only; the captured depth stays in the pose.
        widget.AnchoredPosition = position.XY;
    }

    public void ApplyAnchors(RectTransform widget)
    {
        widget.AnchorMin = anchorMin;
        widget.AnchorMax = anchorMax;
    }
}

/*
 * Wraps a property of the target in a read and a write closure and hands both to Tween.To, which
 * registers the tween at once. The start value is read when the delay is over, not at the call. A
 * second tween of the same property does not stop the first: both write in each update, and the
 * one created later writes last.
 */
namespace Vantak.Engine;

/// <summary>The common tweens. The target of each, for <see cref="Tween.Kill(object)"/>, is the object that it is called on.</summary>
public static class TweenShortcuts
{
    /// <summary>
    /// Targets are compared by reference, so tweens started on a Transform go on when this is
    /// called on a Graphic of the same object.
    /// </summary>
    public static void KillTweens(this Component target) => Tween.Kill(target);

    /// <summary>
    /// Start and end are world positions, so a parent that moves meanwhile does not shift the path.
    /// </summary>
    public static Tween TweenPosition(this Transform target, Vector3 end, float seconds) =>
        Tween.To(target, () => target.Position, value => target.Position = value, end, seconds);

    public static Tween TweenLocalPosition(this Transform target, Vector3 end, float seconds) =>
        Tween.To(target, () => target.LocalPosition, value => target.LocalPosition = value, end, seconds);

    public static Tween TweenScale(this Transform target, Vector3 end, float seconds) =>
        Tween.To(target, () => target.LocalScale, value => target.LocalScale = value, end, seconds);

    public static Tween TweenScale(this Transform target, float end, float seconds) => target.TweenScale(new Vector3(end), seconds);

    /// <summary>Turns the short way.</summary>
    public static Tween TweenRotation(this Transform target, Quaternion end, float seconds) =>
        Tween.To(target, () => target.Rotation, value => target.Rotation = value, end, seconds, Quaternion.Slerp);

    /// <summary>
    /// The angles become one orientation before the tween starts, so full turns in them are lost.
    /// </summary>
    public static Tween TweenRotation(this Transform target, Vector3 eulerAngles, float seconds) =>
        target.TweenRotation(Quaternion.Euler(eulerAngles), seconds);

    /// <summary>Turns the short way.</summary>
    public static Tween TweenLocalRotation(this Transform target, Quaternion end, float seconds) =>
        Tween.To(target, () => target.LocalRotation, value => target.LocalRotation = value, end, seconds, Quaternion.Slerp);

    public static Tween TweenLocalRotation(this Transform target, Vector3 eulerAngles, float seconds) =>
        target.TweenLocalRotation(Quaternion.Euler(eulerAngles), seconds);

    public static Tween TweenAnchoredPosition(this RectTransform target, Vector2 end, float seconds) =>
        Tween.To(target, () => target.AnchoredPosition, value => target.AnchoredPosition = value, end, seconds);

    public static Tween TweenAnchoredX(this RectTransform target, float end, float seconds) =>
        Tween.To(target, () => target.AnchoredX, value => target.AnchoredX = value, end, seconds);

    public static Tween TweenAnchoredY(this RectTransform target, float end, float seconds) =>
        Tween.To(target, () => target.AnchoredY, value => target.AnchoredY = value, end, seconds);

    public static Tween TweenSizeDelta(this RectTransform target, Vector2 end, float seconds) =>
        Tween.To(target, () => target.SizeDelta, value => target.SizeDelta = value, end, seconds);

    public static Tween TweenColor(this Graphic target, Color end, float seconds) =>
        Tween.To(target, () => target.Color, value => target.Color = value, end, seconds);

    /// <summary>
    /// The colour is read anew for each write and only its alpha replaced, so a hue that other code
    /// sets meanwhile is kept.
    /// </summary>
    public static Tween TweenAlpha(this Graphic target, float end, float seconds) =>
        Tween.To(target, () => target.Color.A, value => target.Color = target.Color.WithAlpha(value), end, seconds);

    public static Tween TweenAlpha(this OpacityGroup target, float end, float seconds) =>
        Tween.To(target, () => target.Alpha, value => target.Alpha = value, end, seconds);

    /// <summary>
    /// Curves that overshoot write values beyond the end: from 0 to 1 with BackOut, the halfway
    /// value is about 1.088.
    /// </summary>
    public static Tween TweenFill(this Image target, float end, float seconds) =>
        Tween.To(target, () => target.FillAmount, value => target.FillAmount = value, end, seconds);
}

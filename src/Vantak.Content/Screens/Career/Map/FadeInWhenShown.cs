namespace Vantak.Content;

/// <summary>An entrance for a widget outside the stacked screens. Its object has an <see cref="OpacityGroup"/>.</summary>
internal sealed class FadeInWhenShown : Component
{
    protected override void OnEnable()
    {
        OpacityGroup group = Get<OpacityGroup>()!;
        group.KillTweens();
        group.Alpha = 0;
        group.TweenAlpha(1, Theme.MotionSeconds).InRealTime();
    }
}

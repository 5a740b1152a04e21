namespace Vantak;

/// <summary>Moves its object towards a point along an easing curve. It stops at its last frame and is not snapped to the end.</summary>
public sealed class EasingDemo : Component
{
    public Vector3 destination;
    public float duration = 1;
    public float delay;
    public EasingOption easing_option;

    private Vector3 source;
    private float elapsed;

    protected override void OnStart() => source = Transform.Position;

    protected override void OnFrame()
    {
        elapsed += Clock.DeltaTime;
        if (elapsed > delay && elapsed < delay + duration)
        {
            Transform.Position = source + (destination - source) * Eased((elapsed - delay) / duration);
        }
    }

    private float Eased(float s) => easing_option switch
    {
        EasingOption.OutCubic => Ease.CubicOut.Evaluate(s),
        EasingOption.Bounce => Ease.BounceOut.Evaluate(s),
        EasingOption.Elastic => ((((56 * s - 175) * s + 200) * s - 100) * s + 20) * s,
        EasingOption.OutBackCubic => ((4 * s - 9) * s + 6) * s,
        EasingOption.ExpoEaseIn => Ease.ExpoIn.Evaluate(s),
        _ => s,
    };
}

namespace Vantak.Content;

/// <summary>Runs a <see cref="CarEfx"/> for a fixed time from each showing, then completes it.</summary>
internal sealed class TimedEffect(CarEfx efx, float seconds) : Component
{
    private float elapsed;

    /// <summary>Called every frame with the seconds since the showing.</summary>
    public Action<float>? Animate { get; set; }

    /// <summary>Answers the child to hang the effect's parts from.</summary>
    public static SceneObject AddTo(SceneObject root, float seconds)
    {
        var effect = root.AddChild("Effect");
        effect.Add(new TimedEffect(effect.Add<CarEfx>(), seconds));
        return effect;
    }

    protected override void OnEnable() => elapsed = 0;

    protected override void OnLateFrame()
    {
        Animate?.Invoke(elapsed);
        elapsed += Clock.DeltaTime;
        if (elapsed >= seconds)
        {
            efx.DoComplete();
        }
    }
}

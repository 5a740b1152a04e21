namespace Vantak.Engine;

/// <summary>
/// A point light, or with no range a directional one along its z axis that takes the sun's place for the layers it lights.
/// </summary>
public sealed class Light : Component
{
    private static readonly List<Light> RunningLights = [];

    public static IReadOnlyList<Light> Running => RunningLights;

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    /// <summary>Metres; 0 for a directional light.</summary>
    public float Range { get; set; }

    public LayerMask Layers { get; set; } = LayerMask.All;

    protected override void OnEnable() => RunningLights.Add(this);

    protected override void OnDisable() => RunningLights.Remove(this);
}

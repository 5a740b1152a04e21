namespace Vantak;

/// <summary>The pool of a car's headlights, which the car fades in and out.</summary>
public sealed class SpotLightShodow : ProjectorShadow
{
    private const string Intensity = "_Intensity";

    protected override string TextureName => "SpotLightT";

    /// <summary>Does nothing before <see cref="ProjectorShadow.Setup"/>.</summary>
    public void SetIntensity(float v) => Projector?.Material.Set(Intensity, v);

    /// <summary>0 before <see cref="ProjectorShadow.Setup"/>.</summary>
    public float GetIntensity() => Projector?.Material.GetFloat(Intensity) ?? 0;
}

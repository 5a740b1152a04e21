namespace Vantak;

/// <summary>While enabled, streaks the picture of the camera on its object outwards from the middle.</summary>
public sealed class RadialBlur : Component
{
    /// <summary>The product of distance and strength that gives the renderer's strongest blur: three stacked nitro charges.</summary>
    private const float Strongest = 3.4f;

    public float SampleDist = 0.6f;
    public float SampleStrength = 2;

    protected override void OnLateFrame() => Get<Camera>()?.RadialBlur = Maths.Clamp01(SampleDist * SampleStrength / Strongest);

    protected override void OnDisable() => Get<Camera>()?.RadialBlur = 0;
}

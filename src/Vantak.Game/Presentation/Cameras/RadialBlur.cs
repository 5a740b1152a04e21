namespace Vantak;

/// <summary>While enabled, streaks the picture of the camera on its object outwards from the middle.</summary>
public sealed class RadialBlur : Component
{
    public float SampleDist = 0.6f;
    public float SampleStrength = 2;

    protected override void OnLateFrame() => Apply(SampleDist, SampleStrength);

    protected override void OnDisable() => Apply(0, 0);

    private void Apply(float distance, float strength)
    {
        if (Object.Get<Camera>() is { } camera)
        {
            camera.RadialBlurDistance = distance;
            camera.RadialBlurStrength = strength;
        }
    }
}

namespace Vantak.Content;

/// <summary>The sun's flare. It keeps its place in the sky as the camera moves, and scenery in front of it hides it.</summary>
public sealed class SunGlare : Component
{
    private const float Distance = 260;

    public static LensFlare Build()
    {
        var sun = new SceneObject("SunGlare");
        sun.Add<SunGlare>();
        return sun.Add(new LensFlare { SharedMaterial = EffectMaterials.Flare, Size = new Vector2(1.1f, 0.6f) * Distance });
    }

    protected override void OnStart() => Get<LensFlare>()!.Color = Atmosphere.Current.SunColor.WithAlpha(0.6f);

    protected override void OnLateFrame() =>
        Transform.Position = (Camera.Main?.Transform.Position ?? Vector3.Zero) + Atmosphere.Current.SunDirection * Distance;
}

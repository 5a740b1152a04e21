namespace Vantak.Content;

/// <summary>A car's tail-light trails, its shadow and the pool of its headlights.</summary>
internal static class CarLighting
{
    /// <summary>Cars and their parts cast; only what is not a car receives.</summary>
    private static readonly LayerMask CarLayers = LayerMask.Of(14, 15, 16, 22, 23, 24);

    private static readonly Texture Beams = Texture.Generate(64, 128, uv => Color.White.WithAlpha(Beam(uv, -1) + Beam(uv, 1)));

    public static void BuildTrail(SceneObject root, float seconds) => root.Add(new TrailRenderer
    {
        SharedMaterial = EffectMaterials.Ribbon,
        Time = seconds,
        StartWidth = 0.16f,
        EndWidth = 0.05f,
        StartColor = Color.Hex(0xFF3040),
        EndColor = Color.Hex(0xFF1030, 0),
    });

    /// <summary>The car factory hangs it over the car, looking down.</summary>
    public static void BuildShadow(SceneObject root)
    {
        root.Add(new Projector { SharedMaterial = Projected(Texture.White, Color.Black.WithAlpha(0.8f), light: false), Far = 3 });
        root.Add(new ProjectorShadow
        {
            mProjectorSize = 3.1f,
            mRenderTexSize = 128,
            mLayerCaster = LayerMask.All,
            mLayerIgnoreReceiver = CarLayers,
        });
    }

    /// <summary>The car places it between its headlights, facing forwards.</summary>
    public static void BuildHeadlightPool(SceneObject root)
    {
        const float HalfLength = 13;
        var beam = root.AddChild("Beam", new Vector3(0, 2, HalfLength - 1.2f));
        beam.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        beam.Add(new Projector { SharedMaterial = Projected(Beams, Color.Hex(0xFFF0D2, 0.42f), light: true), Aspect = 0.75f, Far = 6 });
        root.Add(new SpotLightShodow { mProjectorSize = HalfLength, mRenderTexSize = 16, mLayerIgnoreReceiver = CarLayers });
    }

    private static Material Projected(Texture picture, Color color, bool light) =>
        new Material("projected") { Blend = light ? BlendMode.Additive : BlendMode.Alpha, Decal = true, Order = -2 }
            .Set(Material.TextureProperty, picture)
            .Set(Material.ColorProperty, color)
            .Set("_ShadowTex", new Texture(1, 1))
            .Set("_IsLight", light ? 1 : 0)
            .Set("_Intensity", 1);

    /// <summary>One lamp's fan of light on the road, with v running away from the car.</summary>
    private static float Beam(Vector2 uv, int side)
    {
        float offAxis = MathF.Abs(uv.X - 0.5f - side * (0.035f + 0.085f * uv.Y)) / (0.05f + 0.33f * uv.Y);
        return 0.62f * Maths.SmoothStep(1, 0.2f, offAxis) * Maths.SmoothStep(0, 0.1f, uv.Y) * Maths.SmoothStep(1, 0.2f, uv.Y);
    }
}

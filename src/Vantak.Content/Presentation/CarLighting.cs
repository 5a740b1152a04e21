namespace Vantak.Content;

/// <summary>A car's tail-light trails, its shadow and the pool of its headlights.</summary>
internal static class CarLighting
{
    /// <summary>Only the road receives: a card that met the top of a barrier would be lifted off it.</summary>
    private static readonly LayerMask AllButRoad = LayerMask.All.Without(RaceConst.LAYER_ROAD);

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
            mLayerIgnoreReceiver = AllButRoad,
        });
    }

    /// <summary>The car places it between its headlights, facing forwards.</summary>
    public static void BuildHeadlightPool(SceneObject root)
    {
        // The car hides the first twelve metres from the chase camera, so the pool reaches well beyond them and past its flanks.
        const float HalfLength = 19;
        var beam = root.AddChild("Beam", new Vector3(0, 2, HalfLength - 1.2f));
        beam.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        var pool = Projected(Beams, Color.Hex(0xFFE9B8, 0.4f), light: true);
        beam.Add(new Projector { SharedMaterial = pool, Aspect = 0.55f, Far = 6, Strips = 8 });
        root.Add(new SpotLightShodow { mProjectorSize = HalfLength, mRenderTexSize = 16, mLayerIgnoreReceiver = AllButRoad });
    }

    /// <summary>What it casts is a small picture stretched over metres, whose every edge is soft.</summary>
    private static Material Projected(Texture picture, Color color, bool light) =>
        new Material("projected") { Blend = light ? BlendMode.Additive : BlendMode.Alpha, Decal = true, Order = -2, SoftEdges = true }
            .Set(Material.TextureProperty, picture)
            .Set(Material.ColorProperty, color)
            .Set("_ShadowTex", new Texture(1, 1))
            .Set("_IsLight", light ? 1 : 0)
            .Set("_Intensity", 1);

    /// <summary>One lamp's fan of light on the road, with v running away from the car.</summary>
    private static float Beam(Vector2 uv, int side)
    {
        float offAxis = MathF.Abs(uv.X - 0.5f - side * (0.035f + 0.065f * uv.Y)) / (0.05f + 0.36f * MathF.Sqrt(uv.Y));
        return 0.62f * Maths.SmoothStep(1, 0.2f, offAxis) * Maths.SmoothStep(0, 0.07f, uv.Y) * Maths.SmoothStep(1, 0.3f, uv.Y);
    }
}

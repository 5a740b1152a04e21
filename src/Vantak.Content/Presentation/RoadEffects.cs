namespace Vantak.Content;

/// <summary>What drifts, crashes and pick-ups throw off.</summary>
internal static class RoadEffects
{
    private static readonly Color Nitro = Color.Hex(0x19D3FF);

    public static void BuildSkidmarks(SceneObject root)
    {
        AddMarks(root, new HSkidmarks());
        AddMarks(root, new VSkidmarks());

        // The particle shader knows no light, and white smoke would glow at night.
        var light = Atmosphere.Current.SkyLight + Atmosphere.Current.SunColor * 0.5f;
        var smoke = Color.From(Vector4.Min((light + Color.Grey(0.26f)).AsVector(), new Vector4(0.92f))).WithAlpha(0.55f);
        root.AddChild("Smoke").Add(new ParticleSystem
        {
            SharedMaterial = EffectMaterials.Smoke,
            MaxParticles = 160,
            Spin = new Interval(-140, 140),
            Raise = 0.6f,
            NearFade = 5.4f,
            StartColor = smoke,
            EndColor = smoke * 0.9f,
            SizeOverLife = new Curve((0, 0.5f), (0.3f, 0.95f), (1, 1.3f)),
            AlphaOverLife = new Curve((0, 0.8f), (0.15f, 1), (1, 0)),
        });
    }

    /// <summary>The car turns it round, so that z points backwards, and plays it for a tenth of a second.</summary>
    public static void BuildCrashFire(SceneObject root)
    {
        var flash = root.AddChild("Flash");
        flash.Add(new Light { Color = Color.Hex(0xFFB060), Intensity = 1.6f, Range = 5 });
        flash.Add(new LensFlare
        {
            SharedMaterial = EffectMaterials.OnTop(EffectMaterials.Flare),
            Color = Color.Hex(0xFFD9A0),
            Size = new Vector2(3, 2),
        });

        // They travel with the car: left in the world they would be behind the camera in a few frames.
        root.AddChild("Sparks").Add(new ParticleSystem
        {
            SharedMaterial = EffectMaterials.Glow,
            InWorldSpace = false,
            PlayOnEnable = false,
            Burst = 40,
            Rate = 160,
            Lifetime = new Interval(0.2f, 0.5f),
            Speed = new Interval(7, 18),
            Spread = 50,
            Size = new Interval(0.08f, 0.15f),
            Stretch = 0.045f,
            Acceleration = new Vector3(0, -7, 12),
            StartColor = Color.Hex(0xFFF2C0),
            EndColor = Color.Hex(0xFF6A10),
            AlphaOverLife = new Curve((0.6f, 1), (1, 0)),
        });
        root.AddChild("Fire").Add(new ParticleSystem
        {
            SharedMaterial = EffectMaterials.Haze,
            InWorldSpace = false,
            PlayOnEnable = false,
            Burst = 5,
            Lifetime = new Interval(0.1f, 0.22f),
            Speed = new Interval(2, 7),
            Spread = 35,
            Size = new Interval(0.5f, 1),
            StartColor = Color.Hex(0xFFC850),
            EndColor = Color.Hex(0xFF4A10),
        });
    }

    /// <summary>Shown for half a second, riding on the car that took the pick-up.</summary>
    public static void BuildPickUpRings(SceneObject root)
    {
        root.AddChild("Rings").Add(new ParticleSystem
        {
            SharedMaterial = EffectMaterials.OnTop(EffectMaterials.Ring),
            InWorldSpace = false,
            Burst = 1,
            Rate = 14,
            Duration = 0.16f,
            Lifetime = 0.33f,
            Size = 4.6f,
            SizeOverLife = new Curve((0, 0.25f), (0.4f, 0.75f), (1, 1)),
            StartColor = Color.Hex(0xC8F6FF),
            EndColor = Nitro,
        });
        root.AddChild("Sparkle").Add(Sparkle(28, new Interval(4, 9), Nitro, seconds: 0.45f));
    }

    /// <summary>One burst of streaks in all directions.</summary>
    public static ParticleSystem Sparkle(int count, Interval speed, Color color, float seconds) => new()
    {
        SharedMaterial = EffectMaterials.Glow,
        InWorldSpace = false,
        Burst = count,
        Lifetime = new Interval(seconds / 2, seconds),
        Speed = speed,
        Spread = 180,
        Drag = 3,
        Size = speed.Max * 0.016f,
        Stretch = 0.05f,
        EndColor = color,
    };

    private static void AddMarks(SceneObject root, SkidmarkRing marks)
    {
        var holder = root.AddChild(marks.GetType().Name);
        holder.Add(new MeshRenderer { SharedMaterial = EffectMaterials.Tread });
        holder.Add(marks);
    }
}

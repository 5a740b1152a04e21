namespace Vantak.Content;

/// <summary>Exhaust flames. They burn along their mount's -z.</summary>
internal static class NitroFlames
{
    /// <summary>The jet's radius at even steps along it, as a share of the widest.</summary>
    private static readonly float[] Profile = [0.55f, 0.95f, 1, 0.8f, 0.5f, 0.08f];

    /// <summary>The flame of pick-up and drift nitro, one to each exhaust.</summary>
    public static void BuildRoad(SceneObject root) => AddFlame(root, 0.085f, 1.05f, Color.Hex(0xFFE9A8), Color.Hex(0xFF5A14));

    /// <summary>The flame of stock nitro, larger and hotter with each stacked charge.</summary>
    public static void BuildStock(SceneObject root)
    {
        AddFlame(root.AddChild("LV1"), 0.13f, 1.4f, Color.Hex(0xC8F6FF), Color.Hex(0x1478FF));
        AddFlame(root.AddChild("LV2"), 0.18f, 2, Color.Hex(0xD6E4FF), Color.Hex(0x7A3CFF));
        AddFlame(root.AddChild("LV3"), 0.24f, 2.7f, Color.Hex(0xFFE0F6), Color.Hex(0xFF2A9D));
    }

    private static void AddFlame(SceneObject mount, float radius, float length, Color core, Color edge)
    {
        const float Lifetime = 0.12f;
        var flame = mount.AddChild("Flame");
        flame.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        flame.Add(new MeshRenderer { Mesh = Jet(radius, length, core, edge), SharedMaterial = EffectMaterials.Fire });
        flame.Add(new OffsetTexture { SpeedY = -0.17f });

        // Seen from the chase camera the jet is end on, so its body comes from particles and its heart from a flare.
        flame.AddChild("Tongues").Add(new ParticleSystem
        {
            SharedMaterial = EffectMaterials.Haze,
            InWorldSpace = false,
            Rate = 190,
            Lifetime = new Interval(Lifetime * 0.6f, Lifetime),
            Speed = length / Lifetime,
            Spread = 5,
            Size = new Interval(radius * 4, radius * 6),
            SizeOverLife = new Curve((0, 0.8f), (0.3f, 1), (1, 0.35f)),
            StartColor = Maths.Lerp(core, edge, 0.6f),
            EndColor = edge,
        });
        flame.AddChild("Embers").Add(new ParticleSystem
        {
            SharedMaterial = EffectMaterials.Glow,
            InWorldSpace = false,
            Rate = 45,
            Lifetime = 0.2f,
            Speed = new Interval(length * 7, length * 11),
            Spread = 11,
            Size = 0.06f,
            Stretch = 0.03f,
            StartColor = core,
            EndColor = edge,
        });
        flame.AddChild("Heart", new Vector3(0, 0, 0.1f)).Add(new LensFlare
        {
            SharedMaterial = EffectMaterials.Flare,
            Color = core,
            Size = new Vector2(12, 8) * radius,
            Lift = length * 0.6f,
        });
    }

    private static Mesh Jet(float radius, float length, Color core, Color edge)
    {
        const int Sides = 8;
        var jet = new MeshBuilder();
        for (int ring = 0; ring < Profile.Length; ring++)
        {
            float along = ring / (Profile.Length - 1f);
            var color = Maths.Lerp(core, edge, along * 2).WithAlpha(1 - along);
            for (int side = 0; side <= Sides; side++)
            {
                var outward = Quaternion.Euler(0, 0, 360f * side / Sides) * Vector3.Up;
                var position = (outward * radius * Profile[ring]).WithZ(along * length);
                int corner = jet.Add(position, outward, new Vector2((float)side / Sides, along * 2), color);
                if (ring > 0 && side > 0)
                {
                    jet.Quad(corner - Sides - 2, corner - 1, corner, corner - Sides - 1);
                }
            }
        }

        return jet.ToMesh("NitroJet");
    }
}

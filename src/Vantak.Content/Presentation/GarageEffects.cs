/*
 * Builds two short effects under a root object, each on a TimedEffect that sets how long it lasts.
 * Both pair particles with a ring from AddRings, which drives the ring through the effect's
 * Animate callback. Particles and ring must finish within the effect's seconds, or they are cut
 * short.
 */
namespace Vantak.Content;

/// <summary>The showroom's flourishes for a new wheel and for an upgrade.</summary>
internal static class GarageEffects
{
    private static readonly Color Gold = Color.Hex(0xFFC400);
    private static readonly Color Cyan = Color.Hex(0x19D3FF);

    public static void BuildWheelChange(SceneObject root)
    {
        var effect = TimedEffect.AddTo(root, seconds: 0.8f);

        // Wheels are modelled as left wheels, a metre across: this is just outside the rim.
        effect.Transform.LocalPosition = new Vector3(-0.32f, 0, 0);
        effect.AddChild("Sparks").Add(RoadEffects.Sparkle(36, new Interval(2.5f, 5), Gold, seconds: 0.7f));
        // The quarter turn about y makes the ring face along the axle, and with no rise it stays
        // centred on the wheel.
        AddRings(effect, new Vector3(0, 90, 0), size: 1.7f, Cyan, seconds: 0.45f, rise: 0);
    }

    public static void BuildUpgrade(SceneObject root)
    {
        // Motes are emitted for 0.7 seconds and live up to 0.8, so the last one fades just as the
        // 1.5 seconds end.
        var effect = TimedEffect.AddTo(root, seconds: 1.5f);
        AddRings(effect, new Vector3(90, 0, 0), size: 7, Cyan, seconds: 0.9f, rise: 1.2f);
        var motes = effect.AddChild("Motes");
        // Particles leave along +z, so this turns them upwards and lays their area flat, 1.3 wide
        // and 2.6 long.
        motes.Transform.LocalEulerAngles = new Vector3(-90, 0, 0);
        motes.Add(new ParticleSystem
        {
            SharedMaterial = EffectMaterials.Glow,
            Rate = 150,
            Duration = 0.7f,
            Area = new Vector3(1.3f, 2.6f, 0.1f),
            Lifetime = new Interval(0.4f, 0.8f),
            Speed = new Interval(1.5f, 3.5f),
            Size = new Interval(0.04f, 0.09f),
            Stretch = 0.14f,
            EndColor = Cyan,
            AlphaOverLife = new Curve((0, 0), (0.2f, 1), (1, 0)),
        });
    }

    /// <summary>A flat ring that spreads, rises and fades each time the effect is shown.</summary>
    private static void AddRings(SceneObject effect, Vector3 facing, float size, Color color, float seconds, float rise)
    {
        var card = new MeshBuilder();
        card.Card(Vector3.Zero, Vector3.Right * size / 2, Vector3.Up * size / 2, Color32.White);
        var ring = effect.AddChild("Ring").Add(new MeshRenderer { Mesh = card.ToMesh("Ring"), SharedMaterial = EffectMaterials.Ring });
        ring.Transform.LocalEulerAngles = facing;
        // Animate holds one callback, so a second call for the same effect would leave the first
        // ring still. For the upgrade at 0.45 of 0.9 seconds, the ring has risen 0.6, is half
        // faded and, as the spread is eased, is already at scale 0.925.
        effect.Get<TimedEffect>()!.Animate = elapsed =>
        {
            float spread = Ease.CubicOut.Evaluate(elapsed / seconds);
            ring.Transform.LocalScale = new Vector3(Maths.Lerp(0.4f, 1, spread));
            ring.Transform.LocalPosition = Vector3.Up * rise * Maths.Clamp01(elapsed / seconds);
            ring.Material.Color = color.WithAlpha(Maths.Clamp01(1 - elapsed / seconds));
        };
    }
}

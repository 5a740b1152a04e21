/*
 * Makes the nitro pick-up: a root with the trigger box, a still beacon on the road and a bottle
 * that moves above it. The component sits on the bottle alone, so its per-frame motion shifts
 * neither the trigger nor the light. Both meshes are built once, in static fields, and every
 * instance of the template shares them.
 */
namespace Vantak.Content;

/// <summary>A nitro bottle that floats and turns in a column of light.</summary>
internal sealed class NitroPickup : Component
{
    /// <summary>The road's height under the pick-up's pivot, plus a little.</summary>
    private const float Ground = -0.43f;

    /// <summary>
    /// With the bob of 0.12 the bottle's middle moves between 0.73 and 0.97; even at the lowest,
    /// its leaning base stays about 0.2 above Ground.
    /// </summary>
    private const float HoverHeight = 0.85f;
    private const float Lean = 22;
    private const float DegreesPerSecond = 150;

    private static readonly Mesh BottleMesh = Bottle();
    private static readonly Mesh BeaconMesh = Beacon();

    public static Template Template { get; } = new("Nitro", root =>
    {
        root.Layer = RaceConst.LAYER_PROP;
        root.Add(new BoxCollider { IsTrigger = true, Center = Vector3.Up * 0.5f, Size = new Vector3(2.4f, 3, 2) });
        root.AddShape("Beacon", BeaconMesh, TrackSignMaterials.Glow, seenFrom: 300);
        root.AddShape("Bottle", BottleMesh, TrackSignMaterials.Solid, seenFrom: 300).Add<NitroPickup>();
    });

    protected override void OnFrame()
    {
        // Position and turn are computed from the clock and not added up, so no error builds up
        // and all bottles move in step. A bob takes 2π / 3, about 2.1 seconds, and a turn 360 /
        // 150 = 2.4.
        Transform.LocalPosition = Vector3.Up * (HoverHeight + (0.12f * MathF.Sin(Clock.Time * 3)));
        Transform.LocalRotation = Quaternion.Euler(0, Clock.Time * DegreesPerSecond, Lean);
    }

    private static Mesh Bottle()
    {
        var (blue, deep, white, steel) = (TrackSignColors.Nitro, Color.Hex(0x0A5BE0), TrackSignColors.White, Color.Hex(0x39445E));
        var mesh = new MeshBuilder();
        // Points are radius, height and colour, from the base up. Two points at one height make a
        // sharp colour change, as at -0.35, where the label also steps out from 0.39 to 0.4.
        mesh.Lathe(12, shaded: true,
            (0, -0.9f, deep), (0.3f, -0.9f, deep), (0.39f, -0.8f, deep), (0.39f, -0.35f, blue),
            (0.4f, -0.35f, white), (0.4f, 0.2f, white),
            (0.39f, 0.2f, blue), (0.39f, 0.42f, blue), (0.3f, 0.62f, blue), (0.13f, 0.74f, blue),
            (0.11f, 0.74f, steel), (0.11f, 0.9f, steel), (0.21f, 0.9f, white), (0.21f, 1.02f, white), (0, 1.04f, white));

        // A lightning bolt on either side of the label.
        foreach (var z in (ReadOnlySpan<float>)[-0.41f, 0.41f])
        {
            // The second triangle is the first turned half round about (0, -0.075). Both lie at
            // 0.41, just clear of the label's radius of 0.4.
            mesh.Triangle(Corner(0.1f, 0.19f), Corner(-0.17f, -0.12f), Corner(0.03f, -0.12f));
            mesh.Triangle(Corner(-0.1f, -0.34f), Corner(0.17f, -0.03f), Corner(-0.03f, -0.03f));

            int Corner(float x, float y) => mesh.Add(new Vector3(x, y, z), Vector3.Forward, default, deep);
        }

        return mesh.ToMesh("NitroBottle");
    }

    private static Mesh Beacon()
    {
        var bright = TrackSignColors.Nitro.WithAlpha(0.9f);
        var (faint, none) = (bright.WithAlpha(0.22f), bright.WithAlpha(0));
        var mesh = new MeshBuilder();
        // All at one height, so this is a flat ring, brightest from 1 to 1.2 and gone at 1.9. The
        // next call raises the column, which narrows and fades out at 4.5.
        mesh.Lathe(20, shaded: false,
            (0, Ground, faint), (0.95f, Ground, faint), (1, Ground, bright), (1.2f, Ground, bright),
            (1.25f, Ground, faint), (1.9f, Ground, none));
        mesh.Lathe(20, shaded: false, (1.05f, Ground, bright.WithAlpha(0.4f)), (1, 0.7f, faint.WithAlpha(0.13f)), (0.9f, 4.5f, none));
        return mesh.ToMesh("NitroBeacon");
    }
}

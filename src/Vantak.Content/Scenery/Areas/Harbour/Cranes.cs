/*
 * Builds two kinds of harbour crane. Row sets container gantries along a stretch, each straddling
 * the road, and Gantry hangs a Hoist with a container from those whose boom is down. Jib is a
 * free-standing slewing crane that claims its own plot. In a gantry, z runs from the landward legs
 * at a negative back, through the seaward legs at 0, to the water, and parts are placed from those
 * two lines.
 */
namespace Vantak.Content;

internal static class Cranes
{
    private const float BoomHeight = 31;
    /// <summary>
    /// Measured from the crane's middle, so the legs are 16 apart.
    /// </summary>
    private const float LegSpacing = 8;

    private static readonly Color White = Color.Hex(0xF0F0EA);
    private static readonly Color Cable = Color.Hex(0x3A3E46);

    private static readonly Picture Name =
        new(448, 48, easel => easel.Text("PORT OF VANTAK", 224, 24, 50, 440, Color.White, slanted: false));

    /// <summary>Container cranes that straddle the road and reach out over the stretch's side.</summary>
    public static void Row(Site site, Stretch stretch)
    {
        foreach (float distance in stretch.Every(52))
        {
            // The seaward legs stand 3 outside the near edge. Going back by the road's width plus
            // 6 puts the landward legs 3 beyond the far edge.
            Gantry(site.Beside(distance, stretch.Side, 3, SceneryLayer.Structure), -site.Layout.Width - 6, raised: site.Chance.OneIn(3));
        }
    }

    /// <summary>A slewing crane with a lattice jib.</summary>
    public static void Jib(Modeller model)
    {
        Color paint = Color.Hex(0xF0B020);
        // Covers the four feet, which stand 9 apart; the jib swings 22 out, far past the claimed
        // plot.
        model.Claim(10, 10);
        for (int leg = 0; leg < 4; leg++)
        {
            model.Turned(90 * leg).Beam(new Vector3(4.5f, -1, 4.5f), new Vector3(1.4f, 13, 1.4f), 1, paint);
        }

        // Everything above the legs belongs to this turned frame, so cab, jib and cables slew
        // together. Heights from here on count from 13.
        Modeller top = model.At(0, 13, 0, model.Chance.Range(0, 360));
        Vector3 tip = new(0, model.Chance.Range(24, 32), 22);
        Vector3 mast = new(0, 15, -2);
        top.Box(new Vector3(0, 0.01f, -1.5f), new Vector3(5, 4.6f, 9), Facades.Ribbon.In(paint), paint);
        RaceDressing.Girder(top, new Vector3(0, 3, 2.5f), tip, 1.7f, paint);
        top.Beam(new Vector3(0, 4, 1), mast, 0.7f, paint);
        top.Wire(new Vector3(0, 4, -5.5f), mast, 0.3f, Cable);
        top.Wire(mast, tip, 0.25f, Cable);
        top.Wire(tip, tip.WithY(12), 0.2f, Cable);
    }

    /// <summary>The water is towards +z, and the landward legs stand at <paramref name="back"/>.</summary>
    private static void Gantry(Modeller model, float back, bool raised)
    {
        Color paint = model.Palette.Accent;
        Vector3 apex = new(0, BoomHeight + 19, -2);
        foreach (float x in (ReadOnlySpan<float>)[-LegSpacing, LegSpacing])
        {
            model.Beam(new Vector3(x, 0, 0), new Vector3(x, BoomHeight, 0), 1.5f, paint);
            model.Beam(new Vector3(x, 0, back), new Vector3(x, BoomHeight, back), 1.5f, paint);
            // The depth is -back, so back has to be negative.
            model.Box(new Vector3(x, 14, back / 2), new Vector3(1.3f, 2.3f, -back), paint);
            // Sits 0.1 proud of the beam, which is 1.3 thick, and is turned outwards on either
            // side.
            model.At(x + MathF.Sign(x) * 0.75f, 14.3f, back / 2, -90 * MathF.Sign(x)).Card(Name, Vector3.Zero, 16, 1.7f, shine: 0.5f);
            model.Beam(new Vector3(x, 16, back / 2), new Vector3(x, BoomHeight - 1, 0), 0.8f, paint);
            model.Beam(new Vector3(x, 16, back / 2), new Vector3(x, BoomHeight - 1, back), 0.8f, paint);
            model.Beam(new Vector3(x, BoomHeight - 0.7f, 0), new Vector3(x, BoomHeight - 0.7f, back), 1.2f, paint);
            model.Beam(new Vector3(x, BoomHeight, 0), apex, 1, White);
        }

        foreach (float z in (ReadOnlySpan<float>)[0, back])
        {
            model.Box(new Vector3(0, -0.2f, z), new Vector3(2 * LegSpacing + 5, 1.9f, 1.9f), Patterns.Striped.In(0x2A2E36));
            model.Box(new Vector3(0, BoomHeight - 1.6f, z), new Vector3(2 * LegSpacing + 1.7f, 1.8f, 1.7f), paint);
            model.Lamp(new Vector3(0, BoomHeight - 2, z), model.Palette.Lamp, reach: 24, haloRadius: 3);
        }

        Vector3 hinge = new(0, BoomHeight + 1.5f, 2);
        Vector3 tail = hinge.WithZ(back - 12);
        // Raised or lowered, the boom keeps its length: 41 up and 16 out is a diagonal of about
        // 44.
        Vector3 tip = hinge + (raised ? new Vector3(0, 41, 16) : new Vector3(0, 0, 44));
        RaceDressing.Girder(model, tail, hinge, 3, White);
        RaceDressing.Girder(model, hinge, tip, 3, White);
        model.Box(tail + new Vector3(0, 1.5f, 8), new Vector3(7, 5, 13), Patterns.Ribbed.In(White));
        // Stays run from the apex to the tail, the landward legs, the middle of the boom and its
        // tip, so they follow the boom when it is raised.
        foreach (Vector3 anchor in (ReadOnlySpan<Vector3>)[tail, hinge.WithZ(back), (hinge + tip) / 2, tip])
        {
            model.Wire(apex, anchor, 0.45f, White);
        }

        if (!raised)
        {
            // A raised boom has nothing level to hang from. The trolley's range of 10 to 24 lies
            // within the lowered boom, which spans 2 to 46.
            Hoist(model.At(0, BoomHeight, model.Chance.Range(10, 24)));
        }
    }

    private static void Hoist(Modeller trolley)
    {
        float drop = trolley.Chance.Range(7, 10);
        trolley.Box(Vector3.Down * 2, new Vector3(5, 2, 4), Color.Hex(0xF0B020));
        // The cables end at the container's top: its base hangs at -drop, and its height is added
        // to that.
        trolley.Wire(new Vector3(-2, -2, 0), new Vector3(-4, Containers.Height - drop, 0), 0.2f, Cable);
        trolley.Wire(new Vector3(2, -2, 0), new Vector3(4, Containers.Height - drop, 0), 0.2f, Cable);
        Modeller load = trolley.At(0, -drop - 0.1f, 0);
        // A thin plate that closes the load from below, since Single draws no floor and this
        // container is seen from the road.
        load.Box(Vector3.Up * 0.01f, new Vector3(Containers.Length, 0.1f, Containers.Width), Cable);
        Containers.Single(load.At(0, 0.1f, 0));
    }
}

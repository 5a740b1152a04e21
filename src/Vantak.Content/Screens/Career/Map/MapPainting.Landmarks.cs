/*
 * Places the map's hand-positioned buildings and boats and draws them. PlaceLandmarks queues draw
 * callbacks through Stand, directly or by way of Landmark, which also reserves ground in the
 * shared taken list. Nothing is painted at that point: Paint later sorts the queue by Y and runs
 * the callbacks, which layer their shapes so that later brush calls cover earlier ones. Colours
 * chosen with AnyOf are rolled from the shared dice during that later pass.
 */
using static Vantak.Content.IsoBrush;
using static Vantak.Content.MapGeography;

namespace Vantak.Content;

// What tells the areas apart at a glance.
internal sealed partial class MapPainting
{
    private static readonly Color Concrete = Color.Hex(0x8490AC);

    private void PlaceLandmarks()
    {
        Landmark(new Vector2(2330, 1250), 80, Needle);
        Landmark(new Vector2(1990, 1120), 150, Stadium);
        Landmark(new Vector2(1470, 720), 120, BigWheel);
        Landmark(new Vector2(3660, 2110), 50, Lighthouse);
        Landmark(new Vector2(3340, 760), 70, Chapel);
        Landmark(new Vector2(2020, 1760), 30, Bridge);
        foreach (Vector2 root in (ReadOnlySpan<Vector2>)[new(760, 1820), new(1080, 1930), new(1440, 2010)])
        {
            // The pier sorts 90 south of its root, so things standing between the two are painted
            // before it. The root (760, 1820) sorts at 1910, while the discarded argument keeps
            // the drawing itself at root.
            Stand(root + new Vector2(0, 90), _ => Pier(root));
        }

        foreach (Vector2 at in (ReadOnlySpan<Vector2>)[new(1640, 2240), new(400, 1900), new(220, 1300)])
        {
            Stand(at, Freighter);
        }

        foreach (Vector2 at in (ReadOnlySpan<Vector2>)[new(3080, 2190), new(3200, 2130), new(3190, 2270), new(3480, 2250), new(2600, 2230),
            new(3900, 2010), new(2250, 2020), new(4100, 1830), new(300, 760), new(2740, 670)])
        {
            Stand(at, Yacht);
        }

        // The index counts points of the whole shore, before the other tests thin them out. The X
        // range lies inside the 2400 to 3560 that PaintLand covers with sand, so the two must
        // change together.
        foreach (Vector2 at in Shore.Where((point, i) => i % 2 == 0 && point.X is > 2480 and < 3500 && point.Y > CoastMiddle.Y))
        {
            Stand(at - new Vector2(0, Between(14, 40)), Parasol);
        }
    }

    /// <summary>
    /// Reserves two places, the second 0.4 of room further south, to keep the ground in front clear
    /// as well: Stadium at (1990, 1120) with room 150 also takes (1990, 1180). It does not check
    /// whether the place is already taken.
    /// </summary>
    private void Landmark(Vector2 at, float room, Action<Vector2> draw)
    {
        taken.Add((at, room));
        taken.Add((at + new Vector2(0, room * 0.4f), room));
        Stand(at, draw);
    }

    private void Pier(Vector2 root)
    {
        // The box starts CliffHeight down and is just as tall, so its top is level with root. The
        // ship below starts at the same depth, which puts it at the foot of the cliff.
        brush.Box(Concrete, root + Iso(0, 70, -CliffHeight), 30, 100, CliffHeight);
        brush.Dashes(Lamplight, 2, 8, root + Iso(26, -26), root + Iso(26, 166));
        Containers(root + Iso(-6, 10), rows: 5);
        Crane(root + Iso(4, 70));
        Crane(root + Iso(4, 138));
        Ship(root + Iso(66, 104, -CliffHeight));
    }

    private void Crane(Vector2 at)
    {
        const float Height = 70;
        Color steel = Color.Hex(0xF08A24);
        foreach (Vector2 leg in (ReadOnlySpan<Vector2>)[Iso(-16, -10), Iso(16, -10), Iso(-16, 10), Iso(16, 10)])
        {
            brush.Line(Shaded(steel, 0.25f), 4, at + leg, at + (leg * 0.8f) + Iso(0, 0, Height));
        }

        brush.Box(steel, at + Iso(26, 0, Height), 60, 4, 6);
        brush.Box(Whitewash, at + Iso(-14, 0, Height + 4), 10, 7, 10);
        brush.Line(steel, 2, at + Iso(-32, 0, Height + 6), at + Iso(8, 0, Height + 42), at + Iso(80, 0, Height + 6));
        Mast(at + Iso(8, 0, Height), 44);
    }

    private void Freighter(Vector2 at)
    {
        // The wake goes first so that the hull covers its tip, which ends at 96, just short of the
        // bow at 98.
        brush.Fill(Whitewash.WithAlpha(0.14f), at + Iso(0, 96), at + Iso(-50, -230), at + Iso(0, -90), at + Iso(50, -230));
        Ship(at);
    }

    private void Ship(Vector2 at)
    {
        const float Freeboard = 14;
        Vector2[] hull = [Iso(-22, -76), Iso(22, -76), Iso(22, 56), Iso(0, 98), Iso(-22, 56)];
        // Stacked slices give the hull its height: 0 and 2 are Signal, 4 to 12 Asphalt, and 14
        // gets the deck colour. Freeboard must stay a multiple of the step, or the loop ends below
        // it and the deck slice is missing.
        for (float height = 0; height <= Freeboard; height += 2)
        {
            Color plate = height < 4 ? Signal : height < Freeboard ? Asphalt : Color.Hex(0xA8604C);
            brush.Fill(plate, [.. hull.Select(corner => at + corner + Iso(0, 0, height))]);
        }

        Vector2 deck = at + Iso(0, 0, Freeboard);
        brush.Box(Whitewash, deck + Iso(0, -62), 18, 9, 34);
        Windows(deck + Iso(0, -62), 18, 9, 34, Lamplight);
        Containers(deck + Iso(0, 4), rows: 9);
    }

    private void Yacht(Vector2 at)
    {
        brush.Line(Whitewash.WithAlpha(0.25f), 3, at + new Vector2(-50, 5), at + new Vector2(10, 5));
        brush.Fill(Whitewash, at + new Vector2(-18, -3), at + new Vector2(22, -3), at + new Vector2(13, 5), at + new Vector2(-15, 5));
        brush.Fill(Whitewash, at + new Vector2(0, -6), at + new Vector2(0, -46), at + new Vector2(-17, -6));
        brush.Fill(AnyOf(0xF0503C, 0xFFC400, 0xFF7AD8), at + new Vector2(3, -6), at + new Vector2(3, -40), at + new Vector2(20, -6));
    }

    private void Parasol(Vector2 at)
    {
        brush.Oval(Shadow, at + new Vector2(4, 0), 8, 3);
        brush.Line(Whitewash, 1.5f, at, at + Iso(0, 0, 10));
        brush.Cone(AnyOf(0xF0503C, 0x2C8CE0, 0xFF7AD8), at + Iso(0, 0, 10), 10, 6);
    }

    private void Bridge(Vector2 west)
    {
        const float PylonHeight = 110;
        // Must be a multiple of four, so that an index falls exactly on both pylons (8 and 24
        // here). Otherwise rise never equals 1 and no pylon is drawn.
        const int Hangers = 32;
        // The far end is the first point of the second lane, so moving that lane moves the bridge
        // with it.
        Vector2 east = Lanes[1][0];
        brush.Line(Shadow, 18, west + new Vector2(0, 28), east + new Vector2(0, 20));
        brush.Line(Shaded(Signal, 0.4f), 20, west + new Vector2(0, 4), east + new Vector2(0, 4));
        brush.Line(Asphalt, 14, west, east);
        brush.Dashes(Lamplight, 1.5f, 8, west, east);
        foreach (Vector2 side in (ReadOnlySpan<Vector2>)[Iso(0, -8), Iso(0, 8)])
        {
            var cable = new Vector2[Hangers + 1];
            for (int i = 0; i <= Hangers; i++)
            {
                // The cable sags from the pylons, at a quarter and three quarters of the way, to the middle and the ends.
                float rise = 1 - MathF.Abs((i % (Hangers / 2) / (Hangers / 4f)) - 1);
                Vector2 deck = Maths.Lerp(west, east, (float)i / Hangers) + side;
                // Squaring the rise makes the cable hang in a curve: halfway to a pylon, at i = 4,
                // rise is 0.5 and the cable is at 27.5 instead of 55.
                cable[i] = deck + Iso(0, 0, rise * rise * PylonHeight);
                bool isPylon = rise == 1;
                brush.Line(isPylon ? Signal : Whitewash.WithAlpha(0.5f), isPylon ? 7 : 1, deck + Iso(0, 0, isPylon ? -36 : 0), cable[i]);
            }

            brush.Line(Signal, 2.5f, cable);
        }
    }

    private void Needle(Vector2 at)
    {
        const float Height = 290;
        brush.Oval(Concrete, at, 56, 28);
        brush.Cone(Whitewash, at, 20, Height + 70);
        Vector2 pod = at + Iso(0, 0, Height - 40);
        brush.Wash(Theme.Nitro.WithAlpha(0.35f), pod, 90);
        brush.Oval(Shaded(Whitewash, 0.5f), pod + new Vector2(0, 10), 28, 14);
        brush.Oval(Theme.Nitro, pod + new Vector2(0, 3), 38, 15);
        brush.Oval(Whitewash, pod - new Vector2(0, 4), 38, 14);
        brush.Cone(Whitewash, pod - new Vector2(0, 6), 9, 80);
        Mast(at + Iso(0, 0, Height + 30), 40);
    }

    private void Stadium(Vector2 at)
    {
        const float Height = 28;
        brush.Oval(Concrete, at + new Vector2(0, 4), 128, 64);
        for (float height = 0; height <= Height; height += 4)
        {
            // The steps of 4 are exact in a float, so the comparison with 12 holds and lights one
            // ring. The top ring at 28 stays unshaded as the rim; the smaller ovals painted
            // afterwards, with the pitch 10 lower, make the inside look sunken.
            brush.Oval(height == 12 ? Lamplight : Shaded(Whitewash, height < Height ? 0.45f : 0), at + Iso(0, 0, height), 106, 53);
        }

        brush.Oval(Shaded(Signal, 0.3f), at + Iso(0, 0, Height), 88, 42);
        brush.Oval(Color.Hex(0x48C070), at + Iso(0, 0, Height - 10), 64, 28);
        brush.Line(Whitewash, 1.5f, at + Iso(0, -18, Height - 10), at + Iso(0, 18, Height - 10));
        brush.Wash(Whitewash.WithAlpha(0.25f), at + Iso(0, 0, Height), 130, 0.6f);
    }

    private void BigWheel(Vector2 at)
    {
        const int Cabins = 16;
        const float Radius = 112;
        Vector2 hub = at + Iso(0, 0, Radius + 22);
        brush.Wash(Theme.Nitro.WithAlpha(0.5f), at, 130, 0.5f);
        brush.Wash(Theme.Gem.WithAlpha(0.45f), hub, Radius * 1.7f);
        // There is one point more than there are cabins, so that the last falls on the first and
        // closes the ring. The hub is 22 higher than the radius, which leaves the lowest point 22
        // above the ground, and the 0.8 narrows the wheel as if seen at an angle.
        Vector2[] rim = [.. Enumerable.Range(0, Cabins + 1).Select(i => MathF.SinCos(i * MathF.Tau / Cabins))
            .Select(turn => hub + Iso(turn.Cos * Radius * 0.8f, 0, turn.Sin * Radius))];
        Tube(Theme.Nitro, rim);
        Tube(Theme.Gem, [.. rim.Select(point => Maths.Lerp(hub, point, 0.62f))]);
        foreach (Vector2 point in rim)
        {
            brush.Line(Whitewash.WithAlpha(0.7f), 1.5f, hub, point);
            brush.Oval(AnyOf(0xFFE060, 0xFF7AD8), point + new Vector2(0, 6), 7, 8);
        }

        brush.Line(Whitewash, 5, at + Iso(-36, 8), hub, at + Iso(36, 8));
        brush.Oval(Lamplight, hub, 9, 10);
    }

    private void Lighthouse(Vector2 at)
    {
        const int Bands = 6;
        const float Band = 18;
        Vector2 lamp = at + Iso(0, 0, (Bands * Band) + 8);
        brush.Oval(Concrete, at, 36, 18);
        for (int band = 0; band < Bands; band++)
        {
            brush.Box(band % 2 == 0 ? Signal : Color.White, at + Iso(0, 0, band * Band), 10 - (band * 0.7f), 10 - (band * 0.7f), Band);
        }

        // Seven faint triangles share the lamp as their tip. Near it they overlap and add up,
        // while past 420 just the longest remains, so the beam fades with distance.
        for (float reach = 120; reach <= 480; reach += 60)
        {
            brush.Fill(Lamplight.WithAlpha(0.06f), lamp, lamp + (new Vector2(1, -0.04f) * reach), lamp + (new Vector2(1, 0.2f) * reach));
        }

        brush.Wash(Lamplight, lamp, 34);
        brush.Oval(Color.White, lamp, 8, 8);
        brush.Cone(Signal, lamp + Iso(0, 0, 8), 13, 14);
    }

    private void Chapel(Vector2 at)
    {
        brush.Oval(Shaded(Sand, 0.25f), at, 66, 33);
        brush.House(Whitewash, Shaded(Signal, 0.2f), at + Iso(-10, 0), 24, 13, 24);
        brush.Box(Whitewash, at + Iso(22, 0), 9, 9, 62);
        // This sits on the tower's front face, 9 out from its middle and 50 up, below the spire
        // that starts at the tower's full 62.
        brush.Oval(Lamplight, at + Iso(22, 9, 50), 4, 5);
        brush.Cone(Color.Hex(0x4CB4A0), at + Iso(22, 0, 62), 20, 48);
    }
}

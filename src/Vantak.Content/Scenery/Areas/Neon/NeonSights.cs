/*
 * Models the set pieces of the neon streets from boxes, tapers, tubes and lit cards, in one shared
 * set of colours. Landmark builders take a Modeller and work round its origin, and the two that
 * span the road read its width from the modeller's site. Hoops and Cover take a Site and a stretch
 * instead, and both end in the private Hoops, which places frames along the road. PaperStorey and
 * SweptRoof are the building blocks that Pagoda stacks and other code can reuse.
 */
namespace Vantak.Content;

/// <summary>The landmarks of the neon quarter, and the light shows that its road runs through.</summary>
internal static class NeonSights
{
    /// <summary>
    /// Static fields are set in the order of the text, so these colours must stay above the
    /// pictures whose painters read them.
    /// </summary>
    private static readonly Color Lacquer = Color.Hex(0xF04030);
    private static readonly Color Gold = Color.Hex(0xFFC850);
    private static readonly Color Jade = Color.Hex(0x38807C);
    private static readonly Color Pink = Color.Hex(0xFF2E9A);
    private static readonly Color Cyan = Color.Hex(0x20E0FF);

    private static readonly Picture PaperWall = new(256, 64, easel =>
    {
        easel.Fade(0, 0, 256, 64, Color.Hex(0xFFE0A0), Color.Hex(0xFF9848));
        for (int bay = 0; bay < 8; bay++)
        {
            easel.Frame(bay * 32, 0, 32, 64, 7, Lacquer * 0.45f);
            easel.Frame(bay * 32 + 10, 14, 12, 30, 1.5f, Lacquer * 0.5f);
        }
    });

    /// <summary>
    /// Four by four dots, 16 apart and 8 from the edges, so that the pattern runs on evenly from
    /// panel to panel. Dot 6 falls in column 2 and row 1, at (40, 24). It is grey and white because
    /// Globe gives the colour.
    /// </summary>
    private static readonly Picture Diodes = new(64, 64, easel =>
    {
        easel.Fill(Color.Grey(0.5f));
        for (int diode = 0; diode < 16; diode++)
        {
            easel.Disc(8 + diode % 4 * 16, 8 + diode / 4 * 16, 6.5f, Color.White);
        }
    });

    /// <summary>A ceremonial gate over the road.</summary>
    public static void Gate(Modeller model)
    {
        float reach = model.Site.Layout.HalfWidth + 1.6f;
        model.Claim(2 * reach + 8, 8);
        // Heights here are those of the undersides, and they build on one another: 7.8 + 0.9 =
        // 8.7, then 8.7 + 3 = 11.7, where the lower roof begins. The upper beam starts at 13,
        // inside that roof, which reaches 13.9, so no gap shows. Change one height and those above
        // must follow.
        model.Box(Vector3.Up * 7.8f, new Vector3(2 * reach + 4, 0.9f, 1), Lacquer);
        model.Box(Vector3.Up * 8.7f, new Vector3(2 * reach, 3, 0.6f), Jade);
        SweptRoof(model.At(0, 11.7f, 0), new Vector2(2 * reach + 7, 6), 2.2f, Gold);
        model.Box(Vector3.Up * 13, new Vector3(reach, 2.6f, 1.4f), Lacquer);
        SweptRoof(model.At(0, 15.6f, 0), new Vector2(reach + 6, 5), 2.4f, Gold);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Turns by 0 for side -1 and by 180 for side 1, so that the signs can be read from
            // both directions.
            Modeller face = model.Turned(90 + 90 * side);
            model.Drum(new Vector3(side * reach, -1, 0), 0.95f, 12.7f, Lacquer, 8);
            model.Pool(new Vector3(side * reach, 0, 0), 14, Gold);
            // At 256 by 96 pixels, a board 8 wide is 3 high, just the height of the jade panel
            // behind it.
            NeonSigns.Bazaar.Boards[0].Show(face, new Vector3(0, 8.7f, -0.6f), 8);
            face.Card(PaperWall, new Vector3(-7.8f, 8.9f, -0.45f), 6.6f, 2.5f, shine: 1);
            face.Card(PaperWall, new Vector3(7.8f, 8.9f, -0.45f), 6.6f, 2.5f, shine: 1);
        }
    }

    public static void Pagoda(Modeller model)
    {
        const int tiers = 6;
        const float tierHeight = 7;
        model.Claim(44, 44);
        model.Box(Vector3.Down, new Vector3(26, 4, 26), Patterns.Masonry.In(0xB0A8A0));
        model.Pool(Vector3.Zero, 36, Gold * 0.8f);
        for (int tier = 0; tier < tiers; tier++)
        {
            float width = 18 - 1.9f * tier;
            // The base ends at 3, where the first floor starts. A roof peaks 4.6 + 3.4 = 8 above
            // its floor but the next floor comes after 7, so each storey stands a little way
            // inside the roof below.
            Modeller floor = model.At(0, 3 + tier * tierHeight, 0);
            PaperStorey(floor, new Vector2(width), 5);
            SweptRoof(floor.At(0, 4.6f, 0), new Vector2(width + 9), 3.4f, Gold);
        }

        model.Tube(Vector3.Up * (3 + tiers * tierHeight), Vector3.Up * (15 + tiers * tierHeight), 0.7f, Gold);
    }

    /// <summary>A glass pyramid that sends a beam into the sky.</summary>
    public static void Pyramid(Modeller model)
    {
        const float width = 84;
        const float height = 62;
        const int bands = 7;
        model.Claim(width + 10, width + 10);
        model.Taper(Vector3.Down, new Vector3(width, height, width), new Vector2(0.5f), Facades.Curtains[2].In(0x404860));
        for (int band = 0; band < bands; band++)
        {
            // Outlines shrink as they rise, to follow the slope: band 3 lies at 62 * 3/7, or about
            // 26.6, and is 84 * 4/7 = 48 wide.
            float share = (float)band / bands;
            Towers.Crown(
                model, Modeller.Rectangle(Vector3.Up * height * share, new Vector2(width * (1 - share))), Maths.Lerp(Pink, Cyan, share));
        }

        Array.ForEach(Modeller.Rectangle(Vector3.Zero, new Vector2(width)), corner => model.Tube(corner, Vector3.Up * height, 1.3f, Cyan));
        model.Tube(Vector3.Up * height, Vector3.Up * 600, 1.6f, Color.Hex(0xB8F4FF));
        model.Halo(Vector3.Up * height, 30, Cyan);
        model.Streak(Vector3.Up * height / 2, 30, height, Cyan.WithAlpha(0.5f));
    }

    /// <summary>A hall in the shape of a ball, that is one great screen.</summary>
    public static void Globe(Modeller model)
    {
        const float radius = 25;
        const int rings = 12;
        const int gores = 24;
        model.Claim(2.4f * radius, 2.4f * radius);
        for (int i = 0; i < rings * gores; i++)
        {
            (int ring, int gore) = Math.DivRem(i, gores);
            // The inner blend runs from ring to ring; the outer one is a switch, which makes the
            // panels on every sixth diagonal cyan. As 24 gores divide by 6, the diagonals meet
            // where the ball closes.
            Color color = Maths.Lerp(Maths.Lerp(Pink, Gold, (float)ring / rings), Cyan, (ring + gore) % 6 == 0 ? 1 : 0);
            model.Panel(
                Diodes, [Point(ring, gore), Point(ring + 1, gore), Point(ring + 1, gore + 1), Point(ring, gore + 1)], color, shine: 0.95f);
        }

        model.Halo(Vector3.Up * radius, 2.2f * radius, Pink.WithAlpha(0.6f));
        model.Pool(Vector3.Zero, 2.6f * radius, Pink);
        model.Streak(Vector3.Up * radius, 30, radius, Pink.WithAlpha(0.6f));

        // The centre lies at 20, less than the radius of 25, so the ball is sunk into the ground.
        // The angle goes from 60 to -90 degrees: ring 0 leaves an opening, and at ring 12 the
        // points meet at a pole. Gore 24 is a full turn and lands on gore 0.
        static Vector3 Point(int ring, int gore) =>
            Vector3.Up * radius * 0.8f + Quaternion.Euler(60 - 150f * ring / rings, 360f * gore / gores, 0) * Vector3.Forward * radius;
    }

    /// <summary>A wall of screens across the road.</summary>
    public static void ScreenBridge(Modeller model)
    {
        float reach = model.Site.Layout.HalfWidth + 1.8f;
        Color frame = Color.Hex(0x30344A);
        model.Box(Vector3.Up * 7.4f, new Vector3(2 * reach + 2, 8.4f, 2), frame);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            model.Box(new Vector3(side * reach, -1, 0), new Vector3(2, 8.4f, 2), frame);
            for (int screen = -1; screen <= 1; screen++)
            {
                // Screens are square, so 7.8 is also their height, which fits the frame from 7.4
                // to 15.8. At 8 apart they leave gaps of 0.2, and -1.15 puts them just before the
                // frame's face at -1.
                model.Chance.Pick(NeonSigns.Screens).Show(model.Turned(90 + 90 * side), new Vector3(screen * 8, 7.7f, -1.15f), 7.8f);
            }
        }
    }

    /// <summary>Frames of light over the road, changing colour one after the other.</summary>
    public static void Hoops(Site site, Stretch stretch) => Hoops(site, stretch, 16, setback: 0.9f, height: 11);

    /// <summary>A tunnel of light, or an arcade under a tiled vault.</summary>
    public static void Cover(Site site, CoveredStretch cover)
    {
        // Hoops draws both halves of a frame itself, so a stretch for one side is enough.
        var whole = new Stretch(cover.From, cover.To, 1);
        if (cover.Kind == CoverKind.Tunnel)
        {
            Covers.Tunnel(site, cover, Patterns.Tiles.In(0x585C88), Patterns.Concrete.In(0x70748C), Color.Hex(0x6070FF));
            Hoops(site, whole, 9, setback: 0.4f, height: Covers.Ceiling - 0.2f);
            return;
        }

        // The profiles below count from the road's edge, so this is the centre line, where the
        // vaults of both sides meet.
        float middle = -site.Layout.HalfWidth;
        foreach (Stretch side in Covers.Sides(cover))
        {
            Skin vault = Patterns.Tiles.In(0x7888D0);
            site.Sweep(side, vault, SceneryLayer.Structure, (1.3f, 10), (-3.2f, 15.4f), (middle, 15.4f));
            site.Sweep(side, vault, SceneryLayer.Structure, (middle, 15.6f), (-3.1f, 15.6f), (1.5f, 10));
        }

        Hoops(site, whole, 11, setback: 0.9f, height: 15);
    }

    private static void Hoops(Site site, Stretch stretch, float spacing, float setback, float height)
    {
        float reach = site.Layout.HalfWidth + setback;
        // Half a frame: upright, slanting corner and half the top. At height 11 the corner starts
        // at 6.6 and goes in by 3.3. The reach must stay above 0.3 of the height, or the halves
        // would cross.
        Vector3[] half = [new(reach, 0, 0), new(reach, height * 0.6f, 0), new(reach - height * 0.3f, height, 0), new(0, height, 0)];
        foreach (float distance in stretch.Every(spacing))
        {
            // Depends on the distance alone: accent colour at 0, the other at 60, and back at 120.
            Color color = Maths.Lerp(site.Palette.Accent, site.Palette.CentreLine, Maths.PingPong(distance / 60, 1));
            foreach (float turn in (ReadOnlySpan<float>)[0, 180])
            {
                Modeller model = site.Over(distance).Turned(turn);
                for (int i = 1; i < half.Length; i++)
                {
                    model.Tube(half[i - 1], half[i], 0.32f, color, shine: 1.4f);
                }

                model.Halo(half[2], 2.6f, color.WithAlpha(0.35f));
                model.Pool(half[0] * 0.7f, 12, color * 0.8f);
                model.Streak(half[1] * 0.9f, 1.4f, height, color.WithAlpha(0.5f));
            }
        }
    }

    /// <summary>Four walls of paper, lit from within.</summary>
    public static void PaperStorey(Modeller model, Vector2 size, float height)
    {
        // Odd faces swap width and depth: for a size of 10 by 6, face 0 is 10 wide and 3 from the
        // middle, face 1 is 6 wide and 5 from it.
        for (int face = 0; face < 4; face++)
        {
            (float width, float depth) = face % 2 == 0 ? (size.X, size.Y) : (size.Y, size.X);
            model.Turned(90 * face).Card(PaperWall, new Vector3(0, 0, -depth / 2), width, height, shine: model.Chance.Range(0.45f, 0.9f));
        }
    }

    /// <summary>A hipped roof whose corners turn up, with light along its eaves.</summary>
    public static void SweptRoof(Modeller model, Vector2 size, float height, Color light)
    {
        // The waist takes two thirds of the inset in the lowest 40% of the height, so the roof is
        // shallow at the eaves and steep above. A size of 27 by 27 gives a waist of 16.2 and a
        // ridge of 10.8. The ridge is kept at 1 or more, as a narrow roof would otherwise turn it
        // negative.
        Vector2 ridge = Vector2.Max(size - new Vector2(size.Y * 0.6f), Vector2.One);
        Vector2 waist = (size + 2 * ridge) / 3;
        model.Taper(Vector3.Up * 0.01f, new Vector3(size.X, height * 0.4f, size.Y), waist, Patterns.Ribbed.In(Jade), Lacquer);
        model.Taper(Vector3.Up * height * 0.4f, new Vector3(waist.X, height * 0.6f, waist.Y), ridge, Patterns.Ribbed.In(Jade));
        Vector3[] eaves = Modeller.Rectangle(Vector3.Zero, size);
        for (int i = 0; i < eaves.Length; i++)
        {
            model.Tube(eaves[i], eaves[(i + 1) % eaves.Length], 0.2f, light);
            // The corner's own position serves as the outward direction, which holds only while
            // the rectangle is centred on the origin.
            model.Tube(eaves[i], eaves[i] + eaves[i].Normalized * 1.4f + Vector3.Up * 1.2f, 0.2f, light);
        }
    }
}

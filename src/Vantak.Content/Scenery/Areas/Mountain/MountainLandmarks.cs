/*
 * Builds the large single structures of the mountain area, each in one method that receives a
 * Modeller at the chosen spot and adds shapes to it. Heights count up from the model's origin, and
 * foundations start several units below it so that uneven ground leaves no gap underneath. Most
 * methods claim their ground first; the viaduct and the balloon make no claim here. Floodlight,
 * Clock and Turret are shared parts. Stacked pieces depend on the top of one being the base of the
 * next, so a changed height must be carried through the numbers above it.
 */
namespace Vantak.Content;

internal static class MountainLandmarks
{
    private static readonly Color Plaster = Color.Hex(0xF2EADA);
    private static readonly Skin Stone = Chalets.Rubble.In(0xB8AC9C);
    private static readonly Skin Slate = Chalets.Shingles.In(0x485878);
    private static readonly Skin RedTiles = Chalets.Shingles.In(0xB04830);

    private static readonly Pattern Lancets = new(9, 14, easel =>
    {
        easel.Mottle(80, 8, 8, 0.05f);
        for (int i = 0; i < 4; i++)
        {
            // The loop fills a grid of two by two windows: i % 2 picks the column and i / 2, a
            // whole-number division, the row. For i = 3 the frame starts at 66, 62 and the pane at
            // 69, 66.
            easel.Rect(i % 2 * 50 + 16, i / 2 * 50 + 12, 18, 27, Color.Grey(0.5f), 7);
            easel.Glass(i % 2 * 50 + 19, i / 2 * 50 + 16, 12, 21, Color.Hex(0x20282C), Color.Hex(0x485860));
        }
    }, Fitted: true);

    /// <summary>
    /// Shared by the train, the cable cars and the cabin on the ski jump, so a change here shows on
    /// all three.
    /// </summary>
    private static readonly Pattern Carriage = new(4, 7, easel =>
    {
        for (int i = 0; i < 4; i++)
        {
            easel.Glass(i % 2 * 50 + 6, i / 2 * 50 + 9, 38, 19, Color.Hex(0x20282C), Color.Hex(0x485860));
            easel.Rect(0, i / 2 * 50 + 33, 100, 3, Color.White);
        }
    }, Fitted: true);

    private static readonly Picture Dial = new(96, 96, easel =>
    {
        easel.Disc(48, 48, 47, Color.Hex(0xC89830));
        easel.Disc(48, 48, 41, Color.Hex(0xFFF4D8));
        for (int hour = 0; hour < 12; hour++)
        {
            // Twelve dots on a circle of radius 34 about the centre: hour 0 falls at 82, 48 and
            // hour 3 at 48, 82.
            easel.Disc(48 + 34 * MathF.Cos(hour * MathF.Tau / 12), 48 + 34 * MathF.Sin(hour * MathF.Tau / 12), 2.6f, Color.Grey(0.1f));
        }

        // One bent stroke through the centre makes both hands, the first about 21 long and the
        // second about 31.
        easel.Line(5, Color.Grey(0.1f), 31, 36, 48, 48, 72, 28);
    });

    /// <summary>A nave, and a clock tower under an onion dome.</summary>
    public static void Church(Modeller model)
    {
        model.Claim(40, 76);
        // The walls rise from -7 by 16, so they end at 9, where the roof begins. The roof is
        // turned by 90 degrees, which is why its size gives the 28 before the 15.
        model.Box(new Vector3(0, -7, 6), new Vector3(15, 16, 28), Lancets.In(Plaster));
        model.At(0, 9, 6, turn: 90).Roof(Vector3.Zero, new Vector3(28, 7, 15), RedTiles, Plaster);
        Modeller tower = model.At(0, 0, -11);
        // From -7 the shaft rises 21 to 14, the clock adds 8, and the dome starts at 22. These
        // three heights have to change together.
        tower.Box(Vector3.Down * 7, new Vector3(8, 21, 8), Lancets.In(Plaster));
        Clock(tower.At(0, 14, 0), 8.6f);
        tower.Lathe(
            Vector3.Up * 22,
            Color.Hex(0x48A088),
            10,
            (5.6f, 0),
            (3, 1.4f),
            (4.6f, 3.6f),
            (4.2f, 5.8f),
            (1.2f, 8.4f),
            (1.7f, 10),
            (0.4f, 11.6f),
            (0.05f, 17));
        Floodlight(tower, 26);
    }

    /// <summary>A gatehouse with a clock across the road, between two round towers.</summary>
    public static void Gate(Modeller model)
    {
        // Taken from the road's width, so arch, gatehouse and towers all move apart on a wider
        // road.
        float span = model.Site.Layout.Width + 2;
        model.Claim(span + 24, 14);
        Arches.Span(model, span, 4.5f, 10, 11.5f, 7, Stone);
        model.Box(Vector3.Up * 11.5f, new Vector3(span + 2, Chalets.Storey, 8), Chalets.StoneWalls.In(0xD8C8A8));
        model.Roof(Vector3.Up * (11.5f + Chalets.Storey), new Vector3(span + 2, 4.5f, 8), RedTiles, Plaster, overhang: 0.8f);
        Clock(model.At(0, 12, 0), 8.8f);
        model.Taper(Vector3.Up * 20, new Vector3(10, 7, 10), new Vector2(0.1f), RedTiles);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // The tower's centre lies 4.4 beyond the arch's edge but its radius is 4.8, so it
            // bites 0.4 into the span and leaves no slit.
            Turret(model.At(side * (span / 2 + 4.4f), 0, 0), 4.8f, 17, Stone, RedTiles);
            Floodlight(model.At(side * span / 2, 0, 0), 20);
        }
    }

    /// <summary>A keep among turrets, on a rock.</summary>
    public static void Castle(Modeller model)
    {
        Skin walls = Lancets.In(Plaster);
        model.Claim(76, 76);
        // Eight rocks stand on a ring of radius 27, squeezed along z to follow the court, which is
        // 44 by 34.
        foreach (Vector3 rock in Modeller.Polygon(Vector3.Down * 5, 27, 8))
        {
            Crags.Stack(model.At(rock.X, rock.Y, rock.Z * 0.85f), model.Chance.Range(10, 14), model.Chance.Range(11, 16));
        }

        Modeller court = model.At(0, 4, 0);
        // In the court's own heights this block ends at 13, where the keep begins; the keep ends
        // at 27, where its roof begins. The two inner turrets start at 10 or lower, hidden inside
        // the block.
        court.Box(Vector3.Down * 12, new Vector3(44, 25, 34), Stone);
        court.Box(new Vector3(2, 13, 2), new Vector3(28, 14, 16), walls);
        court.Roof(new Vector3(2, 27, 2), new Vector3(28, 10, 16), Slate, Plaster);
        Turret(court.At(-13, 10, -4), 4.6f, 32, walls, Slate);
        Turret(court.At(16, 10, -6), 3, 23, walls, Slate);
        foreach (Vector3 corner in Modeller.Rectangle(Vector3.Zero, new Vector2(44, 34)))
        {
            Turret(court.At(corner.X, -6, corner.Z), 4.2f, model.Chance.Range(22, 27), walls, Slate);
        }

        Floodlight(court, 50);
    }

    /// <summary>A railway viaduct across the road, with a red train on it.</summary>
    public static void Viaduct(Modeller model)
    {
        const float deck = 17;
        const float coach = 15;
        // The bridge comes first because the distance it answers places the knolls at both ends.
        float reach = Arches.Bridge(model, 4, deck, 5, Stone);
        for (int i = -2; i < 2; i++)
        {
            // Coaches are 15 long at a pitch of 15.8, leaving gaps of 0.8. Their centres fall at
            // -19.6, -3.8, 12 and 27.8, so the train sits off the middle of the bridge.
            Modeller car = model.At(i * (coach + 0.8f) + 12, deck + 0.8f, 0);
            car.Box(Vector3.Zero, new Vector3(coach - 2, 0.7f, 2.6f), Color.Grey(0.12f));
            car.Box(Vector3.Up * 0.7f, new Vector3(coach, 3.3f, 3.6f), Carriage.In(0xE02828));
            car.Taper(Vector3.Up * 4, new Vector3(coach, 0.6f, 3.6f), new Vector2(coach - 1, 2), Color.Grey(0.8f));
        }

        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            Modeller knoll = model.At(side * (reach + 14), -6, 0);
            Crags.Knoll(knoll, 30, 33);
            foreach (Vector3 spot in Modeller.Polygon(Vector3.Up * 30, 10, 7))
            {
                Conifers.Spruce(knoll.At(spot.X, spot.Y, spot.Z), model.Chance.Range(9, 16), model.Palette.Foliage);
            }
        }

        Floodlight(model, 30);
    }

    /// <summary>A hot-air balloon, high above its place.</summary>
    public static void Balloon(Modeller model)
    {
        // Must stay even: the two colours alternate, and with an odd count the last gore would
        // match the first beside it.
        const int gores = 12;
        (float Radius, float Height)[] outline = [(1.4f, 3), (6, 9), (9, 15), (9.2f, 19), (6.6f, 23.6f), (0, 26)];
        Color[] colors = [model.Chance.Tint(0xE83830, 0x2878D8, 0xF07820), model.Chance.Tint(0xFFD038, 0xFFF8E8)];
        Modeller basket = model.At(0, model.Chance.Range(22, 42), 0);
        basket.Box(Vector3.Up * 0.01f, new Vector3(1.8f, 1.5f, 1.8f), Color.Hex(0x805830));
        basket.Wire(Vector3.Up, Vector3.Up * 3.2f, 0.5f, Color.Grey(0.2f));
        for (int gore = 0; gore < gores; gore++)
        {
            // Each gore is a sheet one column wide that covers 30 degrees, from column 0 to column
            // 1. Twelve turns of 30 degrees close the envelope, with neighbours sharing an edge.
            basket.Turned(360f * gore / gores).Sheet(colors[gore % 2], 1, outline.Length - 1, (column, row) => new Vector3(
                MathF.Cos(MathF.Tau * column / gores)
                    * outline[row].Radius, outline[row].Height, MathF.Sin(MathF.Tau * column / gores) * outline[row].Radius));
        }
    }

    /// <summary>A giant spruce, wound with coloured lights.</summary>
    public static void FestiveTree(Modeller model)
    {
        const float height = 26;
        const int bulbs = 110;
        model.Claim(22, 22);
        Conifers.Spruce(model, height, model.Palette.Foliage, planes: 4);
        for (int i = 0; i < bulbs; i++)
        {
            // The square root spreads the bulbs evenly over the cone, whose surface grows with the
            // square of the distance from the tip. About a quarter of them land in the upper half:
            // i = 27 gives roughly 0.5.
            float down = MathF.Sqrt((i + 1f) / bulbs);
            (float sin, float cos) = MathF.SinCos(i * 2.4f);
            Color color = model.Chance.Tint(0xFFC860, 0xFFC860, 0xFF4840, 0x50B0FF);
            model.Halo(new Vector3(cos * down * 7.4f, height * (1 - 0.9f * down), sin * down * 7.4f), 1.15f, color);
        }

        model.Halo(Vector3.Up * height, 7, Color.Hex(0xFFE8A0));
        Floodlight(model, 28);
    }

    /// <summary>A large hotel in the manner of a chalet, with two wings.</summary>
    public static void Lodge(Modeller model)
    {
        model.Claim(70, 30);
        // Rises from -8 to 1, the height at which all three chalets stand.
        model.Box(Vector3.Down * 8, new Vector3(66, 9, 24), Stone);
        Chalets.Chalet(model.At(0, 1, -2), new Vector2(26, 18), 3);
        Chalets.Chalet(model.At(-22, 1, 1), new Vector2(18, 16), 2);
        Chalets.Chalet(model.At(22, 1, 1), new Vector2(18, 16), 2);
        Floodlight(model.At(0, 0, -14), 36);
    }

    /// <summary>A cable car that crosses the road between two masts.</summary>
    public static void CableCar(Modeller model)
    {
        Color steel = Color.Hex(0x9098A8);
        Vector3[] heads = [new(-48, 14, 0), new(48, 22, 0)];
        model.Claim(110, 26);
        foreach (Vector3 head in heads)
        {
            model.Beam(head.WithY(-6), head + Vector3.Up, 2.2f, steel, 1);
            model.Beam(head - Vector3.Forward * 5, head + Vector3.Forward * 5, 0.9f, steel);
            model.Lamp(head + Vector3.Up * 1.6f, Color.Hex(0xFF4030), reach: 1, haloRadius: 3);
        }

        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            Vector3 across = Vector3.Forward * side * 4;
            model.Wire(heads[0] + across, heads[1] + across, 0.3f, steel);
            // The sides start at 0.13 and 0.27, half a step apart, so the cabins are staggered:
            // shares 0.13, 0.41, 0.69 and 0.97 on one rope, 0.27, 0.55 and 0.83 on the other.
            for (float share = 0.2f + side * 0.07f; share < 1; share += 0.28f)
            {
                Vector3 grip = Maths.Lerp(heads[0], heads[1], share) + across;
                model.Wire(grip, grip + Vector3.Down * 2.2f, 0.3f, steel);
                // The cabin's top lies 2.1 below the grip and the hanger ends at 2.2, so the two
                // overlap instead of leaving a gap.
                model.Box(grip + Vector3.Down * 5.4f, new Vector3(4, 3.3f, 3), Carriage.In(0xF03830));
                model.Lamp(grip + Vector3.Down * 3.4f, model.Palette.Lamp * 0.6f, reach: 1, haloRadius: 5);
            }
        }
    }

    /// <summary>A ski jump whose ramp runs down along -z, edged with lights.</summary>
    public static void SkiJump(Modeller model)
    {
        const int steps = 8;
        const float length = 70;
        const float height = 30;
        Skin concrete = Patterns.Concrete.In(0xD0D4E0);
        model.Claim(40, 2.4f * length);
        // Ends at height 30, level with the top of the ramp and the floor of the cabin.
        model.Box(new Vector3(0, -8, 3), new Vector3(6, height + 8, 6), concrete);
        model.Box(new Vector3(0, height, 4), new Vector3(12, 3.5f, 11), Carriage.In(0xE04038));
        model.Lamp(new Vector3(0, height + 5, 4), Color.Hex(0xFF4030), reach: 1, haloRadius: 4);
        for (int i = 0; i < steps; i++)
        {
            foreach (Vector3 across in (Vector3[])[Vector3.Right * 3, Vector3.Right * -3])
            {
                model.Tube(Ramp(i) + across, Ramp(i + 1) + across, 0.7f, Color.Hex(0x50D0FF), shine: 1.4f);
                model.Halo(Ramp(i) + across, 4, Color.Hex(0x50D0FF, 0.5f));
            }

            model.Beam(Ramp(i) + Vector3.Down * 2, Ramp(i + 1) + Vector3.Down * 2, 4.4f, concrete);
            // Posts stand at the lower end of each section only, as the tower already stands at
            // the top end.
            model.Beam(Ramp(i + 1).WithY(-8), Ramp(i + 1) + Vector3.Down, 1.6f, concrete);
        }

        model.Pool(Ramp(steps), 50, Color.Hex(0x80B0D0));

        // The power makes the ramp steep at the top and nearly flat at the end: step 0 is at
        // height 30, step 4 at about 12.4 and step 8 at 6, with z at 0, -35 and -70. The step has
        // to be a float, or step / steps would be cut to 0.
        static Vector3 Ramp(float step) => new(0, 6 + (height - 6) * MathF.Pow(1 - step / steps, 1.9f), -length * step / steps);
    }

    /// <summary>
    /// Scaling by Night makes the pool's colour black at Night 0, so it adds no light by day.
    /// </summary>
    private static void Floodlight(
        Modeller model, float reach) => model.Pool(Vector3.Zero, reach, model.Palette.Lamp * model.Palette.Night);

    /// <summary>
    /// The width has to exceed that of the walls it wraps, as 8.6 does around the church's 8, or
    /// the faces would coincide. The dials stand a further 0.2 out for the same reason.
    /// </summary>
    private static void Clock(Modeller model, float width)
    {
        model.Box(Vector3.Up * 0.01f, new Vector3(width, 8, width), Plaster);
        for (int face = 0; face < 4; face++)
        {
            model.Turned(90 * face)
                .Card(Dial, new Vector3(0, 1.6f, -width / 2 - 0.2f), 5.4f, 5.4f, shine: 0.5f + 0.6f * model.Palette.Night);
        }
    }

    /// <summary>
    /// The shaft starts 4 low and ends at the given height. The gallery runs from 2 below that to
    /// 0.4 above it, and the roof starts at 0.3, inside the gallery's rim, so no gap shows. The tip
    /// ends 0.3 + 2.8 * radius above the shaft: about 30.7 for radius 4.8 and height 17.
    /// </summary>
    private static void Turret(Modeller model, float radius, float height, Skin walls, Skin roof)
    {
        model.Lathe(Vector3.Down * 4, walls, 10, (radius, 0), (radius, height + 4));
        model.Lathe(Vector3.Up * (height - 2), Stone, 10, (radius, 0), (radius * 1.2f, 1), (radius * 1.2f, 2.4f));
        model.Lathe(Vector3.Up * (height + 0.3f), roof, 10, (radius * 1.35f, 0), (radius * 0.6f, radius * 1.1f), (0.05f, radius * 2.8f));
    }
}

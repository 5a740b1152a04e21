/*
 * Builds two kinds of mountain house and supplies wall and roof patterns that other scenery can
 * share. Street has site.Line call TownHouse; Village has it call the private Chalet, which draws
 * a storey count and passes it to the public one. Both kinds stack boxes for the floors, then give
 * the eaves position to Gabled, which builds each half of the roof through Slab. Variety comes
 * from model.Chance, while snow and night are read from the model's site and palette.
 */
namespace Vantak.Content;

/// <summary>Houses of stone and timber, which turn their gables to the road.</summary>
internal static class Chalets
{
    public const float Storey = 3.2f;

    private const float ShopHeight = 3.8f;

    private static readonly Color Timber = Color.Hex(0x4A2E1E);

    /// <summary>
    /// A tile is two storeys high and Windows paints two rows of two, so each storey gets one row.
    /// The wall goes first because the windows are painted over it.
    /// </summary>
    private static readonly Pattern LogWalls = new(6.4f, 2 * Storey, easel =>
    {
        Logs(easel);
        Windows(easel, Color.Hex(0x78B080));
    }, Fitted: true);

    private static readonly Pattern Framed = new(6, 2 * Storey, easel =>
    {
        for (int i = 0; i < 4; i++)
        {
            (float x, float y) = (i % 2 * 50, i / 2 * 50);
            easel.Frame(x, y, 50, 50, 4.5f, Timber * 0.8f);
            easel.Line(2.6f, Timber * 0.8f, x, y + 50, x + 12, y + 36, x + 38, y + 36, x + 50, y + 50);
            easel.Line(2.6f, Timber * 0.8f, x, y + 14, x + 12, y, x + 38, y, x + 50, y + 14);
        }

        Windows(easel, Timber);
    }, Fitted: true);

    private static readonly Pattern Plastered = new(6.4f, 2 * Storey, easel =>
    {
        easel.Mottle(70, 10, 10, 0.05f);
        Windows(easel, Color.Hex(0x84281E));
    }, Fitted: true);

    private static readonly Pattern Shopfronts = new(8, 2 * ShopHeight, easel =>
    {
        Stones(easel);
        for (int y = 0; y < 100; y += 50)
        {
            easel.Rect(5, y + 8, 40, 36, Timber, 7);
            easel.Glass(8, y + 13, 34, 27, Color.Hex(0x685030), Color.Hex(0xE8B870));
            easel.Rect(24.2f, y + 12, 1.6f, 29, Timber);
            easel.Rect(61, y + 8, 28, 42, Timber, 10);
            easel.Glass(66, y + 15, 18, 18, Color.Hex(0x685030), Color.Hex(0xE8B870));
        }
    }, Fitted: true);

    private static readonly Picture Geraniums = new(256, 24, easel =>
    {
        // The first 200 discs are the larger leaves; the blooms follow so that they lie on top. i
        // % 6 spreads them over six clumps 42 apart, and the offset of 6 to 38 leaves a gap
        // between clumps.
        for (int i = 0; i < 420; i++)
        {
            Color color = i < 200 ? easel.Chance.Tint(0x306828, 0x488030) : easel.Chance.Tint(0xE82838, 0xF04858, 0xF880A0);
            easel.Disc(i % 6 * 42 + easel.Chance.Range(6, 38), easel.Chance.Range(4, 20), i < 200 ? 3.5f : 2, color);
        }
    });

    private static readonly Pattern Boards = new(4, 2 * Storey, Logs);

    public static Pattern Rubble { get; } = new(4, 3.4f, Stones);

    public static Pattern StoneWalls { get; } = new(6.4f, 2 * Storey, easel =>
    {
        Stones(easel);
        Windows(easel, Color.Hex(0x386048));
    }, Fitted: true);

    public static Pattern Shingles { get; } = new(4, 4, easel => Patterns.Blocks(easel, 7, 8, 0.09f, 0.4f, staggered: true));

    /// <summary>A street of tall houses, wall to wall.</summary>
    public static void Street(Site site, Stretch stretch) =>
        site.Line(stretch, site.Area.Verge, 1.5f, () => new Vector2(site.Chance.Range(10, 14), 13), TownHouse);

    /// <summary>Chalets that stand apart, in rows up the slope.</summary>
    public static void Village(Site site, Stretch stretch)
    {
        // Rows are 32 apart and must start below 60. With a verge of 5 they lie at 8 and 40, and
        // the spacing passed to Line grows from 18 to 34.
        for (float setback = site.Area.Verge + 3; setback < 60; setback += 32)
        {
            // The house is 3 smaller than its plot both ways, which leaves room for balconies and
            // eaves.
            site.Line(
                stretch,
                setback,
                14 + setback / 2,
                () => new Vector2(site.Chance.Range(15, 19), 15),
                (plot, size) => Chalet(plot, size - new Vector2(3)));
        }
    }

    /// <summary>Logs on a stone floor, with balconies under a wide, shallow roof.</summary>
    public static void Chalet(Modeller model, Vector2 size, int storeys)
    {
        Chance chance = model.Chance;
        Color wood = chance.Tint(0xA86434, 0x8C502C, 0xB87840);
        Skin walls = chance.Pick<Skin>([LogWalls.In(wood), LogWalls.In(wood), Plastered.In(0xF4ECD8), StoneWalls.In(0xC4B8A4)]);
        // storeys counts only the floors above the ground floor, which is the + 1: 2 storeys put
        // the eaves at 9.6.
        float eaves = (storeys + 1) * Storey;
        model.Box(Vector3.Zero, new Vector3(size.X, Storey, size.Y), chance.OneIn(2) ? StoneWalls.In(0xB8B0A4) : Plastered.In(0xF0E8D8));
        model.Box(Vector3.Up * Storey, new Vector3(size.X + 0.5f, storeys * Storey, size.Y + 0.5f), walls);
        Gabled(model.At(0, eaves, 0), size + new Vector2(0.5f), pitch: 27, overhang: 1.7f, Boards.In(wood));
        for (int storey = 1; storey <= storeys; storey++)
        {
            Modeller balcony = model.On(SceneryLayer.Detail).At(0, storey * Storey - 0.2f, -size.Y / 2 - 0.9f);
            balcony.Box(Vector3.Up * 0.01f, new Vector3(size.X + 1, 1.1f, 1.4f), Patterns.Ribbed.In(wood * 0.7f));
            if (!IsWinter(model))
            {
                balcony.Card(Geraniums, new Vector3(0, 0.5f, -0.85f), size.X + 1, 1.1f, shine: 0.3f);
            }
        }

        Porchlight(model, size);
    }

    private static bool IsWinter(Modeller model) => model.Site.Design.Weather == Weather.Snow;

    private static void Chalet(Modeller model, Vector2 size) => Chalet(model, size, model.Chance.Whole(1, 2));

    private static void TownHouse(Modeller model, Vector2 size)
    {
        Chance chance = model.Chance;
        int storeys = chance.Whole(1, 2);
        Color plaster = chance.Tint(0xF0E4C8, 0xE8C078, 0xE0A080, 0xF0ECE0, 0xB8C8B0);
        Skin walls = chance.Pick<Skin>([Framed.In(plaster), Framed.In(plaster), Plastered.In(plaster), StoneWalls.In(0xC0B098)]);
        // The shift moves the house back from the road by a random amount. What follows is placed
        // from house, not model, so that it moves along.
        Modeller house = model.At(0, 0, chance.Range(0.5f, 2.5f));
        house.Box(
            Vector3.Zero, new Vector3(size.X - 0.6f, ShopHeight, size.Y - 0.6f), Shopfronts.In(chance.Tint(0xB0A898, 0x9C948C, 0xC0A888)));
        house.Box(Vector3.Up * ShopHeight, new Vector3(size.X, storeys * Storey, size.Y), walls);
        Gabled(
            house.At(0, ShopHeight + storeys * Storey, 0),
            size,
            chance.Range(38, 47),
            overhang: 0.9f,
            Boards.In(chance.Tint(0x8C502C, 0x6C4028)));
        if (chance.OneIn(2))
        {
            Modeller canopy = house.On(SceneryLayer.Detail).At(-1.4f, ShopHeight - 0.6f, -size.Y / 2 - 0.7f, tip: -25);
            canopy.Box(Vector3.Up * 0.01f, new Vector3(size.X - 4.5f, 0.3f, 2.2f), Villas.Awning(chance));
        }

        if (chance.OneIn(2))
        {
            Modeller oriel = house.At(size.X / 2 - 1.6f, ShopHeight, -size.Y / 2 - 0.4f);
            oriel.Box(Vector3.Up * 0.01f, new Vector3(3.1f, storeys * Storey, 3.1f), walls);
            oriel.Taper(Vector3.Up * storeys * Storey, new Vector3(3.9f, 5, 3.9f), new Vector2(0.1f), Shingles.In(0x4C8C78));
        }

        Porchlight(house, size);
    }

    /// <summary>A thick roof whose ridge runs along z, with a chimney; after dark a string of lights edges its front.</summary>
    private static void Gabled(Modeller model, Vector2 size, float pitch, float overhang, Skin gable)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(pitch));
        (float rise, float slope) = (size.X / 2 * sin / cos, size.X / 2 / cos + overhang);
        Skin roof = Shingles.In(model.Chance.Tint(0x9C4830, 0x585C68, 0x7C4430, 0xB05838));
        Color lights = model.Chance.Tint(0xFFA048, 0xFFA048, 0xFFC898, 0x80D0FF);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Side -1 turns by 0 and side 1 by 180, so the one loop builds both gables along with
            // both halves of the roof.
            model.Turned(90 + 90 * side)
                .Face(gable, new(-size.X / 2, 0, -size.Y / 2), new(0, rise, -size.Y / 2), new(size.X / 2, 0, -size.Y / 2));
            // rise is half the width times the tangent of the pitch, and slope is measured along
            // the tilted roof: width 10, pitch 45 and overhang 0.9 give 5 and 7.07 + 0.9 = 7.97.
            // This frame sits on the ridge with z pointing down the slope.
            Modeller half = model.At(0, rise, 0, turn: 90 * side, tip: pitch);
            var slab = new Vector3(size.Y + 2 * overhang, IsWinter(model) ? 0.8f : 0.4f, slope);
            Slab(half, slab, sin / cos, roof);
            if (model.Palette.Night > 0)
            {
                float front = -size.Y / 2 - overhang - 0.1f;
                var ridge = new Vector3(0, rise - 0.1f, front);
                // (side * cos, -sin) has length 1 and points down this half, so times slope it
                // ends at the edge of the overhang.
                model.On(SceneryLayer.Tree).Tube(ridge, ridge + new Vector3(side * cos, -sin, 0) * slope, 0.22f, lights);
            }
        }

        model.Box(new Vector3(size.X * 0.2f, 0, 1), new Vector3(1.2f, rise + 1.4f, 1.2f), Rubble.In(0xA8A098));
    }

    /// <summary>Half a roof, from its ridge at the origin down along z. The edge at the ridge is never seen.</summary>
    private static void Slab(Modeller model, Vector3 size, float gradient, Skin roof)
    {
        Vector3[] under = Modeller.Rectangle(Vector3.Forward * size.Z / 2, size.XZ);
        // The upper ridge corners move back by thickness times gradient, so that the two halves
        // meet in an upright plane instead of leaving a wedge open: at 45 degrees and 0.4 thick
        // they go to z = -0.4. A corner counts as the eaves when its z is above 1, so the slope
        // must be longer than 1.
        Vector3[] over = Array.ConvertAll(under, corner => new Vector3(corner.X, size.Y, corner.Z > 1 ? corner.Z : -size.Y * gradient));
        model.Face(Boards.In(Timber * 1.6f), under);
        model.Face(roof, over[3], over[2], over[1], over[0]);
        // Starts at 1 because corners 0 and 1 form the ridge edge; % 4 joins corner 3 back to
        // corner 0.
        for (int i = 1; i < 4; i++)
        {
            model.Face(IsWinter(model) ? Color.White : Timber, under[i], over[i], over[(i + 1) % 4], under[(i + 1) % 4]);
        }
    }

    private static void Porchlight(Modeller model, Vector2 size) =>
        model.Lamp(new Vector3(0, 2.6f, -size.Y / 2 - 1.8f), model.Palette.Lamp * 0.8f, reach: 15, haloRadius: 1.6f);

    private static void Logs(Easel easel)
    {
        const int courses = 14;
        for (int i = 0; i < courses; i++)
        {
            // 100f keeps the division fractional, so a course is 7.14 high. The fade to a darker
            // grey at its foot makes the log look round.
            easel.Fade(0, 100f * i / courses, 100, 100f / courses, Color.Grey(easel.Chance.Range(0.7f, 0.8f)), Color.Grey(0.48f));
        }
    }

    private static void Stones(Easel easel)
    {
        const int courses = 10;
        easel.Fill(Color.Grey(0.46f));
        for (int row = 0; row < courses; row++)
        {
            for (float x = 0; x < 100;)
            {
                // The last stone takes what is left of the row. Up to x = 78 a draw of at most 20
                // reaches 98, so a row never runs past 100 and the last stone is at least 2 wide,
                // or 1 after its joint.
                float width = x > 78 ? 100 - x : easel.Chance.Range(9, 20);
                float tone = easel.Chance.Range(0.56f, 0.8f);
                easel.Rect(
                    x + 0.5f, row * 10 + 0.5f, width - 1, 9, new Color(tone * easel.Chance.Range(0.98f, 1.08f), tone, tone * 0.97f), 2.5f);
                x += width;
            }
        }
    }

    private static void Windows(Easel easel, Color shutters)
    {
        for (int i = 0; i < 4; i++)
        {
            (float x, float y) = (i % 2 * 50, i / 2 * 50);
            // Painted from back to front: the white frame covers the middle of the shutter panel
            // and leaves 6 of it showing on each side.
            easel.Rect(x + 7, y + 11, 36, 24, shutters);
            easel.Rect(x + 13, y + 10, 24, 26, Color.White);
            easel.Glass(x + 14.5f, y + 11.5f, 21, 23, Color.Hex(0x20282C), Color.Hex(0x485860));
            easel.Rect(x + 24.3f, y + 11, 1.4f, 24, Color.Grey(0.6f));
            easel.Rect(x + 14, y + 20, 22, 1.4f, Color.Grey(0.6f));
        }
    }
}

/*
 * Models the coast's large set pieces, each built around the origin of the Modeller it receives.
 * Most claim their ground explicitly, and the buildings reuse Villas for arcaded walls, roofed
 * blocks and awnings. Stacked parts rest on one another by matching numbers: a box starts at its
 * given height and grows upward, so changing one height means moving what stands on it. Dome is
 * the shared finish for the hotel, pier and chapel.
 */
namespace Vantak.Content;

internal static class CoastLandmarks
{
    private static readonly Color Chalk = Color.Hex(0xF6F2EA);

    private static readonly Picture HotelSign =
        new(512, 80, easel => easel.Text("GRAND AZURE", 256, 40, 72, 500, Color.White, slanted: false));

    /// <summary>A white palace with a dome and two turrets.</summary>
    public static void Hotel(Modeller model)
    {
        Skin front = Villas.Arcade.In(0xFCC8B0);
        Color copper = Color.Hex(0x2CC0B8);
        model.Claim(130, 76);
        // Starts 8 below the origin and ends level with it, so the hotel has a base where the
        // ground falls away.
        model.Box(Vector3.Down * 8, new Vector3(94, 8, 34), Villas.Arcade.In(Chalk));
        Villas.Block(model.At(0, 0, 2), new Vector2(76, 18), 4, front);
        model.Box(Vector3.Zero, new Vector3(24, 16, 24), front);
        model.Box(Vector3.Up * 16, new Vector3(26, 1, 26), Chalk);
        Dome(model.At(0, 17, 0), 8, copper);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            model.Box(Vector3.Right * side * 38, new Vector3(12, 16, 24), front);
            model.Box(new Vector3(side * 38, 16, 0), new Vector3(13.5f, 0.8f, 25.5f), Chalk);
            Dome(model.At(side * 38, 16.8f, -5), 4.6f, copper);
            // The turn is 0 for side -1 and 180 for side 1, so the sign appears on both the front
            // and the back.
            model.Turned(90 + 90 * side).Card(HotelSign, new Vector3(0, 17, -12.6f), 24, 3.6f, Color.Hex(0x1858C8), shine: 0.8f);
            model.At(side * 22, 4, -9, tip: -22).Box(Vector3.Up * 0.01f, new Vector3(19, 0.4f, 5), Villas.Awning(model.Chance));
        }

        for (int x = -60; x <= 60; x += 8)
        {
            Modeller garden = model.On(SceneryLayer.Tree).OnGround(x, -24 - model.Chance.Range(0, 5));
            Shrubs.Bush(garden, model.Chance.Range(2, 3), model.Chance.OneIn(3) ? Color.Hex(0xF05CA0) : model.Palette.Foliage);
            // The spots at -12, -4, 4 and 12 get no palm, so the middle of the front stays in
            // view.
            if (Math.Abs(x) > 12 && model.Chance.OneIn(2))
            {
                Palms.Build(garden, model.Chance.Range(7, 10));
            }
        }
    }

    /// <summary>A boardwalk on piles that runs along z to a domed pavilion at the origin.</summary>
    public static void Pier(Modeller model)
    {
        const float length = 118;
        const float deck = 2.2f;
        // The boardwalk extends to -z alone, so the claim is twice its length to cover that end
        // from the origin.
        model.Claim(34, 2 * length);
        model.Box(new Vector3(0, deck, -length / 2), new Vector3(7, 1.1f, length), Chalk);
        for (float z = -length; z <= 10; z += 8)
        {
            // Posts start 2 below the origin and end at deck height. From z = -14 onwards they
            // widen from 6 to 20 to carry the round pavilion.
            model.Box(new Vector3(0, -2, z), new Vector3(z < -14 ? 6 : 20, deck + 2, 0.7f), Color.Hex(0x5C4838));
        }

        model.Drum(Vector3.Up * deck, 16, 1.15f, Chalk);
        model.Drum(Vector3.Up * (deck + 1), 11, 8, Villas.Arcade.In(Chalk));
        model.Lathe(Vector3.Up * (deck + 8.6f), Villas.Awning(model.Chance), 10, (14, 0), (6, 3));
        Dome(model.At(0, deck + 11, 0), 6, Color.Hex(0xF05848));
    }

    /// <summary>A white chapel with a blue dome and a bell tower.</summary>
    public static void Chapel(Modeller model)
    {
        model.Claim(32, 22);
        // The walls run from -8 to 12, where the dome sits. The bell tower follows the same
        // scheme: -8 to 18, then 18 to 26, then its dome.
        model.Box(Vector3.Down * 8, new Vector3(18, 20, 18), Villas.Arcade.In(Chalk));
        Dome(model.At(0, 12, 0), 7, Color.Hex(0x2468D8));
        model.Box(new Vector3(13, -8, 0), new Vector3(6, 26, 6), Chalk);
        model.Box(new Vector3(13, 18, 0), new Vector3(6.8f, 8, 6.8f), Villas.Arcade.In(Chalk));
        Dome(model.At(13, 26, 0), 3, Color.Hex(0x2468D8));
    }

    /// <summary>Two tiers of arches across the road.</summary>
    public static void Aqueduct(Modeller model)
    {
        const float top = 14;
        Skin stone = Patterns.Masonry.In(0xE0BC88);
        // Reach is used as the half-length of the bridge, and the upper tier, the capping slab and
        // the end towers are all laid out from it.
        float reach = Arches.Bridge(model, 4, top, 4, stone);
        const int bays = 18;
        float bay = 2 * reach / bays;
        for (int i = 0; i < bays; i++)
        {
            // Centres the bay: a reach of 45 gives bays 5 wide, with centres from -42.5 to 42.5.
            Modeller upper = model.At((i + 0.5f) * bay - reach, top + 0.8f, 0);
            Arches.Span(upper, bay - 2, 2, 5.4f, 7, 2.6f, stone);
            // Each bay builds just its left pier, which also serves the bay before it. The last
            // right edge falls inside the end tower, which starts 1.5 short of reach.
            upper.Box(-Vector3.Right * bay / 2, new Vector3(2, 7, 3.2f), stone);
        }

        model.Box(Vector3.Up * (top + 7.8f), new Vector3(2 * reach + 2, 0.8f, 3.8f), stone.Color * 1.1f);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            Villas.Block(model.At(side * (reach + 3), -6.4f, 0), new Vector2(9), 11, stone);
        }
    }

    /// <summary>A banded tower on a rock, with its keeper's house.</summary>
    public static void Lighthouse(Modeller model)
    {
        const float band = 5.4f;
        const int bands = 5;
        Color red = Color.Hex(0xE03830);
        Color light = Color.Hex(0xFFF0C0);
        model.Claim(44, 44);
        Crags.Knoll(model, 30, 22);
        Villas.Block(model.At(8, 20, 2), new Vector2(12, 8), 2, Villas.Arcade.In(Chalk));
        Modeller tower = model.At(-3, 20, 0);
        for (int i = 0; i < bands; i++)
        {
            // Each band's top radius equals the next one's bottom radius, 4.6 between the first
            // two, so the taper has no steps. The fifth ends at 3, which is where the gallery's
            // profile begins.
            tower.Lathe(Vector3.Up * i * band, i % 2 == 0 ? Chalk : red, 14, (5 - i * 0.4f, 0), (4.6f - i * 0.4f, band));
        }

        Modeller head = tower.At(0, bands * band, 0);
        head.Lathe(Vector3.Zero, Color.Hex(0x30343C), 14, (3, -1), (4.6f, 0.4f), (4.6f, 1.5f), (0, 1.5f));
        head.Tube(Vector3.Up * 1.5f, Vector3.Up * 5.2f, 4.2f, light, shine: 1.6f);
        head.Lathe(Vector3.Up * 5.2f, red, 14, (0, 0), (3.4f, 0), (2.2f, 1.7f), (0.3f, 2.8f), (0.1f, 5));
        head.Halo(Vector3.Up * 3.4f, 20, light.WithAlpha(0.9f));
        head.Searchlight(Vector3.Up * 3.4f, 190, light.WithAlpha(0.55f));
        tower.Pool(Vector3.Zero, 30, model.Palette.Lamp * 0.7f);
    }

    /// <summary>A natural arch that spans the road.</summary>
    public static void RockArch(Modeller model)
    {
        // The opening follows the width of the road, with 14 to spare.
        Crags.Arch(model, model.Site.Layout.Width + 14, 17, 11);
        model.Claim(80, 24);
    }

    private static void Dome(Modeller model, float radius, Color color)
    {
        // The profiles below are written for a radius of 1 and scaled as a whole, heights
        // included. At radius 8 the white drum is 3.2 high and the tip stands 16.8 above the base.
        Modeller unit = model.At(0, 0, 0, scale: radius);
        unit.Lathe(Vector3.Zero, Chalk, 12, (1.05f, 0), (1.05f, 0.4f));
        unit.Lathe(Vector3.Up * 0.4f, color, 12, (1.05f, 0), (0.95f, 0.42f), (0.66f, 0.82f), (0.12f, 1.1f), (0.02f, 1.7f));
    }
}

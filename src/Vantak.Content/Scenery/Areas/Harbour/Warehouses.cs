/*
 * Lines a road with sheds or brick stores, and offers a factory as well. Sheds and BrickRow give
 * site.Line a function that draws a plot size and a builder that takes the plot and that size. The
 * builders raise a box from the ground to the eaves and set the roof at that height. Doors, signs
 * and lamps belong at negative z, the road side.
 */
namespace Vantak.Content;

internal static class Warehouses
{
    private static readonly Picture[] Numbers = [.. ((string[])["PIER 3", "DOCK 7", "SHED 12", "BAY 5"]).Select(text =>
        new Picture(192, 48, easel => easel.Text(text, 96, 24, 56, 186, Color.White, slanted: false)))];

    /// <summary>A roller door and a high window in ribbed sheet.</summary>
    private static readonly Pattern LoadingBay = new(10, 8, easel =>
    {
        // Later shapes cover earlier ones: the ribs go first, then the plinth, then the door that
        // hides the plinth's middle. y counts down from the top of the tile.
        Patterns.Ribs(easel, 20);
        easel.Rect(0, 88, 100, 12, Color.Grey(0.45f));
        easel.Rect(22, 38, 56, 62, Color.Grey(0.25f));
        easel.Fade(25, 42, 50, 58, Color.Grey(0.9f), Color.White);
        for (int slat = 46; slat < 100; slat += 6)
        {
            easel.Rect(25, slat, 50, 0.9f, Color.Grey(0.86f));
        }

        for (int pane = 0; pane < 6; pane++)
        {
            easel.Glass(6 + pane * 15, 12, 13, 13, Color.Hex(0x28445C), Color.Hex(0x50748C));
        }
    });

    /// <summary>
    /// Sides are 20 or 30 long because LoadingBay repeats every 10, so that a wall shows whole
    /// bays.
    /// </summary>
    public static void Sheds(Site site, Stretch stretch) =>
        site.Line(stretch, site.Area.Verge + 2, 5, () => new Vector2(10 * site.Chance.Whole(2, 3), 10 * site.Chance.Whole(2, 3)), Shed);

    /// <summary>Tall old brick stores, gable to the road.</summary>
    public static void BrickRow(Site site, Stretch stretch) =>
        site.Line(stretch, site.Area.Verge + 1, 0.5f, () => new Vector2(site.Chance.Range(13, 19), site.Chance.Range(16, 22)), BrickStore);

    public static void Shed(Modeller plot, Vector2 size)
    {
        const float eaves = 8;
        Color paint = plot.Chance.Tint(0x3C88D0, 0xD89838, 0x2E9C90, 0xC8583C, 0xA89068, 0x6880A8);
        plot.Box(Vector3.Zero, new Vector3(size.X, eaves, size.Y), LoadingBay.In(paint));
        // The quarter turn runs the ridge along the plot's depth and points the gable at the road.
        // Width and depth swap places in the size because the axes have turned.
        plot.Turned(90).Roof(
            Vector3.Up * eaves, new Vector3(size.Y, size.X * 0.19f, size.X), Patterns.Ribbed.In(0xA8B0B8), Patterns.Ribbed.In(paint), 0.9f);
        plot.Box(new Vector3(0, 5.2f, -size.Y / 2 - 1), new Vector3(size.X - 2, 0.3f, 2), Color.Hex(0xE8E4D8));
        // For a width of 20 the ridge is 3.8 above the eaves and this box starts at 3.4, so it
        // straddles the ridge with its foot hidden.
        plot.Box(Vector3.Up * (eaves + size.X * 0.17f), new Vector3(2.4f, 1.4f, size.Y * 0.7f), Patterns.Ribbed.In(0x788088));
        plot.Card(plot.Chance.Pick(Numbers), new Vector3(0, eaves + 0.2f, -size.Y / 2 - 0.12f), 7.2f, 1.8f);
        plot.Lamp(new Vector3(0, 5, -size.Y / 2 - 1), plot.Palette.Lamp, reach: 12, haloRadius: 1.5f);
    }

    /// <summary>A factory with a saw-tooth roof and a chimney.</summary>
    public static void Works(Modeller plot, Vector2 size)
    {
        const float eaves = 14;
        const int teeth = 4;
        Color brick = plot.Chance.Tint(0xB05C40, 0xC08858);
        plot.Box(Vector3.Zero, new Vector3(size.X, eaves, size.Y), Facades.Arched.In(brick));
        for (int tooth = 0; tooth < teeth; tooth++)
        {
            // Centres the teeth on equal strips: with size.Y = 40 they stand at z = -15, -5, 5 and
            // 15, each 10 deep.
            Vector3 foot = new(0, eaves, size.Y * ((tooth + 0.5f) / teeth - 0.5f));
            plot.Roof(foot, new Vector3(size.X, 3.4f, size.Y / teeth), Patterns.Ribbed.In(0x707880), Patterns.Brick.In(brick), 0);
        }

        Refinery.Chimney(plot.At(size.X / 3, 0, 0), plot.Chance.Range(38, 54));
    }

    private static void BrickStore(Modeller plot, Vector2 size)
    {
        float eaves = Facades.Storey * plot.Chance.Whole(3, 6);
        Color brick = plot.Chance.Tint(0xB05C40, 0x9A4838, 0xC08858, 0xA87058, 0xD0B088);
        plot.Box(Vector3.Zero, new Vector3(size.X, eaves, size.Y), Facades.Arched.In(brick));
        plot.Box(Vector3.Up * (eaves - 0.2f), new Vector3(size.X + 0.5f, 0.5f, size.Y + 0.5f), Color.Hex(0xE0D4BC));
        plot.Turned(90)
            .Roof(Vector3.Up * eaves, new Vector3(size.Y, size.X * 0.42f, size.X), Patterns.Tiles.In(0x4C5260), Patterns.Brick.In(brick));
        plot.Beam(new Vector3(0, eaves + 2.6f, 0), new Vector3(0, eaves + 2.6f, -size.Y / 2 - 2.2f), 0.5f, Color.Hex(0x30343C));
        // The stack is 0.45 of the width high, so it ends above the ridge, which is at 0.42.
        plot.Box(new Vector3(size.X / 4, eaves, 2), new Vector3(1.2f, size.X * 0.45f, 1.8f), Patterns.Brick.In(brick));
        if (plot.Chance.OneIn(2))
        {
            Shops.Row(plot, size);
        }
    }
}

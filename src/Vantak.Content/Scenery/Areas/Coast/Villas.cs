/*
 * Supplies the coast's houses and the patterns and skins they share with huts, hotel and other
 * landmarks. Terrace, Gardens and House are the ways in for whole buildings: the first two hand a
 * builder to the site's Line, which calls it with a model and a size. These builders all end in
 * Block, which puts walls under a tiled roof. Colours, storeys and details are drawn from the
 * model's Chance, so adding or reordering draws changes the houses that follow.
 */
namespace Vantak.Content;

/// <summary>Stucco houses under terracotta roofs.</summary>
internal static class Villas
{
    /// <summary>
    /// Wall height and window pattern both derive from this, so rows of windows stay in step with
    /// the floors.
    /// </summary>
    public const float Storey = 3.3f;

    /// <summary>
    /// The pattern is two storeys high and holds two rows of two windows, which makes one row per
    /// storey.
    /// </summary>
    private static readonly Pattern GreenShutters = new(7, 2 * Storey, easel => Windows(easel, Color.Hex(0x2C6450)), Fitted: true);
    private static readonly Pattern BlueShutters = new(7.6f, 2 * Storey, easel => Windows(easel, Color.Hex(0x28609C)), Fitted: true);

    private static readonly Pattern Pantiles = new(4, 3, easel =>
    {
        Patterns.Blocks(easel, 10, 5, 0.09f, 0.3f, staggered: false);
        Patterns.Ribs(easel, 10);
    });

    /// <summary>
    /// Whitens the right half of the tile and leaves the other half to the tint, which gives
    /// stripes 0.8 wide.
    /// </summary>
    private static readonly Pattern Canvas = new(1.6f, 4, easel => easel.Rect(50, 0, 50, 100, Color.White));

    /// <summary>Tall round-headed openings.</summary>
    public static Pattern Arcade { get; } = new(7, 8, easel =>
    {
        for (int i = 0; i < 4; i++)
        {
            (float x, float y) = (i % 2 * 50, i / 2 * 50);
            // The corner radius is half the width, 18 of 36 here and 15 of 30 below, which turns
            // the top into a semicircle.
            easel.Rect(x + 7, y + 7, 36, 60, Color.White, 18);
            easel.Rect(x + 10, y + 10, 30, 40, Color.Grey(0.2f), 15);
            easel.Glass(x + 10, y + 22, 30, 24, Color.Hex(0x20303C), Color.Hex(0x40586C));
            easel.Rect(x + 24, y + 10, 2, 36, Color.Grey(0.75f));
            easel.Rect(x, y + 46, 50, 4, Color.White);
        }
    }, Fitted: true);

    public static Skin Tiles(Chance chance) => Pantiles.In(chance.Tint(0xC8623A, 0xD4784A, 0xB45434));

    public static Skin Awning(Chance chance) => Canvas.In(chance.Tint(0xE04038, 0x1C78C8, 0x18A088, 0xF0A820));

    /// <summary>Tall, narrow houses of many colours, with shops and awnings.</summary>
    public static void Terrace(Site site, Stretch stretch) =>
        site.Line(stretch, site.Area.Verge + 1, 0.2f, () => new Vector2(site.Chance.Range(9, 14), 11), TownHouse);

    /// <summary>White and pale villas in gardens.</summary>
    public static void Gardens(Site site, Stretch stretch) =>
        site.Line(stretch, site.Area.Verge + 2, 5, () => new Vector2(site.Chance.Range(22, 28), 18), Villa);

    /// <summary>A plain house for the hillside.</summary>
    public static void House(Modeller model, Vector2 size) =>
        Block(
            model, size, model.Chance.Whole(2, 3), Stucco(model.Chance, model.Chance.OneIn(2) ? Bright(model.Chance) : Pale(model.Chance)));

    /// <summary>Walls on a plinth, under a hipped roof.</summary>
    public static void Block(Modeller model, Vector2 size, int storeys, Skin walls)
    {
        float height = storeys * Storey;
        model.Box(Vector3.Zero, new Vector3(size.X, height, size.Y), walls);
        // The ridge runs along the longer side by the difference of the two: 12 by 8 gives 4 by
        // 0.1. A square gives 0.1 both ways, so its roof comes to a point. The minimum keeps the
        // negative difference out.
        Vector2 ridge = Vector2.Max(new Vector2(size.X - size.Y, size.Y - size.X), new Vector2(0.1f));
        // Eaves stand out 0.75 on each side, and the rise depends on the shorter side, so long
        // houses don't get taller roofs.
        model.Taper(
            Vector3.Up * height, new Vector3(size.X + 1.5f, MathF.Min(size.X, size.Y) * 0.27f, size.Y + 1.5f), ridge, Tiles(model.Chance));
    }

    private static Color Bright(Chance chance) => chance.Tint(0xF0B848, 0xE8805C, 0xF0A090, 0xF4D890, 0xD85C48, 0x90C8C8, 0xF4E8D0);

    private static Color Pale(Chance chance) => chance.Tint(0xF4F0E8, 0xF4E4C4, 0xF4F0E8, 0xF4D4BC);

    private static Skin Stucco(Chance chance, Color color) => (chance.OneIn(2) ? GreenShutters : BlueShutters).In(color);

    private static void TownHouse(Modeller model, Vector2 size)
    {
        const float shop = 4;
        Chance chance = model.Chance;
        Color color = Bright(chance);
        int storeys = chance.Whole(1, 4);
        // Sets the house back by up to 1.6 so that the row isn't flush. Awning, balconies and
        // light are all placed from front and must move with it.
        float front = -size.Y / 2 + chance.Range(0, 1.6f);
        Modeller house = model.At(0, 0, front + size.Y / 2);
        house.Box(Vector3.Zero, new Vector3(size.X, shop, size.Y), Arcade.In(color * 0.92f));
        Block(house.At(0, shop, 0), size, storeys, Stucco(chance, color));
        Modeller details = model.On(SceneryLayer.Detail);
        details.At(0, shop - 0.6f, front - 1, tip: -24).Box(Vector3.Up * 0.01f, new Vector3(size.X - 1.5f, 0.3f, 2.6f), Awning(chance));
        // Starts at 1 because the storey just above the shop has no balcony. Three storeys give
        // balconies at 7.3 and 10.6; one storey gives none.
        for (int storey = 1; storey < storeys; storey++)
        {
            Modeller balcony = details.At(0, shop + storey * Storey, front - 0.55f);
            balcony.Box(Vector3.Up * 0.01f, new Vector3(size.X * 0.55f, 0.9f, 1.1f), Color.Hex(0xF4F0E8));
            Shrubs.Bush(balcony.At(chance.Range(-2, 2), 0.7f, -0.2f), 0.9f, chance.Tint(0xF04890, 0x68A840, 0xF05040));
        }

        // The light on the pavement is scaled by Night, so it fades out as Night falls to 0.
        model.Pool(new Vector3(0, 0, front - 2), 9, model.Palette.Lamp * (0.6f * model.Palette.Night));
    }

    private static void Villa(Modeller model, Vector2 size)
    {
        Chance chance = model.Chance;
        Color color = Pale(chance);
        // Mirrors the plan: the tower goes to this side, and the porch and cypresses to the other.
        int hand = chance.OneIn(2) ? 1 : -1;
        Block(model.At(0, 0, 3), new Vector2(size.X - 8, 11), 2, Stucco(chance, color));
        Block(model.At(hand * (size.X / 2 - 4), 0, -1), new Vector2(6), chance.Whole(3, 4), Stucco(chance, color));
        // The porch reaches back to z = -2.5, exactly the front wall of the main block, whose
        // centre is 3 and depth 11.
        model.Box(new Vector3(-hand * 2, 0, -4.5f), new Vector3(size.X - 11, 4, 4), Arcade.In(color));
        Modeller garden = model.On(SceneryLayer.Tree);
        // Sits at 3.8, just under the porch's top at 4, so the flowers seem to grow on the
        // terrace.
        Shrubs.Bush(garden.At(-hand * chance.Range(2, 7), 3.8f, -6), 1.9f, chance.Tint(0xF03C98, 0xD848C0));
        Conifers.Cypress(garden.At(-hand * (size.X / 2 - 1), 0, -5), chance.Range(10, 14));
        Conifers.Cypress(garden.At(-hand * (size.X / 2 - 0.5f), 0, -1), chance.Range(9, 12));
        // Plants a hedge along the front edge: a width of 24 gives bushes at -11, -6, -1, 4 and 9.
        for (float x = 1 - size.X / 2; x < size.X / 2; x += 5)
        {
            Shrubs.Bush(
                garden.At(x, 0, -size.Y / 2), chance.Range(1.4f, 2.2f), chance.OneIn(3) ? Color.Hex(0xF05CA0) : model.Palette.Foliage);
        }
    }

    private static void Windows(Easel easel, Color shutters)
    {
        easel.Mottle(70, 10, 10, 0.04f);
        for (int i = 0; i < 4; i++)
        {
            (float x, float y) = (i % 2 * 50, i / 2 * 50);
            // Frame, glass and bar must be painted in this order, each over the last. The shutters
            // then overlap the frame by 0.5 on both sides, so no wall shows between them.
            easel.Rect(x + 15, y + 10, 20, 30, Color.White);
            easel.Glass(x + 17, y + 12.5f, 16, 26, Color.Hex(0x1C2834), Color.Hex(0x3C5468));
            easel.Rect(x + 24.3f, y + 12, 1.4f, 27, Color.White);
            easel.Rect(x + 8, y + 11.5f, 7.5f, 27, shutters);
            easel.Rect(x + 34.5f, y + 11.5f, 7.5f, 27, shutters);
            easel.Fade(x + 13, y + 40, 24, 5, Color.Black.WithAlpha(0.3f), Color.Black.WithAlpha(0));
        }
    }
}

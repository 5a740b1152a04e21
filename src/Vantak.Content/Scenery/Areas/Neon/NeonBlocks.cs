/*
 * Builds the houses and towers of a neon district, each on a plot whose size.X runs along the
 * street and size.Y back from it, with the front towards -z. Tenement and MediaHouse raise their
 * body through Shell and hang signs by the height it answers; TeaHouse and Tower stack their own.
 * Style, colours and signs are drawn from plot.Chance as the code runs, so adding or reordering a
 * draw changes the buildings that follow from the same sequence.
 */
namespace Vantak.Content;

/// <summary>The buildings of the neon quarter.</summary>
internal static class NeonBlocks
{
    private static NeonSigns Signs => NeonSigns.Nightlife;

    /// <summary>A low house under swept roofs, with paper walls and warm signs.</summary>
    public static void TeaHouse(Modeller plot, Vector2 size)
    {
        Chance chance = plot.Chance;
        const float shop = Shops.Height + 0.3f;
        plot.Box(Vector3.Down, new Vector3(size.X, shop + 1, size.Y), Patterns.Brick.In(0xA07868));
        Shops.RoundCorners(plot, size);
        float floor = shop;
        // Counting down makes storeys == 1 the top floor, which gets the high roof; a floor below
        // it gets the shallow one.
        for (int storeys = chance.Whole(1, 2); storeys > 0; storeys--)
        {
            size -= Vector2.One;
            NeonSights.PaperStorey(plot.At(0, floor, 0), size, 3.2f);
            NeonSights.SweptRoof(
                plot.At(0, floor + 3.1f, 0), size + new Vector2(3), storeys == 1 ? 3.4f : 1.2f, NeonSigns.Bazaar.AnyGas(chance));
            floor += 4.1f;
        }

        // By now size has shrunk by 1 per storey, so this front lies 0.5 or 1 behind the shop's.
        // The 1.2 added to the signs below still brings them 0.7 or 0.2 clear of the shop wall.
        Modeller front = plot.On(SceneryLayer.Detail).At(0, 0, -size.Y / 2);
        float blade = chance.Range(1.6f, 2.2f);
        chance.Pick(NeonSigns.Bazaar.Blades).Hang(front.At(size.X / 2 + 0.6f, 0, -1.2f - blade / 2, turn: 90), Vector3.Up * 3.6f, blade);
        if (chance.OneIn(2))
        {
            chance.Pick(NeonSigns.Bazaar.Boards).Show(front, new Vector3(0, shop, -1.2f), 6.4f);
        }
    }

    /// <summary>Flats over shops, bristling with signs that stand out over the pavement.</summary>
    public static void Tenement(Modeller plot, Vector2 size)
    {
        Chance chance = plot.Chance;
        float height = Shell(plot, size, chance.Whole(2, 6), (chance.OneIn(3) ? Facades.Punched : Facades.Flats).In(Plaster(chance)));
        Modeller front = plot.On(SceneryLayer.Detail).At(0, 0, -size.Y / 2);
        // The cap takes over on low houses: a height of 10 allows 1.5, less than the smallest
        // random width of 1.8.
        float blade = MathF.Min(chance.Range(1.8f, 2.8f), (height - 4) / 4);
        chance.Pick(Signs.Blades)
            .Hang(front.At(size.X * 0.35f, 0, -blade / 2 - 0.2f, turn: 90), Vector3.Up * chance.Range(4.2f, 5.6f), blade);
        if (chance.OneIn(3))
        {
            float board = chance.Range(5, 7);
            // Turned side-on and centred half its width plus 0.6 out, the board clears the wall by
            // 0.6. The wire below spans that same distance, from the wall to the board's middle.
            Modeller arm = front.At(-size.X * 0.2f, chance.Range(7.4f, MathF.Min(height - 2, 13)), -board / 2 - 0.6f, turn: 90);
            chance.Pick(Signs.Boards).Hang(arm, Vector3.Zero, board);
            arm.Wire(new Vector3(-board / 2 - 0.6f, 1, 0), new Vector3(0, 1, 0), 0.15f, Color.Grey(0.3f));
        }
        else
        {
            chance.Pick(Signs.Boards).Show(front, new Vector3(-size.X * 0.1f, 5.6f, -0.2f), size.X * 0.6f);
        }

        if (chance.OneIn(3))
        {
            chance.Pick(Signs.Boards).Hang(plot.At(0, height, -size.Y / 4, chance.Range(-50, 50)), Vector3.Zero, size.X * 0.8f);
        }
    }

    /// <summary>A dark block, edged with light, that carries screens on its front and sides.</summary>
    public static void MediaHouse(Modeller plot, Vector2 size)
    {
        Chance chance = plot.Chance;
        float height = Shell(plot, size, chance.Whole(5, 9), chance.Pick(Facades.Curtains).In(0x505470));
        Color gas = Signs.AnyGas(chance);
        // The corners lie 0.2 outside the walls, so the light tubes do not sink into them. The
        // first two also carry the upright tubes, so their order matters.
        Vector3[] corners = Modeller.Rectangle(Vector3.Up * height, size + new Vector2(0.4f));
        Towers.Crown(plot, corners, gas);
        plot.Tube(corners[0].WithY(Shops.Height), corners[0], 0.35f, gas);
        plot.Tube(corners[1].WithY(Shops.Height), corners[1], 0.35f, gas);
        chance.Pick(NeonSigns.Screens).Show(plot, new Vector3(0, 6, -size.Y / 2 - 0.3f), MathF.Min(size.X - 4, 15));
        // The screen is 6.2 wide and centred 3.2 out from the front, which leaves 0.1 between its
        // inner edge and the wall.
        chance.Pick(NeonSigns.Screens).Hang(plot.At(size.X / 2 - 1, 0, -size.Y / 2 - 3.2f, turn: 90), Vector3.Up * 7.5f, 6.2f);
    }

    /// <summary>
    /// One tower in three is handed over whole to Towers.Any, with the height as given. The others
    /// replace the height first, so that walls, roof plant, crown and signs all agree on it.
    /// </summary>
    public static void Tower(Modeller plot, Vector2 size, float height)
    {
        Chance chance = plot.Chance;
        if (chance.OneIn(3))
        {
            Towers.Any(plot, size, height);
            return;
        }

        height = Towers.InStoreys(height);
        Color gas = Signs.AnyGas(chance);
        plot.Box(
            Vector3.Zero,
            new Vector3(size.X, height, size.Y),
            (chance.OneIn(2) ? Facades.Ribbon : Facades.Flats).In(Plaster(chance)),
            Color.Grey(0.4f));
        Towers.Plant(plot.At(0, height, 0), size);
        Towers.Crown(plot, Modeller.Rectangle(Vector3.Up * height, size + Vector2.One), gas);
        for (int face = 0; face < 4; face++)
        {
            NeonSign sign = chance.Pick(face % 2 == 0 ? NeonSigns.Screens : Signs.Boards);
            // The shorter side sets the width, so a sign fits on all four faces.
            float width = MathF.Min(size.X, size.Y) * 0.7f;
            // The sign's top is held 2 below the roof, and odd faces use size.X because a quarter
            // turn swaps the sides. For a plot of 20 by 12, height 40 and aspect 2, the width is
            // 8.4, the foot is at 33.8, and the offset is -6.4 on even faces and -10.4 on odd
            // ones.
            Vector3 foot = new(0, height - 2 - width / sign.Picture.Aspect, -(face % 2 == 0 ? size.Y : size.X) / 2 - 0.4f);
            if (chance.OneIn(2))
            {
                plot.Turned(90 * face).Card(sign.Picture, foot, width, width / sign.Picture.Aspect, shine: 1.05f);
            }
        }
    }

    private static Color Plaster(Chance chance) => chance.Tint(0xB8A8C0, 0x90A8B8, 0xC0A090, 0x8888A8);

    /// <summary>Shops under a lit canopy, and storeys above. Answers the height.</summary>
    private static float Shell(Modeller plot, Vector2 size, int storeys, Skin skin)
    {
        const float canopy = Shops.Height + 0.4f;
        plot.Box(Vector3.Down, new Vector3(size.X, canopy + 1, size.Y), Patterns.Concrete.In(skin.Color));
        plot.Box(Vector3.Up * canopy, new Vector3(size.X, storeys * Facades.Storey, size.Y), skin, Color.Grey(0.4f));
        plot.Tube(
            new Vector3(-size.X / 2, canopy, -size.Y / 2 - 0.3f),
            new Vector3(size.X / 2, canopy, -size.Y / 2 - 0.3f),
            0.2f,
            Signs.AnyGas(plot.Chance));
        Shops.RoundCorners(plot, size);
        // Includes the shop floor, so callers can use it directly as the height of the roof.
        return canopy + storeys * Facades.Storey;
    }
}

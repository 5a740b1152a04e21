namespace Vantak.Content;

/// <summary>What stands on and over the pavements of a town.</summary>
internal static class Streets
{
    private const float TreeSetback = 3.4f;

    private static readonly Color Steel = Color.Hex(0x69727E);

    private static readonly Picture[] Directions = [Direction("CENTRE", "HARBOUR 4"), Direction("AIRPORT", "COAST ROAD 12")];

    private static readonly Picture Signal = new(32, 80, easel =>
    {
        easel.Rect(0, 0, 32, 80, Color.Hex(0x181A20), 7);
        easel.Disc(16, 15, 9, Color.Hex(0x481410));
        easel.Disc(16, 40, 9, Color.Hex(0x483810));
        easel.Disc(16, 65, 10, Color.Hex(0x40FF9A));
    });

    /// <summary>A row of trees on the verge.</summary>
    public static void Avenue(Site site, Stretch stretch)
    {
        foreach (float distance in stretch.Every(15))
        {
            Trees.Broadleaf(
                site.Beside(distance, stretch.Side, TreeSetback, SceneryLayer.Tree), site.Chance.Range(7, 9), site.Palette.Foliage);
        }
    }

    /// <summary>Trees hung with light, which keep buildings back.</summary>
    public static void Grove(Site site, Stretch stretch)
    {
        foreach (float distance in stretch.Every(12))
        {
            Modeller tree = site.Beside(distance, stretch.Side, site.Chance.Range(5, 7), SceneryLayer.Tree);
            Trees.Broadleaf(tree, site.Chance.Range(9, 12), site.Palette.Foliage);
            tree.Lamp(new Vector3(0, 3, -2), site.Palette.Foliage, reach: 11, haloRadius: 1.3f);
            tree.Claim(12, 8);
        }
    }

    /// <summary>Lawn and trees, and no buildings, for some way back.</summary>
    public static void Park(Site site, Stretch stretch)
    {
        float verge = site.Area.Verge;
        site.Sweep(
            stretch,
            Patterns.Grass.In(site.Palette.Foliage),
            SceneryLayer.Ground,
            (verge, 0),
            (verge + 4, 1.6f),
            (verge + 22, 1.8f),
            (verge + 26, -1));
        foreach (float distance in stretch.Every(11))
        {
            if (site.Plot(distance, stretch.Side, verge + site.Chance.Range(2, 20), new Vector2(5), SceneryLayer.Tree) is { } plot)
            {
                Color leaves = site.Chance.OneIn(4) ? Color.Hex(0xF0A8C0) : site.Palette.Foliage;
                Trees.Broadleaf(plot, site.Chance.Range(10, 15), leaves);
                plot.Lamp(new Vector3(2, 3.5f, -2), site.Palette.Lamp, reach: 12, haloRadius: 1.2f);
            }
        }

        foreach (float distance in stretch.Every(9))
        {
            site.Beside(distance, stretch.Side, verge + 13).Claim(14, 26);
        }
    }

    /// <summary>A zebra crossing with traffic lights, and a gap in the buildings on both sides.</summary>
    public static void Crossing(Modeller model)
    {
        float edge = model.Site.Layout.HalfWidth;
        model.Claim(2 * edge + 60, 11);
        for (float x = 2.2f - edge; x < edge - 2.4f; x += 1.5f)
        {
            model.On(SceneryLayer.Ground)
                .Face(Color.Grey(0.8f), Mark(x, -2.5f), Mark(x, 2.5f), Mark(x + 0.75f, 2.5f), Mark(x + 0.75f, -2.5f));
        }

        foreach (float turn in (ReadOnlySpan<float>)[0, 180])
        {
            Modeller mast = model.On(SceneryLayer.Detail).Turned(turn).At(edge + 1, 0, -5);
            mast.Beam(Vector3.Zero, Vector3.Up * 8, 0.32f, Steel);
            mast.Beam(Vector3.Up * 7.7f, new Vector3(-9, 8.1f, 0), 0.24f, Steel);
            foreach (float x in (ReadOnlySpan<float>)[-4, -8.4f])
            {
                mast.Card(Signal, new Vector3(x, 7, -0.2f), 0.7f, 1.75f, shine: 1);
                mast.Lamp(new Vector3(x, 7.3f, -0.3f), Color.Hex(0x20E080), reach: 1, haloRadius: 1.3f);
            }
        }

        Vector3 Mark(float x, float z) => new(x, 0.03f, z);
    }

    /// <summary>Direction signs over the road.</summary>
    public static void SignGantry(Modeller model)
    {
        float reach = model.Site.Layout.HalfWidth + 1.2f;
        RaceDressing.Girder(model, new Vector3(-reach, 8.6f, 0), new Vector3(reach, 8.6f, 0), 1.1f, Steel * 1.5f);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            model.Beam(new Vector3(side * reach, -1, 0), new Vector3(side * reach, 9.3f, 0), 0.5f, Steel);
            model.Turned(90 + 90 * side).Card(Directions[0], new Vector3(-4.2f, 7, -0.7f), 7, 3.2f, shine: 0.75f);
            model.Turned(90 + 90 * side).Card(Directions[1], new Vector3(4.2f, 7, -0.7f), 7, 3.2f, shine: 0.75f);
        }
    }

    /// <summary>A glazed walkway between two stair towers.</summary>
    public static void Footbridge(Modeller model)
    {
        float reach = model.Site.Layout.HalfWidth + 4;
        Color white = Color.Hex(0xECEEF0);
        model.Claim(2 * reach + 6, 7);
        model.Box(Vector3.Up * 7.2f, new Vector3(2 * reach, 0.8f, 4.6f), white);
        model.Box(Vector3.Up * 8, new Vector3(2 * reach, Facades.Storey, 4), Facades.Curtains[1].In(white));
        model.Box(Vector3.Up * (8 + Facades.Storey), new Vector3(2 * reach, 0.5f, 5), white);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            model.Box(new Vector3(side * reach, -1, 0), new Vector3(5, 15, 6), Patterns.Concrete.In(white));
            model.Turned(90 + 90 * side).Card(model.Chance.Pick(Adverts.Banners), new Vector3(0, 8.2f, -2.4f), 12, 3, shine: 0.85f);
        }
    }

    private static Picture Direction(string place, string beyond) => new(208, 96, easel =>
    {
        easel.Rect(0, 0, 208, 96, Color.Hex(0x0C6A48), 6);
        easel.Frame(4, 4, 200, 88, 2.5f, Color.White, 5);
        easel.Text(place, 104, 26, 32, 180, Color.White, slanted: false);
        easel.Text(beyond, 104, 54, 18, 180, Color.White, slanted: false);
        easel.Polygon(Color.White, 88, 70, 120, 70, 104, 86);
    });
}

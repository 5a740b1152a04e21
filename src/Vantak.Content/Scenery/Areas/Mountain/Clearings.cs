/*
 * Furnishes open mountain ground, either pasture or ski slope, with low props, then claims the
 * land beside the road so that the peaks stay in view. Pasture and Piste each walk a stretch, take
 * plots through Spots, put a prop on each and finish with Clear. Claimed ground is not built on,
 * so Clear has to come last, once the props have their plots. Vista only makes a claim, and serves
 * as a landmark.
 */
namespace Vantak.Content;

/// <summary>Ground that is kept free of trees, so that the peaks show.</summary>
internal static class Clearings
{
    /// <summary>
    /// Goes beyond the farthest setback used here, 56 for the masts, so the props stand within the
    /// claimed depth.
    /// </summary>
    private const float Depth = 70;

    private static readonly Picture Cow = new(96, 64, easel =>
    {
        Color hide = Color.Hex(0x8C5030);
        easel.Rect(10, 10, 62, 32, Color.Hex(0xF4ECE0), 11);
        easel.Oval(28, 22, 13, 11, hide);
        easel.Oval(58, 26, 10, 13, hide);
        easel.Line(15, hide, 68, 22, 82, 38);
        easel.Line(12, Color.Hex(0xF4ECE0), 83, 40, 86, 54);
        easel.Line(3, hide, 11, 16, 5, 42);
        foreach (int x in (ReadOnlySpan<int>)[16, 26, 55, 64])
        {
            easel.Line(6, Color.Hex(0xD8CCBC), x, 38, x, 62);
        }
    });

    private static readonly Picture Rails = new(128, 48, easel =>
    {
        easel.Rect(60, 0, 8, 48, Color.Grey(0.8f));
        easel.Rect(0, 6, 128, 7, Color.White);
        easel.Rect(0, 24, 128, 7, Color.Grey(0.9f));
    });

    private static readonly Picture SlalomGate = new(48, 72, easel =>
    {
        easel.Rect(0, 0, 5, 72, Color.White);
        easel.Rect(43, 0, 5, 72, Color.White);
        easel.Rect(0, 4, 48, 30, Color.White);
    });

    /// <summary>Cows, haystacks and boulders behind a fence.</summary>
    public static void Pasture(Site site, Stretch stretch)
    {
        Chance chance = site.Chance;
        site.Fence(stretch, site.Area.Verge, 0, new Vector2(4, 1.7f), () => Rails, Color.Hex(0xA87C50));
        foreach (Modeller plot in Spots(site, stretch, 6))
        {
            // Values from 2 upwards all fall through to the cow, so cows are likelier than
            // boulders or haystacks.
            switch (chance.Whole(0, 4))
            {
                case 0:
                    Crags.Boulder(plot, chance.Range(1.5f, 3.5f), chance.Range(1.5f, 3));
                    break;
                case 1:
                    plot.Lathe(Vector3.Down * 0.3f, Patterns.Grass.In(0xE8C058), 7, (1.9f, 0), (2, 1.6f), (1.2f, 3.2f), (0.05f, 4.2f));
                    break;
                default:
                    // The random part keeps the flat card 35 to 55 degrees off the plot's axes
                    // whichever quarter turn is added, so it is never seen edge-on along either
                    // axis.
                    plot.Turned(chance.Range(35, 55) + 90 * chance.Whole(0, 3)).Card(Cow, Vector3.Zero, 3.6f, 2.4f, shine: 0.4f);
                    break;
            }
        }

        Clear(site, stretch);
    }

    /// <summary>A floodlit slope with slalom gates.</summary>
    public static void Piste(Site site, Stretch stretch)
    {
        Color light = Color.Hex(0xC8E4FF);
        foreach (float distance in stretch.Every(22))
        {
            if (site.Plot(distance, stretch.Side, site.Chance.Range(28, 56), new Vector2(3), SceneryLayer.Detail) is { } mast)
            {
                mast.Beam(Vector3.Down, Vector3.Up * 9, 0.4f, Color.Grey(0.3f), 0.25f);
                mast.Tube(new Vector3(-1.2f, 9, 0), new Vector3(1.2f, 9, 0), 0.8f, light, shine: 1.6f);
                mast.Lamp(Vector3.Up * 9, light * 0.75f, reach: 30, haloRadius: 5);
            }
        }

        foreach (Modeller plot in Spots(site, stretch, 5))
        {
            plot.Card(SlalomGate, Vector3.Zero, 1.6f, 2.6f, site.Chance.Tint(0xF03838, 0x2870F0), shine: 0.7f);
        }

        Clear(site, stretch);
    }

    /// <summary>A strip along z on which nothing is built, so that a landmark shows from the road.</summary>
    public static void Vista(Modeller model) => model.Claim(34, 130);

    /// <summary>
    /// The query is lazy: a plot is taken, and its setback drawn, only when the caller's loop
    /// reaches it, so enumerating it twice would take plots twice. OfType drops the nulls left
    /// where no plot was given.
    /// </summary>
    private static IEnumerable<Modeller> Spots(Site site, Stretch stretch, float spacing) => stretch.Every(spacing)
        .Select(distance => site.Plot(distance, stretch.Side, site.Chance.Range(7, 50), new Vector2(3), SceneryLayer.Detail))
        .OfType<Modeller>();

    private static void Clear(Site site, Stretch stretch)
    {
        foreach (float distance in stretch.Every(10))
        {
            // Strips 22 wide at steps of 10 overlap, which leaves no gaps in bends. Centred 35 out
            // and 70 deep, each covers setbacks 0 to 70.
            site.Beside(distance, stretch.Side, Depth / 2).Claim(22, Depth);
        }
    }
}

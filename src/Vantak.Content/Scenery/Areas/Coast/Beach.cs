/*
 * Furnishes a stretch of beach in parts, with one possible lifeguard tower, a short run of huts
 * and a loose row of palms and parasols in each. Build asks the site for plots and passes what it
 * gets to the private modellers, which work in the plot's own coordinates. Tower and huts come
 * before the row, so the small items take what room is left.
 */
namespace Vantak.Content;

/// <summary>Parasols, huts and palms on the sand.</summary>
internal static class Beach
{
    private const float Spacing = 7;

    private static readonly Color Timber = Color.Hex(0xF4F0E8);

    public static void Build(Site site, Stretch stretch)
    {
        Chance chance = site.Chance;
        foreach (Stretch part in stretch.Parts(110))
        {
            if (site.Plot(part.From + 10, part.Side, 16, new Vector2(6)) is { } tower)
            {
                LifeguardTower(tower);
            }

            site.Line(part with { From = part.Middle, To = part.Middle + 28 }, 8, 1.2f, () => new Vector2(3.6f), (plot, _) => Hut(plot));
            Skin canvas = Villas.Awning(chance);
            foreach (float distance in part.Every(Spacing))
            {
                if (site.Plot(distance, part.Side, chance.Range(8, 30), new Vector2(4), SceneryLayer.Detail) is not { } plot)
                {
                    continue;
                }

                // Palms.Build leans a palm towards -z, so a turn of 90 to 270 points the lean into
                // the +z half.
                if (chance.OneIn(6))
                {
                    Palms.Build(plot.On(SceneryLayer.Tree).Turned(chance.Range(90, 270)), chance.Range(7, 12));
                }
                else
                {
                    Parasol(plot.At(0, 0, 0, chance.Range(0, 360), chance.Range(0, 12)), canvas);
                }
            }
        }
    }

    private static void Parasol(Modeller model, Skin canvas)
    {
        model.Wire(Vector3.Down, Vector3.Up * 3, 0.14f, Timber);
        model.Lathe(Vector3.Up * 2.8f, canvas, 7, (2.3f, 0), (0.1f, 1.1f));
        // Closes the cone from below in a darker shade; radius, height and the seven sides must
        // match the Lathe above.
        model.Face(canvas.Color * 0.8f, Modeller.Polygon(Vector3.Up * 2.8f, 2.3f, 7));
    }

    private static void Hut(Modeller model)
    {
        Skin boards = Villas.Awning(model.Chance);
        model.Box(Vector3.Zero, new Vector3(3.2f, 3.2f, 3.2f), boards);
        model.Turned(90).Roof(Vector3.Up * 3.2f, new Vector3(3.2f, 1.2f, 3.2f), Timber, boards.Color);
    }

    private static void LifeguardTower(Modeller model)
    {
        foreach (Vector3 foot in Modeller.Rectangle(Vector3.Down, new Vector2(4.6f)))
        {
            // WithY replaces the scaled height, so the feet draw inward by 0.6 and meet the
            // platform at 4.
            model.Beam(foot, (foot * 0.6f).WithY(4), 0.3f, Timber);
        }

        model.Box(Vector3.Up * 4, new Vector3(5, 0.9f, 5), Timber);
        Villas.Block(model.At(0, 4.4f, 0), new Vector2(3.4f), 1, Villas.Arcade.In(0xF04838));
    }
}

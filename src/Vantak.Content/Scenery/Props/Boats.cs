/*
 * Puts sailing boats on open water. Scatter tests each point the site offers for depth, then for
 * free ground, and only a point that passes both gets a Sloop. The hull and sails are built in the
 * model's own space, with the bow towards +x, so heading and scale come from the modeller passed
 * in.
 */
namespace Vantak.Content;

internal static class Boats
{
    /// <summary>Scatters sailing boats over the water that is deep enough for them.</summary>
    public static void Scatter(Site site, float spacing, float reach)
    {
        foreach (GroundPoint point in site.Scatter(spacing, reach))
        {
            if (site.Terrain.HeightAt(point.Place) < site.Terrain.WaterLevel - 3)
            {
                Modeller model = site.At(
                    new Vector3(point.Place.X, site.Terrain.WaterLevel, point.Place.Y), site.Chance.Range(0, 360), SceneryLayer.Building);
                // A refused claim leaves the spot empty. The claim ignores the scale drawn below,
                // with which the hull of 11 grows to at most 13.2 long.
                if (site.Plots.TryClaim(model.Frame, 14, 14))
                {
                    Sloop(model.At(0, 0, 0, scale: site.Chance.Range(0.8f, 1.2f)));
                }
            }
        }
    }

    private static void Sloop(Modeller model)
    {
        // Both outlines come from Plan, so their five points correspond; the lower is smaller, so
        // the sides flare.
        model.Loft(
            Plan(-0.3f, 0.75f, 0.75f), Plan(1.2f, 1, 1), model.Chance.Tint(0xF8F8F8, 0xF8F8F8, 0x1C3C78, 0xC83830), Color.Hex(0xC8A070));
        model.Box(new Vector3(-0.5f, 0, 0), new Vector3(4, 1.9f, 2), Color.White);
        Sail(Color.White, new(-5, 2.6f, 1.2f), new(0.5f, 15, 0), new(0.5f, 2.4f, 0));
        Sail(model.Chance.Tint(0xFFFFFF, 0xF05038, 0xFFC830, 0x28A8E0), new(0.6f, 1.9f, 1.8f), new(0.8f, 13, 0), new(6, 1.4f, 0));

        // The head is given twice, which folds the four-cornered panel into a triangle.
        void Sail(
            Color color,
            Vector3 clew,
            Vector3 head,
            Vector3 tack) => model.Panel(Picture.Blank, [clew, head, head, tack], color, shine: 0.5f * (1 - model.Palette.Night));
    }

    /// <summary>The level outline of a hull, with its length and its beam scaled.</summary>
    private static Vector3[] Plan(float y, float length, float beam) =>
    [
        new(-5 * length, y, -1.3f * beam), new(2 * length, y, -1.7f * beam), new(6 * length, y, 0),
        new(2 * length, y, 1.7f * beam), new(-5 * length, y, 1.3f * beam),
    ];
}

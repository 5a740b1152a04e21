/*
 * Encloses a stretch of road. Build splits the cover into its two sides and gives both a barrier,
 * a shoulder and half of the roof; the halves meet at the road's middle. The mountain side also
 * gets a wall and a cliff. Frame and Portal build across the full width, so frames are stepped
 * along one side only, and a portal goes to each end.
 */
namespace Vantak.Content;

/// <summary>A roof on timber frames, walled towards the mountain on the right and open to the valley.</summary>
internal static class AvalancheGallery
{
    private const float FrameSpacing = 13;
    private const float Ceiling = 8.4f;
    private const float Eaves = 3;

    private static readonly Skin Timber = Patterns.Concrete.In(0xE8A868);
    private static readonly Skin Stone = Chalets.Rubble.In(0xB8B0A8);

    public static void Build(Site site, CoveredStretch cover)
    {
        // Sweep offsets count outward from the road's edge, so minus the half width is the road's
        // middle.
        float middle = -site.Layout.HalfWidth;
        (Stretch valley, Stretch mountain) = (Covers.Sides(cover)[0], Covers.Sides(cover)[1]);
        foreach (Stretch side in Covers.Sides(cover))
        {
            Barriers.Wall(site, side, Patterns.Striped.In(site.Palette.Accent));
            Barriers.Shoulder(site, side, site.Palette.Ground);
            site.Sweep(side, Patterns.Ribbed.In(0x906848), SceneryLayer.Structure, (Eaves, Ceiling), (middle, Ceiling));
            // The top falls from 4 above the ceiling at the middle to 1 above it at the eaves, and
            // the last point closes that edge down to the ceiling.
            site.Sweep(side, site.Palette.Ground, SceneryLayer.Structure, (middle, Ceiling + 4), (Eaves, Ceiling + 1), (Eaves, Ceiling));
        }

        site.Sweep(mountain, Stone, SceneryLayer.Structure, (1.2f, 0), (1.2f, Ceiling));
        // The cliff runs 30 past the start and 12 past the end, so that it doesn't break off level
        // with the portals.
        Crags.Cliff(
            site,
            mountain with { From = cover.From - 30, To = cover.To + 12 },
            30,
            plot => Conifers.Spruce(plot, 12, site.Palette.Foliage));
        foreach (float distance in valley.Every(FrameSpacing))
        {
            Frame(site.Over(distance, SceneryLayer.Detail));
        }

        Portal(site.Over(cover.From));
        // The half turn makes the banner and lamps, built at negative z, face out of the gallery
        // at this end too.
        Portal(site.Over(cover.To).Turned(180));
    }

    private static void Frame(Modeller model)
    {
        float edge = model.Site.Layout.HalfWidth + 0.9f;
        Color light = model.Palette.Lamp;
        model.Beam(new Vector3(-edge, Ceiling - 0.4f, 0), new Vector3(edge, Ceiling - 0.4f, 0), 0.8f, Timber);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            Vector3 lamp = new(side * (edge - 4.5f), Ceiling - 1, 0);
            model.Beam(new Vector3(side * edge, 0, 0), new Vector3(side * edge, Ceiling, 0), 0.7f, Timber);
            model.Beam(new Vector3(side * edge, 5, 0), new Vector3(side * (edge - 3), Ceiling - 0.4f, 0), 0.5f, Timber);
            model.Tube(lamp - Vector3.Right * 0.5f, lamp + Vector3.Right * 0.5f, 0.4f, light, shine: 1.6f);
            model.Halo(lamp, 2, light.WithAlpha(0.6f));
            model.Pool(lamp, 15, Maths.Lerp(light, Color.White, 0.15f) * 0.85f);
        }
    }

    private static void Portal(Modeller model)
    {
        float edge = model.Site.Layout.HalfWidth + 0.6f;
        Arches.Span(model, 2 * edge, 4.5f, Ceiling, Ceiling + 4, 2, Stone);
        model.Box(Vector3.Up * (Ceiling + 4), new Vector3(2 * edge + 8, 0.9f, 3.4f), model.Palette.Ground);
        model.Card(model.Chance.Pick(Adverts.Banners), new Vector3(0, Ceiling + 1.3f, -1.4f), 9.6f, 2.4f, shine: 0.9f);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // The pillar starts at -2 and is Ceiling + 6 high, so it ends at Ceiling + 4, where
            // the cap lies. Half of its 3.4 width is 1.7, which puts the inner face exactly at
            // edge.
            model.Box(new Vector3(side * (edge + 1.7f), -2, 0), new Vector3(3.4f, Ceiling + 6, 2.6f), Stone);
            model.Lamp(new Vector3(side * (edge + 1.7f), 6, -2), model.Palette.Lamp, reach: 14, haloRadius: 3);
        }
    }
}

/*
 * Roofs the covered parts of the track. Build sends each cover to Tunnel or Gallery by its kind,
 * and both work on the two sides from Sides in turn, sweeping each from its barrier to the centre
 * line, where the halves meet. Lights then hangs lamps along each side. Portal closes off both
 * mouths, with the far one turned round so that it too faces outwards.
 */
namespace Vantak.Content;

/// <summary>Tunnels and galleries.</summary>
internal static class Covers
{
    /// <summary>
    /// The roof fills the space from here up to Top, so it is 1.8 thick.
    /// </summary>
    public const float Ceiling = 7.2f;

    /// <summary>The top of a roof, and how far its outer walls stand behind the barrier.</summary>
    public const float Top = 9;

    public const float Thickness = 2.5f;

    private const float LampSpacing = 14;
    private const float PillarSpacing = 9;

    /// <summary>Roofs every covered stretch of the track in the one skin.</summary>
    public static void Build(Site site, Skin skin)
    {
        foreach (CoveredStretch cover in site.Layout.Covers)
        {
            if (cover.Kind == CoverKind.Tunnel)
            {
                Tunnel(site, cover, skin, skin, site.Palette.Lamp);
            }
            else
            {
                Gallery(site, cover, skin);
            }
        }
    }

    /// <summary>
    /// The inner sweeps share their end points, (0.6, 0.9) and (-0.2, 6), so that kerb, lining and
    /// ceiling meet without a gap. Move such a point in both sweeps or in neither.
    /// </summary>
    public static void Tunnel(Site site, CoveredStretch cover, Skin lining, Skin outside, Color light)
    {
        // Outlines are measured outwards from the barrier line, so minus the half width is the
        // centre of the road.
        float middle = -site.Layout.HalfWidth;
        foreach (Stretch side in Sides(cover))
        {
            site.Sweep(side, Patterns.Striped.In(site.Palette.Accent), SceneryLayer.Structure, (0, 0), (0.1f, 0.9f), (0.6f, 0.9f));
            site.Sweep(side, lining, SceneryLayer.Structure, (0.6f, 0.9f), (0.6f, 4.4f), (-0.2f, 6));
            site.Sweep(
                side, Patterns.Concrete.In(lining.Color * 0.6f), SceneryLayer.Structure, (-0.2f, 6), (-2.6f, Ceiling), (middle, Ceiling));
            site.Sweep(side, outside, SceneryLayer.Structure, (middle, Top), (Thickness, Top), (Thickness, -2));
            Lights(site, side, light);
        }

        Portal(site.Over(cover.From), outside);
        Portal(site.Over(cover.To).Turned(180), outside);
    }

    /// <summary>
    /// Only a barrier wall and pillars stand beneath this roof, so the sides stay open between
    /// them.
    /// </summary>
    public static void Gallery(Site site, CoveredStretch cover, Skin skin)
    {
        float middle = -site.Layout.HalfWidth;
        foreach (Stretch side in Sides(cover))
        {
            Barriers.Wall(site, side, skin);
            site.Sweep(side, skin, SceneryLayer.Structure, (Thickness, Ceiling), (middle, Ceiling));
            site.Sweep(side, skin, SceneryLayer.Structure, (middle, Top), (Thickness, Top), (Thickness, Ceiling));
            Lights(site, side, site.Palette.Lamp);
            foreach (float distance in side.Every(PillarSpacing))
            {
                // The pillar starts 3 below the road and is Ceiling + 3 high, so it ends exactly
                // at the ceiling.
                site.Beside(distance, side.Side, 1.1f, SceneryLayer.Structure)
                    .Box(Vector3.Down * 3, new Vector3(0.9f, Ceiling + 3, 1), skin);
            }
        }

        Portal(site.Over(cover.From), skin);
        Portal(site.Over(cover.To).Turned(180), skin);
    }

    public static Stretch[] Sides(CoveredStretch cover) => [new(cover.From, cover.To, -1), new(cover.From, cover.To, 1)];

    /// <summary>Ceiling lights, which burn by day too.</summary>
    public static void Lights(Site site, Stretch side, Color color)
    {
        foreach (float distance in side.Every(LampSpacing))
        {
            // The negative offset brings the lamp 4 in from the barrier, over the road, so each
            // side has its own row.
            Modeller model = site.Beside(distance, side.Side, -4);
            Vector3 lamp = Vector3.Up * (Ceiling - 0.25f);
            model.Tube(lamp - Vector3.Right * 1.8f, lamp + Vector3.Right * 1.8f, 0.35f, color, shine: 1.5f);
            model.Halo(lamp + Vector3.Down * 0.3f, 1.7f, color.WithAlpha(0.5f));
            model.Pool(lamp, 13, color * 1.05f);
            model.Streak(lamp, 1.2f, 1, color.WithAlpha(0.35f));
        }
    }

    /// <summary>The face round a mouth, looking towards -z.</summary>
    private static void Portal(Modeller model, Skin skin)
    {
        float edge = model.Site.Layout.HalfWidth;
        const float lintel = 6.6f;
        // The lintel runs from 6.6 to 10, a little above the roof's top at 9. The banner, from 7.1
        // to 9.5, hangs 0.1 in front of its face.
        model.Box(new Vector3(0, lintel, 0), new Vector3(2 * (edge + Thickness) + 2, Top + 1 - lintel, 1.6f), skin);
        model.Card(model.Chance.Pick(Adverts.Banners), new Vector3(0, lintel + 0.5f, -0.9f), 9.6f, 2.4f, shine: 0.8f);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // A post is 3.4 wide and centred 1.75 outside the barrier line, so its inner face
            // clears that line by 0.05. It rises from -2 to 6.6, where the lintel begins.
            model.Box(new Vector3(side * (edge + 0.5f + Thickness / 2), -2, 0), new Vector3(Thickness + 0.9f, lintel + 2, 1.5f), skin);
        }
    }
}

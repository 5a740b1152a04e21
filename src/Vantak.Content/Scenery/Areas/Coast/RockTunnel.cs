/*
 * Builds a covered stretch of road as a rock shell with lining, lamps, ribs and a portal at each
 * end. Build handles the two sides first, where Hew sweeps the inner and outer rock and Face
 * closes the shell's ends, and then adds the ribs and portals that span the whole road. Inside and
 * Outside give the cross-sections that Hew and Face share, with x counted outwards from the road's
 * edge. Changing either moves the walls and the end faces together.
 */
namespace Vantak.Content;

/// <summary>A tunnel hewn through a ridge. Along a shore its middle opens to the sea between pillars of rock.</summary>
internal static class RockTunnel
{
    private const float Roughness = 1.1f;
    private const float PartLength = 70;
    private const float RibSpacing = 35;

    private static readonly Skin Masonry = Patterns.Masonry.In(0xC8B090);

    public static void Build(Site site, CoveredStretch cover)
    {
        foreach (Stretch side in Covers.Sides(cover))
        {
            Barriers.Wall(site, side, Patterns.Striped.In(site.Palette.Accent));
            site.Sweep(side, Masonry, SceneryLayer.Ground, (0, 0), (3.5f, 0), (6, -14));
            Stretch[] parts = [.. side.Parts(PartLength)];
            for (int i = 0; i < parts.Length; i++)
            {
                bool onShore = site.Terrain.Shores.Any(shore => shore.Contains(parts[i].Middle, side.Side));
                // The first and last parts and every fourth one stay closed, even on a shore, so
                // solid rock holds the ends and breaks up the view. With eight parts on a shore,
                // 1, 2, 3, 5 and 6 are open.
                Hew(site, parts[i], open: onShore && i % 4 != 0 && i < parts.Length - 1);
            }

            Light(site, side);
            Face(site, cover.From, side.Side);
            Face(site, cover.To, side.Side);
        }

        // One side is enough here, because Rib spans the road and sets posts on both sides itself.
        foreach (float distance in new Stretch(cover.From, cover.To, 1).Every(RibSpacing))
        {
            Rib(site.Over(distance, SceneryLayer.Detail));
        }

        Portal(site.Over(cover.From));
        // Turned round so that the banner and lamps, which sit at -z, face out of this end too.
        Portal(site.Over(cover.To).Turned(180));
    }

    /// <summary>
    /// Runs from the foot of the wall to the middle of the road, where the vaults of both sides
    /// meet at 10.6.
    /// </summary>
    private static (float X, float Y)[] Inside(Site site) =>
        [(1.6f, -0.5f), (2.2f, 3.5f), (1.2f, 7.4f), (-3, 9.8f), (-site.Layout.HalfWidth, 10.6f)];

    private static (float X, float Y)[] Outside(Site site) => [(12, -14), (6, 8), (7, 15), (2, 24), (-site.Layout.HalfWidth, 28)];

    private static void Hew(Site site, Stretch part, bool open)
    {
        ((float, float)[] inside, (float, float)[] outside) = (Inside(site), [.. Enumerable.Reverse(Outside(site))]);
        // An open part drops the two lowest points, so the rock starts 7.4 up and leaves a gap to
        // the sea.
        Crags.Sweep(site, part, Roughness, _ => open ? inside[2..] : inside);
        // The outside is reversed so that its surface faces away from the road. When open, its
        // lowest point gives way to the inner edge at 7.4, which closes the underside of the rock
        // above the gap.
        Crags.Sweep(site, part, Roughness, _ => open ? [.. outside[..^1], inside[2]] : outside);
        foreach (Stretch bay in part.Parts(PartLength / 2))
        {
            site.Beside(bay.Middle, part.Side, 6).Claim(bay.Length + 4, 16);
            foreach (float distance in open ? (float[])[bay.From, bay.To] : [])
            {
                Crags.Pillar(site.Beside(distance, part.Side, 4.4f, SceneryLayer.Structure), 3, 10);
            }
        }
    }

    private static void Light(Site site, Stretch side)
    {
        Color color = site.Palette.Lamp;
        site.LightStrip(side, 0.3f, Barriers.WallHeight, 0.14f, Color.Hex(0x40E0F0));
        foreach (float distance in side.Every(RibSpacing / 2))
        {
            Modeller model = site.Beside(distance, side.Side, -1.2f);
            Vector3 lamp = Vector3.Up * 7;
            // The wire ends at 9.5, above the vault, which is about 8.8 high at this offset, so it
            // appears to hang from the rock.
            model.Wire(lamp, lamp + Vector3.Up * 2.5f, 0.12f, Color.Black);
            model.Tube(lamp - Vector3.Right, lamp + Vector3.Right, 0.4f, color, shine: 1.6f);
            model.Halo(lamp, 2.6f, color.WithAlpha(0.7f));
            model.Pool(lamp - Vector3.Forward * 2, 17, color * 0.95f);
        }
    }

    /// <summary>Closes the end of the ridge, and heaps rock beside it.</summary>
    private static void Face(Site site, float distance, int side)
    {
        // Uses the roughness and profiles of Hew, so that the end faces meet the swept rock.
        Vector3[] inside = Crags.Section(site, distance, side, Roughness, Inside(site));
        Vector3[] outside = Crags.Section(site, distance, side, Roughness, Outside(site));
        Crags.Bridge(site, inside, outside);
        // The same strip in the opposite order, so the face is covered from both directions.
        Crags.Bridge(site, outside, inside);
        Crags.Stack(site.Beside(distance, side, 18, SceneryLayer.Structure).At(0, -12, 0), 14, 46);
        Crags.Stack(site.Beside(distance, side, -4, SceneryLayer.Structure).At(0, 16, 0), 9, 21);
    }

    private static void Rib(Modeller model)
    {
        float edge = model.Site.Layout.HalfWidth + 0.6f;
        Arches.Span(model, 2 * edge, 3.5f, 9, 11.5f, 1.2f, Masonry);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // The post is 2 wide and centred 1 beyond the edge, so its inner face lines up with
            // the arch opening. Portal does the same with 4 and 2.
            model.Box(Vector3.Right * side * (edge + 1), new Vector3(2, 9, 1.6f), Masonry);
        }
    }

    private static void Portal(Modeller model)
    {
        float edge = model.Site.Layout.HalfWidth + 0.6f;
        Arches.Span(model, 2 * edge, 3.5f, 9, 13, 5, Masonry);
        model.Box(Vector3.Up * 13, new Vector3(2 * edge + 9, 1, 6.4f), Masonry.Color * 1.15f);
        model.Card(model.Chance.Pick(Adverts.Banners), new Vector3(0, 10.3f, -2.9f), 10, 2.5f, shine: 0.85f);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            model.Box(new Vector3(side * (edge + 2), -3, 0), new Vector3(4, 16, 5.6f), Masonry);
            model.Lamp(new Vector3(side * (edge + 2), 7, -3.4f), model.Palette.Lamp, reach: 14, haloRadius: 3.5f);
        }
    }
}

/*
 * Dresses a track from its layout. Build sets the start gantry and the banners around it, then
 * walks the sections that are not under cover: turns go to DressBend, and long straights that
 * IsSpanned finds free get a BannerGantry. Both gantries are put together from Girder, which
 * repeats the Lattice picture along its length. Heights over the road are counted up from
 * Headroom, and banners are drawn from the site's Chance.
 */
namespace Vantak.Content;

/// <summary>What turns a road into a race track: the start gantry, chevrons round the bends, banners, gantries and billboards.</summary>
internal static class RaceDressing
{
    /// <summary>
    /// Height at which the box, banners and light tube over the road are set. Girders and legs are
    /// measured up from it, so changing it moves both kinds of gantry.
    /// </summary>
    private const float Headroom = 7.4f;
    private const float LongStraight = 150;
    /// <summary>
    /// How far a billboard's plot may lie below the start of its bend: with the start at height 10,
    /// a plot at 8 or lower gets none.
    /// </summary>
    private const float DeepestBillboardFoot = 2;

    private static readonly Color Steel = Color.Hex(0xAEB6C0);
    private static readonly Color Dark = Color.Hex(0x1B1F29);

    private static readonly Picture Chevron = new(96, 96, easel =>
    {
        easel.Rect(0, 0, 96, 96, Color.Hex(0x14161C), 8);
        easel.Polygon(Color.Hex(0xFFD21E), 16, 10, 46, 10, 82, 48, 46, 86, 16, 86, 52, 48);
    });

    private static readonly Picture StartBanner = new(896, 96, easel =>
    {
        easel.Fade(0, 0, 896, 96, Color.Hex(0x1C2540), Color.Hex(0x0B0F1A));
        for (int i = 0; i < 32; i++)
        {
            (int column, int row) = Math.DivRem(i, 4);
            // Every other square gets alpha 0, and the rest fade from the banner's ends towards
            // the text: 1 in column 0, 2/9 in column 7.
            Color square = Color.White.WithAlpha((column + row) % 2 * (1 - column / 9f));
            easel.Rect(column * 24, row * 24, 24, 24, square);
            // Mirrors the square to the right end; 872 is the width of 896 less one square of 24.
            easel.Rect(872 - column * 24, row * 24, 24, 24, square);
        }

        easel.Text("VANTAK", 448, 46, 88, 440, Color.Hex(0xFFC400));
    });

    /// <summary>One square bay of a lattice girder, to be tinted.</summary>
    public static Picture Lattice { get; } = new(64, 64, easel =>
    {
        easel.Line(6, Color.Grey(0.85f), 0, 60, 32, 4, 64, 60);
        easel.Rect(0, 0, 64, 8, Color.White);
        easel.Rect(0, 56, 64, 8, Color.White);
    });

    /// <summary>No gantry is put on a straight that a landmark spans or that one of <paramref name="keepClear"/> touches.</summary>
    public static void Build(Site site, IReadOnlyList<Stretch>? keepClear = null)
    {
        TrackLayout layout = site.Layout;
        StartGantry(site.Over(layout.StartDistance));
        foreach (Stretch side in site.BothSides)
        {
            Banners(site, side with { From = layout.StartDistance - 60, To = layout.StartDistance + 60 });
        }

        // Cover is looked up one unit past the section's start, clear of the border with the
        // section before it.
        foreach (TrackSection section in layout.Sections.Where(section => layout.CoverAt(section.From + 1) is null))
        {
            if (section.IsTurn)
            {
                DressBend(site, section);
            }
            else if (section is { Index: > 0, Length: > LongStraight } && !IsSpanned(site, section, keepClear ?? []))
            {
                // Stands three tenths of the way along: a straight from 500 to 700 gets its gantry
                // at 560.
                BannerGantry(site, section.From + section.Length * 0.3f);
            }
        }
    }

    /// <summary>A lattice girder between two points, seen from every side.</summary>
    public static void Girder(Modeller model, Vector3 from, Vector3 to, float thickness, Color color)
    {
        // The two points must differ, since the girder's direction is taken from their difference.
        Vector3 along = (to - from).Normalized;
        // An upright girder runs nearly parallel to Up, and their cross product would shrink
        // towards zero, so Forward takes its place there. The result is half the thickness long,
        // and so is the up vector made from it.
        Vector3 across = Vector3.Cross(along, MathF.Abs(along.Y) > 0.95f ? Vector3.Forward : Vector3.Up).Normalized * thickness / 2;
        Vector3 up = Vector3.Cross(across, along);
        // A bay is about 1.6 times as long as it is thick: 20 long and 1 thick gives 12 bays,
        // which then share the whole length evenly. A very short girder still gets one.
        int bays = Math.Max(1, (int)(Vector3.Distance(from, to) / thickness / 1.6f));
        for (int bay = 0; bay < bays; bay++)
        {
            (Vector3 start, Vector3 end) = (from + (to - from) * bay / bays, from + (to - from) * (bay + 1) / bays);
            // The signs in each pair keep the corners of all four sides running the same way round
            // as seen from outside. Flipping one sign alone would turn that side inside out.
            foreach ((Vector3 face, Vector3 edge) in (ReadOnlySpan<(Vector3, Vector3)>)[(across, up), (-across, -up), (up, -across),
                (-up, across)])
            {
                model.Panel(Lattice, [start + face - edge, start + face + edge, end + face + edge, end + face - edge], color);
            }
        }
    }

    /// <summary>A run of sponsors' banners on the barrier, a few of each brand together.</summary>
    public static void Banners(Site site, Stretch stretch)
    {
        foreach (Stretch run in stretch.Parts(18))
        {
            // Picked once for the run, outside the lambda, so that all its boards show the same
            // banner.
            Picture banner = site.Chance.Pick(Adverts.Banners);
            site.Fence(run, -0.04f, 0.1f, new Vector2(4.5f, 1), () => banner, shine: 0.3f);
        }
    }

    /// <summary>
    /// Ends that merely meet do not count: clearing 100 to 200 leaves a section from 200 to 300
    /// free. The whole part of a landmark's At is its section's index, so 3.4 belongs to section 3.
    /// </summary>
    private static bool IsSpanned(Site site, TrackSection section, IReadOnlyList<Stretch> keepClear) =>
        keepClear.Any(stretch => stretch.From < section.To && stretch.To > section.From)
        || site.Design.Landmarks.Any(landmark => landmark.SpansRoad && (int)landmark.At == section.Index);

    private static void DressBend(Site site, TrackSection bend)
    {
        var outside = new Stretch(bend.From, bend.To, -bend.Side);
        // Bends with a drift angle get their boards closer together, and only they go on to the
        // banners and billboards below.
        foreach (float distance in outside.Every(bend.DriftAngle == 0 ? 26 : 10))
        {
            // Seen from behind, a board's arrow still points into the bend, so one board serves both directions.
            Modeller post = site.Beside(distance, outside.Side, 1.3f).Turned(-90);
            post.Wire(new Vector3(0, -0.5f, 0), new Vector3(0, 1.4f, 0), 0.16f, Dark);
            post.Turned(180).Card(Chevron, new Vector3(0, 1.4f, 0), 1.7f, 1.7f, shine: 0.85f + 0.3f * site.Palette.Night);
        }

        if (bend.DriftAngle == 0)
        {
            return;
        }

        // Side goes back to the bend's own, so these banners line the inside, 27 units either way
        // from the middle.
        Banners(site, outside with { From = outside.Middle - 27, To = outside.Middle + 27, Side = bend.Side });
        // One billboard near each end, turned opposite ways: a bend from 100 to 200 with radius 40
        // has them at 122 and 178. Multiplying by the side mirrors the angle between left and
        // right bends.
        foreach ((float distance, int facing) in (ReadOnlySpan<(float, int)>)[(bend.From + bend.Radius * 0.55f, -1),
            (bend.To - bend.Radius * 0.55f, 1)])
        {
            // Where Plot answers null or the ground lies too low, that billboard is left out and
            // the other is still tried.
            if (site.Plot(distance, outside.Side, site.Area.Verge + 0.5f, new Vector2(16, 11), SceneryLayer.Detail) is { } plot
                && plot.Origin.Y > bend.Start.Position.Y - DeepestBillboardFoot)
            {
                Adverts.Billboard(plot.Turned(facing * outside.Side * 32), width: 12);
            }
        }
    }

    private static void StartGantry(Modeller model)
    {
        float reach = model.Site.Layout.HalfWidth + 1.7f;
        const float height = 2.7f;
        model.Box(new Vector3(0, Headroom, 0), new Vector3(2 * reach, height + 0.4f, 1.2f), Dark);
        Girder(model, new Vector3(-reach, Headroom + height + 0.9f, 0), new Vector3(reach, Headroom + height + 0.9f, 0), 1, Steel);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            model.Taper(
                new Vector3(side * reach, -0.5f, 0),
                new Vector3(1.9f, Headroom + height + 2.6f, 2.4f),
                new Vector2(1.2f, 1.6f),
                model.Palette.Accent);
            // Gives 0 degrees for side -1 and 180 for side 1, so both directions of travel see a
            // front. The box reaches 0.6 from its middle, and a z of -0.7 keeps the banner just
            // clear of it.
            Modeller face = model.Turned(90 + 90 * side);
            face.Card(StartBanner, new Vector3(0, Headroom + 0.2f, -0.7f), 2 * reach - 1.6f, height, shine: 0.95f);
            face.Tube(new Vector3(1 - reach, Headroom, -0.7f), new Vector3(reach - 1, Headroom, -0.7f), 0.14f, Color.Hex(0x19D3FF));
            model.Pool(new Vector3(0, 0, side * 22), 36, Color.Grey(0.6f * model.Palette.Night));
            for (int lamp = -2; lamp <= 2; lamp++)
            {
                face.Card(Picture.Blank, new Vector3(lamp * reach / 3, Headroom + height + 0.7f, -0.6f), 0.7f, 0.4f, shine: 1.3f);
                face.Lamp(new Vector3(lamp * reach / 3, Headroom + height + 0.9f, -0.7f), Color.Grey(0.8f), reach: 1, haloRadius: 1.8f);
            }
        }
    }

    private static void BannerGantry(Site site, float distance)
    {
        // On the Detail layer, which TrackScenery stops drawing beyond 380.
        Modeller model = site.Over(distance, SceneryLayer.Detail);
        float reach = site.Layout.HalfWidth + 1.3f;
        Girder(model, new Vector3(-reach, Headroom + 1.1f, 0), new Vector3(reach, Headroom + 1.1f, 0), 1.2f, Steel);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            Girder(model, new Vector3(side * reach, -0.5f, 0), new Vector3(side * reach, Headroom + 1.8f, 0), 1, Steel);
            Picture banner = site.Chance.Pick(Adverts.Banners);
            Modeller face = model.Turned(90 + 90 * side);
            // Two copies of one banner side by side. Their width is fixed and does not follow the
            // road's, unlike the girder's.
            face.Card(banner, new Vector3(-4.9f, Headroom, -0.7f), 9.2f, 2.3f, shine: 0.8f);
            face.Card(banner, new Vector3(4.9f, Headroom, -0.7f), 9.2f, 2.3f, shine: 0.8f);
        }
    }
}

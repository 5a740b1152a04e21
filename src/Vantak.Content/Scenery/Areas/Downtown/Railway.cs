/*
 * Builds the elevated railway in two forms. Crossing takes it over the road on a truss bridge, and
 * Above carries two tracks along a covered stretch, closed at both ends by a Terminus. Both put
 * their coaches on the deck through Train. Underside and Deck fix the heights that girders, posts,
 * piers and halls have to meet, so the parts stay joined when those constants move.
 */
namespace Vantak.Content;

/// <summary>The elevated railway.</summary>
internal static class Railway
{
    private const float Underside = 7.6f;
    private const float Deck = 9.2f;
    private const float CarLength = 17;

    private static readonly Color Iron = Color.Hex(0x2E8070);

    /// <summary>
    /// As tall as the girder, 9.2 - 7.6 = 1.6, and 4 long with two framed panels, so the plates are
    /// 2 long.
    /// </summary>
    private static readonly Pattern PlateGirder = new(4, Deck - Underside, easel =>
    {
        easel.Fade(0, 0, 100, 40, Color.Grey(0.4f), Pattern.Base);
        easel.Frame(0, 0, 50, 100, 4, Color.Grey(0.8f));
        easel.Frame(50, 0, 50, 100, 4, Color.Grey(0.8f));
    });

    /// <summary>
    /// Covers half a car, so a coach of 17 shows it twice and has two doors a side. The door is
    /// painted before the windows, because the middle pane at 43 to 57 lies on it.
    /// </summary>
    private static readonly Pattern Coach = new(CarLength / 2, 3.3f, easel =>
    {
        easel.Fill(Color.White);
        easel.Rect(0, 62, 100, 18, Pattern.Base);
        easel.Rect(0, 90, 100, 10, Color.Grey(0.15f));
        easel.Rect(40, 14, 20, 76, Pattern.Base);
        foreach (float x in (ReadOnlySpan<float>)[4, 22, 43, 64, 82])
        {
            easel.Glass(x, 20, 14, 32, Color.Hex(0x1C2C40), Color.Hex(0x486888));
        }
    });

    /// <summary>A truss bridge across the road, with a train on it.</summary>
    public static void Crossing(Modeller model)
    {
        const float length = 150;
        const float truss = 5.5f;
        float edge = model.Site.Layout.HalfWidth + 2.5f;
        model.Claim(length, 11);
        model.Box(Vector3.Up * Underside, new Vector3(length, Deck - Underside, 7), PlateGirder.In(Iron));
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Piers go outwards from the road's edge. With an edge of 10 they stand at 10, 29, 48
            // and 67, short of the bridge end at 75.
            for (float x = edge; x < length / 2; x += 19)
            {
                model.Box(new Vector3(side * x, -2, 0), new Vector3(2.4f, Underside + 2, 6), Patterns.Masonry.In(0xC8B498));
            }

            for (int bay = 0; bay < 4; bay++)
            {
                (float x, float half, float z) = (edge * (bay - 1.5f) / 2, edge / 4, side * 3.3f);
                model.Beam(new Vector3(x - half, Deck, z), new Vector3(x, Deck + truss, z), 0.4f, Iron);
                model.Beam(new Vector3(x + half, Deck, z), new Vector3(x, Deck + truss, z), 0.4f, Iron);
            }

            model.Beam(
                new Vector3(-edge * 0.77f, Deck + truss, side * 3.3f), new Vector3(edge * 0.77f, Deck + truss, side * 3.3f), 0.55f, Iron);
        }

        // Coach centres fall at -20.4, -2.8 and 14.8, which puts the train roughly over the road.
        Train(model.At(-CarLength * 1.2f, Deck, 0), 3);
    }

    /// <summary>The line runs along above the road on iron portals, with daylight between its two tracks.</summary>
    public static void Above(Site site, CoveredStretch cover)
    {
        float edge = site.Layout.HalfWidth;
        foreach (Stretch side in Covers.Sides(cover))
        {
            // Negative offsets lie over the road. The first point is repeated to close the box.
            // With a half width of 10 the decks cover 3.5 to 7.5 from the centre line, leaving a
            // gap of 7 for daylight.
            site.Sweep(
                side,
                PlateGirder.In(Iron),
                SceneryLayer.Structure,
                (-2.5f, Underside),
                (-6.5f, Underside),
                (-6.5f, Deck),
                (-2.5f, Deck),
                (-2.5f, Underside));
            foreach (Stretch bay in side.Parts(12))
            {
                Modeller post = site.Beside(bay.Middle, side.Side, 1.1f, SceneryLayer.Structure);
                post.Pool(new Vector3(0, 0, -5), 11, Color.Grey(0.16f));
                post.Beam(Vector3.Down, Vector3.Up * Deck, 0.8f, Iron);
                post.Beam(Vector3.Up * 5.4f, new Vector3(0, Underside, -2.6f), 0.4f, Iron);
                // Reaches from the post to the centre line, where the beam from the other side
                // meets it and completes the portal.
                post.Box(new Vector3(0, Underside - 0.5f, -(edge + 1.1f) / 2), new Vector3(0.7f, 1.3f, edge + 1.1f), PlateGirder.In(Iron));
            }

            // The offset -4.5 is the middle of the deck. The two trains start from opposite ends
            // of the cover; four coaches reach 61.3 from the start point.
            Train(site.Beside(side.Side < 0 ? side.From + 10 : side.To - 10, side.Side, -4.5f, SceneryLayer.Structure).At(0, Deck, 0), 4);
        }

        Terminus(site.Over(cover.From));
        // Turned round so that this hall, too, faces away from the covered stretch.
        Terminus(site.Over(cover.To).Turned(180));
    }

    /// <summary>A station hall that closes the line's end, with its face towards -z.</summary>
    private static void Terminus(Modeller model)
    {
        float width = model.Site.Layout.Width + 6;
        Color brick = Color.Hex(0xC88058);
        model.Box(
            Vector3.Up * (Underside - 0.6f), new Vector3(width, 2 * Facades.Storey, 6), Facades.Arched.In(brick), PlateGirder.In(Iron));
        model.Turned(90).Roof(
            Vector3.Up * (Underside - 0.6f + 2 * Facades.Storey),
            new Vector3(6, 5, width),
            Patterns.Ribbed.In(Iron),
            Facades.Curtains[1].In(Iron),
            0.8f);
        // The piers start 1 below ground and end at Underside - 0.6, exactly where the hall's
        // floor begins.
        model.Box(new Vector3(1.2f - width / 2, -1, 0), new Vector3(2.8f, Underside + 0.4f, 6.4f), Patterns.Masonry.In(0xD8C8AC));
        model.Box(new Vector3(width / 2 - 1.2f, -1, 0), new Vector3(2.8f, Underside + 0.4f, 6.4f), Patterns.Masonry.In(0xD8C8AC));
    }

    /// <summary>Coaches along +x.</summary>
    private static void Train(Modeller model, int coaches)
    {
        for (int i = 0; i < coaches; i++)
        {
            Modeller coach = model.At(i * (CarLength + 0.6f), 0.3f, 0);
            coach.Box(Vector3.Zero, new Vector3(CarLength, Coach.Height, 3), Coach.In(0xE84828));
            coach.Taper(
                Vector3.Up * Coach.Height, new Vector3(CarLength, 0.5f, 3), new Vector2(CarLength - 1.5f, 1.8f), Color.Hex(0xB8BEC8));
        }
    }
}

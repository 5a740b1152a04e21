/*
 * Builds the rear wing that the design's style asks for, as a right half in the shared solid
 * builder. AddWing picks one of three constructions: a lip grown out of the boot's surface, a
 * spoiler that continues the roof, or a free wing on plates. The last two share AddAerofoil for
 * the blade and AddPlate for the uprights. Positions come from the body and cabin functions, and z
 * falls towards the tail, so offsets to the rear are negative.
 */
namespace Vantak.Content;

internal sealed partial class CarMesher
{
    private void AddWing()
    {
        // A style without a case here adds nothing.
        switch (car.Wing)
        {
            case WingStyle.Lip:
                AddLip(rise: 0.03f, Finish.Black);
                break;
            case WingStyle.Ducktail:
                AddLip(rise: 0.075f, Finish.Paint);
                break;
            case WingStyle.Roof:
                AddRoofSpoiler();
                break;
            case WingStyle.Hoop or WingStyle.Rally:
                AddHoopWing(rise: car.Wing == WingStyle.Hoop ? 0.11f : 0.25f);
                break;
            case WingStyle.Blade:
                AddStrutWing(rise: 0.11f, spanShare: 0.84f, chord: 0.26f);
                break;
            case WingStyle.Race:
                AddStrutWing(rise: 0.24f, spanShare: 0.9f, chord: 0.3f);
                break;
            case WingStyle.Swan:
                AddStrutWing(rise: 0.3f, spanShare: 0.98f, chord: 0.38f);
                break;
        }
    }

    /// <summary>The boot's rear edge, at a share of its half width.</summary>
    private Vector3 BootEdge(float outwards) => body.Point(1.25f, 3 - outwards);

    private void AddLip(float rise, Finish finish)
    {
        // Shares past 1 carry the lip over the deck's edge: 1.25 becomes v = 1.75, on the
        // shoulder. There the height has faded to zero, so the lip has no step at its end.
        float[] across = [.. Surface.Steps(0, 1.25f, Whole(2, 5, 16))];
        new Surface(Ramp).AddTo(solid, Surface.Steps(0, 1, Whole(1, 2, 6)), across.Select(share => -share).Reverse(), finish);
        // Closes the back, from the ramp's top edge down to the tail's face.
        new Surface((down, share) => Maths.Lerp(Ramp(1, share), body.Point(1.8f, 3 + share), down))
            .AddTo(solid, [0, 1], across.Select(share => -share).Reverse(), finish);

        Vector3 Ramp(float back, float share)
        {
            float height = rise * Maths.SmoothStep(1.25f, 0.85f, -share);
            Vector3 foot = body.Point(1 - (rise * 0.7f), 3 + share) - new Vector3(0, 0.004f, 0);
            Vector3 tip = body.Point(1.4f, 3 + share) + new Vector3(0, 0.008f, -height * 0.7f);
            // The square makes the ramp hollow: for a rise of 0.075, halfway back it has gained
            // only 19 mm of it.
            return foot + ((tip - foot) * back) + new Vector3(0, height * back * back, 0);
        }
    }

    private void AddRoofSpoiler()
    {
        float place = car.Cabin.RearWindow[0] - 0.025f;
        float span = cabin.Point(place, 1.6f).X;
        // Height and z follow the roof from its middle (v = 3) to the rail (v = 1.6), while x is
        // set evenly. At share 0.5, v is 2.43.
        AddAerofoil(
            share => cabin.Point(place, 3 - (1.4f * MathF.Pow(MathF.Abs(share), 1.3f))).WithX(span * share), 0.3f, -0.01f, Finish.Paint);
        Vector3 tip = cabin.Point(place, 1.6f);
        AddPlate(Finish.Black, tip + new Vector3(0, 0.015f, -0.04f), new(0, 0, -0.27f), new(0, -0.04f, -0.26f), new(0, -0.12f, -0.14f));
    }

    private void AddHoopWing(float rise)
    {
        Vector3 foot = BootEdge(0.95f) + new Vector3(0, -0.02f, 0.3f);
        Vector3 front = new(0, foot.Y + rise + 0.03f, foot.Z - 0.09f);
        AddAerofoil(share => front + new Vector3(foot.X * share, 0.015f * (1 - (share * share)), 0), 0.27f, 0.035f, Finish.Paint);
        // The plate covers the wing's end: its top runs from 0.08 to 0.37 m behind the foot at
        // heights of rise + 0.05 to rise + 0.08, and the blade from 0.09 to 0.36 m at rise + 0.03
        // to rise + 0.065.
        AddPlate(
            Finish.Paint, foot + new Vector3(0, 0, 0.08f), new(0, rise + 0.05f, -0.16f), new(0, rise + 0.08f, -0.45f), new(0, 0, -0.34f));
    }

    private void AddStrutWing(float rise, float spanShare, float chord)
    {
        float span = car.Width / 2 * spanShare;
        Vector3 foot = BootEdge(0.5f) + new Vector3(0, -0.02f, 0.2f);
        // Half the chord is added so that the blade's middle stays 0.13 m behind the foot whatever
        // its chord.
        Vector3 front = new(0, foot.Y + rise + 0.03f, foot.Z + (chord / 2) - 0.13f);
        AddAerofoil(share => front + new Vector3(span * share, 0, 0.06f * share * share), chord, 0.05f, Finish.Black);
        float plate = rise * 0.25f;
        AddPlate(
            Finish.Paint,
            front + new Vector3(span, plate * 0.3f, 0.08f),
            new(0, plate + 0.035f, -chord - 0.05f),
            new(0, -plate * 0.6f, -chord - 0.02f),
            new(0, -plate * 1.1f, -0.06f));
        // The blade's leading edge is at rise + 0.03. Swan struts go 7 cm above that, the others 5
        // mm.
        float reach = rise + (car.Wing == WingStyle.Swan ? 0.1f : 0.035f);
        AddPlate(Finish.Black, foot + new Vector3(0, 0, 0.2f), new(0, reach, -0.17f), new(0, reach, -0.3f), new(0, 0, -0.15f));
    }

    /// <summary>An upright plate from its first corner and the others' offsets from it.</summary>
    private void AddPlate(Finish finish, Vector3 first, params Vector3[] offsets) =>
        solid.Slab([first, .. offsets.Select(offset => first + offset)], new Vector3(0.009f, 0, 0), finish);

    private void AddAerofoil(Func<float, Vector3> leadingEdge, float chord, float tailRise, Finish finish)
    {
        const float HalfThickness = 0.018f;
        new Surface(Point).AddTo(solid, Surface.Steps(0, 1, Whole(1, 3, 10)), Surface.Steps(0, MathF.Tau, Whole(4, 8, 20)), finish);

        Vector3 Point(float share, float around)
        {
            // Around runs from the leading edge over the top to the trailing edge at pi, then back
            // underneath. The cosine sets points closer together at both edges, where the section
            // turns sharply.
            float back = (1 - MathF.Cos(around)) / 2;
            // The section thins to the rear as 1.3 - back falls to 0.3. With a tailRise of 0.05,
            // the top at mid-chord is 14.4 + 12.5 = 26.9 mm above the leading edge.
            return leadingEdge(share)
                + new Vector3(0, (HalfThickness * MathF.Sin(around) * (1.3f - back)) + (tailRise * back * back), -chord * back);
        }
    }
}

/*
 * Sets lanterns along one side of a stretch: Line steps through the distances and hands Build a
 * modeller placed beside the road at each, in whose space negative z leads towards the road.
 */
namespace Vantak.Content;

/// <summary>Old iron street lanterns.</summary>
internal static class Lanterns
{
    private const float Height = 6.2f;

    private static readonly Color Iron = Color.Hex(0x262A32);

    private static readonly Picture Glass = new(48, 72, easel =>
    {
        easel.Polygon(Color.White, Color.Grey(0.8f), 5, 22, 43, 22, 35, 66, 13, 66);
        easel.Polygon(Color.Grey(0.08f), 24, 0, 30, 10, 48, 23, 0, 23, 18, 10);
        easel.Line(2.5f, Color.Grey(0.08f), 5, 22, 13, 67, 35, 67, 43, 22);
        easel.Rect(17, 66, 14, 6, Color.Grey(0.08f));
    });

    public static void Line(Site site, Stretch stretch, float spacing)
    {
        // Posts keep to multiples of the spacing wherever the stretch begins, with the negative
        // side shifted by half a step: from 50 with spacing 30, one side starts at 60 and the
        // other at 75.
        float first = MathF.Ceiling(stretch.From / spacing) * spacing + (stretch.Side < 0 ? spacing / 2 : 0);
        for (float distance = first; distance < stretch.To; distance += spacing)
        {
            Build(site.Beside(distance, stretch.Side, 0.9f));
        }
    }

    private static void Build(Modeller model)
    {
        Palette palette = model.Palette;
        Vector3 head = new(0, Height - 0.75f, -1.3f);
        model.Beam(Vector3.Down, Vector3.Up * (Height + 0.3f), 0.3f, Iron, 0.13f);
        model.Wire(Vector3.Up * Height, new Vector3(0, Height, -1.5f), 0.16f, Iron);
        model.Wire(Vector3.Up * (Height - 0.9f), new Vector3(0, Height, -0.8f), 0.12f, Iron);
        // The factor is doubled, so it reaches 1, the full lamp colour, at a Night of 0.5.
        Color glass = Maths.Lerp(Color.Hex(0xDCE6EA), palette.Lamp, 2 * palette.Night);
        // Two cards at right angles, so that the flat picture never vanishes edge-on.
        foreach (float turn in (ReadOnlySpan<float>)[0, 90])
        {
            model.At(0, Height - 1.25f, head.Z, turn).Card(Glass, Vector3.Zero, 0.85f, 1.25f, glass, shine: 0.5f + 1.1f * palette.Night);
        }

        model.Lamp(head, palette.Lamp, reach: 1, haloRadius: 2.6f);
        model.Pool(new Vector3(0, 0, -4), 18, palette.Lamp * (0.85f * palette.Night));
    }
}

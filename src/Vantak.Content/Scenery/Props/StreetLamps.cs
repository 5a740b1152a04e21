/*
 * Sets street lamps along one side of a stretch: Line chooses the distances and whether each mast
 * carries a flag, and Build models one mast with its arm reaching towards negative z, over the
 * road.
 */
namespace Vantak.Content;

internal static class StreetLamps
{
    private const float Height = 9.5f;
    private const float Arm = 3.6f;

    private static readonly Color Pole = Color.Hex(0x77808C);

    /// <summary>Lamps along a stretch. Those of the two sides stand by turns.</summary>
    public static void Line(Site site, Stretch stretch, float spacing = 44, bool flags = false)
    {
        // With the default spacing a stretch from 100 starts at 132, or at 154 on the negative
        // side, half a step on.
        float first = MathF.Ceiling(stretch.From / spacing) * spacing + (stretch.Side < 0 ? spacing / 2 : 0);
        for (float distance = first; distance < stretch.To; distance += spacing)
        {
            // The section is looked up for each lamp, so a stretch that runs through a bend loses
            // its flags only there.
            Build(site.Beside(distance, stretch.Side, 1.1f), flags && !site.Layout.SectionAt(distance).IsTurn);
        }
    }

    /// <summary>A mast with an arm over the road.</summary>
    public static void Build(Modeller model, bool flag)
    {
        Palette palette = model.Palette;
        Vector3 shoulder = new(0, Height - 1, 0);
        Vector3 head = new(0, Height, -Arm);
        model.Beam(Vector3.Down, shoulder, 0.28f, Pole, 0.15f);
        // Ends 0.1 inside the lamp housing, so that no gap shows between them.
        model.Beam(shoulder, head + new Vector3(0, 0, 0.6f), 0.14f, Pole);
        model.Beam(head + new Vector3(0, 0, 0.7f), head - new Vector3(0, 0, 0.7f), 0.26f, Pole * 1.2f, 0.18f);
        // By day the glowing tube and the light are left out altogether.
        if (palette.Night > 0)
        {
            model.Tube(head + new Vector3(0, -0.2f, 0.55f), head + new Vector3(0, -0.2f, -0.6f), 0.24f, palette.Lamp, shine: 1.6f);
            model.Lamp(head + Vector3.Down * 0.2f, palette.Lamp, reach: 20);
        }

        if (flag)
        {
            model.At(0, 4.4f, 0.75f, turn: 90).Card(Adverts.Pennant, Vector3.Zero, 1.1f, 3.3f, palette.Accent * 1.1f, 0.5f * palette.Night);
        }
    }
}

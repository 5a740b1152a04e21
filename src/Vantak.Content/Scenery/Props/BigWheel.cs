/*
 * Builds the whole wheel in one pass: claim, base, four legs, then a loop round the rim. The local
 * function Rim places rings, spokes, bracing and cabins about the hub, so they stay joined if the
 * radius or cabin count changes. The halos' strength follows the palette's Night value.
 */
namespace Vantak.Content;

/// <summary>A fairground wheel that faces -z, with lights round its rim.</summary>
internal static class BigWheel
{
    private const float Radius = 28;
    /// <summary>
    /// The rim's lowest point is 6 above the ground, and the cabin there starts 3.2 lower, at 2.8.
    /// </summary>
    private const float Hub = Radius + 6;
    private const int Cabins = 18;

    public static void Build(Modeller model)
    {
        Color white = Color.Hex(0xF2F0F4);
        Vector3 hub = Vector3.Up * Hub;
        model.Claim(2 * Radius, 18);
        model.Box(Vector3.Down * 6, new Vector3(36, 8, 18), Patterns.Masonry.In(model.Palette.Rock));
        for (int leg = 0; leg < 4; leg++)
        {
            model.Beam(new Vector3(leg % 2 * 30 - 15, 0, leg / 2 * 14 - 7), hub + Vector3.Forward * (leg / 2 * 4 - 2), 1.3f, white);
        }

        for (int i = 0; i < 2 * Cabins; i++)
        {
            Color light = Maths.Lerp(Color.Hex(0xFF4FA0), Color.Hex(0xFFD060), Maths.PingPong(i / 6f, 1));
            model.Tube(Rim(i, 1), Rim(i + 1, 1), 0.7f, light);
            model.Tube(Rim(i, 0.84f), Rim(i + 1, 0.84f), 0.4f, Color.Hex(0x70E0FF));
            // Even steps run from rim to inner ring and odd steps back out, which makes one
            // continuous zigzag.
            model.Wire(Rim(i, 1 - i % 2 * 0.16f), Rim(i + 1, 0.84f + i % 2 * 0.16f), 0.3f, white);
            if (i % 2 == 0)
            {
                model.Tube(hub, Rim(i, 1), 0.32f, white, shine: 0.7f);
                model.Taper(
                    Rim(i, 1) + Vector3.Down * 3.2f,
                    new Vector3(2.8f, 2.6f, 2.8f),
                    new Vector2(2),
                    model.Chance.Tint(0xF04848, 0x38A8F0, 0xF8C830));
                model.Halo(Rim(i, 1), 3.5f, light.WithAlpha(model.Palette.Night));
            }
        }

        model.Halo(hub, 9, Color.Hex(0xFFD8A0, 1.5f * model.Palette.Night));

        // A step turns 10 degrees, so 36 steps close the circle and Rim(36, 1) meets Rim(0, 1).
        Vector3 Rim(int step, float share) => hub + Quaternion.Euler(0, 0, 180f * step / Cabins) * Vector3.Up * Radius * share;
    }
}

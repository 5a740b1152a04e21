/*
 * Sets covered stands along a stretch, behind the verge. Line gives each plot to Build, which
 * raises stepped rows, fills them with cards of painted spectators, and adds a roof, its beams and
 * a lamp. The Crowd picture serves the rows seen from the front, and Fans, a narrower version of
 * it, serves the people who stand across them.
 */
namespace Vantak.Content;

internal static class Grandstands
{
    private const float Width = 24;
    private const float Depth = 11;
    private const int Rows = 6;

    private static readonly Picture Crowd = new(512, 64, easel =>
    {
        Chance chance = easel.Chance;
        for (float x = 10; x < 504; x += chance.Range(14, 22))
        {
            float top = chance.Range(8, 22);
            Color skin = chance.Tint(0xF0C8A0, 0xC89068, 0x8A5A3C);
            Color shirt = chance.Tint(0xE84038, 0xF8F8F8, 0x2878D8, 0xF8C828, 0x28303C, 0x38B078, 0xF07828);
            // The arm comes first so that the shirt covers its shoulder; about one in three is
            // raised above the head.
            easel.Line(3.5f, skin, x + 6, top + 18, x + 10, chance.OneIn(3) ? top - 4 : top + 30);
            easel.Rect(x - 8, top + 12, 16, 60, shirt, 5);
            easel.Disc(x, top + 4, 5.5f, chance.Tint(0x302018, 0x80582C, 0xD8B058));
            // The face is painted over the hair and 3 lower, which leaves hair showing on top.
            easel.Disc(x, top + 7, 4.8f, skin);
        }
    });

    public static void Line(
        Site site, Stretch stretch) => site.Line(stretch, site.Area.Verge, 1, () => new Vector2(Width, Depth), (plot, _) => Build(plot));

    private static void Build(Modeller model)
    {
        Color steel = Color.Hex(0xD8DCE2);
        for (int row = 0; row < Rows; row++)
        {
            // Centres the row in its strip, so row 0 lies at -4.58 and row 5 at 4.58, each 0.95
            // higher than the one before.
            float z = Depth * ((row + 0.5f) / Rows - 0.5f);
            float floor = 2.2f + row * 0.95f;
            model.Box(new Vector3(0, 0, z), new Vector3(Width, floor, Depth / Rows), Patterns.Concrete.In(0x8894A8));
            model.Card(Crowd, new Vector3(-Width / 4, floor, z), Width / 2, 1.6f, shine: 0.55f);
            // Set 0.3 further back than the other half, so the two cards do not form one flat
            // sheet.
            model.Card(Crowd, new Vector3(Width / 4, floor, z + 0.3f), Width / 2, 1.6f, shine: 0.55f);
            for (int aisle = -2; aisle <= 2; aisle++)
            {
                // Seen along the road, the rows are edge on, so some people stand across them.
                model.At(aisle * Width / 5, floor, z, turn: 90).Card(Fans, Vector3.Zero, Depth / Rows, 1.6f, shine: 0.55f);
            }
        }

        Modeller roof = model.At(0, 11.5f, 0, tip: 9);
        roof.Box(Vector3.Up * 0.01f, new Vector3(Width, 0.35f, Depth + 3), model.Palette.Accent, Patterns.Striped.In(model.Palette.Accent));
        foreach (float x in (ReadOnlySpan<float>)[0.3f - Width / 2, 0, Width / 2 - 0.3f])
        {
            // Posts stand only along the back edge, which keeps the view from the rows clear; the
            // slanting beams reach forward to the roof.
            model.Beam(new Vector3(x, 0, Depth / 2), new Vector3(x, 10.8f, Depth / 2), 0.45f, steel);
            model.Beam(new Vector3(x, 8, Depth / 2), new Vector3(x, 11.9f, -2), 0.3f, steel);
        }

        model.Lamp(new Vector3(0, 11, -3), Color.Grey(0.9f), reach: 18);
    }

    /// <summary>
    /// Must stay below Crowd: static initialisers run in the order they are written, and this one
    /// copies Crowd.
    /// </summary>
    private static Picture Fans { get; } = Crowd with { Width = 80 };
}

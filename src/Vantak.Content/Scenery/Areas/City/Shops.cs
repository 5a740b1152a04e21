namespace Vantak.Content;

/// <summary>Shop fronts for the ground floors of town buildings.</summary>
internal static class Shops
{
    public const float Height = 4.6f;

    private const float Width = 8;

    private static readonly Color Shadow = Color.Hex(0x30242C);

    private static readonly Trade[] Trades =
    [
        new("CAFE LUMO", 0x1E6A54, 0xFFC880, Tables), new("BOOKS", 0x7A2430, 0xF0D8A8, Shelves),
        new("PIZZA", 0xD8402C, 0xFF9858, Tables), new("MODA", 0x22242C, 0xF0E8F0, Dummies),
        new("RECORDS", 0x3C2C7C, 0xB070F0, Displays), new("MOTORS", 0x485060, 0x788090, Shutter),
        new("NOODLES", 0xE08A18, 0xFFB070, Tables), new("PHONES", 0x1C5CA8, 0x70C8F0, Displays),
        new("STUDIO 9", 0xC02C78, 0xFF98C0, Dummies), new("LAUNDRY", 0x18808C, 0x60788C, Shutter),
    ];

    private static readonly Picture[] Fronts = Array.ConvertAll(Trades, trade => new Picture(272, 160, easel => Paint(easel, trade)));

    private static readonly Pattern Awning = new(1.2f, 4, easel => easel.Rect(0, 0, 50, 100, Color.White));

    /// <summary>Lines the -z side of a building with shops.</summary>
    public static void Row(Modeller plot, Vector2 size)
    {
        Modeller street = plot.On(SceneryLayer.Detail).At(0, Terrain.Sink, -size.Y / 2 - 0.15f);
        int count = Math.Max(1, (int)MathF.Round(size.X / Width));
        float width = size.X / count;
        int first = plot.Chance.Whole(0, Trades.Length - 1);
        for (int i = 0; i < count; i++)
        {
            int trade = (first + 3 * i) % Trades.Length;
            Modeller shop = street.At((i + 0.5f) * width - size.X / 2, 0, 0);
            shop.Card(Fronts[trade], Vector3.Zero, width, Height, shine: Shine(plot.Palette));
            shop.Pool(new Vector3(0, 0, -1), 9, plot.Palette.Lamp * (0.4f * plot.Palette.Night));
            if (trade % 2 == 0)
            {
                float half = width * 0.45f;
                Vector3[] cloth = [new(-half, 2.7f, -1.7f), new(-half, 3.5f, 0), new(half, 3.5f, 0), new(half, 2.7f, -1.7f)];
                shop.Face(Awning.In(Trades[trade].Paint), cloth);
                shop.Face(Color.Hex(Trades[trade].Paint), cloth[0], cloth[0].WithY(2.7f).WithZ(0), cloth[1]);
                shop.Face(Color.Hex(Trades[trade].Paint), cloth[3], cloth[2], cloth[3].WithZ(0));
            }
        }
    }

    /// <summary>The same, and one more shop round each corner, for where the building's flank shows.</summary>
    public static void RoundCorners(Modeller plot, Vector2 size)
    {
        Row(plot, size);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            Modeller flank =
                plot.On(SceneryLayer.Detail).At(side * (size.X / 2 + 0.1f), Terrain.Sink, (Width - size.Y) / 2 + 0.5f, -90 * side);
            flank.Card(plot.Chance.Pick(Fronts), Vector3.Zero, Width, Height, shine: Shine(plot.Palette));
        }
    }

    private static float Shine(Palette palette) => 0.45f + 0.4f * palette.Night;

    private static void Paint(Easel easel, Trade trade)
    {
        (Color paint, Color light) = (Color.Hex(trade.Paint), Color.Hex(trade.Light));
        easel.Fade(0, 40, 272, 120, light, light * 0.4f);
        trade.Inside(easel);
        easel.Frame(0, 38, 272, 122, 22, paint * 0.45f);
        easel.Rect(0, 0, 272, 42, paint * 0.45f);
        easel.Fade(6, 4, 260, 34, paint * 1.1f, paint * 0.85f);
        easel.Text(trade.Name, 136, 21, 28, 230, Color.Hex(0xFFF6E0), slanted: false);
        easel.Rect(98, 44, 4, 116, paint * 0.4f);
        easel.Rect(184, 44, 4, 116, paint * 0.4f);
    }

    private static void Shelves(Easel easel)
    {
        for (int shelf = 78; shelf < 140; shelf += 26)
        {
            for (float x = 16; x < 176; x += easel.Chance.Range(8, 14))
            {
                float tall = easel.Chance.Range(10, 18);
                easel.Rect(x, shelf - tall, 7, tall, easel.Chance.Tint(0xC84838, 0x3878B0, 0xF0D060, 0x48885C, 0x503828));
            }

            easel.Rect(12, shelf, 174, 3, Shadow);
        }

        Figure(easel, 220, 88, Shadow);
    }

    private static void Tables(Easel easel)
    {
        for (float x = 54; x < 260; x += 86)
        {
            easel.Line(1.5f, Shadow, x, 44, x, 62);
            easel.Disc(x, 67, 7, Color.White);
            easel.Rect(x - 14, 122, 28, 4, Shadow);
            easel.Rect(x - 2, 122, 4, 30, Shadow);
            Figure(easel, x + (easel.Chance.OneIn(2) ? 24 : -24), 100, Shadow);
        }
    }

    private static void Dummies(Easel easel)
    {
        for (float x = 36; x < 260; x += 42)
        {
            Figure(easel, x, 78, easel.Chance.Tint(0xE03848, 0x202838, 0x2888C8, 0xF0B828));
        }
    }

    private static void Displays(Easel easel)
    {
        for (float x = 24; x < 260; x += 86)
        {
            easel.Fade(x, 60, 60, 44, Color.White, easel.Chance.Tint(0xFF4090, 0x2090FF, 0x20D8A0));
            easel.Frame(x, 60, 60, 44, 3, Shadow);
            easel.Rect(x - 4, 122, 68, 30, Shadow);
        }
    }

    private static void Shutter(Easel easel)
    {
        for (int slat = 52; slat < 150; slat += 8)
        {
            easel.Rect(0, slat, 272, 2, Shadow.WithAlpha(0.6f));
        }
    }

    private static void Figure(Easel easel, float x, float top, Color clothes)
    {
        easel.Disc(x, top, 6, Shadow);
        easel.Polygon(clothes, x - 10, top + 8, x + 10, top + 8, x + 6, top + 28, x + 11, top + 52, x - 11, top + 52, x - 6, top + 28);
        easel.Rect(x - 5, top + 52, 10, 30, Shadow);
    }

    private sealed record Trade(string Name, uint Paint, uint Light, Action<Easel> Inside);
}

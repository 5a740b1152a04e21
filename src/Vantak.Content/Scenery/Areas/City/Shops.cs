namespace Vantak.Content;

/// <summary>Shop fronts for the ground floors of town buildings.</summary>
internal static class Shops
{
    public const float Height = 4.6f;

    private const float Width = 8;

    private static readonly (string Name, uint Paint)[] Trades =
    [
        ("CAFE LUMO", 0x1E6A54), ("BOOKS", 0x7A2430), ("PIZZA", 0xD8402C), ("MARKET", 0x2C8C3C),
        ("RECORDS", 0x3C2C7C), ("NOODLES", 0xE08A18), ("OPTICS", 0x1C5CA8), ("STUDIO 9", 0xC02C78),
    ];

    private static readonly Picture[] Fronts = Array.ConvertAll(Trades, trade => new Picture(272, 160, easel => Paint(easel, trade.Name, Color.Hex(trade.Paint))));

    private static readonly Pattern Awning = new(1.2f, 4, easel => easel.Rect(0, 0, 50, 100, Color.White));

    /// <summary>Lines the -z side of a building with shops.</summary>
    public static void Row(Modeller plot, Vector2 size)
    {
        Modeller street = plot.On(SceneryLayer.Detail).At(0, Terrain.Sink, -size.Y / 2 - 0.15f);
        int count = Math.Max(1, (int)MathF.Round(size.X / Width));
        float width = size.X / count;
        for (int i = 0; i < count; i++)
        {
            int trade = plot.Chance.Whole(0, Trades.Length - 1);
            Modeller shop = street.At((i + 0.5f) * width - size.X / 2, 0, 0);
            shop.Card(Fronts[trade], Vector3.Zero, width, Height, shine: 0.35f + 0.6f * plot.Palette.Night);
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

    private static void Paint(Easel easel, string name, Color paint)
    {
        Chance chance = easel.Chance;
        easel.Fill(paint * 0.45f);
        easel.Fade(6, 4, 260, 34, paint * 1.1f, paint * 0.85f);
        easel.Text(name, 136, 21, 28, 230, Color.Hex(0xFFF6E0), slanted: false);
        easel.Fade(12, 46, 248, 100, Color.Hex(0xFFE6B0), Color.Hex(0x8A6444));
        for (int shelf = 78; shelf < 140; shelf += 26)
        {
            for (float x = 16; x < 250; x += chance.Range(9, 18))
            {
                float tall = chance.Range(8, 18);
                easel.Rect(x, shelf - tall, 8, tall, chance.Tint(0xC84838, 0x3878B0, 0xF0D060, 0x48885C, 0xF4F0E8, 0x503828));
            }

            easel.Rect(12, shelf, 248, 3, Color.Hex(0x5A4030));
        }

        easel.Fade(112, 46, 48, 114, Color.Hex(0xE8C890), Color.Hex(0x40342C));
        foreach (float post in (ReadOnlySpan<float>)[58, 108, 158, 208])
        {
            easel.Rect(post, 44, 5, 116, paint * 0.4f);
        }
    }
}

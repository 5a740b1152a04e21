namespace Vantak.Content;

/// <summary>Office towers and street blocks.</summary>
internal static class Towers
{
    private static readonly Color Roofing = Color.Hex(0x80848C);

    private static readonly Action<Modeller, Vector2, float, Skin>[] Forms = [Slab, Stepped, Chamfered, Round, Wedge];

    public static float InStoreys(float height) => Facades.Storey * MathF.Max(1, MathF.Round(height / Facades.Storey));

    public static Skin Stone(Chance chance) => chance.Whole(0, 4) switch
    {
        0 => Facades.Arched.In(chance.Tint(0xB86C50, 0xC89868)),
        1 => Facades.Ribbon.In(chance.Tint(0xF0F0EC, 0xD8CCB4)),
        2 => Facades.Piers.In(chance.Tint(0xE4D8C0, 0xB8A898, 0xE8E8E8)),
        _ => Facades.Punched.In(chance.Tint(0xE8DCC0, 0xD8B898, 0xC8CCD4, 0xE0C0B0)),
    };

    /// <summary>A tower in one of several forms, of glass or of stone.</summary>
    public static void Any(Modeller model, Vector2 size, float height)
    {
        Chance chance = model.Chance;
        bool glass = chance.Range(0, 100) < 20 + height;
        Skin skin = glass ? chance.Pick(Facades.Curtains).In(chance.Tint(0xD0D8E0, 0x788490)) : Stone(chance);
        Forms[chance.Whole(0, glass ? Forms.Length - 1 : 2)](model, size, InStoreys(height), skin);
    }

    /// <summary>A tower that stands back on a podium with a canopy.</summary>
    public static void OnPodium(Modeller plot, Vector2 size)
    {
        const float podium = 2 * Facades.Storey;
        Color trim = plot.Chance.Tint(0xF4F4F0, 0xE8D4B0, 0xD89070);
        plot.Box(Vector3.Zero, new Vector3(size.X, podium, size.Y), Facades.Curtains[3].In(trim));
        plot.Box(Vector3.Up * podium, new Vector3(size.X + 1.6f, 1.3f, size.Y + 1.6f), trim);
        Shops.RoundCorners(plot, size);
        plot.On(SceneryLayer.Detail)
            .Card(plot.Chance.Pick(Adverts.Banners), new Vector3(0, podium - 1.4f, -size.Y / 2 - 0.95f), 12, 3, shine: 0.7f);
        plot.Pool(new Vector3(0, 0, -size.Y / 2), 17, Color.Hex(0x80B8FF) * (0.45f * plot.Palette.Night));
        Any(plot.At(0, podium + 1.3f, 1), size - new Vector2(4, 5), plot.Chance.Range(28, 85));
    }

    /// <summary>A few storeys over shops, with cornices, and now and then a billboard on the roof.</summary>
    public static void StreetBlock(Modeller plot, Vector2 size)
    {
        float top = Shops.Height + 0.6f + Facades.Storey * plot.Chance.Whole(2, 4);
        Skin skin = Stone(plot.Chance);
        Color trim = Maths.Lerp(skin.Color, Color.White, 0.5f);
        plot.Box(Vector3.Down, new Vector3(size.X, Shops.Height + 1.2f, size.Y), Patterns.Masonry.In(skin.Color * 0.8f));
        plot.Box(Vector3.Up * (Shops.Height + 0.2f), new Vector3(size.X + 0.3f, 0.4f, size.Y + 1), trim);
        plot.Box(Vector3.Up * (Shops.Height + 0.6f), new Vector3(size.X, top - Shops.Height - 0.6f, size.Y), skin, Roofing);
        plot.Box(Vector3.Up * top, new Vector3(size.X + 0.9f, 0.8f, size.Y + 1.5f), trim);
        Shops.RoundCorners(plot, size);
        Modeller roof = plot.At(0, top + 0.8f, 0);
        switch (plot.Chance.Whole(0, 3))
        {
            case 0:
                Adverts.Billboard(roof.Turned(plot.Chance.OneIn(2) ? 55 : -55), width: 13, clearance: 1.5f);
                break;
            case 1:
                roof.Taper(
                    Vector3.Zero,
                    new Vector3(size.X, 4, size.Y),
                    size - new Vector2(4),
                    Patterns.Ribbed.In(plot.Chance.Tint(0x4C9888, 0x50586C)));
                break;
            default:
                Plant(roof, size);
                break;
        }
    }

    /// <summary>A lift house, and on some roofs a mast with a warning light.</summary>
    public static void Plant(Modeller roof, Vector2 size)
    {
        roof.Box(new Vector3(size.X * 0.1f, 0, 0), new Vector3(size.X * 0.45f, 3.5f, size.Y * 0.5f), Patterns.Ribbed.In(0xA0A6B0));
        if (roof.Chance.OneIn(2))
        {
            Vector3 tip = Vector3.Up * roof.Chance.Range(9, 20);
            roof.Beam(Vector3.Zero, tip, 0.8f, Color.Hex(0xD0D4DA), 0.2f);
            roof.Halo(tip, 2.4f, Color.Hex(0xFF3020, 1.5f * roof.Palette.Night));
        }
    }

    /// <summary>After dark, a line of light along an outline.</summary>
    public static void Crown(Modeller model, Vector3[] outline, Color color)
    {
        for (int i = 0; i < outline.Length && model.Palette.Night > 0; i++)
        {
            model.Tube(outline[i], outline[(i + 1) % outline.Length], 0.9f, color);
        }
    }

    private static Color CrownColor(Chance chance) => chance.Tint(0x70C8FF, 0xFFD890, 0xFFFFFF, 0x60F0D0);

    private static void Slab(Modeller model, Vector2 size, float height, Skin skin)
    {
        model.Box(Vector3.Zero, new Vector3(size.X, height, size.Y), skin, Roofing);
        model.Box(Vector3.Up * height, new Vector3(size.X + 0.8f, 1.8f, size.Y + 0.8f), skin.Color);
        Plant(model.At(0, height + 1.8f, 0), size);
    }

    private static void Stepped(Modeller model, Vector2 size, float height, Skin skin)
    {
        float floor = 0;
        foreach (float share in (ReadOnlySpan<float>)[0.62f, 0.26f, 0.14f])
        {
            model.At(0, floor, 0).Box(Vector3.Zero, new Vector3(size.X, InStoreys(height * share), size.Y), skin, Roofing);
            floor += InStoreys(height * share);
            size *= 0.74f;
        }

        model.At(0, floor, 0).Taper(Vector3.Zero, new Vector3(size.X, height * 0.16f, size.Y), new Vector2(0.2f), Color.Hex(0x78B0A4));
        Crown(model, Modeller.Rectangle(Vector3.Up * floor, size * 1.4f), CrownColor(model.Chance));
    }

    private static void Chamfered(Modeller model, Vector2 size, float height, Skin skin)
    {
        Vector3[] eaves = Modeller.Rectangle(Vector3.Up * height, size, 4);
        model.Loft(Modeller.Rectangle(Vector3.Zero, size, 4), eaves, skin, Roofing);
        model.Loft(eaves, Modeller.Rectangle(Vector3.Up * (height + 5), size * 0.7f, 3), Patterns.Ribbed.In(skin.Color));
        Crown(model, eaves, CrownColor(model.Chance));
    }

    private static void Round(Modeller model, Vector2 size, float height, Skin skin)
    {
        float radius = MathF.Min(size.X, size.Y) / 2;
        model.Lathe(Vector3.Zero, skin, 14, (radius, 0), (radius, height));
        model.Lathe(
            Vector3.Up * height,
            Color.Hex(0xE0E4E8),
            14,
            (radius + 0.3f, 0),
            (radius + 0.3f, 2.5f),
            (radius * 0.4f, 5),
            (0.4f, 6),
            (0, 20));
        Crown(model, Modeller.Polygon(Vector3.Up * height, radius + 0.8f, 10), CrownColor(model.Chance));
    }

    private static void Wedge(Modeller model, Vector2 size, float height, Skin skin)
    {
        Vector3[] top = Array.ConvertAll(
            Modeller.Rectangle(Vector3.Up * height, size), corner => corner + Vector3.Up * (corner.X > 0 ? 4 * Facades.Storey : 0));
        model.Loft(Modeller.Rectangle(Vector3.Zero, size), top, skin);
        Crown(model, top, CrownColor(model.Chance));
    }
}

namespace Vantak.Content;

/// <summary>Arches of masonry in a wall that runs along x.</summary>
internal static class Arches
{
    private const int Segments = 10;
    private const float RingWidth = 1;

    /// <summary>The wall over one opening, from the heights where its arch springs and crowns up to <paramref name="top"/>.</summary>
    public static void Span(Modeller model, float width, float spring, float crown, float top, float depth, Skin skin)
    {
        Skin ring = Patterns.Plain.In(skin.Color * 1.18f);
        foreach (Modeller face in (Modeller[])[model, model.Turned(180)])
        {
            face.Facets(
                skin,
                skin,
                Segments,
                1,
                (column, row) => row == 0 ? Curve(column, 0, -depth / 2) : Curve(column, 0, -depth / 2).WithY(top));
            face.Sheet(ring, Segments, 1, (column, row) => Curve(column, row * RingWidth, -depth / 2 - 0.2f));
        }

        model.Sheet(skin with { Color = skin.Color * 0.8f }, Segments, 1, (column, row) => Curve(column, 0, (0.5f - row) * (depth + 0.4f)));

        Vector3 Curve(int step, float grown, float z)
        {
            (float sin, float cos) = MathF.SinCos(MathF.PI * step / Segments);
            return new Vector3(-cos * (width / 2 + grown), spring + sin * (crown - spring + grown), z);
        }
    }

    /// <summary>A bridge whose widest arch spans the road, with so many lesser ones on each side. Answers half its length.</summary>
    public static float Bridge(Modeller model, int sideArches, float top, float depth, Skin skin)
    {
        const float pier = 3.4f;
        const float bay = 12;
        const float footing = 16;
        float road = model.Site.Layout.Width + 5;
        float reach = road / 2 + pier + sideArches * (bay + pier);
        Span(model, road, MathF.Max(top - 12, 4), top - 2, top, depth, skin);
        foreach (Modeller wing in (Modeller[])[model, model.Turned(180)])
        {
            for (int i = 0; i <= sideArches; i++)
            {
                float x = road / 2 + pier / 2 + i * (bay + pier);
                wing.Taper(new Vector3(x, -footing, 0), new Vector3(pier, top + footing, depth + 3), new Vector2(pier, depth + 0.6f), skin);
                if (i < sideArches)
                {
                    Span(wing.At(x + (pier + bay) / 2, 0, 0), bay, top - 2 - bay / 2, top - 2, top, depth, skin);
                }
            }
        }

        model.Box(Vector3.Up * top, new Vector3(2 * reach, 0.8f, depth + 1.2f), skin.Color * 1.15f);
        model.Claim(2 * reach, depth + 4);
        return reach;
    }
}

using System.Buffers;
using System.Diagnostics.CodeAnalysis;

namespace Vantak.Engine;

/// <summary>A label. Vertically it is aligned by its capitals: from their top on the first line to the last baseline.</summary>
public class Text : Graphic
{
    private const float LargestPixelSize = 400;
    private const float LargestPhasedSize = 40;

    /// <summary>What the markup changes or drops: tags, returns, tabs and halves of characters that are not whole.</summary>
    private static readonly SearchValues<char> MarkedCharacters =
        SearchValues.Create(['<', '\r', '\t', .. Enumerable.Range(0xD800, 0x800).Select(static half => (char)half)]);

    private readonly TextLayout layout = new();
    private Vector2? laidOutFor;

    public Text() => BlocksPointer = false;

    /// <summary>The text, with nested <c>color</c>, <c>size</c> and <c>b</c> tags.</summary>
    [AllowNull]
    public string Value
    {
        get;
        set
        {
            laidOutFor = field == value ? laidOutFor : null;
            field = value ?? "";
        }
    } = "";

    /// <summary>The text without its tags.</summary>
    public string PlainText
    {
        get
        {
            if (!Value.AsSpan().ContainsAny(MarkedCharacters))
            {
                return Value;
            }

            List<Markup.Letter> letters = [];
            Markup.Parse(Value, ReadsTags, letters);
            return string.Concat(letters.Select(letter => char.ConvertFromUtf32(letter.Character)));
        }
    }

    public TextFormat Format
    {
        get;
        set
        {
            field = value;
            laidOutFor = null;
        }
    } = new(32);

    public float FontSize
    {
        get => Format.Size;
        set => Format = Format with { Size = value };
    }

    public Align Align { get; set; } = Align.Center;

    /// <summary>Off for what a player has typed.</summary>
    public bool ReadsTags { get; set; } = true;

    /// <summary>A soft copy behind the letters: a shadow if it is dark, a glow if it is light.</summary>
    public Color Shadow { get; set; }

    public Vector2 ShadowOffset { get; set; } = new(0, -2);

    /// <summary>The text never shrinks, and a row layout gives the label its width, or its height if it wraps.</summary>
    public bool SizesToText { get; set; }

    /// <summary>The extent of the text as it is set in the present rectangle.</summary>
    public Vector2 TextSize => Layout.Size;

    internal TextLayout Layout => SizesToText && !Format.Wrap ? LayOut(new Vector2(float.MaxValue))
        : LayOut(SizesToText ? this.RectTransform.Size with { Y = float.MaxValue } : this.RectTransform.Size);

    /// <summary>Makes outside text safe to put between tags: an empty pair after each "&lt;" keeps it from opening one.</summary>
    public static string Literal(string text) => text.Replace("<", "<<b></b>", StringComparison.Ordinal);

    protected internal override void Paint(UiPainter painter, Rect rect)
    {
        if (Shadow.A > 0)
        {
            PaintLines(painter, new Rect(rect.Min + ShadowOffset, rect.Size), shadow: true);
        }

        PaintLines(painter, rect, shadow: false);
    }

    private TextLayout LayOut(Vector2 box)
    {
        if (laidOutFor != box)
        {
            laidOutFor = box;
            layout.Build(Value, ReadsTags, Format, box);
        }

        return layout;
    }

    private void PaintLines(UiPainter painter, Rect rect, bool shadow)
    {
        TextLayout set = Layout;
        Vector2 place = Align.Fraction();
        float top = rect.Y + set.Size.Y + (rect.Height - set.Size.Y) * place.Y;

        // Slanted capitals lean about their middle, not about their foot.
        float left = rect.X - (Format.Slanted ? Format.Size * FontFace.CapHeight * TextFormat.SlantShear / 2 : 0);
        foreach (TextLayout.Line line in set.Lines)
        {
            var start = new Vector2(left + (rect.Width - line.Width) * place.X, top - line.Baseline);
            foreach (TextLayout.PlacedGlyph placed in set.Glyphs[line.Start..line.End])
            {
                Color color = shadow ? Shadow : placed.Color ?? Color.WithAlpha(1);
                PaintGlyph(painter, placed, start with { X = start.X + placed.X }, color.WithAlpha(color.A * Color.A), shadow);
            }
        }
    }

    private void PaintGlyph(UiPainter painter, TextLayout.PlacedGlyph placed, Vector2 origin, Color color, bool soft)
    {
        float pixelSize = Math.Clamp(MathF.Round(placed.Size * painter.RasterScale * 2) / 2, 1, LargestPixelSize);
        int phase = painter.SnapToPixels(ref origin, !soft && pixelSize <= LargestPhasedSize ? GlyphAtlas.Phases : 1);
        GlyphAtlas.Entry entry = GlyphAtlas.Get(new GlyphAtlas.Key(placed.Glyph, pixelSize, Format.Slanted, soft, phase));
        if (entry.Page is not null)
        {
            float unitsPerPixel = pixelSize < LargestPixelSize ? 1 / painter.RasterScale : placed.Size / pixelSize;
            painter.Use(entry.Page);
            painter.Quad(new Rect(origin + entry.Bounds.Min * unitsPerPixel, entry.Bounds.Size * unitsPerPixel), entry.Uv, color);
        }
    }
}

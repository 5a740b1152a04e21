using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Vantak.Engine;

/// <summary>A label. Vertically it is aligned by its capitals: from their top on the first line to the last baseline.</summary>
public class Text : Graphic
{
    private const float LargestPixelSize = 400;
    private const float LargestPhasedSize = 40;

    /// <summary>What a text that changes as it shows, a speed, a time or a place, is most often given next.</summary>
    private const string Digits = "0123456789";

    /// <summary>The most digits in a row that a warm-up lays a text that shrinks to fit out with.</summary>
    private const int LongestNumberAhead = 6;

    /// <summary>For a warm-up, which runs on the main thread.</summary>
    private static readonly TextLayout SampleLayout = new();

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

    /// <summary>
    /// Characters that the text may come to show besides its value and the digits, such as the letters of the suffixes that a place
    /// takes, which a warm-up rasterises with those.
    /// </summary>
    public string MayShow { get; set; } = "";

    /// <summary>A soft copy behind the letters: a shadow if it is dark, a glow if it is light.</summary>
    public Color Shadow { get; set; }

    public Vector2 ShadowOffset { get; set; } = new(0, -2);

    /// <summary>The text never shrinks, and a row layout gives the label its width, or its height if it wraps.</summary>
    public bool SizesToText { get; set; }

    /// <summary>The extent of the text as it is set in the present rectangle.</summary>
    public Vector2 TextSize => Layout.Size;

    internal TextLayout Layout => LayOut(LayoutBox);

    private Vector2 LayoutBox => SizesToText && !Format.Wrap ? new Vector2(float.MaxValue)
        : SizesToText ? this.RectTransform.Size with { Y = float.MaxValue } : this.RectTransform.Size;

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

    /// <summary>
    /// Rasterises, at the size at which a text that may change shows, its glyphs and those of the digits and <see cref="MayShow"/>, in
    /// every offset within a pixel that a change of its value could set them at, so that a new value shows without rasterising a glyph.
    /// A text that shrinks to fit is also laid out with longer and shorter numbers in place of its own, at each size that those take.
    /// </summary>
    internal override void PaintAhead(UiPainter painter, Rect rect)
    {
        Paint(painter, rect);

        // A text of words that stands still shows nothing else; one that shows a number, or nothing yet, may show any digit next.
        if (MayShow.Length == 0 && Value.Length > 0 && !Value.AsSpan().ContainsAnyInRange('0', '9'))
        {
            return;
        }

        FontFace face = FontFace.Of(Format.Weight);
        string extra = Digits + (Format.Capitals ? MayShow.ToUpperInvariant() : MayShow);
        int samples = Format.MinSize > 0 ? LongestNumberAhead : 0;
        for (int digits = 0; digits <= samples; digits++)
        {
            TextLayout set = digits == 0 ? Layout : Sample(digits);
            foreach (TextLayout.PlacedGlyph placed in set.Glyphs)
            {
                RasteriseAhead(painter, placed.Glyph, placed.Size);
            }

            foreach (char character in extra)
            {
                RasteriseAhead(painter, face.GlyphOf(character, Format.TabularDigits), Format.Size * set.Scale);
            }
        }
    }

    /// <summary>The value laid out with each run of digits in it, or the whole value where it has none, as so many wide digits.</summary>
    private TextLayout Sample(int digits)
    {
        var sample = new StringBuilder();
        string number = new('8', digits);
        bool hasDigits = false;
        for (int i = 0; i < Value.Length; i++)
        {
            bool isDigit = char.IsAsciiDigit(Value[i]);
            sample.Append(isDigit ? (i > 0 && char.IsAsciiDigit(Value[i - 1]) ? "" : number) : Value[i].ToString());
            hasDigits |= isDigit;
        }

        SampleLayout.Build(hasDigits ? sample.ToString() : number, ReadsTags, Format, LayoutBox);
        return SampleLayout;
    }

    private void RasteriseAhead(UiPainter painter, Glyph glyph, float size)
    {
        float pixelSize = PixelSize(painter, size);
        for (int soft = 0; soft < (Shadow.A > 0 ? 2 : 1); soft++)
        {
            int phases = soft == 0 && pixelSize <= LargestPhasedSize && painter.OnScreen ? GlyphAtlas.Phases : 1;
            for (int phase = 0; phase < phases; phase++)
            {
                GlyphAtlas.Get(new GlyphAtlas.Key(glyph, pixelSize, Format.Slanted, soft == 1, phase));
            }
        }
    }

    private static float PixelSize(UiPainter painter, float size) =>
        Math.Clamp(MathF.Round(size * painter.RasterScale * 2) / 2, 1, LargestPixelSize);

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
        float pixelSize = PixelSize(painter, placed.Size);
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

using System.Runtime.InteropServices;
using System.Text;

namespace Vantak.Engine;

/// <summary>Breaks a text into lines and places its glyphs, in canvas units. One instance serves a label for all its texts.</summary>
internal sealed class TextLayout
{
    private const float ShrinkStep = 0.95f;
    private const float Tolerance = 0.5f;

    private static readonly List<Markup.Letter> Letters = [];

    private readonly List<PlacedGlyph> glyphs = [];
    private readonly List<Line> lines = [];

    /// <summary>A glyph <paramref name="X"/> units from the start of its line.</summary>
    public readonly record struct PlacedGlyph(Glyph Glyph, float X, float Size, Color? Color);

    /// <summary>A run of glyphs whose baseline is <paramref name="Baseline"/> units below the top of the first line's capitals.</summary>
    public readonly record struct Line(int Start, int End, float Width, float Baseline);

    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>The widest line, and the height from the first line's capitals to the last baseline.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>What the text was shrunk by to fit its box, 1 where it fits as it is.</summary>
    public float Scale { get; private set; } = 1;

    public void Build(string text, bool readTags, in TextFormat format, Vector2 box)
    {
        Markup.Parse(text, readTags, Letters);
        float smallest = format.MinSize > 0 ? Math.Min(1, format.MinSize / format.Size) : 1;
        Scale = 1;
        Flow(format, Scale, box.X);
        while (Scale > smallest && (Size.X > box.X + Tolerance || Size.Y > box.Y + Tolerance))
        {
            Scale = Math.Max(smallest, Scale * ShrinkStep);
            Flow(format, Scale, box.X);
        }
    }

    private void Flow(in TextFormat format, float scale, float boxWidth)
    {
        glyphs.Clear();
        lines.Clear();
        Size = Vector2.Zero;
        float limit = format.Wrap ? boxWidth + Tolerance : float.PositiveInfinity;
        int next = 0;
        do
        {
            int first = glyphs.Count;
            next = FlowLine(format, scale, limit, next);
            EndLine(format, scale, first);
        }
        while (next < Letters.Count);
    }

    /// <summary>Places letters until the line is full, and answers the letter that starts the next line.</summary>
    private int FlowLine(in TextFormat format, float scale, float limit, int start)
    {
        int lastSpace = -1;
        int previous = 0;
        float x = 0;
        for (int i = start; i < Letters.Count; i++)
        {
            Markup.Letter letter = Letters[i];
            int character = format.Capitals ? Rune.ToUpperInvariant(new Rune(letter.Character)).Value : letter.Character;
            if (character == '\n')
            {
                return i + 1;
            }

            FontFace face = FontFace.Of(letter.Bold ? FontWeight.Bold : format.Weight);
            Glyph glyph = face.GlyphOf(character, format.TabularDigits);
            float size = (letter.Size ?? format.Size) * scale;
            bool fixedPitch = format.TabularDigits && (character is >= '0' and <= '9' || previous is >= '0' and <= '9');
            x += previous == 0 || fixedPitch ? 0 : face.Kerning(previous, character) * size;
            if (character == ' ')
            {
                lastSpace = i;
            }
            else if (i > start && x + glyph.Advance * size > limit)
            {
                int surplus = lastSpace > start ? i - lastSpace : 0;
                glyphs.RemoveRange(glyphs.Count - surplus, surplus);
                return surplus > 0 ? lastSpace + 1 : i;
            }

            glyphs.Add(new PlacedGlyph(glyph, x, size, letter.Color));
            x += (glyph.Advance + format.Tracking) * size;
            previous = character;
        }

        return Letters.Count;
    }

    private void EndLine(in TextFormat format, float scale, int first)
    {
        float tallest = glyphs.Count > first ? 0 : format.Size * scale;
        float width = 0;
        foreach (PlacedGlyph placed in Glyphs[first..])
        {
            tallest = Math.Max(tallest, placed.Size);
            width = placed.X + placed.Glyph.Advance * placed.Size;
        }

        float baseline = Size.Y + tallest * (lines.Count == 0 ? FontFace.CapHeight : format.LineHeight);
        lines.Add(new Line(first, glyphs.Count, width, baseline));
        Size = new Vector2(Math.Max(Size.X, width), baseline);
    }
}

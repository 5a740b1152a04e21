/*
 * Turns characters into glyphs, advances and kerning by shaping them with HarfBuzz, and remembers
 * each result so that a character or pair is shaped only on first use. Of makes the face of a
 * weight when it is first asked for. GlyphOf tries its own face, then a system one, which is a
 * FontFace too, so a glyph records the face that it came from. Advances are divided by the units
 * per em and so hold at any text size.
 */
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Vantak.Engine;

/// <summary>One weight of a typeface: its glyphs, advances and kerning. Faces live as long as the process.</summary>
internal sealed class FontFace
{
    /// <summary>The height of Inter's capitals, in ems.</summary>
    public const float CapHeight = 0.727f;

    private static readonly FontFace?[] Weights = new FontFace?[Enum.GetValues<FontWeight>().Length];
    private static readonly Dictionary<string, FontFace> SystemFaces = [];
    private static readonly Feature[] TabularFigures = [Feature.Parse("tnum")];

    private readonly Dictionary<(int Character, bool Tabular), Glyph> glyphs = [];
    private readonly Dictionary<(int, int), float> kerning = [];
    private readonly Font shaper;
    private readonly float unitsPerEm;

    private FontFace(SKTypeface typeface)
    {
        Typeface = typeface;
        unitsPerEm = typeface.UnitsPerEm;
        using SKStreamAsset stream = typeface.OpenStream(out int index);
        using SKData data = SKData.Create(stream);
        // Copies the bytes, because data is disposed when the constructor ends while the shaper
        // goes on reading them.
        using var blob = new Blob(data.Data, (int)data.Size, MemoryMode.Duplicate);
        using var face = new HarfBuzzSharp.Face(blob, index);
        shaper = new Font(face);
    }

    public SKTypeface Typeface { get; }

    public static FontFace Of(FontWeight weight) =>
        Weights[(int)weight] ??= new FontFace(SKTypeface.FromData(SKData.CreateCopy(FontFiles.Read(weight))));

    /// <summary>A character that this face lacks comes from a system face, or else as its plain counterpart.</summary>
    public Glyph GlyphOf(int character, bool tabular)
    {
        // Only digits have a tabular form here, so 'A' shares one cache entry whichever way it is
        // asked for.
        tabular &= character is >= '0' and <= '9';
        if (!glyphs.TryGetValue((character, tabular), out Glyph glyph))
        {
            glyph = Shape(character, tabular);
            // Glyph 0 is the font's mark for a missing character.
            if (glyph.Id == 0)
            {
                glyph = SystemFaceWith(character)?.Shape(character, tabular) ?? Shape(PlainCounterpart(character), tabular);
            }

            glyphs[(character, tabular)] = glyph;
        }

        return glyph;
    }

    /// <summary>The correction of the advance between two characters, in ems.</summary>
    public float Kerning(int left, int right)
    {
        if (!kerning.TryGetValue((left, right), out float amount))
        {
            using Buffer pair = Shape(char.ConvertFromUtf32(left) + char.ConvertFromUtf32(right), []);
            Glyph alone = Shape(left, tabular: false);
            // A ligature or a substituted first glyph has no advance to compare with, so such a
            // pair counts as 0.
            bool keepsItsForm = pair.Length == 2 && pair.GlyphInfos[0].Codepoint == alone.Id;
            // With 2000 units per em, an advance of 1200 in the pair against 1300 alone gives 0.6
            // - 0.65 = -0.05.
            kerning[(left, right)] = amount = keepsItsForm ? pair.GlyphPositions[0].XAdvance / unitsPerEm - alone.Advance : 0;
        }

        return amount;
    }

    private static FontFace? SystemFaceWith(int character)
    {
        if (SKFontManager.Default.MatchCharacter(character) is not { } typeface)
        {
            return null;
        }

        // Keyed by family, so later characters matched to that family reuse its first face.
        return SystemFaces.GetValueOrDefault(typeface.FamilyName) ?? (SystemFaces[typeface.FamilyName] = new FontFace(typeface));
    }

    /// <summary>
    /// Full-width forms lie in ASCII order: 'Ａ' is 32 places after '！', and 32 after '!' is 'A'.
    /// </summary>
    private static int PlainCounterpart(int character) => character switch
    {
        >= '！' and <= '～' => character - '！' + '!',
        '、' => ',',
        '。' => '.',
        _ => Rune.IsWhiteSpace(new Rune(character)) ? ' ' : '?',
    };

    private Glyph Shape(int character, bool tabular)
    {
        using Buffer shaped = Shape(char.ConvertFromUtf32(character), tabular ? TabularFigures : []);
        return new Glyph(this, (ushort)shaped.GlyphInfos[0].Codepoint, shaped.GlyphPositions[0].XAdvance / unitsPerEm);
    }

    /// <summary>
    /// The caller disposes the buffer. Script and direction are guessed from the text, and must be
    /// set before shaping.
    /// </summary>
    private Buffer Shape(string text, Feature[] features)
    {
        var buffer = new Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer, features);
        return buffer;
    }
}

namespace Vantak.Engine;

/// <summary>A letter form of a face, with its advance in ems.</summary>
internal readonly record struct Glyph(FontFace Face, ushort Id, float Advance);

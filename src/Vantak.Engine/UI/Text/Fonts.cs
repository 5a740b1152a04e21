using SkiaSharp;

namespace Vantak.Engine;

public static class Fonts
{
    /// <summary>The game's typeface, for lettering that is drawn into a texture.</summary>
    public static SKTypeface Typeface(FontWeight weight) => FontFace.Of(weight).Typeface;
}

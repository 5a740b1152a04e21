/*
 * Hands out Skia's default typeface, asked for anew on each read.
 */
using SkiaSharp;

namespace Vantak.Content;

internal static class CarLettering
{
    public static SKTypeface Typeface => SKTypeface.Default;
}

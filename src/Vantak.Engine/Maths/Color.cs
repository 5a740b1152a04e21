using System.Globalization;

namespace Vantak.Engine;

/// <summary>A display (sRGB) colour with straight alpha. Channels run from 0 to 1, and beyond for light.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => From(a.AsVector() * b.AsVector());

    /// <summary>Scales the brightness and leaves alpha alone.</summary>
    public static Color operator *(Color color, float scale) => new(color.R * scale, color.G * scale, color.B * scale, color.A);

    /// <summary>Adds light and keeps the first colour's alpha.</summary>
    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A);

    public static Color Grey(float level, float alpha = 1) => new(level, level, level, alpha);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f, alpha);

    public static Color From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    /// <summary>Reads 3, 6 or 8 hexadecimal digits, with or without a leading '#'.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        bool valid = uint.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value);
        color = text.Length switch
        {
            3 => new Color((value >> 8) / 15f, ((value >> 4) & 15) / 15f, (value & 15) / 15f),
            8 => Hex(value >> 8, (byte)value / 255f),
            _ => Hex(value),
        };
        return valid && text.Length is 3 or 6 or 8;
    }

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    public readonly Vector4 AsVector() => new(R, G, B, A);
}

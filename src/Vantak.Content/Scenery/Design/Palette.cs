namespace Vantak.Content;

/// <summary>A track's light and colours. What a file leaves out is that of a clear day.</summary>
public sealed record Palette
{
    /// <summary>Of the sun or the moon, in degrees clockwise from north.</summary>
    public float SunBearing { get; init; } = 140;

    /// <summary>Degrees above the horizon.</summary>
    public float SunHeight { get; init; } = 40;

    public Color Sun { get; init; } = Color.Hex(0xA89670);

    /// <summary>The light on level ground in the shade.</summary>
    public Color Shade { get; init; } = Color.Hex(0x8494B4);

    /// <summary>The light on what faces down.</summary>
    public Color Bounce { get; init; } = Color.Hex(0x7C7874);

    public Color Zenith { get; init; } = Color.Hex(0x1F66D0);

    public Color Horizon { get; init; } = Color.Hex(0x96CCF5);

    public Color Fog { get; init; } = Color.Hex(0xBFDAEE);

    /// <summary>Added to the sky and the fog towards the sun.</summary>
    public Color Glow { get; init; } = Color.Hex(0x302810);

    /// <summary>Metres at which the fog is complete.</summary>
    public float Visibility { get; init; } = 1900;

    public Color Cloud { get; init; } = Color.White;

    public Color CloudShade { get; init; } = Color.Hex(0xA9BEDC);

    /// <summary>0 to 1.</summary>
    public float CloudCover { get; init; } = 0.45f;

    /// <summary>0 by day, 1 at night: how strongly lamps and signs shine, and how many windows are lit.</summary>
    public float Night { get; init; }

    public float Stars { get; init; }

    /// <summary>The colour of northern lights, if the sky has any.</summary>
    public Color Aurora { get; init; }

    public float Bloom { get; init; } = 0.12f;

    public Color Lamp { get; init; } = Color.Hex(0xFFD9A0);

    public Color Asphalt { get; init; } = Color.Hex(0x585A60);

    public Color CentreLine { get; init; } = Color.Hex(0xF0C030);

    /// <summary>Of kerbs, barriers in bends, flags and the start gantry.</summary>
    public Color Accent { get; init; } = Color.Hex(0xD8352C);

    public Color Ground { get; init; } = Color.Hex(0x9A9890);

    public Color Rock { get; init; } = Color.Hex(0x807A72);

    public Color Foliage { get; init; } = Color.Hex(0x5E9A3C);

    public Color Water { get; init; } = Color.Hex(0x14608A);

    /// <summary>From the ground towards the sun.</summary>
    internal Vector3 SunDirection => Quaternion.Euler(-SunHeight, SunBearing, 0) * Vector3.Forward;
}

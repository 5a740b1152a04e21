namespace Vantak.Engine;

/// <summary>A scene's sky, fog and general light. Each scene starts with a fresh one.</summary>
public sealed class Atmosphere
{
    public static Atmosphere Current { get; set; } = new();

    /// <summary>Drawn behind everything by cameras that clear to the sky.</summary>
    public Material? Sky { get; set; }

    /// <summary>From the ground towards the sun.</summary>
    public Vector3 SunDirection { get; set; } = new Vector3(0.4f, 0.8f, -0.45f).Normalized;

    public Color SunColor { get; set; } = Color.Grey(0.7f);

    /// <summary>The ambient light on a surface that faces up.</summary>
    public Color SkyLight { get; set; } = Color.Grey(0.45f);

    /// <summary>The ambient light on a surface that faces down.</summary>
    public Color GroundLight { get; set; } = Color.Grey(0.2f);

    public bool Fog { get; set; }

    public Color FogColor { get; set; } = Color.Grey(0.6f);

    /// <summary>Metres from the camera at which the fog begins.</summary>
    public float FogStart { get; set; } = 60;

    /// <summary>Metres from the camera at which the fog is complete.</summary>
    public float FogEnd { get; set; } = 600;

    /// <summary>How strongly bright parts of the picture glow; 0 for not at all.</summary>
    public float Bloom { get; set; }
}

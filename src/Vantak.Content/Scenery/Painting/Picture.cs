namespace Vantak.Content;

/// <summary>A sign, a plant or a lattice, painted on an easel of its size in pixels. What is left unpainted is cut out.</summary>
internal sealed record Picture(int Width, int Height, Action<Easel> Paint)
{
    /// <summary>Plain white, for lamps and tubes.</summary>
    public static Picture Blank { get; } = new(32, 32, easel => easel.Fill(Color.White));

    public float Aspect => (float)Width / Height;
}

namespace Vantak.Content;

/// <summary>
/// A tiling surface, painted on an easel of 100 by 100. <see cref="Base"/> grey takes the colour of its <see cref="Skin"/>, white stays
/// white, and <see cref="Easel.Glass"/> is glass. A pattern with windows holds two by two of them, since each quarter is lit on its own.
/// </summary>
/// <param name="Width">Of one tile, in metres.</param>
/// <param name="Height">Of one tile, in metres.</param>
/// <param name="Paint">Paints over the base grey.</param>
/// <param name="Fitted">Whether it is stretched a little so that each face shows whole half tiles.</param>
internal sealed record Pattern(float Width, float Height, Action<Easel> Paint, bool Fitted = false)
{
    public static Color Base => Color.Grey(0.7f);

    public Skin In(Color color) => new(this, color);

    public Skin In(uint rgb) => new(this, Color.Hex(rgb));
}

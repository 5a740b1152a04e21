namespace Vantak.Content;

/// <summary>What a car's surface is made of, as the car shaders read it from a vertex.</summary>
/// <param name="Color">The surface's own colour; an alpha of 1 stands for the paint instead.</param>
/// <param name="Light">How much light reaches it, 0 to 1.</param>
/// <param name="TakesTrim">Whether the lamps, grilles and shut lines of the trim texture are laid over it.</param>
internal sealed record Finish(Color Color, float Light = 1, bool TakesTrim = false)
{
    public static readonly Finish Panel = new(Color.White, TakesTrim: true);
    public static readonly Finish Paint = new(Color.White);
    public static readonly Finish Black = Of(0x15171B);
    public static readonly Finish Chrome = Of(0xC4C9D1);
    public static readonly Finish Rubber = Of(0x232427);
    public static readonly Finish Hollow = Of(0x101012) with { Light = 0.1f };

    /// <summary>Faces of this finish go into the glass mesh.</summary>
    public static readonly Finish Glass = Of(0x000000);

    public static Finish Of(uint rgb) => new(Color.Hex(rgb, alpha: 0));

    public Vertex At(Vector3 position, Vector3 normal) => new(position, normal, new Vector2(Light, TakesTrim ? 1 : 0), Color);
}

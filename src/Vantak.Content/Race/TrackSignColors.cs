namespace Vantak.Content;

/// <summary>The colours of what the race puts on a track. Each kind of thing has one, so that it is known from far away.</summary>
internal static class TrackSignColors
{
    public static readonly Color Ink = Color.Hex(0x0B0F1A);
    public static readonly Color Slab = Color.Hex(0x222C48);
    public static readonly Color White = Color.Hex(0xF2F5FA);
    public static readonly Color Drift = Color.Hex(0xFFC400);
    public static readonly Color Ember = Color.Hex(0xFF7A00);
    public static readonly Color Nitro = Color.Hex(0x19D3FF);
    public static readonly Color Danger = Color.Hex(0xFF3D5A);
    public static readonly Color Time = Color.Hex(0x3DDC84);
}

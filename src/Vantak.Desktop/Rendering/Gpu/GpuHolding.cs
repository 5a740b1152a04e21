namespace Vantak.Desktop;

/// <summary>What the driver keeps of one texture, buffer or target, as its format and size imply.</summary>
/// <param name="Kind">texture, texture+kept (one whose pixels also stay in managed memory), mesh or target.</param>
/// <param name="Format">The format of its texels, or the parts of a target.</param>
public sealed record GpuHolding(string Kind, string Name, string Format, int Width, int Height, long Bytes)
{
    public override string ToString() =>
        $"{Kind} {(Name.Length > 0 ? Name : "-")} {Format} {Width}x{Height} {Bytes / (1024.0 * 1024):0.00}MB";
}

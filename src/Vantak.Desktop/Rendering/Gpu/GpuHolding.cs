namespace Vantak.Desktop;

/// <summary>What the driver keeps of one texture, buffer or target, as its format and size imply.</summary>
/// <param name="Format">The format of its texels, or the parts of a target.</param>
public sealed record GpuHolding(GpuHoldingKind Kind, string Name, string Format, int Width, int Height, long Bytes)
{
    /// <summary>How listings name a kind: texture, texture+kept, mesh or target.</summary>
    public static string NameOf(GpuHoldingKind kind) => kind switch
    {
        GpuHoldingKind.KeptTexture => "texture+kept",
        _ => kind.ToString().ToLowerInvariant(),
    };

    public override string ToString() =>
        $"{NameOf(Kind)} {(Name.Length > 0 ? Name : "-")} {Format} {Width}x{Height} {Bytes / (1024.0 * 1024):0.00}MB";
}

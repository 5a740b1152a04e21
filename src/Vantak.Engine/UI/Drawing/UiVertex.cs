using System.Runtime.InteropServices;

namespace Vantak.Engine;

/// <summary>One corner of a UI triangle, laid out for direct upload: 24 bytes.</summary>
/// <param name="Position">Window pixels from the top left for a screen canvas; world metres for a world canvas.</param>
/// <param name="Uv">Texture coordinates; (0, 0) is the first pixel of the texture.</param>
/// <param name="Color">Bytes R, G, B, A in memory order, premultiplied. Light that adds has colour but no alpha.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector3 Position, Vector2 Uv, uint Color);

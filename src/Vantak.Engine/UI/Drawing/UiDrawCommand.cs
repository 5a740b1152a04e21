namespace Vantak.Engine;

/// <summary>A run of triangles of a <see cref="UiDrawList"/> that share their state.</summary>
/// <param name="Texture">Null stands for plain white. Unless it is <c>Premultiplied</c>, the renderer premultiplies each sample.</param>
/// <param name="Clip">Null draws everywhere.</param>
/// <param name="Backdrop">In place of a texture, sample the blurred 3D picture at the fragment's place in the window.</param>
public readonly record struct UiDrawCommand(Texture? Texture, int FirstIndex, int IndexCount, UiClip? Clip, bool Backdrop);

namespace Vantak.Engine;

/// <summary>The vertices and indices of a <see cref="UiDrawList"/> that one graphic painted in one frame.</summary>
/// <param name="Owner">The graphic, which a renderer may use to tell what changed since the last frame.</param>
public readonly record struct UiSpan(object Owner, int FirstVertex, int VertexCount, int FirstIndex, int IndexCount);

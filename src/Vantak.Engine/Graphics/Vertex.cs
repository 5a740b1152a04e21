namespace Vantak.Engine;

/// <summary>The one vertex format. The colour is a tint, baked light or whatever the shader takes it for.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color32 Color);

namespace Vantak.Content;

/// <summary>Light that a lamp throws on the ground and on what stands near it.</summary>
internal readonly record struct LampPool(Vector2 Centre, float Radius, Color Color);

namespace Vantak.Engine;

/// <summary>One of the world-space spheres with which a moving body feels for scenery.</summary>
internal readonly record struct Probe(Collider Collider, Vector3 Center, float Radius);

namespace Vantak.Engine;

/// <summary>Where one of a body's colliders touches another collider. The normal points towards the body.</summary>
public readonly record struct ContactPoint(Collider Own, Collider Other, Vector3 Point, Vector3 Normal);

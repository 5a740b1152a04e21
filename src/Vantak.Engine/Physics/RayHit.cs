/*
 * Carries what a search found; in a default value, Collider is null, which Physics reads as a
 * miss.
 */
namespace Vantak.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

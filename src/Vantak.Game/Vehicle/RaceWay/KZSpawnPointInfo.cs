namespace Vantak;

/// <summary>The world pose of a grid slot.</summary>
public readonly record struct KZSpawnPointInfo(Vector3 position, Quaternion rotation);

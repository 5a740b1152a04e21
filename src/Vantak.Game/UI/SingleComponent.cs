namespace Vantak;

/// <summary>A component of which a scene holds one.</summary>
public abstract class SingleComponent<T> : Component;

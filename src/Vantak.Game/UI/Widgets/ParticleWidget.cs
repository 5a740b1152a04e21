namespace Vantak;

/// <summary>Marks a particle effect that belongs to a screen.</summary>
public class ParticleWidget : Component;

namespace Vantak.Content;

/// <summary>A roofed part of the road, between two ring distances.</summary>
public sealed record CoveredStretch(CoverKind Kind, float From, float To);

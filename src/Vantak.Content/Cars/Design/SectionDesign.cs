namespace Vantak.Content;

/// <summary>The character of the body's cross-section, in metres.</summary>
/// <param name="Shoulder">How far the shoulder reaches in from the flank.</param>
/// <param name="Rise">How far the shoulder rises above the belt line.</param>
/// <param name="Crease">0 for a round shoulder, 1 for a flat chamfer between two sharp lines.</param>
/// <param name="Tuck">How far the sill lies inside the flank.</param>
/// <param name="Scallop">The depth of the hollow in the doors.</param>
/// <param name="Flare">How far the wheel arches stand out.</param>
public sealed record SectionDesign(float Shoulder, float Rise, float Crease, float Tuck, float Scallop, float Flare);

namespace Vantak;

/// <summary>A drift challenge. The score is on the hero's drift card, so the HUD needs no more than in a ranked race.</summary>
public sealed class RaceMode_Drift(RaceController controller) : RaceMode_Rank(controller);

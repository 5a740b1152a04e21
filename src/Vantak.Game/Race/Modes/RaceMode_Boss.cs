namespace Vantak;

/// <summary>A duel with the boss: a ranked race with two places.</summary>
public sealed class RaceMode_Boss(RaceController controller) : RaceMode_Rank(controller);

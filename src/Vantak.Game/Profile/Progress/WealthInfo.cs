namespace Vantak;

/// <summary>The weight of one unit of a shop good in the player's wealth.</summary>
public record WealthInfo(int goodID, int GID, int wealth);

namespace Vantak.Tools;

/// <summary>One car as it is sold.</summary>
/// <param name="Name">The English name is also the alias of its model.</param>
/// <param name="Tier">0 for class D to 4 for class S: the index of the area in which it is at home.</param>
/// <param name="Stock">Its performance without upgrades.</param>
/// <param name="Coins">Its price.</param>
/// <param name="Cards">The cards of its class that unlock it instead.</param>
/// <param name="Paint">The material of its free paint.</param>
/// <param name="Wheel">The model of its free wheels.</param>
internal sealed record CarDesign(Phrase Name, int Tier, Performance Stock, int Coins, int Cards, string Paint, string Wheel);

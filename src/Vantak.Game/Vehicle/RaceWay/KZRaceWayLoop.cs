namespace Vantak;

/// <summary>The race way of a circuit.</summary>
public class KZRaceWayLoop : KZRaceWay;

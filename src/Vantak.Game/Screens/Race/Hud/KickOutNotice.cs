namespace Vantak;

/// <summary>Two racers have been eliminated. <paramref name="Standing"/> is the 0-based place of the first of them.</summary>
public sealed record KickOutNotice(int Standing, string FirstName, string SecondName);

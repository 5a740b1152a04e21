namespace Vantak.Content;

/// <summary>A drum pattern, one character a sixteenth: "x" a hit, "-" a soft hit, "o" an open hat, "." a rest.</summary>
internal sealed record Beat(string Kick, string Snare, string Hats);

namespace Vantak.Content;

/// <summary>
/// A right-hand lamp or set of openings, as SVG paths in a box of 100 by 100: x outwards from the car's middle, y downwards.
/// </summary>
/// <param name="Housing">The dark outline, filled.</param>
/// <param name="Lines">Stroked: light guides in a lamp, bars in an opening.</param>
/// <param name="Lenses">Filled: the lit faces of a lamp, painted blades in an opening.</param>
public sealed record TrimShape(string Housing, string Lines = "", string Lenses = "");

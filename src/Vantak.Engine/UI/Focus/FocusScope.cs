namespace Vantak.Engine;

/// <summary>
/// Holds the key focus among the controls of its object and of all below it while it is shown: a pop-up that leaves the screen behind it
/// uncovered, as one that closes on a press outside it does, where the arrows would otherwise walk out of it onto that screen. The
/// frontmost of those shown holds it; as it closes, the focus goes back to the control that had it when it opened.
/// </summary>
public sealed class FocusScope : Component;

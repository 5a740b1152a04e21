namespace Vantak.Engine;

/// <summary>
/// Makes the control that it lies in a main action of its screen, where the key focus starts, for as long as it is shown: the mark of
/// the one day whose reward can be collected, say.
/// </summary>
public sealed class FocusStart : Component;

namespace Vantak.Engine;

/// <summary>Keeps the key focus off the controls of its object and of all below it, for a screen whose keys do something else.</summary>
public sealed class NoKeyFocus : Component;

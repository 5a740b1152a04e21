namespace Vantak.Engine;

/// <summary>On a screen canvas, cuts what is on and below its object to its upright rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : Component;

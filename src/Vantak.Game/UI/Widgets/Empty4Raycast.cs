namespace Vantak;

/// <summary>An invisible area that takes the pointer.</summary>
public class Empty4Raycast : Graphic;

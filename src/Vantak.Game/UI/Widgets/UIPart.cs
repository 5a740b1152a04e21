namespace Vantak;

/// <summary>A module that a view finds by the name prefix "part".</summary>
public class UIPart : UIModule;

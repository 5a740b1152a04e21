namespace Vantak;

/// <summary>A module that a view finds by the name prefix "panel".</summary>
public class UIPanel : UIModule;

namespace Vantak.Engine;

/// <summary>Marks a child that a <see cref="LayoutGroup"/> leaves where it is, such as a background.</summary>
public sealed class IgnoreLayout : Component;

namespace Vantak.Content;

/// <summary>As seen in the authored direction.</summary>
public enum RoadSides
{
    Both,
    Left,
    Right,
}

namespace Vantak.Engine;

/// <summary>The pointer at one moment. Positions are screen pixels from the lower left corner.</summary>
/// <param name="Delta">The move since the last frame.</param>
/// <param name="PressPosition">Where the button last went down.</param>
/// <param name="Wheel">Notches turned in this frame, positive away from the player.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, float Wheel);

/*
 * Lists the results of Control.State, where Disabled outranks Pressed, and Pressed Hovered.
 */
namespace Vantak.Engine;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

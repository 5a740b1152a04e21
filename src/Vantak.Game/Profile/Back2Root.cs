namespace Vantak;

/// <summary>Why the menus are loaded, which decides the screens that open first.</summary>
public enum Back2Root
{
    DEFAULT,
    CONTINUE,
    LEVEL_GARAGE,
    EXAM_GARAGE,
    TUTORIAL,
    ONLINE,
}

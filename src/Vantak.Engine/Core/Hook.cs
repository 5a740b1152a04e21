namespace Vantak.Engine;

/// <summary>The component hooks that take no argument.</summary>
[Flags]
internal enum Hook
{
    None = 0,
    Create = 1,
    Enable = 2,
    Start = 4,
    PhysicsStep = 8,
    Frame = 16,
    LateFrame = 32,
    Disable = 64,
    Destroy = 128,
}

namespace Vantak.Engine;

/// <summary>The points of a frame at which routines go on.</summary>
internal enum WaitPhase
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}

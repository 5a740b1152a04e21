namespace Vantak.Engine;

/// <summary>How the host keeps the display from going to sleep while no key is pressed and the mouse is still, as in a race driven by a pad.</summary>
public interface IDisplaySleep
{
    /// <summary>True keeps the display on until false gives the system's own setting back. Whatever is held dies with the process too.</summary>
    void KeepAwake(bool awake);
}

using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Vantak.Desktop;

/// <summary>
/// Windows keeps the display on for as long as a thread says that it needs it. The state belongs to the thread that sets it and ends
/// with it: the game's own thread takes it and gives it back.
/// </summary>
[SupportedOSPlatform("windows")]
internal sealed partial class ExecutionStateAwake : DisplayAwake
{
    private const uint Continuous = 0x80000000;
    private const uint DisplayRequired = 0x00000002;

    protected override void Take() => Set(Continuous | DisplayRequired);

    protected override void GiveBack() => Set(Continuous);

    private static void Set(uint state)
    {
        if (SetThreadExecutionState(state) == 0)
        {
            Log.Info("Windows did not take the request to keep the display awake.");
        }
    }

    /// <returns>The state before, or 0 when it was refused.</returns>
    [LibraryImport("kernel32.dll")]
    private static partial uint SetThreadExecutionState(uint state);
}

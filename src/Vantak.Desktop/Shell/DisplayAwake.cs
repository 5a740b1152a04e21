namespace Vantak.Desktop;

/// <summary>
/// The display kept awake in the system's own way, and given back when the game asks or when this is disposed at its end. A process
/// that dies loses what it held, on every system, so a crash or a kill never leaves the display awake.
/// </summary>
internal abstract class DisplayAwake : IDisplaySleep, IDisposable
{
    /// <summary>What the system may show as the one that keeps the display on, and why.</summary>
    protected const string Application = "Vantak";

    protected const string Reason = "Playing";

    private bool held;

    public static DisplayAwake ForThisSystem()
    {
        if (OperatingSystem.IsWindows())
        {
            return new ExecutionStateAwake();
        }

        return OperatingSystem.IsMacOS() ? new PowerAssertionAwake() : new ScreenSaverInhibit(Tmds.DBus.Protocol.DBusAddress.Session);
    }

    public void KeepAwake(bool awake)
    {
        if (awake != held)
        {
            held = awake;
            if (awake)
            {
                Take();
            }
            else
            {
                GiveBack();
            }
        }
    }

    public void Dispose()
    {
        KeepAwake(false);
        Close();
    }

    protected abstract void Take();

    protected abstract void GiveBack();

    protected virtual void Close() { }
}

namespace Vantak;

/// <summary>The services of a run without a desktop: nothing outside the game is touched.</summary>
public sealed class IsolatedServices : ISystemServices
{
    public string? DeviceName => null;

    public bool Open(string address)
    {
        Log.Debug("Not opening " + address);
        return false;
    }

    public void CopyText(string text) => Log.Debug("There is no clipboard to copy to.");

    public void Quit() => GameLoop.Quit();
}

namespace Vantak.Tools;

/// <summary>An operating system that only says what it was asked to do.</summary>
internal sealed class ReportingServices(TextWriter output) : ISystemServices
{
    public string? DeviceName => null;

    public bool Open(string address)
    {
        output.WriteLine($"opened {address}");
        return true;
    }

    public void CopyText(string text) => output.WriteLine($"copied {text}");

    public void Quit()
    {
        output.WriteLine("quit");
        GameLoop.Quit();
    }
}

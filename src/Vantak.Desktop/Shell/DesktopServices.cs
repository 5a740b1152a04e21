using System.ComponentModel;
using System.Diagnostics;
using Raylib_cs;

namespace Vantak.Desktop;

/// <summary>What the game asks of the operating system.</summary>
internal sealed class DesktopServices : ISystemServices
{
    /// <summary>The opener would also run a program or a local file, which a settings file must not be able to ask for.</summary>
    private static readonly string[] OpenableSchemes = [Uri.UriSchemeHttp, Uri.UriSchemeHttps, Uri.UriSchemeMailto];

    /// <summary>It would be the player's first name, which rivals online see: not one to take from the account or computer.</summary>
    public string? DeviceName => null;

    public bool Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) || !OpenableSchemes.Contains(uri.Scheme))
        {
            Log.Warning($"\"{address}\" is neither a web nor a mail address.");
            return false;
        }

        try
        {
            Process.Start(new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"Could not open {uri}: {exception.Message}");
            return false;
        }
    }

    public void CopyText(string text) => Raylib.SetClipboardText(text);

    public void Quit() => GameLoop.Quit();
}

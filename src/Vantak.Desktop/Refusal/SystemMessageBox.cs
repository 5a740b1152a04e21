using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vantak.Desktop;

/// <summary>
/// The operating system's own box with a message and one button, for when the game's window cannot be made. It needs nothing of the
/// engine, which may be the file that is missing.
/// </summary>
internal static partial class SystemMessageBox
{
    private const uint ErrorIconAndOk = 0x10;

    /// <summary>Dialog programs of Linux desktops, each with the arguments that show the text as plain text under the title.</summary>
    private static readonly (string Program, Func<string, string, string[]> Arguments, bool TextOnInput)[] LinuxDialogs =
    [
        ("zenity", static (title, text) => ["--error", "--no-markup", $"--title={title}", $"--text={text}"], false),
        ("kdialog", static (title, text) => ["--title", title, "--error", text], false),
        ("xmessage", static (title, _) => ["-title", title, "-center", "-buttons", "OK", "-default", "OK", "-file", "-"], true),
    ];

    /// <summary>Whether there is a display to show anything on. Without one the window library would crash.</summary>
    public static bool HasDisplay => !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>Shows the box and waits until it is closed; answers false when there is none to show.</summary>
    /// <param name="said">Is given what the dialog program wrote of itself, if it wrote anything.</param>
    public static bool Show(string title, string text, Action<string>? said = null)
    {
        if (OperatingSystem.IsWindows())
        {
            return MessageBox(0, text, title, ErrorIconAndOk) != 0;
        }

        // The text reaches each program as one argument or as its input, never through a shell.
        if (OperatingSystem.IsMacOS())
        {
            string[] script = ["-e", "on run given", "-e", "display alert (item 1 of given) message (item 2 of given) as critical buttons {\"OK\"} default button 1", "-e", "end run"];
            return Run("osascript", [.. script, title, text], input: null, said);
        }

        foreach ((string program, Func<string, string, string[]> arguments, bool textOnInput) in LinuxDialogs)
        {
            if (FindProgram(program) is { } path)
            {
                return Run(path, arguments(title, text), textOnInput ? text : null, said);
            }
        }

        return false;
    }

    private static string? FindProgram(string name) => (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
        .Where(folder => folder.Length > 0).Select(folder => Path.Combine(folder, name)).FirstOrDefault(File.Exists);

    private static bool Run(string program, string[] arguments, string? input, Action<string>? said)
    {
        // What the program says of itself (a missing font, say) is not for the player's terminal.
        var start = new ProcessStartInfo(program, arguments)
        {
            UseShellExecute = false,
            RedirectStandardInput = input is not null,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            using Process box = Process.Start(start)!;
            if (input is not null)
            {
                box.StandardInput.Write(input);
                box.StandardInput.Close();
            }

            Task<string> errors = box.StandardError.ReadToEndAsync();
            box.StandardOutput.ReadToEnd();
            box.WaitForExit();
            said?.Invoke($"{Path.GetFileName(program)}: {errors.Result.Trim()}");
            return true;
        }
        catch (Exception exception) when (exception is System.ComponentModel.Win32Exception or IOException)
        {
            return false;
        }
    }

    [LibraryImport("user32.dll", EntryPoint = "MessageBoxW", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBox(nint owner, string text, string caption, uint type);
}

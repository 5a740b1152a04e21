namespace Vantak.Tests;

/// <summary>A test that opens a window on an X display. Without one it is skipped, except in CI, where it fails.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowFactAttribute : FactAttribute
{
    /// <summary>Tests with windows share the display's pointer and focus, so they take turns.</summary>
    public const string Collection = "Window";

    /// <param name="programs">What the test runs besides the game.</param>
    public WindowFactAttribute(params string[] programs)
    {
        Programs = programs;
        if (Environment.GetEnvironmentVariable("CI") == "true")
        {
            return;
        }

        string[] folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        string? missing = programs.FirstOrDefault(program => !folders.Any(folder => File.Exists(Path.Combine(folder, program))));
        Skip = !OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            ? "There is no X display. Run the tests under xvfb-run."
            : missing is null ? null : $"{missing} is not installed.";
    }

    public string[] Programs { get; }
}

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
        Skip = SkipReason(programs);
    }

    public string[] Programs { get; }

    /// <summary>Why a test that needs the display and these programs cannot run here, or null when it can.</summary>
    public static string? SkipReason(string[] programs)
    {
        if (Environment.GetEnvironmentVariable("CI") == "true")
        {
            return null;
        }

        string? missing = programs.FirstOrDefault(program => Outside.FindProgram(program) is null);
        return !OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            ? "There is no X display. Run the tests under xvfb-run."
            : missing is null ? null : $"{missing} is not installed.";
    }
}

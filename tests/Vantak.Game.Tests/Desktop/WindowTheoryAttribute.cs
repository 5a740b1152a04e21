namespace Vantak.Tests;

/// <summary>A table of cases that open windows, run as <see cref="WindowFactAttribute"/> runs one.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    /// <param name="programs">What the test runs besides the game.</param>
    public WindowTheoryAttribute(params string[] programs) => Skip = WindowFactAttribute.SkipReason(programs);
}

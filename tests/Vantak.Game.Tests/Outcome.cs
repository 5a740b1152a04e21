using Vantak.Desktop;

namespace Vantak.Tests;

/// <summary>How a process ended, and what it wrote to standard output and standard error.</summary>
public sealed record Outcome(int ExitCode, string Output, string Errors)
{
    /// <summary>Asserts that the game refused to start, in one sentence on standard error that says <paramref name="expected"/>.</summary>
    /// <returns>That sentence.</returns>
    public string RefusalSaying(string expected)
    {
        Assert.Equal(ExitCodes.CannotStart, ExitCode);
        string sentence = Assert.Single(Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(expected, sentence, StringComparison.Ordinal);
        return sentence;
    }
}

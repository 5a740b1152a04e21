namespace Vantak.Tests;

/// <summary>How a process ended, and what it wrote to standard output and standard error.</summary>
public sealed record Outcome(int ExitCode, string Output, string Errors);

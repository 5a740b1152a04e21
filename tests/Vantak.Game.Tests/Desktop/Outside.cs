namespace Vantak.Tests;

/// <summary>For tests that work the running game from outside its process.</summary>
internal static class Outside
{
    public static string Run(string program, params string[] arguments)
    {
        using var process = new ChildProcess(program, arguments);
        Outcome outcome = process.Finish();
        Assert.True(outcome.ExitCode == 0, $"{program} failed: {outcome.Errors}");
        return outcome.Output;
    }

    public static void Await(string what, Func<bool> condition)
    {
        const int attempts = 900;
        for (int attempt = 0; !condition(); attempt++)
        {
            Assert.True(attempt < attempts, $"Waited in vain for {what}.");
            Thread.Sleep(200);
        }
    }
}

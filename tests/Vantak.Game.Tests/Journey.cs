namespace Vantak.Tests;

/// <summary>Runs <c>vantak-tools play</c> scripts, each in a process of its own. Scripts of one journey share a data folder.</summary>
public sealed class Journey : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vantak-journey-");

    public string DataFolder => folder.FullName;

    /// <summary>Plays a script on a fresh profile and answers what it printed. A failing line or a logged error fails the test.</summary>
    public static string Run(string script, params string[] options)
    {
        using var journey = new Journey();
        return journey.Play(script, options);
    }

    /// <summary>Starts the game again on this journey's profile.</summary>
    public string Play(string script, params string[] options)
    {
        Outcome outcome = Try(script, options);
        Assert.True(outcome.ExitCode == 0, $"{outcome.Errors}\nPrinted before:\n{outcome.Output}");
        return outcome.Output;
    }

    public Outcome Try(string script, params string[] options)
    {
        using ChildProcess player = Start(options);
        return player.Finish(script);
    }

    /// <summary>Starts the game, which then waits for its script.</summary>
    public ChildProcess Start(params string[] options) =>
        ChildProcess.Ours("vantak-tools", ["play", "-", "--data", DataFolder, .. options]);

    public void Dispose() => folder.Delete(recursive: true);
}

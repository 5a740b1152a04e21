using System.Collections.Concurrent;
using System.Diagnostics;

namespace Vantak.Tests;

/// <summary>A process that a test starts and that does not outlive it.</summary>
public sealed class ChildProcess : IDisposable
{
    /// <summary>
    /// A child that is still running is waited for so long. It only ends a hang: a script bounds each of its own waits, and on a loaded
    /// machine every step of a child is slow, so that five minutes were overrun by a child that was getting on.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(20);

    private readonly Process process;
    private readonly ConcurrentQueue<string> printed = [];
    private readonly Task output;
    private readonly Task<string> errors;

    public ChildProcess(string program, string[] arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach ((string name, string? value) in environment)
        {
            start.Environment[name] = value;
        }

        process = Process.Start(start)!;
        output = Task.Factory.StartNew(ReadOutput, TaskCreationOptions.LongRunning);
        errors = Task.Factory.StartNew(process.StandardError.ReadToEnd, TaskCreationOptions.LongRunning);
    }

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    /// <summary>Starts <c>vantak</c> or <c>vantak-tools</c> as built beside the tests.</summary>
    public static ChildProcess Ours(string name, string[] arguments, params (string Name, string? Value)[] environment) => new(
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
        [Path.Combine(AppContext.BaseDirectory, name + ".dll"), .. arguments],
        environment);

    /// <summary>The lines of standard output so far.</summary>
    public string Printed => string.Concat(printed.Select(line => line + "\n"));

    /// <summary>Gives the process more standard input, and leaves it running.</summary>
    public void Send(string input) => process.StandardInput.Write(input);

    /// <summary>Waits for the first line of standard output that starts so, and answers it.</summary>
    public string AwaitLine(string start)
    {
        SpinWait.SpinUntil(() => output.Wait(millisecondsTimeout: 20) || Find() is not null, Patience);
        return Find() ?? throw new InvalidOperationException($"\"{start}\" was not printed. {(output.IsCompleted ? errors.Result : "")}");

        string? Find() => printed.FirstOrDefault(line => line.StartsWith(start, StringComparison.Ordinal));
    }

    /// <summary>Sends a line and answers the line that is printed in reply. What was printed before is forgotten.</summary>
    public string Ask(string line)
    {
        printed.Clear();
        Send(line + "\n");
        return AwaitLine("");
    }

    /// <summary>Gives the process its standard input and waits for its end.</summary>
    public Outcome Finish(string input = "")
    {
        try
        {
            Send(input);
            process.StandardInput.Close();
        }
        catch (IOException)
        {
            // It has ended already, and its outcome says why.
        }

        Assert.True(process.WaitForExit(Patience), $"{string.Join(' ', process.StartInfo.ArgumentList)} did not end.");
        output.Wait();
        return new Outcome(process.ExitCode, Printed, errors.Result.ReplaceLineEndings("\n"));
    }

    /// <summary>Ends the process at once, without first looking for its children.</summary>
    public void Kill() => process.Kill();

    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }

    private void ReadOutput()
    {
        while (process.StandardOutput.ReadLine() is { } line)
        {
            printed.Enqueue(line);
        }
    }
}

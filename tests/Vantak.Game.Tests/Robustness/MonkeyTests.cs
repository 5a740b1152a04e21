/*
 * Runs the monkey command of vantak-tools as a child process and judges it by its exit code and
 * output. Run fails with the tool's error text unless the code is 0.
 */
namespace Vantak.Tests;

public class MonkeyTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(60)]
    [InlineData(170)]
    public void AMonkeyBreaksNothing(int progress) => Assert.Contains(nameof(LayerGarage), Run("800", "--progress", $"{progress}"));

    [Fact]
    public void ASeedRepeatsItsRun()
    {
        using var journey = new Journey();
        string[] scripts = [Path.Combine(journey.DataFolder, "first"), Path.Combine(journey.DataFolder, "second")];
        // Only the script path differs between the two runs, so any difference in the files comes
        // from the run itself.
        Array.ForEach(scripts, static script => Run("300", "--seed", "5", "--progress", "20", "--script", script));
        Assert.Equal(File.ReadAllText(scripts[0]), File.ReadAllText(scripts[1]));
    }

    private static string Run(params string[] arguments)
    {
        using ChildProcess monkey = ChildProcess.Ours("vantak-tools", ["monkey", .. arguments]);
        Outcome outcome = monkey.Finish();
        Assert.True(outcome.ExitCode == 0, outcome.Errors);
        return outcome.Output;
    }
}

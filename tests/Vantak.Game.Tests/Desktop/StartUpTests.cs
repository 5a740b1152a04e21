using Vantak.Desktop;

namespace Vantak.Tests;

[Collection(WindowFactAttribute.Collection)]
public class StartUpTests
{
    [Theory]
    [InlineData("--size 12", "window size")]
    [InlineData("--size 99999x720", "window size")]
    [InlineData("--turbo", "--turbo")]
    [InlineData("--data", "--data")]
    public void ABadArgumentIsRefusedInOneSentence(string arguments, string expected) => AssertRefused(expected, arguments.Split(' '));

    [WindowFact]
    public void AMachineThatCannotShowTheGameIsToldWhy()
    {
        using var journey = new Journey();
        string[] arguments = ["--data", journey.DataFolder];
        AssertRefused("needs a display", arguments, ("DISPLAY", null), ("WAYLAND_DISPLAY", null));
        AssertRefused("needs OpenGL 3.3", arguments, ("MESA_GL_VERSION_OVERRIDE", "2.1"), ("__GLX_VENDOR_LIBRARY_NAME", "mesa"));
    }

    [WindowFact]
    public void ADataFolderThatIsUnusableOrTakenIsRefused()
    {
        using var journey = new Journey();
        string file = Path.Combine(journey.DataFolder, "file");
        File.WriteAllText(file, "");
        AssertRefused("cannot be used", ["--data", Path.Combine(file, "below")]);
        AssertRefused("not a folder name", ["--data", ""]);

        using ChildProcess first = ChildProcess.Ours("vantak", ["--data", journey.DataFolder]);
        Assert.True(SpinWait.SpinUntil(() => File.Exists(Path.Combine(journey.DataFolder, "logs", "vantak.log")), TimeSpan.FromMinutes(1)));
        AssertRefused("already running", ["--data", journey.DataFolder]);
        Assert.False(first.HasExited);
    }

    [Fact]
    public void ACrashReportGoesToTheFirstFolderThatTakesIt()
    {
        using var journey = new Journey();
        string file = Path.Combine(journey.DataFolder, "file");
        File.WriteAllText(file, "");
        string spare = Path.Combine(journey.DataFolder, "spare");

        string sentence = CrashReport.Write(new InvalidOperationException("the wheels came off"), Path.Combine(file, "logs"), spare);

        string report = Assert.Single(Directory.GetFiles(spare));
        Assert.EndsWith(report, sentence);
        Assert.Contains("the wheels came off", File.ReadAllText(report));
    }

    private static void AssertRefused(string expected, string[] arguments, params (string, string?)[] environment)
    {
        using ChildProcess game = ChildProcess.Ours("vantak", arguments, environment);
        Outcome outcome = game.Finish();
        Assert.Equal(ExitCodes.CannotStart, outcome.ExitCode);
        Assert.Contains(expected, Assert.Single(outcome.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }
}

using Vantak.Desktop;

namespace Vantak.Tests;

[Collection(WindowFactAttribute.Collection)]
public class StartUpTests
{
    /// <summary>Without a display there is nothing to show a refusal on: it is only written, and the window library never starts.</summary>
    [Theory]
    [InlineData("--size 12", "window size")]
    [InlineData("--size 99999x720", "window size")]
    [InlineData("--turbo", "--turbo")]
    [InlineData("--data", "--data")]
    [InlineData("", "needs a display")]
    public void WithoutADisplayARefusalIsWrittenInOneSentenceAndLogged(string arguments, string expected)
    {
        using var journey = new Journey();
        string home = Directory.CreateDirectory(Path.Combine(journey.DataFolder, "home")).FullName;
        string[] given = arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        using ChildProcess game = ChildProcess.Ours("vantak", given.Length > 0 ? given : ["--data", journey.DataFolder],
            ("DISPLAY", null), ("WAYLAND_DISPLAY", null), ("HOME", home), ("XDG_DATA_HOME", home), ("TMPDIR", home));

        string sentence = game.Finish().RefusalSaying(expected);
        string log = Directory.GetFiles(journey.DataFolder, "vantak.refused.log", SearchOption.AllDirectories).Single();
        Assert.Contains(sentence, File.ReadAllText(log), StringComparison.Ordinal);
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
}

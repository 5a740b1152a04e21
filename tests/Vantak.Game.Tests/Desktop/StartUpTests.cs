/*
 * Checks what a player meets when the game starts or fails to: a written refusal, a crash report,
 * or a window that is lit at once. The refusal and window tests run the real game as a child
 * process, while the crash report is written in the test's own process. Each test works in a
 * journey's temporary folder, declared before the game so that it is deleted only after the game
 * is disposed of.
 */
using SkiaSharp;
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
        // HOME, XDG_DATA_HOME and TMPDIR all point inside the journey's folder, so the recursive
        // search below finds the log in any of them.
        string home = Directory.CreateDirectory(Path.Combine(journey.DataFolder, "home")).FullName;
        // The empty case yields no arguments, so the game gets a valid --data instead and only the
        // missing display is left to refuse.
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
        // A plain file stands where the first folder needs a parent, so "file/logs" cannot be
        // created and the report must go to the spare.
        File.WriteAllText(file, "");
        string spare = Path.Combine(journey.DataFolder, "spare");

        string sentence = CrashReport.Write(new InvalidOperationException("the wheels came off"), Path.Combine(file, "logs"), spare);

        string report = Assert.Single(Directory.GetFiles(spare));
        Assert.EndsWith(report, sentence);
        Assert.Contains("the wheels came off", File.ReadAllText(report));
    }

    /// <summary>
    /// The window shows the backdrop's fade from its first moment, and no frame after it is black, though the first scene takes
    /// some frames to build and to draw.
    /// </summary>
    [WindowFact("xdotool", "xwd")]
    public void TheWindowIsNeverBlackFromItsFirstShowing()
    {
        const int shots = 20;
        using var journey = new Journey();
        using ChildProcess game = ChildProcess.Ours("vantak", ["--data", journey.DataFolder, "--size", "640x360"]);
        // With --sync the search blocks until the game has a visible window, so the shots begin at
        // its first showing.
        string window = Outside.Run("xdotool", "search", "--sync", "--onlyvisible", "--pid", $"{game.Id}").Trim();
        string dump = Path.Combine(journey.DataFolder, "window.xwd");

        double[] lit = [.. Enumerable.Range(0, shots).Select(_ => LitShare(Outside.Capture(window, dump)))];

        Assert.True(lit.All(share => share > 0.5), $"Lit shares of the shots: {string.Join(' ', lit.Select(share => $"{share:F2}"))}");
    }

    private static double LitShare(SKColor[,] picture)
    {
        // One channel above 16 makes a pixel lit, so (16, 16, 16) still counts as dark.
        const byte darkest = 16;
        int width = picture.GetLength(0), height = picture.GetLength(1);
        int lit = 0;
        for (int y = 0; y < height; y += 4)
        {
            for (int x = 0; x < width; x += 4)
            {
                SKColor pixel = picture[x, y];
                lit += pixel.Red > darkest || pixel.Green > darkest || pixel.Blue > darkest ? 1 : 0;
            }
        }

        // Every fourth pixel is sampled both ways, rounded up as the loops do: 640x360 gives 160 *
        // 90 = 14400 samples.
        return lit / (double)((width + 3) / 4 * ((height + 3) / 4));
    }
}

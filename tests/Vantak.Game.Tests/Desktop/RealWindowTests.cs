/*
 * Plays the shipped game's first start from outside, through simulated input and captured window
 * pixels. Rehearse first runs the same start by script in a data folder of its own and turns the
 * places it prints into Signs, which remember where light letters and dark ground lie. The test
 * then looks for those Signs in captures of the real window. Both runs must use the same window
 * size, or the remembered points would not fit.
 */
using SkiaSharp;
using static Vantak.Tests.Outside;

namespace Vantak.Tests;

/// <summary>The shipped executable on a first start, seen and worked from outside as a player would.</summary>
[Collection(WindowFactAttribute.Collection)]
public sealed class RealWindowTests : IDisposable
{
    private const int Width = 960;
    private const int Height = 540;
    private const int WiderWidth = 1280;

    private static readonly string Size = $"{Width}x{Height}";
    /// <summary>
    /// From 240,135 to 720,405: the middle half of the window each way, where the race scene is.
    /// </summary>
    private static readonly SKRectI Middle = new(Width / 4, Height / 4, Width * 3 / 4, Height * 3 / 4);
    private static readonly SKRectI Top = SKRectI.Create(Width, Height / 3);

    private readonly Journey player = new();

    /// <summary>During the tutorial a click on the drift switch is answered by a toast, which rises as it shows.</summary>
    [WindowFact("xdotool", "xwd")]
    public void TheGameShowsARaceUnderItsDisplayTakesAClickAndAKeyFollowsItsWindowAndEndsCleanly()
    {
        (Sign driftSwitch, Sign toast, Sign frameRate) = Rehearse();
        using ChildProcess game = ChildProcess.Ours("vantak", ["--data", player.DataFolder, "--size", Size]);
        // With --sync the search waits until the game's window is visible, and its output is the
        // window id that later commands need.
        string window = Run("xdotool", "search", "--sync", "--onlyvisible", "--pid", $"{game.Id}").Trim();

        SKColor[,] picture = null!;
        // The assignment inside the condition keeps the very capture that matched, so the checks
        // below look at the same moment.
        Await("the race display", () => driftSwitch.IsIn(picture = Capture(window)));
        Assert.True(Points(Middle).Select(at => picture[at.X, at.Y]).Distinct().Count() > 2000, "The scene is not shaded.");
        Assert.True(Points(Top).Count(at => IsSky(picture[at.X, at.Y])) > 10_000, "There is no sky.");
        // Neither may be there yet; otherwise finding them later would not prove that the click
        // and the key had worked.
        Assert.False(toast.IsAtAnyHeightIn(picture) || frameRate.IsIn(picture));

        // Each attempt clicks again, because a toast may have gone before a capture catches it.
        Await("the toast", () =>
        {
            Run("xdotool", "mousemove", "--window", window, $"{driftSwitch.Center.X}", $"{driftSwitch.Center.Y}", "click", "1");
            Thread.Sleep(400);
            return toast.IsAtAnyHeightIn(Capture(window));
        });

        Run("xdotool", "key", "F3");
        Await("the frame rate", () => frameRate.IsIn(Capture(window)));

        // From the display's left edge, so that the wider window fits on a screen only as wide as it.
        Run("xdotool", "windowmove", "--sync", window, "0", "0");
        Run("xdotool", "windowsize", window, $"{WiderWidth}", $"{Height}");
        // The strip that only the wider window has: 320 by 180 pixels to the right of the old
        // edge.
        SKRectI added = SKRectI.Create(Width, 0, WiderWidth - Width, Height / 3);
        Await("the wider picture", () =>
        {
            SKColor[,] wider = Capture(window);
            // The width is tested first, since a capture from before the resize has no columns at
            // 960 and beyond.
            return wider.GetLength(0) == WiderWidth && Points(added).Count(at => IsSky(wider[at.X, at.Y])) > 3000;
        });
        // Turns "1920 1080" into "1920x1080", the form in which the window's geometry is printed.
        string screen = Run("xdotool", "getdisplaygeometry").Trim().Replace(' ', 'x');
        Run("xdotool", "key", "F11");
        Await("full screen", () => Run("xdotool", "getwindowgeometry", window).Contains($"Geometry: {screen}", StringComparison.Ordinal));

        Run("sh", "-c", $"kill -TERM {game.Id}");
        Assert.Equal(0, game.Finish().ExitCode);
        Assert.DoesNotContain(" Error ", File.ReadAllText(Path.Combine(player.DataFolder, "logs", "vantak.log")));
    }

    public void Dispose() => player.Dispose();

    /// <summary>
    /// The sum is an int, so a red value near 255 does not wrap round.
    /// </summary>
    private static bool IsSky(SKColor pixel) => pixel.Blue > pixel.Red + 30;

    private static IEnumerable<SKPointI> Points(SKRectI area) =>
        from y in Enumerable.Range(area.Top, area.Height) from x in Enumerable.Range(area.Left, area.Width) select new SKPointI(x, y);

    /// <summary>Plays the same start by script, to learn where things are and what they look like.</summary>
    private static (Sign DriftSwitch, Sign Toast, Sign FrameRate) Rehearse()
    {
        // A separate journey, so that the player's data folder is still unused when the real first
        // start begins.
        using var rehearsal = new Journey();
        string shot = Path.Combine(rehearsal.DataFolder, "race.png");
        // F3 and the click come before the shot so that the frame rate and the toast are in the
        // picture. The places are printed straight after it, while they still match.
        string places = rehearsal.Play($"""
            until btnAutoDrift
            key F3
            wait 1
            click btnAutoDrift
            wait 0.5
            shot "{shot}"
            where txtAutoDrift
            where txtMsg
            where FrameRateCaption
            """, "--window", Size);
        using SKBitmap picture = SKBitmap.Decode(shot);
        Sign[] signs = [.. places.Trim().Split('\n').Select(line => new Sign(picture, line.Split()))];
        // The order is that of the three where lines in the script: drift switch, toast, frame
        // rate.
        return (signs[0], signs[1], signs[2]);
    }

    private SKColor[,] Capture(string window) => Outside.Capture(window, Path.Combine(player.DataFolder, "window.xwd"));

    /// <summary>Light letters on a dark ground, around a place that <c>where</c> printed.</summary>
    private sealed class Sign
    {
        private readonly SKPointI[] letters;
        private readonly SKPointI[] ground;

        public Sign(SKBitmap picture, string[] place)
        {
            Center = new SKPointI(int.Parse(place[1]), int.Parse(place[2]));
            // A box of 72 by 14 pixels, 1008 points, around the printed middle.
            SKPointI[] area = [.. Points(SKRectI.Create(Center.X - 36, Center.Y - 7, 72, 14))];
            // Points with red from 80 to 180 go into neither list, since the soft edges of letters
            // are no reliable mark.
            letters = [.. area.Where(at => picture.GetPixel(at.X, at.Y).Red > 180)];
            ground = [.. area.Where(at => picture.GetPixel(at.X, at.Y).Red < 80)];
            Assert.True(letters.Length > 30 && ground.Length > 300, $"{place[0]} shows no letters.");
        }

        public SKPointI Center { get; }

        /// <summary>
        /// The limit of 130 lies halfway between the two used for learning. Letters must be light
        /// and ground dark, so neither a plain bright nor a plain dark area passes; the shares of
        /// 80% and 90% allow for small differences in drawing.
        /// </summary>
        public bool IsIn(SKColor[,] picture, int lowered = 0) =>
            letters.Count(at => picture[at.X, at.Y + lowered].Red > 130) > letters.Length * 0.8
            && ground.Count(at => picture[at.X, at.Y + lowered].Red < 130) > ground.Length * 0.9;

        /// <summary>
        /// The middle goes from row 8 to row 531, so the box, 7 rows up and 6 down, stays within
        /// rows 1 to 537 of 540.
        /// </summary>
        public bool IsAtAnyHeightIn(SKColor[,] picture) => Enumerable.Range(8, Height - 16).Any(y => IsIn(picture, y - Center.Y));
    }
}

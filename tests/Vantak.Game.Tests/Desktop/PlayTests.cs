/*
 * Checks the script player, both through the play tool as a process and directly on a GameDriver
 * in a sandbox. The process tests look at exit codes, messages and what a run leaves in its data
 * folder. The sandbox tests build a small page of panels and let scripts click it, with a label
 * that gains a "!" for each click to count them.
 */
using Vantak.Tools;

namespace Vantak.Tests;

public class PlayTests
{
    [Theory]
    [InlineData("# a comment\n\nfly away", "line 3, fly away: there is no such command")]
    [InlineData("wait", "write it as: wait SECONDS")]
    [InlineData("wait soon", "'soon' is not a number")]
    [InlineData("key X", "there is no such key")]
    [InlineData("shot a.png", "needs --window")]
    [InlineData("race 9999", "there is no level 9999")]
    [InlineData("until Nothing 0.1", "did not appear")]
    [InlineData("peak\npeak now", "line 2, peak now: 'now' is neither reset nor keep")]
    public void AFailingLineIsNamedAndFailsTheRun(string script, string expected)
    {
        using var journey = new Journey();
        Outcome outcome = journey.Try(script);
        Assert.Equal(1, outcome.ExitCode);
        Assert.Contains(expected, outcome.Errors);
    }

    [Fact]
    public void StoredValuesOutliveTheRunAndSoundIsRecordedForAsLongAsItLasts()
    {
        using var journey = new Journey();
        string wav = Path.Combine(journey.DataFolder, "sound.wav");
        journey.Play("set HAS_TEACHED 1\nset motto \"07 to win\"\nwait 2", "--wav", wav);

        // A second run on the same data folder reads what the first one stored; a name never set
        // is reported, not refused.
        Assert.Equal("motto = 07 to win\nother = (not set)\n", journey.Play("get motto\nget other"));
        // Four bytes make one sample frame, so length / 4 / rate is the duration in seconds. The
        // tolerance leaves room for the file's header.
        Assert.Equal(2, new FileInfo(wav).Length / 4.0 / AudioMixer.SampleRate, tolerance: 0.02);
    }

    [Fact]
    public void AClickIsARealPressThatACoverStopsAndALoggedErrorFailsTheScriptWithWhatWasLogged() => Sandbox.Run(() =>
    {
        GameLoop.Shutdown();
        using var game = new GameDriver(new PlayOptions(), TextWriter.Null);
        game.SkipEntryScene();
        string Failure(string script) => Assert.Throws<ScriptException>(() => Play(script)).Message;
        // Each script gets a new player but the same game, so the label and the panels carry over
        // from one script to the next.
        void Play(string script) => new ScriptPlayer(game, TextWriter.Null).Play(new StringReader(script));

        RectTransform page = RectTransform.Create("Page");
        Canvas.AddTo(page.SceneObject);
        SceneObject button = Panel("btnGo", page);
        Text label = Panel("Label", button.Transform).Add(new Text { Value = "Go" });
        button.Add<Button>().Clicked += () => label.Value += "!";
        // The first click names the button by its path and makes the label "Go!"; the second finds
        // it by that new text and makes it "Go!!".
        Play("click Page/btnGo\nclick Go!\nexpect btnGo Go!!");
        Assert.Contains("shows \"Go!!\"", Failure("expect btnGo Stop"));
        Log.Debug("the tyres are cold");
        Assert.Matches(@"(?s)last log lines:\n.*Debug +the tyres are cold$", Failure("expect btnGo Stop"));

        // Created after the button with the same parent and size, the cover lies on top and takes
        // the pointer.
        SceneObject cover = Panel("Cover", page);
        Assert.Contains("the pointer hits Page/Cover", Failure("click btnGo"));
        // With the cover out of the way, the next failure can only come from the button's being
        // hidden.
        cover.SetActive(false);
        button.SetActive(false);
        Assert.Contains("btnGo is not shown", Failure("click btnGo"));

        // The error falls in the middle of the one-second wait, so a command that would succeed by
        // itself fails because of what was logged.
        page.CallAfter(0.5f, () => Log.Error("a wheel came off"));
        Assert.Contains("a wheel came off", Failure("wait 1"));
        Sandbox.ExpectError("a wheel came off");
    });

    /// <summary>A press where a sliding button was and a release where it has got to would be no click.</summary>
    [Fact]
    public void ReadyWaitsForAnEntranceToEndBeforeAClick() => Sandbox.Run(() =>
    {
        GameLoop.Shutdown();
        using var game = new GameDriver(new PlayOptions(), TextWriter.Null);
        game.SkipEntryScene();
        RectTransform page = RectTransform.Create("Page");
        Canvas.AddTo(page.SceneObject);
        SceneObject button = Panel("btnSlide", page);
        Text label = Panel("Label", button.Transform).Add(new Text { Value = "Go" });
        button.Add<Button>().Clicked += () => label.Value += "!";
        var entrance = new UiOpenCloseMotion();
        entrance.openProp.isMove = true;
        entrance.openProp.moveDirection = UiMotionProperties.MotionDirection.UserDefined;
        // The slide takes 1 s over 150 units, more than the button's height of 100, so a click
        // made too early has a moving target.
        entrance.openProp.moveEasing = new UiEasingParameter(UiEasing.EaseType.Linear, time: 1);
        entrance.openProp.transform.position = new Vector3(0, -150, 0);
        entrance.openProp.transform.anchorMin = entrance.openProp.transform.anchorMax = ((RectTransform)button.Transform).AnchorMin;
        button.Add(entrance);
        game.RunFrame();

        new ScriptPlayer(game, TextWriter.Null).Play(new StringReader("ready btnSlide 5\nclick btnSlide"));

        // A single "!" shows that the click landed exactly once, and the state shows that the
        // entrance had ended by then.
        Assert.Equal((UiBaseMotion.MotionState.Open, "Go!"), (entrance.motionState, label.Value));
    });

    /// <summary>
    /// The Image gives the area something for the pointer to hit, which is how a bare panel can
    /// serve as a cover.
    /// </summary>
    private static SceneObject Panel(string name, Transform parent)
    {
        RectTransform area = RectTransform.Create(name, parent);
        area.SizeDelta = new Vector2(200, 100);
        area.SceneObject.Add<Image>();
        return area.SceneObject;
    }
}

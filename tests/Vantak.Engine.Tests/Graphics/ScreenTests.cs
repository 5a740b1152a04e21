namespace Vantak.Tests;

public sealed class ScreenTests : EngineFixture
{
    /// <summary>
    /// The host hears each change once. At the shutdown the display is given back before the objects go, and a destruction hook
    /// that asks for it again, as a race's last hook does where it finds its keeper gone, cannot take it past the end.
    /// </summary>
    [Fact]
    public void TheDisplayIsKeptAwakeUntilTheShutdownGivesItBackForGood()
    {
        var display = new DisplayRequests();
        RestartWith(display);
        var keeper = new SceneObject("keeper");
        keeper.KeepAcrossScenes();
        keeper.Add(new Spy([]) { On = { ["destroy"] = () => Screen.NeverSleeps = true } });

        Screen.NeverSleeps = true;
        Screen.NeverSleeps = true;
        Frames(2);
        Assert.Equal([true], display.Requests);

        RestartWith(new DisplayRequests());
        Assert.Equal([true, false], display.Requests);
        Assert.False(Screen.NeverSleeps);
    }

    private sealed class DisplayRequests : IDisplaySleep
    {
        public List<bool> Requests { get; } = [];

        public void KeepAwake(bool awake) => Requests.Add(awake);
    }
}

using static Vantak.Tests.Outside;

namespace Vantak.Tests;

/// <summary>The shipped game keeps a Linux desktop's display awake through its screensaver service, from its start to its end.</summary>
[Collection(WindowFactAttribute.Collection)]
public sealed class DisplayAwakeTests
{
    /// <summary>
    /// An exit gives the inhibit back, also from a race, whose manager asks for the display once more as it goes; a killed game can
    /// say nothing, but its connection goes, and the inhibit with it.
    /// </summary>
    [WindowTheory("dbus-daemon")]
    [InlineData("TERM")]
    [InlineData("KILL")]
    public void TheGameInhibitsTheScreenSaverUntilItEnds(string signal)
    {
        using var player = new Journey();
        using var bus = new ScreenSaverBus();
        using ChildProcess game = ChildProcess.Ours("vantak", ["--data", player.DataFolder, "--size", "640x360"],
            ("DBUS_SESSION_BUS_ADDRESS", bus.Address));

        Await("the inhibit", () => bus.Calls.Count > 0);
        string[] inhibit = bus.Calls[0].Split(' ');
        Assert.Equal(["Inhibit", "Vantak", "Playing"], inhibit[..3]);
        (string sender, string cookie) = (inhibit[3], inhibit[4]);
        string log = Path.Combine(player.DataFolder, "logs", "vantak.log");
        Await("the teaching race", () => File.Exists(log) && File.ReadAllText(log).Contains("=>Idle", StringComparison.Ordinal));

        Run("sh", "-c", $"kill -{signal} {game.Id}");
        game.Finish();
        Await("the connection's end", () => !bus.IsConnected(sender));
        string[] expected = signal == "TERM" ? [bus.Calls[0], $"UnInhibit {cookie} {sender}"] : [bus.Calls[0]];
        Assert.Equal(expected, bus.Calls);
    }
}

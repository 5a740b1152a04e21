/*
 * Starts the game with an unusable service address, searches for a match, and expects the usual
 * network error on screen and a warning that names the setting.
 */
using System.Net;
using System.Net.Sockets;
using Vantak.Content;

namespace Vantak.Tests;

public class ServiceAddressTests
{
    [Theory]
    [InlineData("no address")]
    [InlineData("[::1")]
    [InlineData("127.0.0.1:5190/rooms")]
    [InlineData("a closed port")]
    public void ASearchWithAServiceThatCannotBeUsedEndsWithTheSameMessageAndNamesTheSetting(string address) => Sandbox.Run(() =>
    {
        // Port 0 lets the system pick a free port. It is read while the socket is open, then the
        // socket is closed so that nothing listens there.
        using var closed = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        string setting = address == "a closed port" ? $"127.0.0.1:{((IPEndPoint)closed.Client.LocalEndPoint!).Port}" : address;
        closed.Close();
        File.WriteAllText(DataFolder.PathOf("settings.json"), $$"""{ "roomService": "{{setting}}" }""");
        EngineOptions options = GameLoop.Options;
        GameLoop.Shutdown();
        GameLoop.Start(options);
        GameContent.Install();
        // Collecting starts before the search, whose warning has to name the setting.
        List<string> log = LogLines.Collect(LogLevel.Warning);
        Menus.Open();
        LayerOnlineListPresenter.Instance.ShowPanel();

        Lobby.Search();
        Lobby.Await(() => Lobby.Shows(UIConstant.OL_NETWORK_ERROR), () => "No message came.");

        Assert.Contains(log, line => line.Contains("roomService", StringComparison.Ordinal));
        Assert.False(LayerOnlineSearchingPresenter.Instance.IsVisible);
    });
}

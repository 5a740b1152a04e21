using System.Net;
using Vantak.Content;
using Vantak.Rooms;

namespace Vantak.Tests;

/// <summary>
/// The game in a sandbox with its tier list open, a service, and a bare client with which the test plays the opponent. The service has
/// a thread of its own, as it has a process of its own in play: a client gives up on a connect that is not answered within three
/// seconds, and a frame of a loaded machine can take longer than that.
/// </summary>
internal sealed class Lobby : IDisposable
{
    private readonly RoomServer server;
    private readonly StringWriter serviceLog = new();
    private readonly TextWriter serviceLogLines;
    private readonly Hearing gameHeard = new();
    private readonly Hearing peerHeard = new();
    private readonly CancellationTokenSource stopServing = new();
    private readonly Thread serving;

    public Lobby(string peerName = "Bo")
    {
        EngineOptions options = GameLoop.Options;
        var known = new ServiceOptions([.. TrackCatalog.SceneNames], [CarControl.TemplateName])
        {
            MasterProperties = RoomCockpit.MasterProperties,
            Gathering = RoomCockpit.Gathering,
        };
        serviceLogLines = TextWriter.Synchronized(serviceLog);
        server = new RoomServer(new IPEndPoint(IPAddress.Loopback, 0), known, options.Calendar, serviceLogLines);
        serving = new Thread(() => server.Run(stopServing.Token)) { IsBackground = true, Name = "room service" };
        serving.Start();
        Line = new Relay(server.Port);
        PeerLine = new Relay(server.Port);
        Peer = new RoomClient(options.Calendar) { Listeners = { peerHeard } };

        // The settings are read at the start.
        File.WriteAllText(DataFolder.PathOf("settings.json"), $$"""{ "roomService": "127.0.0.1:{{Line.Port}}" }""");
        GameLoop.Shutdown();
        GameLoop.Start(options);
        GameContent.Install();
        Menus.Open();
        RoomLink.Instance.Client.Listeners.Add(gameHeard);
        LayerOnlineListPresenter.Instance.ShowPanel();
        ConnectPeer(peerName);
    }

    /// <summary>Game seconds; a frame takes at least 3 ms, so this is more than half a minute of real time, for timeouts on the line.</summary>
    private const float PatienceSeconds = 150;

    public static NetworkCockpit Network => NetworkCockpit.Instance;

    public static RaceManager Race => RaceManager.instance;

    public Relay Line { get; }

    /// <summary>The peer's line.</summary>
    public Relay PeerLine { get; }

    public RoomClient Peer { get; }

    public string PeerSecret { get; } = Identity.NewSecret();

    public string PeerId => Identity.IdOf(PeerSecret, "peer");

    public RoomObject PeerCar { get; private set; } = null!;

    public int RoomCount => server.RoomCount;

    /// <summary>What the service has written so far: who dropped and why.</summary>
    private string ServiceLog
    {
        get
        {
            // The synchronized writer locks itself while it writes.
            lock (serviceLogLines)
            {
                return serviceLog.ToString();
            }
        }
    }

    public static bool Shows(string text) => Scene.FindAll<Text>().Exists(label => label.PlainText == text);

    private static IEnumerable<string> ShownTexts() =>
        Scene.FindAll<Text>().Where(label => label.IsVisible && label.PlainText.Length > 0).Select(label => label.PlainText);

    public static void Search(int tier = 0)
    {
        GeneralManagement.Instance.AddCoinCount(GeneralManagement.Instance.BetPrice(tier));
        LayerOnlineListPresenter.Instance.GotoGarage(tier);
        LayerGaragePresenter.Instance.DoGotoNext();
    }

    public void ConnectPeer(string peerName = "Bo")
    {
        Peer.Connect("127.0.0.1", PeerLine.Port, PeerId, PeerSecret, peerName);
        Until(() => Peer.IsConnectedAndReady);
    }

    /// <summary>The game makes a room; the peer joins with these properties and is ready so much later. Returns in the countdown.</summary>
    public void MeetPeer(PropertyTable properties, int tier = 0, float secondsLate = 0)
    {
        Search(tier);
        Until(() => Network.RaceLoaded && RoomCockpit.Instance.CurrentRoom is not null);
        string room = RoomCockpit.Instance.CurrentRoom!.Name;
        int heardBefore = peerHeard.Reports.Count;
        Peer.JoinRoom(room);
        Until(() => Peer.CurrentRoom is not null || peerHeard.Reports.Skip(heardBefore).Any(report => report.StartsWith("join refused")));
        Assert.True(Peer.CurrentRoom is not null, $"The peer's join of room \"{room}\" was refused: {peerHeard.Reports[^1]}.");
        properties["WAIT"] = 1;
        Peer.SetPlayerProperties(properties);
        KZSpawnPointInfo slot = Race.raceway.GetSpawnPosition(1);
        PeerCar = Peer.Instantiate(CarControl.TemplateName, slot.position, slot.rotation)!;
        Until(() => Network.GameSataus == RoomStatus.FULL);
        Peer.SetPlayerProperties(new() { ["LOADED"] = 1 });
        Until(() => Network.GameSataus == RoomStatus.LOADED);
        float readyAt = Clock.RealTime + secondsLate;
        Until(() => Clock.RealTime >= readyAt);
        Assert.Equal(RaceStatus.ROOM, Race.Status);
        Peer.SetPlayerProperties(new() { ["RAEDY"] = 1 });
        Until(() => Race.Status == RaceStatus.Ready);
    }

    /// <summary>Runs frames until the condition holds, and fails with what the game, the peer and the service saw.</summary>
    public void Until(Func<bool> condition) => Await(condition, () => $"""
        Still waiting in {Scene.Name}, which shows {string.Join(" | ", ShownTexts())}.
        The game's client heard: {string.Join(", ", gameHeard.Reports)}.
        The peer's client heard: {string.Join(", ", peerHeard.Reports)}.
        The service wrote:
        {ServiceLog}
        """, Peer.Dispatch);

    /// <summary>
    /// Runs frames no faster than the service lets a client stream. Patience is counted in frames, since a loaded machine makes each of
    /// them slow, a frame that builds a track most of all; the hour only ends a test that hangs.
    /// </summary>
    /// <param name="failure">What the failure says.</param>
    /// <param name="eachFrame">Runs before every frame.</param>
    public static void Await(Func<bool> condition, Func<string> failure, Action? eachFrame = null)
    {
        using var hang = new CancellationTokenSource(TimeSpan.FromHours(1));
        float patientUntil = Clock.RealTime + PatienceSeconds;
        while (!condition())
        {
            if (Clock.RealTime > patientUntil || hang.IsCancellationRequested)
            {
                Assert.Fail(failure());
            }

            eachFrame?.Invoke();
            Sandbox.Frames(1);
            Thread.Sleep(3);
        }
    }

    /// <summary>Cuts the game's line until the game has noticed.</summary>
    public void Drop()
    {
        Line.Loss = 1;
        Until(() => RoomCockpit.Instance.CurrentRoom is null);
    }

    public void Dispose()
    {
        Peer.Dispose();
        PeerLine.Dispose();
        Line.Dispose();
        stopServing.Cancel();
        serving.Join();
        server.Dispose();
        stopServing.Dispose();
    }

    /// <summary>What the game's client was told, so that a failure says how far the game got.</summary>
    private sealed class Hearing : IRoomListener
    {
        public List<string> Reports { get; } = [];

        public void OnConnectedToMaster() => Reports.Add("connected");

        public void OnDisconnected(DisconnectCause cause) => Reports.Add($"disconnected {cause}");

        public void OnCreateRoomFailed(RoomError code, string message) => Reports.Add($"create refused {code}");

        public void OnJoinedRoom() => Reports.Add("joined");

        public void OnJoinRoomFailed(RoomError code, string message) => Reports.Add($"join refused {code}");

        public void OnLeftRoom() => Reports.Add("left");
    }
}

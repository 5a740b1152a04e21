/*
 * Plays rooms through from the client's side, with a service and its players on loopback. The test
 * framework makes a new instance for each test, so each has a `Table` of its own, disposed at the
 * end. Client calls only set things going: reports arrive while `Table.Until` polls the service
 * and dispatches the clients, so a test acts, waits for a report and then compares whole journals,
 * which also shows what was not reported. One test hands packets and times straight to a
 * `RoomDirectory` instead, to check exact moments.
 */
using System.Net;
using System.Numerics;
using Vantak.Tests;

namespace Vantak.Rooms.Tests;

public sealed class MatchTests : IDisposable
{
    private readonly Table table = new();

    public void Dispose() => table.Dispose();

    /// <summary>
    /// Three rooms differ in one point each: "other tier" has C2 = 2, and "full" has a single seat
    /// that its own host takes. C1 is set but is not among the `LobbyKeys`, so the expected listing
    /// shows C0 and C2 alone.
    /// </summary>
    [Fact]
    public void ALobbyListsOnlyMatchingRoomsWithASeatAndOnlyTheirLobbyProperties()
    {
        Player seeker = table.Connect("seeker");
        foreach ((string name, int tier, int size) in new[] { ("wanted", 1, 2), ("other tier", 2, 2), ("full", 1, 1) })
        {
            Player host = table.Connect(name);
            var options = new RoomOptions
            {
                MaxPlayers =
                size,
                Properties = new() { ["C0"] = "IDLE", ["C1"] = 9, ["C2"] = tier },
                LobbyKeys = ["C0", "C2"]
            };
            host.Client.CreateRoom(name, "lobby", options);
            table.Until(host, "joined");
        }

        seeker.Client.ListRooms("lobby", "C0 = 'IDLE' and C2 = 1");
        // The quoted 1 is a string and must not match the number 1 that the rooms hold, hence the
        // empty second list.
        seeker.Client.ListRooms("lobby", "C2 = '1'");
        // The refusal also marks the end: the journal is compared as soon as it arrives, with both
        // lists expected before it.
        seeker.Client.JoinRoom("full");
        table.Until(seeker, "refused Full");

        Assert.Equal(["list [wanted{C0=IDLE, C2=1}]", "list []", "refused Full"], seeker.Journal);
    }

    [Fact]
    public void OnABadLineBothSeeRacingWritesInOneOrderAndNotBeforeTheyAreReported()
    {
        // Only the guest's port is the relay's; the host talks to the service directly, so the two
        // writers race over unequal lines.
        using var line = new Relay(table.Server.Port) { Delay = TimeSpan.FromMilliseconds(75), Loss = 0.05 };
        (Player host, Player guest) = table.Pair(line.Port);
        for (int i = 0; i < 10; i++)
        {
            guest.Client.SetRoomProperties(new() { ["winner"] = "b" });
            host.Client.SetRoomProperties(new() { ["winner"] = i });
        }

        // Nothing has been dispatched since the writes, so even the writer's own room must still
        // be without them.
        Assert.Empty(host.Room.Properties);
        // Ten rounds of two writes make 20 reports for each player, since writers are told of
        // their own writes too. `Pair` cleared the journals, so the count starts at zero.
        table.Until(() => host.Journal.Count == 20 && guest.Journal.Count == 20);

        Assert.Equal(host.Journal, guest.Journal);
        // The last write may be "b" or 9, depending on the race, so the test asks for agreement
        // and not for a value.
        Assert.Equal(host.Room.Properties["winner"], guest.Room.Properties["winner"]);
    }

    [Fact]
    public void OnlyTheMasterClientChangesWhatDecidesTheMatchAndTheNextMasterTakesOver()
    {
        (Player host, Player guest) = table.Pair();
        // C0 is one of the `MasterProperties` that `Table` gives the service, and the guest is not
        // the master. The next write mixes C0 with a free key and must fail as a whole.
        guest.Client.SetRoomProperties(new() { ["C0"] = "READY" });
        guest.Client.SetRoomProperties(new() { ["C0"] = 4, ["note"] = "all or nothing" });
        // This permitted write is the marker: once the host has its report, the absence of the two
        // before it means they were refused, not late.
        guest.Client.SetRoomProperties(new() { ["note"] = "b" });
        table.Until(host, "room {note=b}");
        host.Client.SetRoomProperties(new() { ["C0"] = "FULL" });
        table.Until(guest, "room {C0=FULL}");

        host.Client.LeaveRoom();
        table.Until(guest, "a gone");
        guest.Client.SetRoomProperties(new() { ["C0"] = 4 });
        table.Until(guest, "room {C0=4}");

        Assert.Equal(["room {note=b}", "room {C0=FULL}", "a gone", "room {C0=4}"], guest.Journal);
    }

    [Fact]
    public void AJoinerGetsTheSceneFirstAndItsObjectsOnceItHasLoaded()
    {
        Player host = table.Connect("a");
        host.Client.CreateRoom("match", "lobby", new RoomOptions());
        table.Until(host, "joined");
        host.Client.AnnounceScene("Track");
        RoomObject car = host.Client.Instantiate("Car", Vector3.One, Quaternion.Identity)!;
        // An int and a float of equal value, to see that each arrives as the type it was sent as.
        host.Client.SetPlayerProperties(new() { ["car"] = 3, ["time"] = 3f });
        // Waits for the host's own writes to come back, so that they are in the room before the
        // guest joins.
        table.Until(() => host.Room.LocalPlayer.Properties.Count == 2);

        Player guest = table.Connect("b");
        guest.Client.JoinRoom("match");
        table.Until(guest, "scene Track");
        // `Player.OnSceneRequested` holds the client as a game loading a scene would, so the car
        // must not have been reported yet. Clearing `IsHeld` below lets it through.
        Assert.Equal(["joined", "scene Track"], guest.Journal);
        Assert.Equal([3, 3f], guest.Room.Players[0].Properties.Values);
        Assert.Equal((2, 1, false), (guest.Room.LocalPlayer.ActorNumber, guest.Room.LocalPlayer.PlayerNumber, guest.Room.IsMasterClient));

        guest.Client.IsHeld = false;
        table.Until(guest, "object of a");
        host.Client.Stream(car, [true, 7]);
        table.Until(guest, "stream True 7");
    }

    [Fact]
    public void OnlyThePlayerWhoDroppedCanRejoinAndGetsEveryObjectBack()
    {
        using var line = new Relay(table.Server.Port);
        (Player host, Player guest) = table.Pair(line.Port);
        guest.Client.Instantiate("Car", Vector3.Zero, Quaternion.Identity);
        table.Until(host, "object of b");

        // From here the relay passes nothing on, and both ends have to notice the silence for
        // themselves.
        line.Loss = 1;
        table.Until(guest, "left");
        table.Until(host, "b dropped");
        Assert.Equal(["no object of b", "disconnected ConnectionLost", "left"], guest.Journal);

        // The impostor has the guest's id but a secret of its own, which does not prove that id,
        // so the service turns it away.
        Player impostor = table.Connect("b", claimedId: guest.UserId);
        Assert.Equal(["disconnected ConnectionLost"], impostor.Journal);

        // Goes past the dead relay, with the same id and secret as before.
        guest.Connect(table.Server.Port);
        table.Until(() => guest.Client.IsConnectedAndReady);
        guest.Client.RejoinRoom("match");
        // The guest's journal had no such line until now, as its own `Instantiate` is not reported
        // to it; this one comes from the rejoin.
        table.Until(guest, "object of b");
        table.Until(host, "entered b");
        Assert.Equal(
            (2, true, true), (guest.Room.LocalPlayer.ActorNumber, guest.Room.LocalPlayer.HasRejoined, guest.Room.Objects.Single().IsMine));
    }

    [Fact]
    public void ASeatIsGivenUpAfterThePlayerTime()
    {
        using var line = new Relay(table.Server.Port);
        (Player host, Player guest) = table.Pair(line.Port);
        guest.Client.Instantiate("Car", Vector3.Zero, Quaternion.Identity);
        table.Until(host, "object of b");
        line.Loss = 1;
        table.Until(host, "b dropped");

        // Equals the `PlayerTtl` of 60 that `Pair` sets. The object outlasts the drop and goes
        // with the seat, as the order of the journal below shows.
        table.Time.Skip(60);
        table.Until(host, "b gone");

        Assert.Equal(["object of b", "b dropped", "no object of b", "b gone"], host.Journal);
    }

    /// <summary>On a stalled machine every player of a room can drop at once, and each must still find their seat.</summary>
    [Fact]
    public void ARoomWhosePlayersAllDroppedWaitsForThemWhileASeatIsKept()
    {
        var log = new StringWriter();
        var directory = new RoomDirectory(new ServiceOptions([], []), new ServiceLog(log));
        string guestSecret = Identity.NewSecret();
        List<Packet> toGuest = [], toReturner = [];
        Guest host = Greeted(new Guest(IPAddress.Loopback, _ => { }), "a", Identity.NewSecret());
        Guest guest = Greeted(new Guest(IPAddress.Loopback, toGuest.Add), "b", guestSecret);
        Handle(host, Op.Create, "match", "lobby", 2, true, true, 8, new PropertyTable(), Array.Empty<object>());
        Handle(guest, Op.Join, "match", "");
        string token = (string)toGuest.Single(packet => packet.Op == Op.Join).Items[2];

        // Seats are kept for the 8 s given at `Op.Create`: a's from 0 to 8, b's from 5 to 13. At 7
        // both players are away but neither seat has run out, so the room must still be there.
        directory.Depart(host, keepSeat: true, Seconds(0), why: "silent for 3 s");
        directory.Depart(guest, keepSeat: true, Seconds(5), why: "silent for 3 s");
        directory.RemoveExpiredSeats(Seconds(7));
        // A new connection with the old secret and name has the same id, and with the token from
        // the first join it can claim b's seat.
        Guest returner = Greeted(new Guest(IPAddress.Loopback, toReturner.Add), "b", guestSecret);
        HandleAt(returner, Op.Join, ["match", token], at: 7);
        Assert.Equal(["match"], toReturner.Where(packet => packet.Op == Op.Join).Select(packet => packet.Items[0]));

        directory.RemoveExpiredSeats(Seconds(8));
        Assert.Equal([1, false, 2], toReturner.Single(packet => packet.Op == Op.PlayerLeft).Items);

        directory.Depart(returner, keepSeat: true, Seconds(9), why: "silent for 3 s");
        // The second drop at 9 s starts a new term of 8 s: at 16.9 the room still stands, and at
        // 17 it goes with its last seat.
        directory.RemoveExpiredSeats(Seconds(16.9));
        Assert.Equal(1, directory.RoomCount);
        directory.RemoveExpiredSeats(Seconds(17));
        Assert.Equal(0, directory.RoomCount);

        string[] lines = log.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(5, lines.Length);
        Assert.StartsWith(@"Room ""match"", player 1 """, lines[0]);
        Assert.EndsWith(": silent for 3 s; the seat is kept until 8.0 s.", lines[0]);
        Assert.EndsWith(": did not come back; the seat is given up at 8.0 s.", lines[2]);

        Guest Greeted(Guest fresh, string name, string secret)
        {
            Handle(fresh, Op.Hello, Identity.IdOf(secret, name), name, secret);
            return fresh;
        }

        void Handle(Guest from, Op op, params object[] items) => HandleAt(from, op, items, at: 0);

        // Encoding and decoding each packet gives the directory the values as they would come off
        // the wire. An answer other than null fails the test.
        void HandleAt(Guest from, Op op, object[] items, double at) =>
            Assert.Null(directory.Handle(from, Packet.Decode(new Packet(op, items).Encode())!, Seconds(at)));

        static TimeSpan Seconds(double seconds) => TimeSpan.FromSeconds(seconds);
    }

    /// <summary>A search whose player dropped before the race began must not be joined by the next player who searches.</summary>
    [Theory]
    [InlineData("IDLE", 0)]
    [InlineData("FULL", 1)]
    public void ARoomWhosePlayersAllDroppedIsNotListedAndKeepsTheirSeatsOnlyOnceItsRaceHasBegun(string status, int roomsLeft)
    {
        using var line = new Relay(table.Server.Port);
        (Player host, Player seeker) = (table.Connect("a", line.Port), table.Connect("b"));
        // `Table` defines a gathering room as C0 = 'IDLE'. Such a room goes with its last
        // connected player despite the `PlayerTtl` of 60, while one with "FULL" stays but is not
        // listed.
        host.Client.CreateRoom("match", "lobby", new RoomOptions { PlayerTtl = 60, Properties = new() { ["C0"] = status } });
        table.Until(host, "joined");
        line.Loss = 1;
        // One connection left means that the service has given up the host's and kept the
        // seeker's.
        table.Until(() => table.Server.ConnectionCount == 1);

        seeker.Client.ListRooms("lobby", "");
        table.Until(() => seeker.Journal.Count > 0);
        Assert.Equal(["list []"], seeker.Journal);
        Assert.Equal(roomsLeft, table.Server.RoomCount);
    }

    [Fact]
    public void LeavingAndDisconnectingAtOnceIsOneLeaveAndABareDisconnectIsNone()
    {
        (Player host, Player guest) = table.Pair();
        host.Client.LeaveRoom();
        host.Client.Disconnect();
        host.Client.Disconnect();
        // Reports wait for a dispatch, so three calls in a row have written nothing yet.
        // Afterwards there must be one "disconnected" and one "left", and the guest must see "a
        // gone", not "a dropped".
        Assert.Empty(host.Journal);
        table.Until(guest, "a gone");
        Assert.Equal(["disconnected OwnRequest", "left"], host.Journal);
        Assert.True(guest.Room.IsMasterClient);

        guest.Client.Disconnect();
        table.Until(() => table.Server.RoomCount == 0);
        // Without `LeaveRoom`, a disconnect of one's own reports no "left", unlike the lost
        // connection in the rejoin test.
        Assert.Equal(["a gone", "disconnected OwnRequest"], guest.Journal);
    }

    /// <summary>A connect waits as long as a connected line may be silent: a slow line or a busy machine is reached, a dead line fails.</summary>
    [Theory]
    [InlineData(750, 0, true)]
    [InlineData(0, 1, false)]
    public void AConnectIsGivenUpOnlyAfterTheSilenceThatMakesADrop(int delayMilliseconds, double loss, bool reached)
    {
        using var line = new Relay(table.Server.Port) { Delay = TimeSpan.FromMilliseconds(delayMilliseconds), Loss = loss };
        // Returns in both cases, because `Table.Connect` waits until the client is either ready or
        // no longer connected.
        Player player = table.Connect("a", line.Port);

        Assert.Equal(reached ? [] : ["disconnected ConnectFailed"], player.Journal);
        Assert.Equal(reached, player.Client.IsConnectedAndReady);
    }
}

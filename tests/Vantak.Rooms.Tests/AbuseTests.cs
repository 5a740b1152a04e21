/*
 * Checks that the room service withstands peers that break its rules, send garbage or flood it,
 * while other players carry on. The first tests hand packets straight to a RoomDirectory through
 * Handle and collect the answers in lists, and one exercises Admission alone. The rest start a
 * Table with a real server on loopback sockets, wait for its counters with Until, and read its
 * log. Reports of counted events are partly held back, so those tests skip the clock or dispose
 * the server before they sum the log.
 */
using System.Net;
using System.Net.Sockets;
using System.Numerics;
using System.Text.RegularExpressions;
using LiteNetLib;

namespace Vantak.Rooms.Tests;

public sealed class AbuseTests
{
    [Fact]
    public void AMemberCannotActForTheMasterOrAnotherOwnerNorNameUnknownContent()
    {
        // Makes C0 a property that only the room's master may set.
        var directory = new RoomDirectory(new ServiceOptions(["Track"], ["Car"]) { MasterProperties = ["C0"] });
        List<Packet> toHost = [];
        (Guest host, Guest guest) = (new Guest(IPAddress.Loopback, toHost.Add), new Guest(IPAddress.Loopback, _ => { }));
        Greet(directory, host, "a");
        Greet(directory, guest, "b");
        Send(host, Op.Create, "match", "lobby", 2, true, true, 8, new PropertyTable(), Array.Empty<object>());
        Send(host, Op.Instantiate, 1000, "Car", Vector3.Zero, Quaternion.Identity);
        Send(guest, Op.Join, "match", "");
        // Forgets what setting up the room sent, so that whatever arrives from here on was caused
        // by the guest's packets.
        toHost.Clear();

        Send(guest, Op.Event, 2);
        // The refused C0 takes the harmless note down with it, as nothing of the packet reaches
        // the host.
        Send(guest, Op.RoomProperties, new PropertyTable { ["C0"] = 4, ["note"] = "" });
        Send(guest, Op.LoadScene, "Track");
        Send(guest, Op.Stream, 1000, 0, 0, new object[] { 1 });
        Send(guest, Op.Destroy, 1000);
        // Ids from 1000 belong to the host as first player and those from 2000 to the guest, so
        // 1001 is not the guest's to use.
        Send(guest, Op.Instantiate, 1001, "Car", Vector3.Zero, Quaternion.Identity);
        Send(guest, Op.Instantiate, 2000, "../Anything", Vector3.Zero, Quaternion.Identity);
        Send(guest, Op.PlayerProperties, 1, new PropertyTable { ["time"] = 999f });
        Send(guest, Op.PlayerLeft, 1, false, 2);
        Assert.Empty(toHost);

        for (int i = 0; i < 1000; i++)
        {
            Send(guest, Op.PlayerProperties, new PropertyTable { [$"key{i}"] = i });
            Send(guest, Op.Instantiate, 2000 + i, "Car", Vector3.Zero, Quaternion.Identity);
        }

        // At least one property and one object must come through, or the limits would be stopping
        // honest play too. The ceiling shows that 2000 packets don't grow the room without end.
        Assert.InRange(toHost.Count, 2, 64);

        void Send(Guest from, Op op, params object[] items) => Handle(directory, from, op, items);
    }

    [Fact]
    public void NobodySaysHelloUnderAnIdWithoutItsSecretNorRejoinsWithALeakedToken()
    {
        var directory = new RoomDirectory(new ServiceOptions([], []));
        List<Packet> toGuest = [], toThief = [];
        (Guest host, Guest guest, Guest thief) = (new Guest(IPAddress.Loopback, _ => { }), new Guest(IPAddress.Loopback, toGuest.Add), new Guest(IPAddress.Loopback, toThief.Add));
        Greet(directory, host, "a");
        string guestId = Greet(directory, guest, "b");
        // An id is the proof derived from the secret, a hyphen and the name, so cutting at the
        // last hyphen leaves the proof.
        string proof = guestId[..guestId.LastIndexOf('-')];
        string thiefSecret = Identity.NewSecret();

        (object[] Claim, Fault Fault)[] claims =
        [
            ([guestId, "", thiefSecret], Fault.UnprovedId), ([proof, "", thiefSecret], Fault.UnprovedId),
            ([$"{proof}-c", "", thiefSecret], Fault.UnprovedId), ([guestId, "", ""], Fault.UnprovedId), ([guestId, ""], Fault.MalformedHello),
            (["", "", thiefSecret], Fault.MalformedHello),
        ];
        // A wrong secret fails as unproved, whether it claims the whole id, the bare proof or the
        // proof under another name. A claim that lacks the secret item altogether is malformed
        // instead.
        Assert.All(claims, claim => Assert.Equal(claim.Fault, Handle(directory, thief, Op.Hello, claim.Claim)));
        Assert.Null(thief.UserId);
        Assert.Equal(Fault.SecondHello, Handle(directory, guest, Op.Hello, guestId, "", thiefSecret));

        Handle(directory, host, Op.Create, "match", "lobby", 2, true, true, 8, new PropertyTable(), Array.Empty<object>());
        Handle(directory, guest, Op.Join, "match", "");
        string token = toGuest.Single(packet => packet.Op == Op.Join).Items[2] as string ?? "";
        // The seat is kept, so there is something the token could reclaim.
        directory.Depart(guest, keepSeat: true, TimeSpan.Zero, why: null);
        Greet(directory, thief, "c");
        // The token is genuine but the thief is greeted under another id, so the seat is not
        // found: a token works only together with the id it was given to.
        Handle(directory, thief, Op.Join, "match", token);

        Assert.Equal([(int)RoomError.NoSeatToRejoin], toThief.Where(packet => packet.Op == Op.Join).Select(packet => packet.Items[0]));
    }

    [Fact]
    public void NoMangledPacketThrows()
    {
        var directory = new RoomDirectory(new ServiceOptions([], []));
        // The id is set directly so that packets get past the hello, and the callback encodes each
        // answer so that an answer that can't be encoded would throw here.
        var guest = new Guest(IPAddress.Loopback, packet => packet.Encode()) { UserId = "a" };
        // The fixed seed makes a failure repeatable.
        var chance = new Random(1);
        byte[] sound = new Packet(Op.Create, "", "lobby", 2, true, true, 8, new PropertyTable
        {
            ["C0"] =
            "IDLE",
            ["C2"] = 1f
        }, new object[] { "C0" }).Encode();
        int decoded = 0;
        for (int i = 0; i < 20_000; i++)
        {
            // A quarter of the packets are cut short, and in the others each byte has a 1 in 25
            // chance of being replaced.
            byte[] mangled = chance.Next(4) == 0
                ? sound[..chance.Next(sound.Length)]
                : [.. sound.Select(value => chance.Next(25) == 0 ? (byte)chance.Next() : value)];
            if (Packet.Decode(mangled) is { } packet)
            {
                decoded++;
                directory.Handle(guest, packet, TimeSpan.Zero);
                // Departing after each packet frees the guest to create or join again with the
                // next one.
                directory.Depart(guest, keepSeat: true, TimeSpan.Zero, why: null);
            }
        }

        // Both bounds matter: too few decoded would mean the directory was hardly tried, too many
        // that the mangling did little.
        Assert.InRange(decoded, 1000, 19_000);
        // Seats were kept at each departure and hold their rooms until they expire.
        directory.RemoveExpiredSeats(TimeSpan.FromMinutes(2));
        Assert.Equal(0, directory.RoomCount);
    }

    [Fact]
    public void RoomsAreBoundedForEachAddressAndInAllAndGivenBackAsTheyEnd()
    {
        var directory = new RoomDirectory(new ServiceOptions([], []));
        Dictionary<Guest, List<Packet>> heard = [];
        // One guest more than an address may have rooms for, all from the same address.
        Guest[] crowd = [.. Enumerable.Range(0, RoomDirectory.MostRoomsPerAddress + 1).Select(_ => Greeted(0))];
        Assert.Equal([.. Enumerable.Repeat<RoomError?>(null, RoomDirectory.MostRoomsPerAddress), RoomError.Full], crowd.Select(Create));
        Handle(directory, crowd[0], Op.Leave);
        // The guest refused before gets in once the first has left, so the share is given back.
        Assert.Null(Create(crowd[^1]));

        int rooms = RoomDirectory.MostRoomsPerAddress;
        // Starts at address 1 because address 0 has used its share. Each address fills its own
        // share, and the last one stops early if the overall limit comes first.
        for (int address = 1; rooms < RoomDirectory.MostRooms; address++)
        {
            for (int i = 0; i < RoomDirectory.MostRoomsPerAddress && rooms < RoomDirectory.MostRooms; i++, rooms++)
            {
                Assert.Null(Create(Greeted(address)));
            }
        }

        // This address has no rooms yet, so only the overall limit can refuse it. The tuple runs
        // left to right, so the count is read after the attempt.
        Assert.Equal((RoomError.Full, RoomDirectory.MostRooms), (Create(Greeted(ushort.MaxValue)), directory.RoomCount));

        Guest Greeted(int address)
        {
            List<Packet> packets = [];
            // Spreads the number over the last two bytes: 258 becomes 10.0.1.2.
            var guest = new Guest(new IPAddress([10, 0, (byte)(address >> 8), (byte)address]), packets.Add);
            heard[guest] = packets;
            Greet(directory, guest, "a");
            return guest;
        }

        RoomError? Create(Guest guest)
        {
            heard[guest].Clear();
            Handle(directory, guest, Op.Create, "", "lobby", 2, true, true, 8, new PropertyTable(), Array.Empty<object>());
            // A refusal is a Create answer of two items led by a code. Anything else gives null,
            // which the callers read as success.
            return heard[guest].Find(packet => packet.Op == Op.Create) is { Items: [int code, _] } ? (RoomError)code : null;
        }
    }

    [Theory]
    [InlineData(1, 5000)]
    [InlineData(2000, 0)]
    public void APeerThatSendsTooMuchOrTooOftenIsCutOffAndOthersPlayOn(int packets, int padding)
    {
        using var table = new Table();
        (Player host, Player guest) = table.Pair();
        using var stranger = new UdpClient();
        // Comes from a port that never connects, so it must not add to the connections counted as
        // hung up on.
        stranger.Send([.. Enumerable.Range(0, 900).Select(i => (byte)(i * 7))], new IPEndPoint(IPAddress.Loopback, table.Server.Port));
        var pest = new NetManager(new EventBasedNetListener());
        pest.Start();
        NetPeer peer = pest.Connect("127.0.0.1", table.Server.Port, Protocol.Greeting);
        table.Until(() => peer.ConnectionState == ConnectionState.Connected);

        for (int i = 0; i < packets; i++)
        {
            peer.Send(new Packet(Op.List, "lobby", new string(' ', padding)).Encode(), DeliveryMethod.ReliableOrdered);
        }

        table.Until(() => peer.ConnectionState == ConnectionState.Disconnected);
        pest.Stop();
        // The pair was playing before the pest came, and its event must still arrive.
        host.Client.RaiseEvent(1);
        table.Until(guest, "event 1");

        // What it sent after it was hung up on is not heard, nor counted as more connections.
        table.Server.Dispose();
        Assert.Equal(1, Reported(Lines(table.Log), "connections hung up on for garbage or floods"));
    }

    [Fact]
    public void AnAddressHoldsNoMoreThanItsShareAndIsForgottenOnceItHoldsNothing()
    {
        var admission = new Admission();
        (IPAddress crowded, IPAddress other) = (IPAddress.Parse("127.0.0.2"), IPAddress.Parse("127.0.0.3"));
        List<Fault> faults = [];
        // Uses up the address's share of connections that haven't said hello yet.
        Connection[] waiting = [.. Enumerable.Range(0, Admission.MostHandshakesPerAddress).Select(_ => Admit(crowded))];
        Assert.Equal((false, true), (admission.HasShareLeft(crowded), admission.HasShareLeft(other)));

        // A stage is left once, however often it is reported.
        admission.Greet(waiting[0]);
        admission.Greet(waiting[0]);
        admission.Release(waiting[1]);
        admission.Release(waiting[1]);
        // A released connection must not come back to life through a late greeting.
        admission.Greet(waiting[1]);
        List<Connection> greeted = [waiting[0]];
        // Each is greeted at once, so it leaves the handshake share, and the loop ends at the
        // limit on all peers of the address.
        while (admission.HasShareLeft(crowded))
        {
            greeted.Add(Admit(crowded));
            admission.Greet(greeted[^1]);
        }

        // The 2 stands for the connections still waiting. It relies on MostHandshakesPerAddress
        // being 4, with one greeted and one released, and so do the two faults expected below.
        Assert.Equal((Admission.MostPeersPerAddress, Admission.MostPeersPerAddress), (greeted.Count + 2, admission.Count));

        // Only those still waiting for their hello are hung up on, once.
        admission.HangUpOnSlowHandshakes(Admission.LongestHandshake);
        // Everyone was admitted at time zero, so the first call already hits the limit exactly.
        // The second, later call must not report them again.
        admission.HangUpOnSlowHandshakes(Admission.LongestHandshake * 2);
        Assert.Equal([Fault.NeverGreeted, Fault.NeverGreeted], faults);

        // Releases some connections a second time, which must not push the counts below zero or
        // keep the address on record.
        Array.ForEach(waiting, admission.Release);
        greeted.ForEach(admission.Release);
        Assert.Equal((0, 0), (admission.Count, admission.AddressCount));

        Connection Admit(IPAddress from)
        {
            var connection = new Connection(new Guest(from, _ => { }), faults.Add);
            admission.Admit(connection, TimeSpan.Zero);
            return connection;
        }
    }

    /// <summary>One sender that makes a room on each of many connections and ends each of them, by garbage or by closing it.</summary>
    [Theory]
    [InlineData(true, 0, "connections hung up on for garbage or floods")]
    [InlineData(false, ServiceLog.MostLinesPerAddress, "lines about the players of an address beyond 20 in 60 s")]
    public void ASenderWhoMakesRoomsAndEndsItsConnectionsLeavesNoRoomAndABoundedLog(bool garbage, int linesAboutSeats, string counted)
    {
        const int Rounds = 50;
        using var table = new Table();
        var events = new EventBasedNetListener();
        for (int round = 0; round < Rounds; round++)
        {
            var sender = new NetManager(events);
            sender.Start();
            NetPeer peer = sender.Connect("127.0.0.1", table.Server.Port, Protocol.Greeting);
            table.Until(() => peer.ConnectionState == ConnectionState.Connected);
            string secret = Identity.NewSecret();
            peer.Send(new Packet(Op.Hello, Identity.IdOf(secret, "pest"), "", secret));
            var begun = new PropertyTable { ["C0"] = "FULL" };
            peer.Send(new Packet(Op.Create, "", "lobby", 2, true, true, 60, begun, Array.Empty<object>()));
            // Waits for the room to exist, since ending the connection earlier would prove nothing
            // about its removal.
            table.Until(() => table.Server.RoomCount == 1);
            if (garbage)
            {
                peer.Send(new byte[900], DeliveryMethod.ReliableOrdered);
            }
            else
            {
                sender.Stop();
            }

            table.Until(() => table.Server.ConnectionCount == 0);
            Assert.True(table.Server.RoomCount == 0, $"Round {round} left its room. The service wrote:\n{table.Log}");
            sender.Stop();
        }

        table.Server.Dispose();
        string[] lines = Lines(table.Log);
        (int written, long countedLines) = (lines.Count(line => line.StartsWith("Room ", StringComparison.Ordinal)), Reported(lines, counted));
        // Each round is either written or counted, never lost. With a limit of 20 lines, 50 closed
        // connections give 20 lines and a count of 30; with garbage no seat line is written and
        // all 50 are counted.
        Assert.True(
            (written, countedLines) == (linesAboutSeats, Rounds - linesAboutSeats),
            $"{written} lines about seats were written and {countedLines} counted. The service wrote:\n{table.Log}");
    }

    [Fact]
    public void AFloodOfReplayedConnectRequestsFromOneAddressLeavesTheServiceToOthers()
    {
        using var table = new Table();
        byte[] request = ConnectRequest();
        var service = new IPEndPoint(IPAddress.Loopback, table.Server.Port);
        // Runs on its own thread so that the server can be polled while the flood goes on.
        var flood = new Thread(() =>
        {
            for (int i = 0; i < 5000; i++)
            {
                // Port 0 lets the system choose, so that the requests come from many ports of one
                // address.
                using var port = new UdpClient(new IPEndPoint(IPAddress.Parse("127.0.0.2"), 0));
                port.Send(request, service);
            }
        });
        flood.Start();
        // Makes sure the flood is already being turned away before the player tries to connect.
        table.Until(() => table.Server.IgnoredCount > 100);

        Player player = table.Connect("a");
        player.Client.CreateRoom("match", "lobby", new RoomOptions());
        table.Until(player, "joined");
        Assert.True(flood.Join(TimeSpan.FromMinutes(1)));
        // One for the player and up to 4 handshakes, the share of the flooding address.
        Assert.InRange(table.Server.ConnectionCount, 1, 1 + 4);
    }

    [Fact]
    public void MangledConnectRequestsNeitherTripTheTransportNorStopTheService()
    {
        using var table = new Table();
        byte[] request = ConnectRequest();
        var service = new IPEndPoint(IPAddress.Loopback, table.Server.Port);
        // The ports are kept open and reused, so later datagrams come from endpoints that were
        // already refused.
        UdpClient[] ports = [.. Enumerable.Range(0, 32).Select(_ => new UdpClient(new IPEndPoint(IPAddress.Parse("127.0.0.3"), 0)))];
        var chance = new Random(1);

        // Of a request that is refused, since the transport kept a half-made connection for a refusal, which later datagrams tripped.
        byte[] otherVersion = [.. request];
        // Flipping the last byte spoils the greeting, so the request is well formed but refused.
        otherVersion[^1] ^= 0xff;
        Array.ForEach(ports, port => port.Send(otherVersion, service));
        table.Until(() => table.Server.IgnoredCount >= ports.Length);
        for (int i = 0; i < 50_000; i++)
        {
            // Half of them in the first byte, which says what the datagram is.
            byte[] mangled = [.. otherVersion];
            mangled[chance.Next(2) == 0 ? 0 : chance.Next(mangled.Length)] = (byte)chance.Next(256);
            ports[i % ports.Length].Send(mangled, service);
            if (i % 100 == 0)
            {
                // Polls now and then, so that refusals are handled between the mangled datagrams
                // and not all at the end.
                table.Server.Poll();
            }
        }

        Array.ForEach(ports, port => port.Dispose());
        Player player = table.Connect("a");
        // Moves the clock past the reporting minute, so that an exception still held back would
        // appear in the log.
        table.Time.Skip(60);
        table.Server.Poll();
        Assert.True(player.Client.IsConnectedAndReady, table.Log.ToString());
        Assert.DoesNotContain("Exception", table.Log.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void BadDatagramsAreCountedAndReportedAtMostOnceAMinute()
    {
        using var table = new Table();
        using var sender = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var service = new IPEndPoint(IPAddress.Loopback, table.Server.Port);
        var chance = new Random(1);
        List<int> written = [];
        // IgnoredCount is never reset, so the rounds aim for 5000 and then 10,000.
        for (int round = 1; round <= 2; round++)
        {
            // Sent until counted, since a loaded machine drops datagrams that its receiver has no room for.
            for (int i = 0; i < 50_000 && table.Server.IgnoredCount < round * 5000; i++)
            {
                // No packet of the transport's starts so.
                byte[] garbage = new byte[chance.Next(1, 100)];
                chance.NextBytes(garbage);
                garbage[0] = 0x1f;
                sender.Send(garbage, service);
                if (i % 50 == 0)
                {
                    Thread.Sleep(1);
                }
            }

            table.Server.Poll();
            written.Add(Lines(table.Log).Length);
        }

        table.Time.Skip(60);
        table.Server.Poll();

        string[] lines = Lines(table.Log);
        // The first round writes a line at once, the second falls in the same minute and adds
        // none, and the skipped minute lets its total out as the second line.
        Assert.Equal([1, 1, 2], [.. written, lines.Length]);
        // The upper bound is the count of everything ignored, of which this kind is a part.
        Assert.InRange(Reported(lines, @"""\[NM\] DataReceived: bad!"""), 10_000, table.Server.IgnoredCount);

        // What is left is written when the service stops, so that all that was counted is written.
        sender.Send([0x1f], service);
        table.Server.Dispose();
        Assert.Equal(table.Server.IgnoredCount, Reported(Lines(table.Log), ""));
    }

    /// <summary>
    /// Adds up the numbers written as "N × kind" over all lines. The kind goes into a regular
    /// expression as it is, so callers must escape special characters, as the one with brackets
    /// does.
    /// </summary>
    private static long Reported(string[] lines, string kind) =>
        lines.Sum(line => Regex.Matches(line, $@"(\d+) × {kind}").Sum(count => long.Parse(count.Groups[1].Value)));

    private static string[] Lines(StringWriter log) => log.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The first datagram of a real client's connect.</summary>
    private static byte[] ConnectRequest()
    {
        // A bare socket plays the server and never answers. The timeout makes a client that sends
        // nothing fail the test instead of hanging it.
        using var listener = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0)) { Client = { ReceiveTimeout = 10_000 } };
        var client = new NetManager(new EventBasedNetListener());
        client.Start();
        client.Connect((IPEndPoint)listener.Client.LocalEndPoint!, Protocol.Greeting);
        IPEndPoint? from = null;
        byte[] request = listener.Receive(ref from);
        client.Stop();
        return request;
    }

    /// <summary>Says hello under an id that the guest's own new secret proves, and answers the id.</summary>
    private static string Greet(RoomDirectory directory, Guest guest, string name)
    {
        string secret = Identity.NewSecret();
        string userId = Identity.IdOf(secret, name);
        // Null means that the hello was accepted, so a broken setup fails here and not later in
        // the test.
        Assert.Null(Handle(directory, guest, Op.Hello, userId, "", secret));
        return userId;
    }

    /// <summary>
    /// Encodes and decodes the packet first, so the directory sees the items as they would come off
    /// the wire. The time is always zero, so seats expire only when a test passes a later time
    /// itself.
    /// </summary>
    private static Fault? Handle(RoomDirectory directory, Guest from, Op op, params object[] items) =>
        directory.Handle(from, Packet.Decode(new Packet(op, items).Encode())!, TimeSpan.Zero);
}

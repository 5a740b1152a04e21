using System.Net;
using System.Net.Sockets;
using System.Numerics;
using LiteNetLib;

namespace Vantak.Rooms.Tests;

public sealed class AbuseTests
{
    [Fact]
    public void AMemberCannotActForTheMasterOrAnotherOwnerNorNameUnknownContent()
    {
        var directory = new RoomDirectory(new ServiceOptions(["Track"], ["Car"]));
        List<Packet> toHost = [];
        (Guest host, Guest guest) = (new Guest(toHost.Add), new Guest(_ => { }));
        Send(host, Op.Hello, "a", "");
        Send(guest, Op.Hello, "b", "");
        Send(host, Op.Create, "match", "lobby", 2, true, true, 8, new PropertyTable(), Array.Empty<object>());
        Send(host, Op.Instantiate, 1000, "Car", Vector3.Zero, Quaternion.Identity);
        Send(guest, Op.Join, "match", "");
        toHost.Clear();

        Send(guest, Op.Event, 2);
        Send(guest, Op.LoadScene, "Track");
        Send(guest, Op.Stream, 1000, 0, 0, new object[] { 1 });
        Send(guest, Op.Destroy, 1000);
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

        Assert.InRange(toHost.Count, 2, 64);

        void Send(
            Guest from,
            Op op,
            params object[] items) => directory.Handle(from, Packet.Decode(new Packet(op, items).Encode())!, TimeSpan.Zero);
    }

    [Fact]
    public void NoMangledPacketThrows()
    {
        var directory = new RoomDirectory(new ServiceOptions([], []));
        var guest = new Guest(packet => packet.Encode()) { UserId = "a" };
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
            byte[] mangled = chance.Next(4) == 0
                ? sound[..chance.Next(sound.Length)]
                : [.. sound.Select(value => chance.Next(25) == 0 ? (byte)chance.Next() : value)];
            if (Packet.Decode(mangled) is { } packet)
            {
                decoded++;
                directory.Handle(guest, packet, TimeSpan.Zero);
                directory.Depart(guest, keepSeat: true, TimeSpan.Zero);
            }
        }

        Assert.InRange(decoded, 1000, 19_000);
        Assert.Equal(0, directory.RoomCount);
    }

    [Theory]
    [InlineData(1, 5000)]
    [InlineData(2000, 0)]
    public void APeerThatSendsTooMuchOrTooOftenIsCutOffAndOthersPlayOn(int packets, int padding)
    {
        using var table = new Table();
        (Player host, Player guest) = table.Pair();
        using var stranger = new UdpClient();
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
        host.Client.RaiseEvent(1);
        table.Until(guest, "event 1");
    }
}

/*
 * Checks which streams a client drops, by playing the service with a bare LiteNetLib listener.
 * `Tell` sends hand-made packets over the one accepted connection, and `Pump` moves both ends on
 * until a condition holds. The handshake has an order: the connection, `Op.Hello`, then `Op.Join`,
 * which brings b and its car into the room.
 */
using System.Diagnostics;
using System.Net;
using System.Numerics;
using LiteNetLib;

namespace Vantak.Rooms.Tests;

/// <summary>The client against a service that sends exactly what the test says, in that order.</summary>
public sealed class StreamTests : IDisposable
{
    private readonly EventBasedNetListener events = new();
    private readonly NetManager service;
    private readonly Player player = new("a", new Table.SkippingTime());
    private NetPeer? line;

    public StreamTests()
    {
        service = new NetManager(events) { AutoRecycle = true };
        events.ConnectionRequestEvent += request => request.AcceptIfKey(Protocol.Greeting);
        events.PeerConnectedEvent += peer => line = peer;
        // Port 0 lets the system pick a free one, read back from `LocalPort`.
        service.Start(IPAddress.Loopback, IPAddress.IPv6None, 0);
    }

    [Fact]
    public void AStreamIsDroppedWhenItIsOlderThanOneDeliveredOrSentBeforeTheOwnersLastWrite()
    {
        player.Connect(service.LocalPort);
        // `Tell` needs `line`, which is set only while events are polled.
        Pump(() => line is not null);
        Tell(Op.Hello);
        Pump(() => player.Client.IsConnectedAndReady);
        object[] self = [1, 0, player.UserId, "a", false, false, 0, new PropertyTable()];
        object[] other = [2, 1, "b", "b", false, false, 0, new PropertyTable()];
        object[] car = [2000, "Car", Vector3.Zero, Quaternion.Identity];
        Tell(Op.Join, "match", 1, "token", 1, 2, "", new PropertyTable(), new object[] { self, other }, new object[] { car });
        Pump(() => player.Journal.Contains("object of b"));

        // (the owner's count of writes, the service's milliseconds, a value)
        (int Writes, int SentAt, int Value)[] streams = [(0, 100, 1), (0, 50, 2), (0, 200, 3)];
        // Value 2 was sent at 50, before the 100 already delivered, so it is dropped; 3 at 200 is
        // newer and passes.
        Array.ForEach(streams, stream => StreamOfB(stream.Writes, stream.SentAt, stream.Value));
        // This is b's first write, so streams that still count 0 writes are out of date from now
        // on: 4 is dropped though 300 is the latest time, and 5 with a count of 1 passes.
        Tell(Op.PlayerProperties, 2, new PropertyTable { ["FINISH"] = 1 });
        Pump(() => player.Journal.Contains("b {FINISH=1}"));
        StreamOfB(0, 300, 4);
        StreamOfB(1, 300, 5);
        Pump(() => player.Journal.Contains("stream 5"));

        Assert.Equal(["joined", "object of b", "stream 1", "stream 3", "b {FINISH=1}", "stream 5"], player.Journal);
    }

    public void Dispose()
    {
        player.Client.Dispose();
        service.Stop();
    }

    private void Tell(Op op, params object[] items) => line!.Send(new Packet(op, items));

    /// <summary>Each is given time to arrive, since streams are not ordered with anything else.</summary>
    private void StreamOfB(int writes, int sentAt, int value)
    {
        // 2000 is the id under which the join announced b's car.
        Tell(Op.Stream, 2000, writes, sentAt, new object[] { value });
        var settling = Stopwatch.StartNew();
        Pump(() => settling.ElapsedMilliseconds > 150);
    }

    private void Pump(Func<bool> condition)
    {
        // A condition that never comes true fails after 30 s, with the journal as the message.
        var patience = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(patience.Elapsed < TimeSpan.FromSeconds(30), string.Join(", ", player.Journal));
            service.PollEvents();
            player.Client.Dispatch();
            Thread.Sleep(1);
        }
    }
}

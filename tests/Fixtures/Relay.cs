using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Vantak.Tests;

/// <summary>
/// A bad line between one client and a UDP service on loopback: it delays, loses and can be cut. It has threads of its own, because other
/// tests can keep the pool busy for longer than a connection survives.
/// </summary>
internal sealed class Relay : IDisposable
{
    private readonly UdpClient front = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly UdpClient back = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly BlockingCollection<(long ReceivedAt, UdpClient Exit, byte[] Bytes, IPEndPoint Target)> underWay = [];
    private IPEndPoint? client;

    public Relay(int servicePort)
    {
        var service = new IPEndPoint(IPAddress.Loopback, servicePort);
        Start(() => Receive(front, back, sender =>
        {
            client = sender;
            return service;
        }));
        Start(() => Receive(back, front, _ => client));
        Start(Deliver);
    }

    public int Port => ((IPEndPoint)front.Client.LocalEndPoint!).Port;

    /// <summary>Each way.</summary>
    public TimeSpan Delay { get; set; }

    /// <summary>The share of datagrams lost; 1 cuts the line.</summary>
    public double Loss { get; set; }

    /// <summary>The longest that a datagram waited beyond <see cref="Delay"/>: how long a busy machine held the line up.</summary>
    public TimeSpan LongestHoldUp { get; private set; }

    public void Dispose()
    {
        underWay.CompleteAdding();
        front.Dispose();
        back.Dispose();
    }

    /// <summary>A loop ends by failing on what <see cref="Dispose"/> has closed.</summary>
    private static void Start(Action loop) => Task.Factory.StartNew(loop, TaskCreationOptions.LongRunning);

    private void Receive(UdpClient from, UdpClient to, Func<IPEndPoint, IPEndPoint?> route)
    {
        var chance = new Random(1);
        while (!underWay.IsAddingCompleted)
        {
            IPEndPoint? sender = null;
            byte[] bytes = from.Receive(ref sender);
            if (chance.NextDouble() >= Loss && route(sender) is { } target)
            {
                underWay.Add((Stopwatch.GetTimestamp(), to, bytes, target));
            }
        }
    }

    private void Deliver()
    {
        foreach ((long receivedAt, UdpClient exit, byte[] bytes, IPEndPoint target) in underWay.GetConsumingEnumerable())
        {
            Thread.Sleep(Math.Max(0, (int)(Delay - Stopwatch.GetElapsedTime(receivedAt)).TotalMilliseconds));
            exit.Send(bytes, target);
            LongestHoldUp = TimeSpan.FromTicks(Math.Max(LongestHoldUp.Ticks, (Stopwatch.GetElapsedTime(receivedAt) - Delay).Ticks));
        }
    }
}

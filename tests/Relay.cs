/*
 * Carries datagrams between a client and a service through two loopback sockets, one facing each
 * side. Two pumps run at once, one for each direction, and hand each datagram they keep to a Pass
 * of its own, so that a long Delay does not hold up the next read. The first pump notes the
 * client's address, which the second needs as its target, so nothing travels back before the
 * client has sent.
 */
using System.Net;
using System.Net.Sockets;

namespace Vantak.Tests;

/// <summary>A bad line between one client and a UDP service on loopback: it delays, loses and can be cut.</summary>
internal sealed class Relay : IDisposable
{
    private readonly UdpClient front = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly UdpClient back = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly CancellationTokenSource stop = new();
    private IPEndPoint? client;

    public Relay(int servicePort)
    {
        var service = new IPEndPoint(IPAddress.Loopback, servicePort);
        _ = Pump(front, back, sender =>
        {
            client = sender;
            return service;
        });
        _ = Pump(back, front, _ => client);
    }

    public int Port => ((IPEndPoint)front.Client.LocalEndPoint!).Port;

    /// <summary>Each way.</summary>
    public TimeSpan Delay { get; set; }

    /// <summary>The share of datagrams lost; 1 cuts the line.</summary>
    public double Loss { get; set; }

    public void Dispose()
    {
        stop.Cancel();
        front.Dispose();
        back.Dispose();
    }

    private async Task Pump(UdpClient from, UdpClient to, Func<IPEndPoint, IPEndPoint?> route)
    {
        // A fixed seed repeats the same draws in each run. They stay below 1, so a Loss of 1 drops
        // everything and 0 nothing.
        var chance = new Random(1);
        while (!stop.IsCancellationRequested)
        {
            UdpReceiveResult datagram = await from.ReceiveAsync(stop.Token).ConfigureAwait(false);
            if (chance.NextDouble() >= Loss && route(datagram.RemoteEndPoint) is { } target)
            {
                _ = Pass(to, datagram.Buffer, target);
            }
        }
    }

    private async Task Pass(UdpClient to, byte[] bytes, IPEndPoint target)
    {
        await Task.Delay(Delay, stop.Token).ConfigureAwait(false);
        await to.SendAsync(bytes, target, stop.Token).ConfigureAwait(false);
    }
}

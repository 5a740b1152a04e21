using System.Net;

namespace Vantak.Rooms;

/// <summary>One connection to the service, as the rooms see it.</summary>
/// <param name="address">Where it comes from: an address's share of the rooms and of the log is bounded.</param>
internal sealed class Guest(IPAddress address, Action<Packet> send)
{
    public IPAddress Address => address;

    /// <summary>Null until the guest has said hello.</summary>
    public string? UserId { get; set; }

    public string NickName { get; set; } = "";

    public Seat? Seat { get; set; }

    public void Send(Op op, params object[] items) => send(new Packet(op, items));
}

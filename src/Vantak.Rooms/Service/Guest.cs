namespace Vantak.Rooms;

/// <summary>One connection to the service.</summary>
internal sealed class Guest(Action<Packet> send)
{
    /// <summary>Null until the guest has said hello.</summary>
    public string? UserId { get; set; }

    public string NickName { get; set; } = "";

    public Seat? Seat { get; set; }

    public void Send(Op op, params object[] items) => send(new Packet(op, items));
}

using LiteNetLib;

namespace Vantak.Rooms;

/// <summary>What the service and its clients agree on besides packets.</summary>
public static class Protocol
{
    public const int DefaultPort = 5190;

    /// <summary>Refuses other programs and other versions; it is no secret.</summary>
    internal const string Greeting = "vantak-rooms/2";

    /// <summary>Silence for so long is a dropped connection.</summary>
    internal const int TimeoutMilliseconds = 3000;

    /// <summary>An object's id is its owner's actor number times this, plus a serial number.</summary>
    internal const int IdsPerActor = 1000;

    /// <summary>Streams and clock readings are worthless when late. All else arrives, in order.</summary>
    internal static void Send(this NetPeer peer, Packet packet) =>
        peer.Send(packet.Encode(), packet.Op is Op.Stream or Op.Time ? DeliveryMethod.Unreliable : DeliveryMethod.ReliableOrdered);
}

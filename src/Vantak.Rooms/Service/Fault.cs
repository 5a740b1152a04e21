namespace Vantak.Rooms;

/// <summary>Why the service hangs up on a connection. None of them is what a real client does.</summary>
internal enum Fault
{
    /// <summary>A datagram that is no message, one longer than a request may be, or more of them than a player sends.</summary>
    Garbage,

    /// <summary>No hello within the time that a handshake may take.</summary>
    NeverGreeted,

    /// <summary>A hello whose secret does not prove its id.</summary>
    UnprovedId,

    /// <summary>A hello without an id, a nick name and a secret, or with an id that is empty or too long.</summary>
    MalformedHello,

    /// <summary>A hello on a connection that has said hello already.</summary>
    SecondHello,

    /// <summary>So many messages waited for the connection that it cannot be reading them.</summary>
    NotReading,
}

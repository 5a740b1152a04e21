/*
 * Tells why a connection ended; only OwnRequest sends disconnect messages.
 */
namespace Vantak.Rooms;

public enum DisconnectCause
{
    OwnRequest,
    ConnectFailed,
    ConnectionLost,
}

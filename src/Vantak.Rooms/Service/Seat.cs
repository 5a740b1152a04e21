using System.Net;
using System.Security.Cryptography;
using System.Text;

namespace Vantak.Rooms;

/// <summary>A player's place in a room, which outlasts a dropped connection for a while.</summary>
internal sealed class Seat(HostedRoom room, int actor, int number, string userId, string nickName)
{
    public HostedRoom Room => room;

    public int Actor => actor;

    public int Number => number;

    public string UserId => userId;

    /// <summary>Given only to the seat's holder. User ids are public, so this is what proves a rejoin.</summary>
    public string Token { get; } = RandomNumberGenerator.GetHexString(32);

    /// <summary>Null while the player is inactive.</summary>
    public Guest? Guest { get; set; }

    /// <summary>Where the player last connected from.</summary>
    public IPAddress Address { get; set; } = IPAddress.None;

    public bool HasRejoined { get; set; }

    public TimeSpan KeptUntil { get; set; }

    public PropertyTable Properties { get; } = [];

    /// <summary>How often the properties were written; a stream sent before the last write is stale.</summary>
    public int Writes { get; set; }

    public bool IsProvedBy(string token) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(token), Encoding.UTF8.GetBytes(Token));

    public object[] Describe() => [actor, number, userId, nickName, Guest is null, HasRejoined, Writes, Properties];
}

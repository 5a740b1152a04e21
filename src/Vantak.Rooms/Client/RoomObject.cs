using System.Numerics;

namespace Vantak.Rooms;

/// <summary>An object that exists on every client of a room and whose owner streams its state to the others.</summary>
public sealed class RoomObject(int id, RoomPlayer owner, string template, Vector3 position, Quaternion rotation)
{
    public int Id => id;

    public RoomPlayer Owner => owner;

    public bool IsMine => owner.IsLocal;

    public string Template => template;

    /// <summary>Where it was made.</summary>
    public Vector3 Position => position;

    public Quaternion Rotation => rotation;

    internal int? LastStreamAt { get; set; }
}

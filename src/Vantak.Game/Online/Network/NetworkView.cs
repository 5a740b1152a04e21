using Vantak.Rooms;

namespace Vantak;

/// <summary>Marks a scene object that exists on every client of a room.</summary>
public sealed class NetworkView : Component
{
    /// <summary>Peers can have only the templates under this path instantiated.</summary>
    public const string TemplateFolder = "Networked/";

    public required IStreamObserver Observed { get; init; }

    /// <summary>Set after the object's components are created and before they start.</summary>
    public RoomObject Source { get; internal set; } = null!;

    public RoomPlayer Owner => Source.Owner;

    public bool IsMine => Source.IsMine;
}

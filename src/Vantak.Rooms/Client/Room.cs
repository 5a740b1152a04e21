namespace Vantak.Rooms;

/// <summary>The room that the client is in, as far as its reports have been dispatched.</summary>
public sealed record Room(string Name, PropertyTable Properties, int MaxPlayers) : RoomInfo(Name, Properties, MaxPlayers)
{
    /// <summary>In actor order, the local player and inactive ones included.</summary>
    public IReadOnlyList<RoomPlayer> Players => Members;

    public IEnumerable<RoomPlayer> Others => Members.Where(player => !player.IsLocal);

    public RoomPlayer LocalPlayer => Members.First(player => player.IsLocal);

    public override int PlayerCount => Members.Count;

    public int MasterActor { get; internal set; }

    public bool IsMasterClient => LocalPlayer.ActorNumber == MasterActor;

    public IReadOnlyCollection<RoomObject> Objects => ObjectsById.Values;

    internal List<RoomPlayer> Members { get; } = [];

    internal Dictionary<int, RoomObject> ObjectsById { get; } = [];

    public RoomPlayer? PlayerOf(int actor) => Members.Find(player => player.ActorNumber == actor);
}

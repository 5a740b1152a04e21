/*
 * Turns each callback of a `RoomClient` into a short line of text, so that tests can wait for a
 * line and compare whole journals in order. The constructor registers the player as its client's
 * listener, and the callbacks add to `Journal` as the client is dispatched. The texts are what
 * tests match on, so changing one here breaks the tests that expect it.
 */
namespace Vantak.Rooms.Tests;

/// <summary>A client that writes its reports into a journal, where players are named by their nick names.</summary>
internal sealed class Player : IRoomListener
{
    /// <param name="claimedId">An id to say hello under instead of the one that the player's secret proves.</param>
    public Player(string name, TimeProvider time, string? claimedId = null)
    {
        Name = name;
        // `Secret` is already set, since initializers run before the constructor's body.
        UserId = claimedId ?? Identity.IdOf(Secret, name);
        Client = new RoomClient(time) { Listeners = { this } };
    }

    public string Name { get; }

    public string Secret { get; } = Identity.NewSecret();

    public string UserId { get; }

    public RoomClient Client { get; }

    /// <summary>
    /// Null while the client is in no room, in spite of the `!`.
    /// </summary>
    public Room Room => Client.CurrentRoom!;

    public List<string> Journal { get; } = [];

    /// <summary>
    /// Can be called again after a drop; the id and secret stay the same, which a rejoin depends
    /// on.
    /// </summary>
    public void Connect(int port) => Client.Connect("127.0.0.1", port, UserId, Secret, Name);

    public void OnDisconnected(DisconnectCause cause) => Journal.Add($"disconnected {cause}");

    public void OnRoomListUpdate(IReadOnlyList<RoomInfo> rooms) =>
        Journal.Add($"list [{string.Join(' ', rooms.Select(room => $"{room.Name}{room.Properties}"))}]");

    public void OnJoinedRoom() => Journal.Add("joined");

    public void OnJoinRoomFailed(RoomError code, string message) => Journal.Add($"refused {code}");

    public void OnLeftRoom() => Journal.Add("left");

    public void OnPlayerEnteredRoom(RoomPlayer player) => Journal.Add($"entered {player.NickName}");

    /// <summary>
    /// A player whose seat is kept is still among the room's players, and that tells "dropped" from
    /// "gone".
    /// </summary>
    public void OnPlayerLeftRoom(RoomPlayer player) =>
        Journal.Add($"{player.NickName} {(Room.Players.Contains(player) ? "dropped" : "gone")}");

    public void OnRoomPropertiesUpdate(PropertyTable changes) => Journal.Add($"room {changes}");

    public void OnPlayerPropertiesUpdate(RoomPlayer player, PropertyTable changes) => Journal.Add($"{player.NickName} {changes}");

    public void OnEvent(int code) => Journal.Add($"event {code}");

    public void OnSceneRequested(string scene)
    {
        Journal.Add($"scene {scene}");
        // Stands for a scene being loaded: the client stays held until a test sets this to false.
        Client.IsHeld = true;
    }

    public void OnObjectCreated(RoomObject created) => Journal.Add($"object of {created.Owner.NickName}");

    public void OnObjectDestroyed(RoomObject destroyed) => Journal.Add($"no object of {destroyed.Owner.NickName}");

    public void OnStream(
        RoomObject source, IReadOnlyList<object> values, double sentAt) => Journal.Add($"stream {string.Join(' ', values)}");
}

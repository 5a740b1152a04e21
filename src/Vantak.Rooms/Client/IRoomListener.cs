namespace Vantak.Rooms;

/// <summary>The reports of a <see cref="RoomClient"/>. They come only from inside <see cref="RoomClient.Dispatch"/>.</summary>
public interface IRoomListener
{
    void OnConnected() { }

    /// <summary>Rooms can now be listed, created and joined.</summary>
    void OnConnectedToMaster() { }

    void OnDisconnected(DisconnectCause cause) { }

    void OnRoomListUpdate(IReadOnlyList<RoomInfo> rooms) { }

    void OnCreatedRoom() { }

    void OnCreateRoomFailed(RoomError code, string message) { }

    /// <summary>All properties are readable. The room's scene, unless this is a rejoin, and then its objects are reported next.</summary>
    void OnJoinedRoom() { }

    void OnJoinRoomFailed(RoomError code, string message) { }

    /// <summary>After a leave, and after the disconnect when a connection is lost inside a room.</summary>
    void OnLeftRoom() { }

    void OnPlayerEnteredRoom(RoomPlayer player) { }

    /// <summary>A drop is reported twice: at once with the player inactive, and when the seat is given up.</summary>
    void OnPlayerLeftRoom(RoomPlayer player) { }

    void OnRoomPropertiesUpdate(PropertyTable changes) { }

    void OnPlayerPropertiesUpdate(RoomPlayer player, PropertyTable changes) { }

    /// <summary>Raised by the master client; the service drops anyone else's.</summary>
    void OnEvent(int code) { }

    /// <summary>The master client has loaded this scene.</summary>
    void OnSceneRequested(string scene) { }

    /// <summary>Another player made it, or it was there when the client joined.</summary>
    void OnObjectCreated(RoomObject created) { }

    void OnObjectDestroyed(RoomObject destroyed) { }

    /// <summary>Never an older message than one already delivered, nor one sent before the owner's latest known property write.</summary>
    void OnStream(RoomObject source, IReadOnlyList<object> values, double sentAt) { }
}

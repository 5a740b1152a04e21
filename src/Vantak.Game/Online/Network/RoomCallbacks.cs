using Vantak.Rooms;

namespace Vantak;

/// <summary>
/// A component that hears the room client's reports while it runs. A subclass names <see cref="IRoomListener"/> again, which is what
/// binds its own handlers.
/// </summary>
public abstract class RoomCallbacks : Component, IRoomListener
{
    protected static RoomClient Client => RoomLink.Instance.Client;

    protected override void OnEnable() => Client.Listeners.Add(this);

    protected override void OnDisable() => Client.Listeners.Remove(this);
}

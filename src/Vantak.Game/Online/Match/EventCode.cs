namespace Vantak;

/// <summary>The events with which the master client moves a match on.</summary>
public enum EventCode
{
    UPDATE_ROOM_FULL,
    UPDATE_ROOM_LOADED,
    UPDATE_ROOM_READY,

    /// <summary>Never raised: every client sees the finish for itself.</summary>
    UPDATE_ROOM_FINISHED,
}

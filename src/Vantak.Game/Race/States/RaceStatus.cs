namespace Vantak;

/// <summary>The states of a race. The numbers travel in the state events of the message bus.</summary>
public enum RaceStatus
{
    Invalid = -1,

    /// <summary>The preview of the grid.</summary>
    Idle,

    /// <summary>The start countdown.</summary>
    Ready,

    /// <summary>The race, or its replay, runs.</summary>
    Racing,

    Paused,

    /// <summary>The countdown out of a pause.</summary>
    Resume,

    /// <summary>The race is over.</summary>
    Stoped,

    /// <summary>The replay starts.</summary>
    WaitPB,

    /// <summary>The watched ghost has finished.</summary>
    StopPB,

    /// <summary>The player has left the replay, which runs on behind the result.</summary>
    StopAfterGamePB,

    /// <summary>A paused replay.</summary>
    ARPaused,

    /// <summary>Online: waiting in the room.</summary>
    ROOM,

    /// <summary>Online: this player has finished.</summary>
    OLFINISH,

    _MAX,
}

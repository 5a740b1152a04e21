namespace Vantak.Rooms;

/// <summary>What a packet is about. The items that follow are listed as request → report.</summary>
internal enum Op : byte
{
    /// <summary>user id, nick name, the secret that proves the id → nothing; the service hangs up on an id that it does not prove.</summary>
    Hello,

    /// <summary>the client's milliseconds → those, the service's milliseconds.</summary>
    Time,

    /// <summary>lobby, filter → for each room [name, lobby properties, players, most players].</summary>
    List,

    /// <summary>name, lobby, most players, open, visible, player seconds, properties, lobby keys → nothing, or code and message.</summary>
    Create,

    /// <summary>
    /// name, rejoin token or "" → name, own actor, token, master, most players, scene, properties, players, objects; or code and message.
    /// </summary>
    Join,

    /// <summary>nothing → nothing.</summary>
    Leave,

    /// <summary>→ the player.</summary>
    PlayerEntered,

    /// <summary>→ actor, whether the seat is kept, master.</summary>
    PlayerLeft,

    /// <summary>changes → changes.</summary>
    RoomProperties,

    /// <summary>changes → actor, changes.</summary>
    PlayerProperties,

    /// <summary>code → code.</summary>
    Event,

    /// <summary>name → name.</summary>
    LoadScene,

    /// <summary>id, template, position, rotation → the object.</summary>
    Instantiate,

    /// <summary>id → id.</summary>
    Destroy,

    /// <summary>id, the owner's count of property writes, the service's milliseconds at sending, values → the same.</summary>
    Stream,
}

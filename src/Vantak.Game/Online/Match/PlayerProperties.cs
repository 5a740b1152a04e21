namespace Vantak;

/// <summary>What a player publishes in a room. A member's name is its key on the wire; speed, acceleration and time are floats.</summary>
public enum PlayerProperties
{
    WAIT,
    LOADED,
    RAEDY,
    CARID,
    PAINTID,
    STICKERID,
    WHEELID,
    HEADID,
    SKILLID,
    SPEED,
    ACCELE,

    /// <summary>Never published: it names the distance in a <see cref="PlayerCell"/>, which the car's stream brings.</summary>
    PASS,
    FINISH,
    TIME,
    N2O,
    CRASH,
}

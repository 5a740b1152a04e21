namespace Vantak;

/// <summary>A player's best run on one career level, as a game server holds it.</summary>
public sealed class EntityRecord
{
    /// <summary>The server's id of the record.</summary>
    public int? id;

    public int? uid;
    public string? name;
    public int? icon;
    public int? skill;

    /// <summary>The level's global id.</summary>
    public int? levelId;

    /// <summary>The car's global id.</summary>
    public int? cid;

    /// <summary>The time in hundredths of a second.</summary>
    public int? t;

    public int? n2o;
    public int? crash;
}

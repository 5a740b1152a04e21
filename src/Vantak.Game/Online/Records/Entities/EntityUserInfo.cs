namespace Vantak;

/// <summary>One row of a query for users.</summary>
public sealed class EntityUserInfo
{
    public int? id;
    public string? name;
    public int? icon;
    public string? imei;
    public string? imsi;
    public string? phonenum;

    /// <summary>As the server sends it, and never stored or shown.</summary>
    public string? psw;

    public int? skill;
    public int? star;
    public int? exam;
    public int? car;
    public int? coin;
    public int? n2o;
    public int? paint;
    public int? wealth;
}

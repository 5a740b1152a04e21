namespace Vantak;

/// <summary>One prize row of an event.</summary>
public sealed class EntityAwardRankResult
{
    public string? userName;

    /// <summary>The placing.</summary>
    public int? matchNo;

    public int? matchTime;

    /// <summary>0 is no prize.</summary>
    public int? awardType;

    /// <summary>The prize as it is shown.</summary>
    public string? award;

    public int? awardGid;
    public int? awardNum;
    public bool? isUser;
}

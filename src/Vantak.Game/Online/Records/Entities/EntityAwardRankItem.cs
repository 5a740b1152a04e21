namespace Vantak;

/// <summary>One row of an event's ranking.</summary>
public sealed class EntityAwardRankItem
{
    public int? userId;
    public string? userName;
    public int? userIcon;
    public int? skillPoint;

    /// <summary>The car's global id.</summary>
    public int? carId;

    public int? matchTime;
    public int? n2oCount;
    public int? crashCount;
    public string? replayFile;
    public int? replaySize;
}

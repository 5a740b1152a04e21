namespace Vantak;

/// <summary>An opponent that a game server supplies for an event. Car and paint are global ids.</summary>
public sealed class EntityAwardRankAIInfo
{
    public string? aiName;
    public int? aiIcon;
    public int? carId;

    /// <summary>The car's upgrade level.</summary>
    public int? carLevel;

    public int? carPaint;
    public int? n2oCount;
    public int? crashCount;
    public int? skillPoint;
}

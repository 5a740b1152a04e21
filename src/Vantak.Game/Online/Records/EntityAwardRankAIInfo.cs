namespace Vantak;

public class EntityAwardRankAIInfo
{
    public string? aiName { get; set; }
}

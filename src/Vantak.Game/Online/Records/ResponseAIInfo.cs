namespace Vantak;

public class ResponseAIInfo
{
    public List<EntityAwardRankAIInfo>? aiList { get; set; }

    public AIInfoMatch? GetAIInfoMatchById(int index) => null;
}

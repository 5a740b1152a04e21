namespace Vantak;

public class ResponseAIInfo
{
    public List<EntityAIInfo> aiList = [];

    public AIInfoMatch? GetAIInfoMatchById(int index) => null;
}

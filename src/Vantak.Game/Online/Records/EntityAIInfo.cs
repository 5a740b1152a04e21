namespace Vantak;

public class EntityAIInfo
{
    public string aiName = "";
}

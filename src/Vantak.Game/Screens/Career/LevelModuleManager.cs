namespace Vantak;

public class LevelModuleManager
{
    public void EnterQuickSelectLevel()
    {
    }
}

/*
 * Offers two methods with empty bodies, so calling them changes nothing.
 */
namespace Vantak;

public class LevelModuleManager
{
    public void EnterLevelLayer()
    {
    }

    public void EnterQuickSelectLevel()
    {
    }
}

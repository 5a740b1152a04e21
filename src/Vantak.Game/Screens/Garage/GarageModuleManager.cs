namespace Vantak;

public class GarageModuleManager
{
    public void EnterModule(GarageModules module)
    {
    }
}

namespace Vantak;

public class GarageModuleManager
{
    public GaragePages CurrentPage { get; set; }

    public GarageModules CurrentModules { get; set; } = GarageModules.NONE;

    public void Done()
    {
    }

    public void EnterQuickSelectCar()
    {
    }

    public void EnterModule(GarageModules module)
    {
    }
}

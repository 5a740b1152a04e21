namespace Vantak;

public abstract class RaceOnlineManager : RaceManager
{
    public void PayForTheMatch()
    {
    }
}

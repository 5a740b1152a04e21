namespace Vantak;

/// <summary>The manager of a race between the players of a room.</summary>
public class RaceOnlineManager : RaceManager
{
    public void SetRaceResource(RaceResource res, SoundController sound)
    {
        this.res = res;
        this.sound = sound;
    }

    public void PayForTheMatch()
    {
    }
}

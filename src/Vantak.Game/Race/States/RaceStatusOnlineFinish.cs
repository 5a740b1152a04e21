namespace Vantak;

/// <summary>Online: this player has finished and waits for the room. The cars are not told.</summary>
public sealed class RaceStatusOnlineFinish(RaceManager mgr, RaceStatus next) : RaceStatusItem(mgr, RaceStatus.OLFINISH, next)
{
    public override void Enter(RaceStatus from) => AnnounceEntered(from);
}

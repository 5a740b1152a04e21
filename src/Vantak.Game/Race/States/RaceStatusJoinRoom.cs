namespace Vantak;

/// <summary>Online: waiting for the other player. It reports itself as <see cref="RaceStatus.Idle"/> and does not tell the cars.</summary>
public sealed class RaceStatusJoinRoom(RaceManager mgr, RaceStatus next) : RaceStatusItem(mgr, RaceStatus.Idle, next)
{
    public override void Enter(RaceStatus from) => AnnounceEntered(from);
}

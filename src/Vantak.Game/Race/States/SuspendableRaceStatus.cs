namespace Vantak;

/// <summary>A state that remembers being suspended. The player cannot pause a suspended race.</summary>
public abstract class SuspendableRaceStatus(RaceManager mgr, RaceStatus current, RaceStatus next) : RaceStatusItem(mgr, current, next)
{
    private bool suspended;

    public override bool IsSuspended => suspended;

    public override void Suspend() => suspended = true;

    public override void Continue() => suspended = false;
}

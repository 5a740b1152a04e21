namespace Vantak;

/// <summary>Runs a reward toast each time it is shown: emits the pieces, lingers on the total, and ends the toast.</summary>
public class RewardTimeline : Component
{
    public CollectingEffectController emitter = null!;
    public int pieces = 10;

    /// <summary>How long the old amount stands before the first piece.</summary>
    public float leadSeconds = 0.25f;

    /// <summary>How long the total stands after the last piece.</summary>
    public float holdSeconds = 0.6f;

    protected override void OnEnable() => StartRoutine(Play());

    private IEnumerator<Wait> Play()
    {
        yield return Wait.Seconds(leadSeconds);
        emitter.CollectItem(pieces);
        while (emitter.IsCollecting)
        {
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(holdSeconds);

        // Hidden first, so that the end of one show may start the next.
        IRewardToast? toast = GetInParents<IRewardToast>();
        toast?.HidePanel();
        toast?.DoEnd();
    }
}

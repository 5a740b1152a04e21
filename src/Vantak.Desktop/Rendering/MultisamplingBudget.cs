namespace Vantak.Desktop;

/// <summary>Decides whether multisampling is affordable. It is, until frames have been slow for a while.</summary>
public sealed class MultisamplingBudget
{
    /// <summary>A frame is slow below this part of the target rate.</summary>
    private const float LeastPartOfTarget = 0.75f;

    /// <summary>By how many the slow frames must outnumber the fast ones. A few hitches are not the picture's fault.</summary>
    private const int SlowFramesAllowed = 20;

    private int slowFrames;

    public bool IsAffordable => slowFrames <= SlowFramesAllowed;

    public void Reset() => slowFrames = 0;

    public void NoteFrame(float seconds, int targetRate)
    {
        if (IsAffordable)
        {
            bool slow = seconds * LeastPartOfTarget * (targetRate > 0 ? targetRate : FramePacer.DefaultRate) > 1;
            slowFrames = Math.Max(slowFrames + (slow ? 1 : -1), 0);
        }
    }
}

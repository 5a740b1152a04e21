namespace Vantak;

/// <summary>How one part of a motion runs. Times are in seconds of real time.</summary>
public class UiEasingParameter(UiEasing.EaseType easeType = UiEasing.EaseType.Linear, float time = 1f, float delay = 0f)
{
    public UiEasing.EaseType easeType = easeType;
    public float time = time;
    public float delay = delay;
}

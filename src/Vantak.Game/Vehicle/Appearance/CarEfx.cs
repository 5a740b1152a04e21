namespace Vantak;

/// <summary>
/// Shows and hides a one-shot effect, which is its object's parent. The effect calls <see cref="DoComplete"/> when it ends.
/// </summary>
public class CarEfx : Component
{
    public bool mIsPlaying;

    /// <summary>Starts the effect from its beginning, also when it is playing.</summary>
    public void DoStart()
    {
        if (mIsPlaying)
        {
            DoComplete();
        }

        mIsPlaying = true;
        Transform.Parent!.SceneObject.SetActive(true);
    }

    public void DoComplete()
    {
        Transform.Parent!.SceneObject.SetActive(false);
        mIsPlaying = false;
    }

    protected override void OnCreate() => DoComplete();
}

namespace Vantak;

/// <summary>Reports a press outside every blocker's area, for instance to close a pop-out panel.</summary>
public class UIBlocker : Component
{
    /// <summary>Blockers that hear of such a press first. The lists must not form a cycle.</summary>
    public List<UIBlocker> mBlockers = [];

    private Action? mCallback;

    public void RegisterEvent(Action callback) => mCallback = callback;

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.MouseLeft)
            && UiPointer.HitTestAll(Input.Pointer).TrueForAll(hit => hit.GetInParents<UIBlocker>() is null))
        {
            ReportPressOutside();
        }
    }

    private void ReportPressOutside()
    {
        foreach (UIBlocker other in mBlockers.Where(other => other.SceneObject.ActiveSelf))
        {
            other.ReportPressOutside();
        }

        mCallback?.Invoke();
    }
}

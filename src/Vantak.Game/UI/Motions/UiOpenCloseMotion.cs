using MotionType = Vantak.UiMotionProperties.MotionType;

namespace Vantak;

/// <summary>Brings a widget from a hidden pose into its place, and takes it away again.</summary>
public class UiOpenCloseMotion : UiBaseMotion
{
    /// <summary>Opens whenever its screen is entered; otherwise it stays hidden until asked.</summary>
    public bool OpenAtStart = true;
    public UiMotionProperties openProp = new(MotionType.Open);
    public UiMotionProperties closeProp = new(MotionType.Close);

    // Each event carries the motion's name.
    public event Action<string>? onOpenStart;

    public event Action<string>? onOpenEnd;

    public event Action<string>? onCloseStart;

    public event Action<string>? onCloseEnd;

    public static string KeyOf(UIViewComponent view, string objectName) => $"{view}_{objectName}_Open";

    /// <summary>Opens a closed motion; with <paramref name="force"/>, replays it from the hidden pose whatever its state.</summary>
    public void Open(bool force)
    {
        if (force || motionState == MotionState.Closed)
        {
            TakeHiddenPose();
            LaunchMotionSequence(openProp, force, reverse: true, OpenAtStart);
        }
    }

    /// <summary>Closes an open or opening motion; with <paramref name="force"/>, from the pose that it has reached.</summary>
    public void Close(bool force)
    {
        if (motionState is MotionState.Open or MotionState.Opening)
        {
            StopMotion();
            LaunchMotionSequence(closeProp, force, reverse: false, OpenAtStart);
        }
    }

    public void OpenClose(bool open)
    {
        if (open)
        {
            Open(force: false);
        }
        else
        {
            Close(force: false);
        }
    }

    public void OpenSound(AudioClip? clip) => openProp.sound = clip;

    public void SetStateToOpen() => motionState = MotionState.Open;

    public void SetStateToClose() => motionState = MotionState.Closed;

    // With a name, an operation goes to every such motion of the object, and only the one of that name acts.
    public void Open(string name) => SceneObject.GetAll<UiOpenCloseMotion>().ForEach(motion => motion.OpenByName(name));

    public void Close(string name) => SceneObject.GetAll<UiOpenCloseMotion>().ForEach(motion => motion.CloseByName(name));

    public void SetStateToOpen(string name) => SceneObject.GetAll<UiOpenCloseMotion>().ForEach(motion => motion.SetStatToOpenByName(name));

    public void SetStateToClose(string name) =>
        SceneObject.GetAll<UiOpenCloseMotion>().ForEach(motion => motion.SetStateToCloseByName(name));

    public void OpenByName(string name) => IfNamed(name, () => Open(force: false));

    public void CloseByName(string name) => IfNamed(name, () => Close(force: false));

    public void SetStatToOpenByName(string name) => IfNamed(name, SetStateToOpen);

    public void SetStateToCloseByName(string name) => IfNamed(name, SetStateToClose);

    protected override string KeyIn(UIViewComponent view) => KeyOf(view, Name);

    protected override void OnStart()
    {
        base.OnStart();

        // The screen's first entry may have opened it already.
        if (currentProp is not null)
        {
            return;
        }

        Vanish();
        if (OpenAtStart)
        {
            Open(force: false);
        }
    }

    protected override void On_StartMotion()
    {
        if (currentProp != openProp)
        {
            BeginRun(MotionState.Closing, onCloseStart, closeProp);
        }
        else if (motionState != MotionState.Opening)
        {
            BeginRun(MotionState.Opening, onOpenStart, openProp);
            showUIElement();
            if (openProp.isAlpha)
            {
                // Showing must not flash a widget that is about to fade in.
                Get<OpacityGroup>()?.Alpha = openProp.transform.alpha;
            }
        }
    }

    protected override void On_EndMotion()
    {
        if (currentProp != openProp)
        {
            onCloseEnd?.Invoke(motionName);
            Vanish();
            return;
        }

        onOpenEnd?.Invoke(motionName);
        motionState = MotionState.Open;
        if (openProp.autoClose)
        {
            StartRoutine(CloseLater());
        }
    }

    private IEnumerator<Wait> CloseLater()
    {
        yield return Wait.Seconds(openProp.autoCloseDelayTime);
        LaunchMotionSequence(closeProp, useCurrentState: true, reverse: false, OpenAtStart);
    }

    private void Vanish()
    {
        motionState = MotionState.Closed;
        TakeHiddenPose();
        HideUIElement();
    }

    private void TakeHiddenPose() => GetTransformFromProperties(openProp, useCurrent: false).Apply(Widget);
}

using MotionType = Vantak.UiMotionProperties.MotionType;

namespace Vantak;

/// <summary>Plays from a widget's own pose to a target, and rewinds. A press effect binds <see cref="onPlayEnd"/> to the rewind.</summary>
public class UiSimpleMotion : UiBaseMotion
{
    public UiMotionProperties simpleProp = new(MotionType.OneShot);
    public bool playSoundRewind;

    // Each event carries the motion's name.
    public event Action<string>? onPlayStart;

    public event Action<string>? onPlayEnd;

    public event Action<string>? onRewindStart;

    public event Action<string>? onRewindEnd;

    private bool IsForward => simpleProp.motionType == MotionType.OneShot;

    /// <summary>Starts only from rest in the widget's own pose.</summary>
    public void PlayMotion() => RunFrom(MotionState.Closed, MotionType.OneShot);

    /// <summary>Starts only from rest on the target.</summary>
    public void RewindMotion() => RunFrom(MotionState.Open, MotionType.OneShotRewind);

    public void Reset() => motionState = MotionState.Closed;

    // With a name, an operation goes to every such motion of the object, and only the one of that name acts.
    public void PlayMotion(string name) => SceneObject.GetAll<UiSimpleMotion>().ForEach(motion => motion.PlayMotionByName(name));

    public void RewindMotion(string name) => SceneObject.GetAll<UiSimpleMotion>().ForEach(motion => motion.RewindMotionByName(name));

    public void Reset(string name) => SceneObject.GetAll<UiSimpleMotion>().ForEach(motion => motion.ResetByName(name));

    public void PlayMotionByName(string name) => IfNamed(name, PlayMotion);

    public void RewindMotionByName(string name) => IfNamed(name, RewindMotion);

    public void ResetByName(string name) => IfNamed(name, Reset);

    protected override string KeyIn(UIViewComponent view) => $"{view}_{Name}";

    protected override void On_StartMotion()
    {
        if (IsForward)
        {
            BeginRun(MotionState.Opening, onPlayStart, simpleProp);
        }
        else
        {
            BeginRun(MotionState.Closing, onRewindStart, playSoundRewind ? simpleProp : null);
        }
    }

    protected override void On_EndMotion()
    {
        motionState = IsForward ? MotionState.Open : MotionState.Closed;
        (IsForward ? onPlayEnd : onRewindEnd)?.Invoke(motionName);
    }

    // A press that is cut short by its screen closing must not finish, and act, when the screen next opens.
    protected override void OnDisable()
    {
        if (motionState is MotionState.Opening or MotionState.Closing)
        {
            StopMotion();
            Reset();
            startTransform.Apply(Widget);
        }
    }

    private void RunFrom(MotionState rest, MotionType run)
    {
        if (motionState == rest)
        {
            simpleProp.motionType = run;
            LaunchMotionSequence(simpleProp, useCurrentState: true, reverse: !IsForward, open2start: false);
        }
    }
}

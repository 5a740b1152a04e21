namespace Vantak;

/// <summary>One running part of a motion. It lives on the animated object, runs on real time and removes itself when done.</summary>
public class UiEasing : Component
{
    private Ease ease;
    private Vector4 startValue;
    private Vector4 endValue;
    private float delayToStart;
    private float duration;
    private float startTime;
    private bool isStart;
    private Action startCallBack = null!;
    private Action<Vector4> updateCallBack = null!;
    private Action endCallBack = null!;

    public enum EaseType
    {
        Linear = Ease.Linear,
        CubicIn = Ease.CubicIn,
        CubicOut = Ease.CubicOut,
        CubicInOut = Ease.CubicInOut,
        BounceIn = Ease.BounceIn,
        BounceOut = Ease.BounceOut,
        BounceInOut = Ease.BounceInOut,
        ElasticIn = Ease.ElasticIn,
        ElasticOut = Ease.ElasticOut,
    }

    /// <summary>Tweens up to four numbers. Without a delay <paramref name="onStart"/> runs inside this call.</summary>
    public static UiEasing ValueTo(
        SceneObject target, UiEasingParameter easing, Vector4 from, Vector4 to, Action onStart, Action<Vector4> onUpdate, Action onEnd)
    {
        UiEasing tween = target.Add(new UiEasing
        {
            ease = (Ease)easing.easeType,
            startValue = from,
            endValue = to,
            delayToStart = easing.delay,
            duration = easing.time,
            startTime = Clock.RealTime,
            startCallBack = onStart,
            updateCallBack = onUpdate,
            endCallBack = onEnd,
        });
        tween.StartIfDue();
        return tween;
    }

    /// <summary>Ends every tween on the object where it stands, without further calls.</summary>
    public static void StopTween(SceneObject target) => target.GetAll<UiEasing>().ForEach(tween => tween.RemoveNow());

    public void UpdateEndValue(Vector4 value) => endValue = value;

    protected override void OnFrame()
    {
        float elapsed = Clock.RealTime - startTime;
        if (!isStart)
        {
            StartIfDue();
        }
        else if (elapsed < duration)
        {
            updateCallBack(startValue + ((endValue - startValue) * ease.Evaluate(elapsed / duration)));
        }
        else
        {
            RemoveNow();
            updateCallBack(endValue);
            endCallBack();
        }
    }

    private void StartIfDue()
    {
        if (Clock.RealTime - startTime >= delayToStart)
        {
            isStart = true;
            startTime = Clock.RealTime;
            startCallBack();
        }
    }
}

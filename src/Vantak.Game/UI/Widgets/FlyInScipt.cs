namespace Vantak;

/// <summary>Slides a panel in by its own width whenever it is enabled, and out again three seconds later.</summary>
public class FlyInScipt : Component
{
    public FlyType mType = FlyType.FromLeft;

    private const float SlideSeconds = 1f;
    private const float StaySeconds = 3f;

    public enum FlyType
    {
        FromLeft,
    }

    private RectTransform Panel => (RectTransform)Transform;

    public void FlyIn()
    {
        SlideTo(Panel.Size.X).InRealTime();
        Fly();
    }

    public void Fly() => StartRoutine(Stay());

    public void FlyOut() => SlideTo(0f).OnComplete(() => SceneObject.SetActive(false));

    protected override void OnEnable() => FlyIn();

    private IEnumerator<Wait> Stay()
    {
        yield return Wait.Seconds(StaySeconds);
        FlyOut();
    }

    private Tween SlideTo(float end)
    {
        Tween.Kill(Panel);
        return Panel.TweenAnchoredX(end, SlideSeconds);
    }
}

namespace Vantak;

/// <summary>The knob of a switch. It slides between two local positions and, on arrival, shows the objects of that side.</summary>
public class SwitcherAnimationWidget : Component
{
    public float time = 0.3f;
    public Vector3 positionOffSetOn;
    public Vector3 positionOffSetOff;
    public SceneObject[] itemsOnEnable = [];
    public SceneObject[] itemsOnDisable = [];
    public SceneObject[] itemsOffEnable = [];
    public SceneObject[] itemsOffDisable = [];
    public bool enableState;

    private bool isSliding;
    private float elapsed;

    /// <summary>Takes a side at once.</summary>
    public void Init(bool state)
    {
        enableState = state;
        isSliding = false;
        Transform.LocalPosition = PositionOf(state);
        Array.ForEach([.. itemsOnEnable, .. itemsOffDisable], item => item.SetActive(state));
        Array.ForEach([.. itemsOffEnable, .. itemsOnDisable], item => item.SetActive(!state));
    }

    public void On() => SlideTo(true);

    public void Off() => SlideTo(false);

    // On real time, because the pause screen has switches too.
    protected override void OnFrame()
    {
        if (!isSliding)
        {
            return;
        }

        elapsed += Clock.RealDeltaTime;
        Transform.LocalPosition = Maths.Lerp(PositionOf(!enableState), PositionOf(enableState), Ease.CubicOut.Evaluate(elapsed / time));
        if (elapsed >= time)
        {
            Init(enableState);
        }
    }

    private Vector3 PositionOf(bool state) => state ? positionOffSetOn : positionOffSetOff;

    private void SlideTo(bool state)
    {
        if (isSliding || Transform.LocalPosition != PositionOf(state))
        {
            Transform.LocalPosition = PositionOf(!state);
            enableState = state;
            isSliding = true;
            elapsed = 0f;
        }
    }
}

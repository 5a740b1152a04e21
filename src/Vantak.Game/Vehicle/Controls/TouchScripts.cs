namespace Vantak;

/// <summary>
/// A steering or brake button of the race page. The race controller polls it once a frame: a press between two polls is lost.
/// </summary>
public class TouchScripts : Component, IPressHandler
{
    public static readonly Vector3 releasedScale = Vector3.One;
    public static readonly Vector3 pressedScale = new(1.3f);

    /// <summary>The child image "selected", which grows while the button is pressed.</summary>
    public Image? spriteTarget;

    /// <summary>The pointer is down on the button.</summary>
    public bool isClick;

    /// <summary>Seconds for which the button has been held.</summary>
    public float presstime;

    private bool needAutoClose;

    /// <summary>The handlers have been told of this press.</summary>
    private bool isHasDo;

    /// <summary>Called in every polled frame of a press.</summary>
    private Action<TouchScripts>? _onPointerDown;

    /// <summary>Called with true in the first polled frame of a press, and with false at its release.</summary>
    private Action<TouchScripts, bool>? _onPointerUp;

    public bool EnablePressScale
    {
        get;
        set
        {
            if (field && !value)
            {
                ShowPressed(false);
            }

            field = value;
        }
    } = true;

    /// <param name="onPointerDown">The hold handler.</param>
    /// <param name="onPointerUp">The handler of both the press and the release.</param>
    public void SignEvent(Action<TouchScripts>? onPointerDown, Action<TouchScripts, bool>? onPointerUp)
    {
        _onPointerDown = onPointerDown;
        _onPointerUp = onPointerUp;
    }

    public void OnPointerDown(PointerEvent pointer) => isClick = needAutoClose = true;

    public void OnPointerUp(PointerEvent pointer) => isClick = needAutoClose = false;

    /// <summary>The poll: calls the handlers that are due, and answers whether the button is pressed.</summary>
    public bool TestTouch()
    {
        if (!isClick)
        {
            if (isHasDo)
            {
                ReleaseTouch();
            }

            return false;
        }

        if (!isHasDo)
        {
            isHasDo = true;
            Announce(true);
        }

        if (needAutoClose)
        {
            TutorialManager.instance.CloseTutorialAuto(true);
            needAutoClose = false;
        }

        presstime += Clock.DeltaTime;
        _onPointerDown?.Invoke(this);
        return true;
    }

    public void ShowPressed(bool pressed) => spriteTarget?.Transform.LocalScale = pressed ? pressedScale : releasedScale;

    /// <summary>Calls the release handler even when the button was not pressed.</summary>
    public void ReleaseTouch()
    {
        isHasDo = isClick = needAutoClose = false;
        ResetPressTime();
        Announce(false);
    }

    public void Reset() => ReleaseTouch();

    public void ResetPressTime() => presstime = 0;

    public void SetActive(bool active)
    {
        if (SceneObject.ActiveSelf != active)
        {
            SceneObject.SetActive(active);
            ResetPressTime();
            spriteTarget?.SceneObject.SetActive(active);
        }
    }

    public void Show() => SetActive(true);

    protected override void OnStart() => spriteTarget = Transform.Find("selected")?.Get<Image>();

    private void Announce(bool pressed)
    {
        if (_onPointerUp == null)
        {
            return;
        }

        if (EnablePressScale)
        {
            ShowPressed(pressed);
        }

        _onPointerUp(this, pressed);
    }
}

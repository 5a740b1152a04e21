using Direction = Vantak.UiMotionProperties.MotionDirection;

namespace Vantak;

/// <summary>Animates a widget between the pose in which it was built and a target pose.</summary>
public abstract class UiBaseMotion : Component
{
    /// <summary>The key in the <see cref="UiMotionManager"/>, made from the screen's id and the object's name.</summary>
    public string motionName = "Motion" + Guid.NewGuid().ToString("N")[..5];
    public MotionState motionState = MotionState.Closed;

    private RectTransform? canvas;
    private UiMotionManager? registry;
    private OpacityGroup? group;
    private float _alpha = 1f;
    private int runningParts;

    public enum MotionState
    {
        Open,
        Opening,
        Closed,
        Closing,
    }

    /// <summary>The widget's opacity in its own pose.</summary>
    public float alpha
    {
        get => _alpha;
        set
        {
            _alpha = value;
            group?.Alpha = value;
        }
    }

    /// <summary>The widget's pose as it was built.</summary>
    public UiTransform startTransform { get; private set; } = new();

    /// <summary>The properties of the last run; null before the first.</summary>
    protected UiMotionProperties? currentProp { get; private set; }

    protected RectTransform Widget => (RectTransform)Transform;

    private OpacityGroup Group => group ??= Get<OpacityGroup>() ?? SceneObject.Add<OpacityGroup>();

    private Vector2 CanvasSize => canvas?.Size ?? new Vector2(Constant.designWidth, Constant.designHeight);

    public void StopMotion() => UiEasing.StopTween(SceneObject);

    public void showUIElement() => SetPresence(startTransform.alpha, reachable: true);

    public void HideUIElement() => SetPresence(0f, reachable: false);

    public void EnableUIElement() => Group.BlocksPointer = true;

    public void DisableUIElement() => Group.BlocksPointer = false;

    // The overloads with a name act only on the motion of that name, which picks one of several on the same object.
    public void StopMotion(string name) => IfNamed(name, StopMotion);

    public void showUIElement(string name) => IfNamed(name, showUIElement);

    public void HideUIElement(string name) => IfNamed(name, HideUIElement);

    public void EnableUIElement(string name) => IfNamed(name, EnableUIElement);

    public void DisableUIElement(string name) => IfNamed(name, DisableUIElement);

    /// <summary>Where the canvas origin lies as seen from an anchor.</summary>
    public Vector2 GetOriginOffset(Vector2 anchor) => -CanvasSize * anchor;

    /// <summary>The anchored position that keeps a place on the canvas when the anchor changes.</summary>
    public Vector2 GetPosition2NewAnchor(Vector2 position, Vector2 from, Vector2 to) =>
        position - GetOriginOffset(from) + GetOriginOffset(to);

    /// <summary>The position at which the widget touches a canvas edge, from inside or from outside.</summary>
    public Vector2 ComputePosition(Vector2 position, Direction direction, Vector3 scale, bool inside)
    {
        Vector2 outward = Widget.Size * Widget.Pivot * scale.XY * (inside ? -1f : 1f);
        Vector2 origin = GetOriginOffset(startTransform.anchorMin);
        return direction switch
        {
            Direction.Top => position with { Y = origin.Y + CanvasSize.Y + outward.Y },
            Direction.Right => position with { X = origin.X + CanvasSize.X + outward.X },
            Direction.Bottom => position with { Y = origin.Y - outward.Y },
            Direction.Left => position with { X = origin.X - outward.X },
            _ => position,
        };
    }

    /// <summary>A run's target pose. With <paramref name="useCurrent"/> a move to an edge sets out from where the widget is now.</summary>
    public UiTransform GetTransformFromProperties(UiMotionProperties prop, bool useCurrent)
    {
        UiTransform place = prop is { isMove: true, moveDirection: Direction.UserDefined } ? prop.transform : startTransform;
        var target = new UiTransform
        {
            position = place.position,
            anchorMin = place.anchorMin,
            anchorMax = place.anchorMax,
            rotation = (prop.isRotate ? prop.transform : startTransform).rotation,
            scale = (prop.isScale ? prop.transform : startTransform).scale,
            alpha = (prop.isAlpha ? prop.transform : startTransform).alpha,
        };
        if (prop is { isMove: true, moveDirection: not Direction.UserDefined })
        {
            Vector2 from = useCurrent ? Widget.AnchoredPosition : startTransform.position.XY;
            Vector3 scale = useCurrent && !prop.isScale ? Widget.LocalScale : target.scale;
            target.position = new Vector3(ComputePosition(from, prop.moveDirection, scale, prop.isInside), place.position.Z);
        }

        return target;
    }

    protected abstract string KeyIn(UIViewComponent view);

    /// <summary>A part of the current run has started.</summary>
    protected abstract void On_StartMotion();

    /// <summary>All parts of the current run have ended.</summary>
    protected abstract void On_EndMotion();

    protected override void OnCreate()
    {
        if (GetInParents<AbstractView>() is { } view)
        {
            motionName = KeyIn((UIViewComponent)view.ViewIndex);
        }

        Attach();
    }

    protected override void OnStart()
    {
        if (canvas is null && !Attach())
        {
            Log.Warning("Canvas scaler is missing " + Name);
        }
    }

    protected override void OnDestroy() => registry?.UnRegisterMotion(this);

    /// <summary>Starts a run. Tweens of an earlier one are not stopped.</summary>
    /// <param name="prop">What to run.</param>
    /// <param name="useCurrentState">Sets out from the widget's present pose.</param>
    /// <param name="reverse">Runs from the target to the widget's own pose.</param>
    /// <param name="open2start">Keeps the parts' delays even when setting out from the present pose.</param>
    protected void LaunchMotionSequence(UiMotionProperties prop, bool useCurrentState, bool reverse, bool open2start)
    {
        currentProp = prop;
        runningParts = new[] { prop.isMove, prop.isRotate, prop.isScale, prop.isAlpha }.Count(isSet => isSet);
        if (runningParts == 0)
        {
            On_StartMotion();
            On_EndMotion();
            return;
        }

        UiTransform target = GetTransformFromProperties(prop, useCurrentState);
        UiTransform to = reverse ? startTransform : target;
        UiTransform from = useCurrentState ? UiTransform.Capture(Widget, Group.Alpha) : reverse ? target : startTransform;
        bool keepDelays = !useCurrentState || open2start;
        if (prop.isMove)
        {
            Vector2 start = GetPosition2NewAnchor(from.position.XY, from.anchorMin, to.anchorMin);
            to.ApplyAnchors(Widget);
            LaunchPart(prop.moveEasing, keepDelays, new Vector3(start, 0f), to.position, value => Widget.AnchoredPosition = value.XY);
        }

        if (prop.isRotate)
        {
            LaunchPart(prop.rotateEasing, keepDelays, from.rotation, to.rotation, value => Widget.LocalEulerAngles = value);
        }

        if (prop.isScale)
        {
            LaunchPart(prop.scaleEasing, keepDelays, from.scale, to.scale, value => Widget.LocalScale = value);
        }

        if (prop.isAlpha)
        {
            LaunchPart(prop.alphaEasing, keepDelays, new Vector3(from.alpha), new Vector3(to.alpha), value => Group.Alpha = value.X);
        }
    }

    /// <summary>Enters a running state, unless an earlier part of the same run already has.</summary>
    protected void BeginRun(MotionState state, Action<string>? started, UiMotionProperties? sounding)
    {
        if (motionState != state)
        {
            motionState = state;
            started?.Invoke(motionName);
            UiMotionManager.PlaySound(sounding?.sound, sounding?.volume ?? 0f);
        }
    }

    protected void IfNamed(string name, Action action)
    {
        if (name == motionName)
        {
            action();
        }
    }

    private bool Attach()
    {
        startTransform = UiTransform.Capture(Widget, _alpha);
        canvas = GetInParents<Canvas>()?.Transform as RectTransform;
        registry = canvas is null ? null : UiMotionManager.instance;
        registry?.RegisterMotion(this);
        return canvas is not null;
    }

    private void LaunchPart(UiEasingParameter easing, bool keepDelay, Vector3 from, Vector3 to, Action<Vector3> apply)
    {
        UiEasingParameter timing = keepDelay ? easing : new UiEasingParameter(easing.easeType, easing.time);
        UiEasing.ValueTo(SceneObject, timing, from.AsVector4(), to.AsVector4(), On_StartMotion, value => apply(value.AsVector3()), EndPart);
        apply(from);
    }

    private void EndPart()
    {
        if (--runningParts == 0)
        {
            On_EndMotion();
        }
    }

    private void SetPresence(float opacity, bool reachable)
    {
        Group.Alpha = opacity;
        Group.Interactable = reachable;
        Group.BlocksPointer = reachable;
    }
}

namespace Vantak;

/// <summary>One run of a motion: which of position, rotation, scale and opacity it changes, towards what, and how.</summary>
public class UiMotionProperties(UiMotionProperties.MotionType motionType)
{
    public MotionType motionType = motionType;

    /// <summary>A move in a direction stops just inside the canvas edge instead of just outside.</summary>
    public bool isInside = motionType == MotionType.OneShot;

    /// <summary>The target of each part that is switched on. Position and anchors count only for a user-defined move.</summary>
    public UiTransform transform = new();

    public AudioClip? sound;
    public float volume = 1f;

    /// <summary>After opening, close again once <see cref="autoCloseDelayTime"/> of game time has passed.</summary>
    public bool autoClose;
    public float autoCloseDelayTime;

    public bool isMove;
    public MotionDirection moveDirection = MotionDirection.Top;
    public UiEasingParameter moveEasing = new();

    public bool isRotate;
    public UiEasingParameter rotateEasing = new();

    public bool isScale;
    public UiEasingParameter scaleEasing = new();

    public bool isAlpha;
    public UiEasingParameter alphaEasing = new();

    public enum MotionType
    {
        Open,
        Close,
        OneShot,
        OneShotRewind,
    }

    public enum MotionDirection
    {
        UserDefined,
        Top,
        Right,
        Bottom,
        Left,
        Center,
    }
}

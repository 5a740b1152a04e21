namespace Vantak;

/// <summary>One shot: a straight move of the rig that ends behind a screen flash.</summary>
public class CarObserverPath
{
    /// <summary>Seconds before the end at which the flash is asked for.</summary>
    private const float FlashLead = 0.2f;

    /// <summary>False while the shot waits for its flash.</summary>
    public bool couldFinished = true;

    /// <summary>The shot's role in its list; 0 is the opening shot.</summary>
    public int viewStep;

    /// <summary>In real seconds.</summary>
    public float duration;

    /// <summary>The two positions are in the world, not relative to what is looked at.</summary>
    public bool worldSpace;

    /// <summary>The point looked at, relative to the car.</summary>
    public Vector3 lookAtPosition;

    public Vector3 positionFrom;
    public Vector3 positionTo;

    private Transform? target;
    private bool hasShowFlashScreen;

    protected static RaceManager Race => RaceManager.instance!;

    private static float Reach => Race.carCamera.mainCamera.NearPlaneReach;

    protected Transform? lookatTransform
    {
        get => field.IsAlive() ? field : null;
        set;
    }

    public virtual void Enter(Transform target)
    {
        this.target = target;
        couldFinished = false;
        hasShowFlashScreen = false;
    }

    public virtual void Leave()
    {
    }

    public virtual void Forward(float currentTime)
    {
        var point = Maths.Lerp(positionFrom, positionTo, currentTime / duration);
        var subject = lookatTransform;
        if (worldSpace)
        {
            target?.Position = point;
        }

        if (subject is not null)
        {
            // What a shot travels round stands over the car, in the clear.
            target?.Position = worldSpace ? point : CameraClearance.Clear(subject.Position, subject.TransformPoint(point), Reach);
            target?.LookAt(subject.Position);
        }

        if (!hasShowFlashScreen && currentTime > duration - FlashLead)
        {
            hasShowFlashScreen = true;
            Race.Controller.FlashScreenHud(OnScreenBlack);
        }
    }

    /// <summary>The flash covers the screen.</summary>
    public virtual void OnScreenBlack() => couldFinished = true;
}

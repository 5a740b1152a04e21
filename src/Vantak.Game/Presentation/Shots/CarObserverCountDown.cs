/*
 * Enter prepares the shot by its step, and the base class then moves the rig on real time, so the
 * digits still play once step 0 has frozen the world. When the flash covers the last digit, the
 * race status moves on. Leave removes what ShowDigit made.
 */
namespace Vantak;

/// <summary>A countdown shot: step 0 sinks towards the start line, steps 1 to 3 each show a digit beside the hero's car.</summary>
public sealed class CarObserverCountDown : CarObserverPath
{
    private const float OpeningHeight = 5;
    private const float SlowMotion = 0.1f;
    private const float FreezeAfter = 1;
    /// <summary>
    /// Indexed by step less one, so step 1 shows THREE and step 3 shows ONE.
    /// </summary>
    private static readonly string[] fontsPath = ["Templates/Font/THREE", "Templates/Font/TWO", "Templates/Font/ONE"];

    /// <summary>The digit's place relative to the point looked at.</summary>
    public Vector3 numPosition;

    public Vector3 numEulerAngles;

    public override void Enter(Transform target)
    {
        base.Enter(target);
        if (!Race.racer.IsAlive())
        {
            return;
        }

        if (viewStep < 1)
        {
            Open(target);
        }
        else
        {
            ShowDigit(Race.racer.carTransform);
        }

        if (viewStep == 1)
        {
            Race.sound.PlayToolSound(SoundController.SoundType.AUDIO_READYGO);
        }
    }

    public override void Leave()
    {
        // The digit hangs from this object and goes with it.
        lookatTransform?.SceneObject.DestroyNow();
        lookatTransform = null;
    }

    public override void Forward(float currentTime)
    {
        base.Forward(currentTime);
        // Real seconds, so the world has crept on by only about 0.1 s of its own time. The last
        // test fails once time stands still, so the freeze is not set again each frame.
        if (viewStep == 0 && currentTime > FreezeAfter && Clock.TimeScale > SlowMotion / 2)
        {
            Clock.TimeScale = 0;
        }
    }

    public override void OnScreenBlack()
    {
        base.OnScreenBlack();
        if (viewStep == fontsPath.Length)
        {
            Race.CurrentStatus.MoveStatusNext();
        }
    }

    private void Open(Transform rig)
    {
        var start = Race.raceway.startPoint;
        rig.Rotation = start.Rotation;
        // The rig sinks from 5 to 4 above the start point. With nothing to look at, the base class
        // moves it only if worldSpace is set, and the rotation given above stays.
        positionFrom = start.Position + Vector3.UnitY * OpeningHeight;
        positionTo = positionFrom - Vector3.UnitY;
        Clock.TimeScale = SlowMotion;
        lookatTransform = null;
    }

    private void ShowDigit(Transform car)
    {
        // A separate object, placed once on entry, so it does not follow the car.
        lookatTransform = new SceneObject("step" + viewStep).Transform;
        lookatTransform.Position = car.TransformPoint(lookAtPosition);
        lookatTransform.Rotation = car.Rotation;

        var digit = Assets.Load<Template>(fontsPath[viewStep - 1])?.Instantiate(lookatTransform).Transform;
        digit?.LocalEulerAngles = numEulerAngles;
        digit?.LocalPosition = numPosition;
    }
}

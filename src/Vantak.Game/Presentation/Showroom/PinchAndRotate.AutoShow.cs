namespace Vantak;

// Left alone, the rig flies round the car on one camera path after another, until the player does anything.
public sealed partial class PinchAndRotate
{
    public bool AutoShowToggle;

    /// <summary>Seconds without input before the first flight.</summary>
    public float AutoTime = 15;

    public CameraPath[] CameraAutoAnimator = [];

    private bool mIsShow;

    /// <summary>Seconds without input.</summary>
    private float mTime;

    private int mCurrentAnim = None;

    /// <summary>Reading a guide or a pop-up, or watching a video, is not being idle.</summary>
    private static bool IsPlayerBusy =>
        TutorialManager.instance.HasTutorial || VideoSpot.IsPlaying || ViewStack.Instance is { ShowsPopUp: true };

    /// <summary>Whether the show's own layer has put the screen's controls away.</summary>
    private static bool IsShowCovering => ViewStack.Instance?.IsTopLayer((int)UIViewComponent.CARAUTO) ?? false;

    /// <summary>Whether flights may start.</summary>
    public void SetShow(bool show) => mIsShow = show;

    public bool IsAutoShow() => mIsShow && mCurrentAnim != None;

    public void StopAllAnimation()
    {
        foreach (var flight in CameraAutoAnimator)
        {
            flight.Stop();
            flight.Finished -= AnimationFinishedEventHandler;
        }
    }

    /// <summary>Goes on with another flight, or with the same one where there is no other.</summary>
    public void AnimationFinishedEventHandler()
    {
        StopAllAnimation();
        Fly((mCurrentAnim + Dice.Range(1, CameraAutoAnimator.Length)) % CameraAutoAnimator.Length);
    }

    private void OrbitOrFly()
    {
        if (mTime > AutoTime)
        {
            if (mCurrentAnim == None)
            {
                StartShow();
            }

            return;
        }

        if (mCurrentAnim != None)
        {
            EndShow();
        }

        CameraRotate();
        bool mayShow = mIsShow && AutoShowToggle && CameraAutoAnimator.Length > 0 && !IsPlayerBusy;
        mTime = mayShow ? mTime + Clock.DeltaTime : 0;
    }

    private void StartShow()
    {
        Reset();
        MainCamera.Transform.LocalPosition = Vector3.Zero;
        MainCamera.Transform.LocalRotation = Quaternion.Identity;
        Fly(Dice.Range(0, CameraAutoAnimator.Length));
        lightCamera.Enabled = false;
        Send(EventID.UI_CAMERA_AUTOSHOW, true);
    }

    private void EndShow()
    {
        LandFlight();
        SetCamera(mCurrentCameraIndex);
        Send(EventID.UI_CAMERA_AUTOSHOW, false);
    }

    private void LandFlight()
    {
        mCurrentAnim = None;
        StopAllAnimation();
        lightCamera.Enabled = true;
        Reset();
        mAnimatorBack = true;
    }

    private void Fly(int index)
    {
        mCurrentAnim = index;
        CameraAutoAnimator[index].Finished += AnimationFinishedEventHandler;
        CameraAutoAnimator[index].Play();
    }
}

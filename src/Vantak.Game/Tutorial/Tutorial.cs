namespace Vantak;

/// <summary>
/// One guide, placed inside a screen. It shows itself once that screen is on top and its conditions hold, and remembers in the
/// profile that it has. All its times are real seconds, since a forced guide stops the game clock.
/// </summary>
public partial class Tutorial : Component
{
    public const string TutorialPrefix = "Tutorial_";

    private const float WaitDone = -1f;

    public Keys mMultiKeys1;
    public Keys mMultiKeys2;

    /// <summary>Names the guide in the registry and in the profile, and its visual in the guide pop-up.</summary>
    public string mUID = "";
    public TutorialType mType;
    public CloseMode mClose;

    /// <summary>The guide runs again every time its screen is made.</summary>
    public bool mResetInAwake;
    public bool mHasContent;

    /// <summary>Counted from <see cref="TutorialManager.FirstGuideText"/>.</summary>
    public int mContentId;
    public bool mIsDelay;
    public float mDelayTime = 1f;
    public float mCloseDelay = 1f;
    public bool mIsWaitTime;
    public float mWaitTime = 1f;
    public List<Condition> mConditions = [];

    /// <summary>Raised when the guide shows, unless it has a wait.</summary>
    public OnEnterHandler? onEnter;
    public OnLeaveHandler? onLeave;

    private float mStartTime;
    private float mDelayStartTime;
    private float mWaitStartTime;
    private UIViewComponent mLayer = UIViewComponent._MAX;
    private Status mStatus;

    public bool HasShow { get; set; }

    public bool InWait { get; set; }

    public bool InDelay { get; set; }

    /// <summary>The guide was started earlier and never closed, so it shows once more.</summary>
    public bool NeedReplay { get; set; }

    public Status CurrStatus
    {
        get => mStatus;
        set
        {
            mStatus = value;
            KeyValueStore.SetInt(TutorialPrefix + mUID, (int)value);
        }
    }

    /// <summary>The guide's screen is the one the player looks at, with no pop-up over it.</summary>
    public bool IsScreenOnTop
    {
        get
        {
            if (mLayer == UIViewComponent._MAX || ViewStack.Instance is not { HasPage: true })
            {
                return false;
            }

            // A toast that ends clears the latest pop-up, even while one that opened after it is still up; so both are asked.
            bool onTop = (int)mLayer == Game.TopPage ? !Game.HasLayer() : Game.IsTopLayer((int)mLayer);
            return onTop && !Game.HasPop && !ViewStack.Instance.ShowsPopUp;
        }
    }

    private static TutorialManager Manager => TutorialManager.instance;

    private bool HasDelay => mIsDelay && mDelayTime > 0;

    public void DoTutorial()
    {
        if (HasDelay)
        {
            mStartTime = Clock.RealTime;
            ShowDelay();
        }
        else
        {
            DoRealTutorial();
        }

        if (mType == TutorialType.Force && RaceManager.instance.IsAlive())
        {
            Game.PauseRace(false);
        }
    }

    public void DoRealTutorial()
    {
        if (!mIsWaitTime)
        {
            HideDelay();
            ShowTutorial();
            onEnter?.Invoke(mUID);
            return;
        }

        if (!Manager.HasDelayShow)
        {
            ShowDelay();
        }

        ShowTutorial();
    }

    public void ShowTutorial() => Manager.ShowTutorial(mUID, true);

    public void HideTutorial() => Manager.CloseTutorial(mUID);

    public void ShowDelay() => Manager.ShowTutorial(UIConstant.TutorialDelay, true);

    public void HideDelay() => Manager.ShowTutorial(UIConstant.TutorialDelay, false);

    protected override void OnCreate()
    {
        CurrStatus = mResetInAwake ? Status.NOTSTART : StoredStatus(mUID);
        NeedReplay = CurrStatus == Status.START;
        Manager.RegisterTutorial(this);
    }

    protected override void OnDestroy() => Manager.UnRegisterTutorial(this);

    protected override void OnFrame()
    {
        if (mLayer == UIViewComponent._MAX && GetInParents<AbstractView>() is { } view)
        {
            mLayer = (UIViewComponent)view.ViewIndex;
        }

        if (!IsScreenOnTop)
        {
            return;
        }

        if (HasShow)
        {
            StepShown();
        }
        else if (CurrStatus != Status.CLOSED && ConditionsHold())
        {
            StepHidden();
        }
    }

    private static Status StoredStatus(string uid) => (Status)KeyValueStore.GetInt(TutorialPrefix + uid, 0);

    private void StepHidden()
    {
        if (CurrStatus == Status.NOTSTART)
        {
            CurrStatus = Status.START;
            DoTutorial();
        }
        else if (NeedReplay)
        {
            NeedReplay = false;
            DoTutorial();
        }
        else if (HasDelay && mStartTime > 0)
        {
            InDelay = Clock.RealTime - mStartTime < mDelayTime;
            if (!InDelay)
            {
                mStartTime = 0;
                DoRealTutorial();
            }
        }
    }

    private void StepShown()
    {
        if (mIsWaitTime && mWaitTime > 0 && mWaitStartTime >= 0)
        {
            InWait = !HasElapsed(ref mWaitStartTime, mWaitTime);
            if (!InWait)
            {
                mWaitStartTime = WaitDone;
                HideDelay();
            }
        }
        else if (mClose == CloseMode.MultiTouch && IsKeyPress(mMultiKeys1) && IsKeyPress(mMultiKeys2))
        {
            HideTutorial();
        }
        else if (mClose == CloseMode.Delay && mCloseDelay > 0 && HasElapsed(ref mDelayStartTime, mCloseDelay))
        {
            mDelayStartTime = 0;
            HideTutorial();
        }
    }

    /// <summary>Starts the timer if it stands at 0, and tells whether it has run for <paramref name="seconds"/>.</summary>
    private static bool HasElapsed(ref float startTime, float seconds)
    {
        if (startTime <= 0)
        {
            startTime = Clock.RealTime;
        }

        return Clock.RealTime - startTime >= seconds;
    }
}

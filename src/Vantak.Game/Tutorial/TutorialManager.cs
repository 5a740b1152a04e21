namespace Vantak;

/// <summary>Knows every guide of the loaded scene, switches their visuals, and owns the flags of the teaching race.</summary>
public class TutorialManager : TUSingleton<TutorialManager>
{
    public const string HAS_TEACHED = "HAS_TEACHED";

    /// <summary>The string number of guide text 0.</summary>
    public const int FirstGuideText = 858;

    private const float FullTilt = 1f;

    private readonly Dictionary<string, Tutorial> tutorials = [];
    private int mHasTeached;

    /// <summary>The teaching race is running now.</summary>
    public bool IsTeachNow { get; set; }

    /// <summary>Global id of the level whose result was evaluated last; -1 before any.</summary>
    public int FromLvlGid { get; set; }

    /// <summary>The guide shown last. It stays set after that guide has closed.</summary>
    public Tutorial? CurrentTutorial { get; set; }

    public bool HasDelayShow { get; set; }

    /// <summary>The teaching race has been finished at least once.</summary>
    public bool HasTeached
    {
        get => mHasTeached != 0;
        set
        {
            mHasTeached = value ? 1 : 0;
            KeyValueStore.SetInt(HAS_TEACHED, mHasTeached);
        }
    }

    /// <summary>A guide is shown or waits in its delay.</summary>
    public bool HasTutorial => AnyRunning(forcedOnly: false);

    /// <summary>A forced guide is shown or waits in its delay.</summary>
    public bool HasTutorialForce => AnyRunning(forcedOnly: true);

    /// <summary>A forced guide is shown that holds the race until a button is pressed, the one that it points at.</summary>
    public bool WaitsForButton =>
        CurrentTutorial is { HasShow: true, mType: Tutorial.TutorialType.Force, mClose: Tutorial.CloseMode.AutoClose };

    public override void Init()
    {
        FromLvlGid = -1;
        CurrentTutorial = null;
        IsTeachNow = false;
        mHasTeached = KeyValueStore.GetInt(HAS_TEACHED, 0);
    }

    public Tutorial? Get(string uid) => tutorials.GetValueOrDefault(uid);

    public void RegisterTutorial(Tutorial tu) => tutorials.TryAdd(tu.mUID, tu);

    /// <summary>A guide's scene has ended: it is neither known nor the current one any more.</summary>
    public void UnRegisterTutorial(Tutorial tu)
    {
        tutorials.Remove(tu.mUID);
        if (CurrentTutorial == tu)
        {
            CurrentTutorial = null;
        }
    }

    /// <summary>Switches the visual of a guide, or the shared wait visual. Without such a visual nothing changes.</summary>
    public void ShowTutorial(string uid, bool show)
    {
        Transform? visual = FindOrLoadGuideGroup()?.Find(uid);
        if (visual is null)
        {
            return;
        }

        visual.SceneObject.SetActive(show);
        if (uid == UIConstant.TutorialDelay)
        {
            HasDelayShow = show;
            return;
        }

        Tutorial guide = tutorials[uid];
        guide.HasShow = show;
        if (!show)
        {
            guide.InDelay = false;
            return;
        }

        AnalyticsConstant.ShowTeach(uid);
        CurrentTutorial = guide;
        if (guide.mHasContent && visual.SceneObject.GetInChildren<Text>(includeInactive: true) is { } label)
        {
            label.Value = i18n.GetString(FirstGuideText + guide.mContentId);
        }
    }

    public void CloseTutorial(string uid)
    {
        Tutorial guide = tutorials[uid];
        if (!guide.HasShow)
        {
            return;
        }

        ShowTutorial(uid, false);
        if (guide.mType == Tutorial.TutorialType.Force && RaceManager.instance.IsAlive())
        {
            GeneralManagement.Instance.ResumeRace();
        }

        guide.onLeave?.Invoke(uid);
        guide.CurrStatus = Tutorial.Status.CLOSED;
    }

    /// <summary>Closes the reminders that any press closes, and with <paramref name="force"/> such forced guides too.</summary>
    public void CloseTutorialAuto(bool force)
    {
        foreach (Tutorial guide in tutorials.Values)
        {
            if (guide.mClose == Tutorial.CloseMode.AutoClose && (force || guide.mType == Tutorial.TutorialType.Remind))
            {
                CloseTutorial(guide.mUID);
            }
        }
    }

    /// <summary>Closes the guides that last as long as the race state which is being left.</summary>
    public void CloseTutorialStatusChange(RaceStatus status)
    {
        foreach (Tutorial guide in tutorials.Values)
        {
            if (guide.mClose == Tutorial.CloseMode.StateChange && guide.HasStatus(status))
            {
                CloseTutorial(guide.mUID);
            }
        }
    }

    /// <summary>Closes the guides that ask for a full tilt to the side of <paramref name="steer"/>.</summary>
    public void CloseTutorialGravityChange(float steer)
    {
        if (MathF.Abs(steer) < FullTilt)
        {
            return;
        }

        Tutorial.CloseMode side = steer < 0 ? Tutorial.CloseMode.GravityLeft : Tutorial.CloseMode.GravityRight;
        foreach (Tutorial guide in tutorials.Values)
        {
            if (guide.mClose == side && !guide.InDelay && !guide.InWait)
            {
                CloseTutorial(guide.mUID);
            }
        }
    }

    public void StartTeach()
    {
        AnalyticsConstant.StartTeach();
        IsTeachNow = true;
        GameSettings.AutoDrift = 0;
        GeneralManagement.Instance.StartTeachLevel();
    }

    public void EndTeach()
    {
        AnalyticsConstant.EndTeach();
        IsTeachNow = false;
        HasTeached = true;
    }

    private bool AnyRunning(bool forcedOnly)
    {
        foreach (Tutorial guide in tutorials.Values)
        {
            if ((guide.HasShow || guide.InDelay) && (!forcedOnly || guide.mType == Tutorial.TutorialType.Force))
            {
                return true;
            }
        }

        return false;
    }

    private static Transform? FindOrLoadGuideGroup()
    {
        if (ViewStack.Instance?.HasPoped(nameof(PopGuideGroup)) is { } loaded)
        {
            return loaded;
        }

        GeneralManagement.Instance.LoadPage(UIConstant.TutorialUI, 0);
        Transform? group = ViewStack.Instance?.HasPoped(nameof(PopGuideGroup));
        if (group is not null)
        {
            foreach (UIModule visual in group.SceneObject.GetAllInChildren<UIModule>())
            {
                visual.SetActive(false);
            }
        }

        return group;
    }
}

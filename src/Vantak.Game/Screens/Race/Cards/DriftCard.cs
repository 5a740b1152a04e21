namespace Vantak;

/// <summary>The card over the player's car in a drift race: the score, how near it is to passing, and a notice after a crash.</summary>
public class DriftCard : Component
{
    public const float BarWidth = 360f;
    public const float BarHeight = 40f;

    private const float CrashNoticeSeconds = 1f;

    public Text txtDriftScore = null!;
    public RectTransform imgDriftProgress = null!;
    public SceneObject imgDriftFull = null!;
    public SceneObject objCrash = null!;

    private UiOpenCloseMotion? motionCrash;
    private NumberLabel? scoreLabel;

    public void Setup()
    {
        SetScore(0);
        SetProgress(0);
        HideCrash();
        motionCrash = objCrash.Get<UiOpenCloseMotion>();
    }

    public void SetScore(int score) => (scoreLabel ??= new NumberLabel(txtDriftScore)).Show(score);

    /// <summary>Once the bar has been full it stays so until <see cref="Reset"/>.</summary>
    public void SetProgress(float progress)
    {
        imgDriftProgress.SizeDelta = new Vector2(progress * BarWidth, BarHeight);
        if (progress >= 1)
        {
            ShowFull(true);
        }
    }

    public void Reset()
    {
        Setup();
        ShowFull(false);
    }

    public void Crash()
    {
        objCrash.SetActive(true);
        motionCrash?.Open(true);
        CallAfter(CrashNoticeSeconds, HideCrash);
    }

    public void HideCrash() => objCrash.SetActive(false);

    private void ShowFull(bool full)
    {
        imgDriftProgress.SceneObject.SetActive(!full);
        imgDriftFull.SetActive(full);
    }
}

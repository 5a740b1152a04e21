namespace Vantak;

/// <summary>The rewarded video: a short spot over everything else, during which game time stands still. Escape skips it.</summary>
public class VideoSpot : Component
{
    public const string TemplatePath = "Common/VideoSpot";
    public const float Seconds = 5f;

    public Text txtCountdown = null!;
    public Image imgProgress = null!;
    public Button btnSkip = null!;

    private static VideoSpot? playing;

    private Action<bool>? onEnd;
    private float elapsed;
    private float timeScaleBefore;

    /// <summary>Stays true through the frame in which the spot ends, so that the key that skipped it does nothing else.</summary>
    public static bool IsPlaying => playing.IsAlive();

    /// <summary>From 0 to 1.</summary>
    public float Progress => Maths.Clamp01(elapsed / Seconds);

    /// <summary>Plays the spot, unless it is playing already. <paramref name="onEnd"/> learns whether it was watched to its end.</summary>
    public static void Play(Action<bool> onEnd)
    {
        if (playing.IsAlive() && playing.onEnd is not null)
        {
            return;
        }

        playing = Assets.Require<Template>(TemplatePath).Instantiate().Get<VideoSpot>()!;
        playing.onEnd = onEnd;
    }

    protected override void OnCreate()
    {
        SceneObject.KeepAcrossScenes();
        btnSkip.Clicked += () => End(watched: false);
        timeScaleBefore = Clock.TimeScale;
        Clock.TimeScale = 0f;
        ShowProgress();
    }

    protected override void OnFrame()
    {
        elapsed += Clock.RealDeltaTime;
        ShowProgress();
        if (elapsed >= Seconds || Input.WasReleased(Key.Escape))
        {
            End(watched: elapsed >= Seconds);
        }
    }

    private void ShowProgress()
    {
        imgProgress.FillAmount = Progress;
        txtCountdown.Value = MathF.Ceiling(Seconds * (1f - Progress)).ToString("0");
    }

    private void End(bool watched)
    {
        if (onEnd is not { } report)
        {
            return;
        }

        onEnd = null;
        SceneObject.Destroy();

        // Something that runs on real time may have set the scale meanwhile.
        if (Clock.TimeScale == 0f)
        {
            Clock.TimeScale = timeScaleBefore;
        }

        report(watched);
    }
}

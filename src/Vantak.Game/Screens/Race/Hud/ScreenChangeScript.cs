namespace Vantak;

/// <summary>A full-screen flash that hides a cut. It runs on real time, so it also works while the race stands still.</summary>
public class ScreenChangeScript : Component
{
    private const float StartAlpha = 0.1f;
    private const float AlphaPerSecond = 4f;

    private readonly Queue<Action> FlashBlackList = [];
    private Image screenBackground = null!;
    private float step;

    /// <summary>Flashes, unless a flash is under way, and runs <paramref name="hdlr"/> once the screen is covered.</summary>
    public void ShowScreenFlash(Action hdlr)
    {
        SceneObject.SetActive(true);
        FlashBlackList.Enqueue(hdlr);
    }

    protected override void OnCreate() => screenBackground = Get<Image>()!;

    protected override void OnEnable()
    {
        SetAlpha(StartAlpha);
        step = AlphaPerSecond;
    }

    protected override void OnDisable() => FlashBlackList.Clear();

    protected override void OnFrame()
    {
        // An action may queue another, as every finish does; that one runs in this frame too.
        while (step < 0 && FlashBlackList.TryDequeue(out Action? action))
        {
            action();
        }

        float alpha = screenBackground.Color.A + (Clock.RealDeltaTime * step);
        if (alpha >= 1 && step > 0)
        {
            SetAlpha(1);
            step = -step;
        }
        else if (alpha < 0 && step < 0)
        {
            SceneObject.SetActive(false);
        }
        else
        {
            SetAlpha(alpha);
        }
    }

    private void SetAlpha(float alpha) => screenBackground.Color = UITools.SetAlpha(screenBackground.Color, alpha);
}

namespace Vantak;

/// <summary>A short notice that rises, fades and removes itself. It moves on real time, so also while the game is paused.</summary>
public class ImgToast : Component
{
    public const float UsualRiseTime = 1.5f;
    public const float UsualFadeTime = 0.5f;

    public Vector2 endPos = new(0f, 300f);
    public Text txtMsg = null!;
    public Image imgMsg = null!;
    public string txtMessage = "";

    private const float RemovalDelay = 0.01f;

    // Shared by all toasts: the latest request also sets the fade of those still rising.
    private static float animTimeMove = UsualRiseTime;
    private static float animTimeFade = UsualFadeTime;

    /// <summary>Shows a toast at once. An empty text, or a scene without screens, shows none.</summary>
    public static void CreateToast(string? msg, float time, float fade)
    {
        if (string.IsNullOrEmpty(msg))
        {
            return;
        }

        animTimeMove = time;
        animTimeFade = fade;
        if (ViewStack.FindParent(PanelLevel.TOAST) is { } parent)
        {
            Assets.Require<Template>(UIConstant.ImgToast).Instantiate(parent).Get<ImgToast>()?.Init(msg, 0f, 0f);
        }
    }

    /// <summary>A time of 0 keeps the one in force.</summary>
    public void Init(string msg, float timeMove, float timeFade)
    {
        txtMsg.Value = txtMessage = msg;
        animTimeMove = timeMove == 0f ? animTimeMove : timeMove;
        animTimeFade = timeFade == 0f ? animTimeFade : timeFade;
        ToastAnim();
    }

    /// <summary>
    /// Rises into the nearest place of the messages' lane to <see cref="endPos"/>, from as far below it as its template puts it, or
    /// from less where the way up would cover another message or words of the screen.
    /// </summary>
    public void ToastAnim()
    {
        RectTransform rect = imgMsg.RectTransform;
        rect.Get<LayoutGroup>()?.Arrange();
        float rise = endPos.Y - rect.AnchoredPosition.Y;
        (Vector2 end, float way) = Get<MessagePlace>()?.Settle(endPos, rise) ?? (endPos, rise);
        rect.AnchoredPosition = end - new Vector2(0, way);
        rect.TweenAnchoredPosition(end, animTimeMove).InRealTime().OnComplete(FadeAway);
    }

    private static Tween FadeOut(Graphic graphic) => graphic.TweenAlpha(0f, animTimeFade).InRealTime();

    private void FadeAway()
    {
        foreach (Graphic part in GetAllInChildren<Graphic>().Where(part => part != imgMsg))
        {
            FadeOut(part);
        }

        FadeOut(imgMsg).OnComplete(() => SceneObject.DestroyAfter(RemovalDelay));
    }
}

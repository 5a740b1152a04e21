namespace Vantak;

// Widgets are found once, by the prefix of their object's name, and addressed by that name. An unknown name is a fault of the
// template: it is logged as an error, a getter answers null and every other operation does nothing.
public abstract partial class ViewBase<TMediator, TAction>
{
    private const string ButtonPrefix = "btn";
    private const float SecondsPerFullFill = 2f;

    private readonly WidgetMap<TouchScripts> mTouchDict = new("tou");
    private readonly WidgetMap<Button> mButtonDict = new(ButtonPrefix);
    private readonly WidgetMap<Text> mTextDict = new("txt");
    private readonly WidgetMap<Image> mImgDict = new("img");
    private readonly WidgetMap<InputField> mInputDict = new("input");
    private readonly WidgetMap<UIModule> mModuleDict = new("module", "Module");
    private readonly WidgetMap<UIPanel> mPanelDict = new("panel", "Panel");
    private readonly WidgetMap<UIPart> mPartDict = new("part", "Part");

    public Button GetButton(string key) => mButtonDict[key]!;

    public Text GetText(string key) => mTextDict[key]!;

    public Image GetImage(string key) => mImgDict[key]!;

    public InputField GetInputField(string key) => mInputDict[key]!;

    public UIModule GetModule(string key) => mModuleDict[key]!;

    public TouchScripts GetTouch(string key) => mTouchDict[key]!;

    public SceneObject GetPanel(string key) => mPanelDict[key]?.SceneObject!;

    public SceneObject GetPart(string key) => mPartDict[key]?.SceneObject!;

    /// <summary>The rectangle of the widget of that name, whatever its kind.</summary>
    public RectTransform Rect(string key)
    {
        Component? widget = mTouchDict.Find(key) ?? mButtonDict.Find(key) ?? mTextDict.Find(key) ?? mImgDict.Find(key)
            ?? mInputDict.Find(key) ?? mModuleDict.Find(key) ?? mPanelDict.Find(key) ?? mPartDict[key];
        return widget?.RectTransform!;
    }

    public void UpdateText(string key, object? value) => mTextDict[key]?.Value = value?.ToString() ?? "";

    /// <summary>Writes an amount of coins, gems, nitro, cards or points as the counters at the top do.</summary>
    public void UpdateAmount(string key, int amount) => UpdateText(key, UITools.FormatCount(amount));

    public void SetTextColor(string key, Color color) => mTextDict[key]?.Color = color;

    public void SetTextPosX(string key, float x) => mTextDict[key]?.RectTransform.AnchoredX = x;

    public void SetTextActive(string key, bool active) => SetWidgetActive(mTextDict[key], active);

    /// <summary>Shows a sprite, or the sprite asset that the value names; hides the image when there is none.</summary>
    public void UpdateImg(string key, object? value)
    {
        Sprite? sprite = value as Sprite ?? Assets.Load<Sprite>(value?.ToString() ?? "");
        Image? image = mImgDict[key];
        SetWidgetActive(image, sprite is not null);
        if (sprite is not null)
        {
            image?.Sprite = sprite;
        }
    }

    public void SetImage(string key, Sprite? sprite) => mImgDict[key]?.Sprite = sprite;

    public void SetImage(string key, Texture texture) => SetImage(key, Sprite.FromTexture(texture));

    public void SetImage(string key, Image other)
    {
        if (mImgDict[key] is { } image)
        {
            image.Sprite = other.Sprite;
            image.Color = other.Color;
        }
    }

    public void SetImageColor(string key, Color color) => mImgDict[key]?.Color = color;

    public void SetImageAmount(string key, float amount) => FilledImage(key)?.FillAmount = amount;

    /// <summary>Fills to <paramref name="amount"/> at once and glides on to <paramref name="end"/>.</summary>
    public void SetImageAmount(string key, float amount, float end)
    {
        if (FilledImage(key) is { } image)
        {
            image.FillAmount = amount;
            image.TweenFill(end, MathF.Abs(end - amount) * SecondsPerFullFill);
        }
    }

    public void SetImageWidth(string key, float width)
    {
        if (mImgDict[key]?.Transform is RectTransform rect)
        {
            rect.SizeDelta = rect.SizeDelta with { X = width };
        }
    }

    public void SetImageActive(string key, bool active) => SetWidgetActive(mImgDict[key], active);

    public void SetButtonInteractable(string key, bool interactable) => mButtonDict[key]?.Interactable = interactable;

    /// <summary>Fades the button with everything on it.</summary>
    public void SetButtonAlpha(string key, float alpha) =>
        mButtonDict[key]?.GetAllInChildren<Graphic>().ForEach(graphic => graphic.RenderAlpha = alpha);

    public void SetButtonActive(string key, bool active) => SetWidgetActive(mButtonDict[key], active);

    /// <summary>Switches the button's selection mark, if it has one.</summary>
    public void SetButtonOn(string key, bool on) => SetSelected(mButtonDict[key], on);

    public void SetModuleOn(string key, bool on) => SetSelected(mModuleDict[key], on);

    public void SetModuleActive(string key, bool active) => mModuleDict[key]?.SetActive(active);

    public void SetPanelActive(string key, bool active) => mPanelDict[key]?.SetActive(active);

    public void SetPartActive(string key, bool active) => mPartDict[key]?.SetActive(active);

    /// <summary>Fades the part with everything in it.</summary>
    public void SetPartAlpha(string key, float alpha)
    {
        if (mPartDict[key] is { } part)
        {
            FadeOf(part.SceneObject).Alpha = alpha;
        }
    }

    /// <summary>Fades the whole screen. Faded out, it still takes presses.</summary>
    public void SetScreenAlpha(float alpha) => FadeOf(ViewObject).Alpha = alpha;

    public void SetInputField(string key, object? value) => mInputDict[key]?.Value = value?.ToString() ?? "";

    public void SetInputFieldEndEdit(string key, Action<string> action) => mInputDict[key]?.EditEnded += action;

    protected virtual void InitText() => mTextDict.Collect(ViewObject);

    protected virtual void InitImg() => mImgDict.Collect(ViewObject);

    protected virtual void InitInputField() => mInputDict.Collect(ViewObject);

    private static OpacityGroup FadeOf(SceneObject widget) => widget.Get<OpacityGroup>() ?? widget.Add<OpacityGroup>();

    private static void SetSelected(Component? widget, bool on) =>
        widget?.Transform.Find(UIConstant.BTN_SELECTED_NAME)?.SceneObject.SetActive(on);

    private static void SetWidgetActive(Component? widget, bool active)
    {
        if (widget?.Get<UIModule>() is { } module)
        {
            module.SetActive(active);
        }
        else
        {
            widget?.SceneObject.SetActive(active);
        }
    }

    private Image? FilledImage(string key) => mImgDict[key] is { IsFilled: true } image ? image : null;

    // A button with a press motion acts once the motion has sprung back, not at the click.
    private void InitUiSimpleMotion()
    {
        foreach (UiSimpleMotion motion in ViewObject.GetAllInChildren<UiSimpleMotion>(includeInactive: true))
        {
            if (motion.Name.Contains(ButtonPrefix, StringComparison.Ordinal))
            {
                motion.onRewindEnd += OnPlayEnd;
            }
        }
    }

    private void InitButton()
    {
        mButtonDict.Collect(ViewObject);
        foreach (Button button in mButtonDict.All.Where(button => button.Get<UiSimpleMotion>() is null))
        {
            button.Clicked += () => HandButton(button.SceneObject);
        }
    }

    private void FindWidgets()
    {
        InitUiSimpleMotion();
        InitButton();
        InitText();
        InitImg();
        InitInputField();
        mModuleDict.Collect(ViewObject);
        mPanelDict.Collect(ViewObject);
        mPartDict.Collect(ViewObject);
        mTouchDict.Collect(ViewObject);
    }
}

namespace Vantak;

/// <summary>
/// The view of a screen: it owns the widgets, turns a press into the action named after the button and hands that to the presenter.
/// The screen is shown exactly while <see cref="ViewObject"/> is switched on.
/// </summary>
public abstract partial class ViewBase<TMediator, TAction> : AbstractView
    where TMediator : Component, new()
    where TAction : struct, Enum
{
    private const string BackAction = "btnBack";

    private List<BlurImage> mBlurImages = [];

    /// <param name="v">The action.</param>
    /// <param name="o">The pressed button's object; null for the back key.</param>
    public delegate void ViewDelegate(TAction v, object? o);

    /// <summary>The presenter listens from its start on; presses before that are ignored.</summary>
    public ViewDelegate? OnSendMessage { get; set; }

    /// <summary>The screen's root; the view's own object unless the template says otherwise.</summary>
    public SceneObject ViewObject
    {
        get => field ?? SceneObject;
        set;
    }

    public bool IsVisible => ViewObject.ActiveSelf;

    /// <summary>The screen's own set-up. It runs once, when the widgets have been found.</summary>
    public virtual void InitPanel()
    {
    }

    public virtual void UpdatePanelUIData()
    {
    }

    public virtual void ShowPanel() => Show(stack: true);

    /// <summary>Shows the screen with data. Only <see cref="AbstractView.NoData"/> goes by way of <see cref="ShowPanel()"/>.</summary>
    public virtual void ShowPanel(int data)
    {
        userData = data;
        if (data == NoData)
        {
            ShowPanel();
        }
        else
        {
            Show(stack: true);
        }
    }

    public override void ShowPanel(bool stack) => Show(stack);

    public virtual void HidePanel() => Hide(stack: true);

    public override void HidePanel(bool stack) => Hide(stack);

    public override void OnEnter(int data)
    {
        base.OnEnter(data);
        UpdateBlurImages();
    }

    public override void Covered()
    {
        if (panelLevel == PanelLevel.LAYER)
        {
            HidePanel(stack: false);
        }
        else
        {
            OnLeave(userData);
        }
    }

    public override void Unfold()
    {
        if (panelLevel == PanelLevel.LAYER)
        {
            ShowPanel(stack: false);
            UiFocus.Return();
        }
        else
        {
            OnEnter(userData);
        }
    }

    public override void Home()
    {
        if (panelLevel == PanelLevel.LAYER)
        {
            HidePanel();
        }
    }

    /// <summary>Sends the action "btnBack". If that fails, the screen goes <see cref="Home"/>, which closes a layer.</summary>
    public override void OnBack()
    {
        base.OnBack();
        if (!TrySendBack())
        {
            Home();
        }
    }

    /// <summary>Acts on a pressed button. False while no presenter listens.</summary>
    public virtual bool HandButton(SceneObject button)
    {
        if (OnSendMessage is null)
        {
            return false;
        }

        if (IsRefusedByTutorial())
        {
            GeneralManagement.Instance.Toast(i18n.GetString(StringData.STR_10062));
        }
        else if (Enum.TryParse(button.Name, out TAction action))
        {
            OnSendMessage(action, button);
            TutorialManager.instance.CloseTutorialAuto(force: true);
        }
        else
        {
            Log.Error($"{GetType().Name} has no action for the button {button.Name}.");
        }

        return true;
    }

    /// <summary>Presses the button whose motion has rewound. The motion's name is the screen id, an underscore and the button.</summary>
    public void OnPlayEnd(string motionName)
    {
        int separator = motionName.LastIndexOf("_" + ButtonPrefix, StringComparison.Ordinal);
        if (separator >= 0 && GetButton(motionName[(separator + 1)..]) is { } button)
        {
            HandButton(button.SceneObject);
        }
    }

    /// <summary>In the menus, points the screen's blurred panels at the backdrop now in use.</summary>
    public void UpdateBlurImages()
    {
        if (mBlurImages.Count > 0 && IsVisible && Scene.Name == UIConstant.SCENE_ROOT)
        {
            BlurSource? source = Scene.Find<BlurSource>();
            mBlurImages.ForEach(image => image.Source = source);
        }
    }

    protected override void OnCreate()
    {
        if (Get<TMediator>() is null)
        {
            SceneObject.Add<TMediator>();
        }

        FindWidgets();
        InitPanel();
        mBlurImages = ViewObject.GetAllInChildren<BlurImage>(includeInactive: true);
        MVCMsgController.Instance.RegisterEvent(EventID.Vantak_UPDATE_TRANSLUCENT, UpdateBlurImages, isAppend: true);
        userData = NoData;
    }

    // While teaching, only a forced guide or the replay lets a press through.
    private static bool IsRefusedByTutorial() =>
        TutorialManager.instance is { IsTeachNow: true, HasTutorialForce: false }
        && !(RaceManager.instance.IsAlive() && GeneralManagement.Instance.IsRaceReplay);

    private bool TrySendBack()
    {
        if (OnSendMessage is null || !Enum.TryParse(BackAction, out TAction back))
        {
            return false;
        }

        try
        {
            OnSendMessage(back, null);
            return true;
        }
        catch (Exception exception) when (exception is not PlayerFacingException)
        {
            Log.Error($"{GetType().Name}.{nameof(OnBack)}", exception);
            return false;
        }
    }

    private void Show(bool stack)
    {
        // Asking for a screen that is up already is no fault: it stays as it is, and is neither recorded nor entered again.
        if (IsVisible)
        {
            return;
        }

        if (panelLevel == PanelLevel.POP)
        {
            // Pop-ups can be open together, and the newest is the one that waits for an answer.
            ViewObject.Transform.SiblingIndex = int.MaxValue;
        }

        ViewObject.SetActive(true);
        UiFocus.Restart();
        if (stack && StackEnabled)
        {
            ViewStack.Instance?.Push(this);
        }

        OnEnter(userData);
    }

    private void Hide(bool stack)
    {
        if (!IsVisible)
        {
            return;
        }

        ViewObject.SetActive(false);
        if (stack && StackEnabled)
        {
            ViewStack.Instance?.Pop(this);
        }

        OnLeave(userData);
    }
}

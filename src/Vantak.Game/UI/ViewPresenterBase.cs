namespace Vantak;

/// <summary>The controller of a screen. Everyone else opens and closes the screen through <see cref="Instance"/>.</summary>
public abstract class ViewPresenterBase<TMediator, TView, TAction> : SingleComponent<TMediator>, IScreenPresenter
    where TMediator : ViewPresenterBase<TMediator, TView, TAction>, new()
    where TView : ViewBase<TMediator, TAction>
    where TAction : struct, Enum
{
    private static TMediator? instance;

    /// <summary>
    /// The screen that stands active in the scene, or else one made from the template named after the view: set up, but hidden.
    /// </summary>
    public static TMediator Instance => instance.IsAlive() ? instance : instance = Scene.Find<TMediator>() ?? Load();

    public TView ViewComponent => field ??= Get<TView>() ?? throw new InvalidOperationException($"{Name} has no {typeof(TView).Name}.");

    public bool IsVisible => ViewComponent.IsVisible;

    public PanelLevel panelLevel => ViewComponent.panelLevel;

    public int UserData => ViewComponent.userData;

    public int ViewIndex => ViewComponent.ViewIndex;

    /// <summary>Carries out an action. <paramref name="o"/> is the pressed button's object; null for the back key.</summary>
    public virtual void Execute(TAction evt, object? o)
    {
    }

    /// <summary>Starts listening to the view. It runs before the first frame in which the screen is shown.</summary>
    public virtual void InitPanel() => ViewComponent.OnSendMessage += Execute;

    public virtual void ShowPanel() => ViewComponent.ShowPanel();

    public virtual void ShowPanel(int data) => ViewComponent.ShowPanel(data);

    public virtual void HidePanel() => ViewComponent.HidePanel();

    protected override void OnStart() => InitPanel();

    protected override void OnDestroy() => instance = null;

    private static TMediator Load()
    {
        // The level is only known once the screen exists, but its set-up needs a canvas above it already.
        string name = typeof(TView).Name;
        SceneObject screen = Assets.Require<Template>(name).Instantiate(ViewStack.FindParent(PanelLevel.PAGE));
        TMediator? presenter = screen.Get<TMediator>() ?? (screen.ActiveSelf ? null : screen.Add<TMediator>());
        screen.Name = name;
        screen.SetActive(false);
        if (presenter is null)
        {
            throw new InvalidOperationException("Can't find " + typeof(TMediator).FullName);
        }

        screen.Transform.SetParent(ViewStack.FindParent(presenter.panelLevel), keepWorldPose: false);
        return presenter;
    }
}

namespace Vantak;

/// <summary>
/// Orders a scene's open screens. Pages form the stack and each carries its own layers; of pop-ups and toasts only the last is
/// remembered. Screens are compared by id, so two that share one count as the same.
/// </summary>
public partial class ViewStack : Component
{
    public Transform page = null!;
    public Transform layer = null!;
    public Transform pop = null!;
    public Transform toast = null!;

    private const int UsualDepth = 4;
    private const float NoticeSeconds = 6f;

    private static ViewStack? instance;

    // Bottom first. Each inner list is a page's own view, then its layers.
    private readonly List<List<AbstractView>> pageList = [];
    /// <summary>What a pop-up's close button is called.</summary>
    private const string CloseButton = "btnClose";

    private UIViewComponent mCurrentPop = UIViewComponent._MAX;
    private float nextNoticeAt;

    /// <summary>Null in a scene without a stack.</summary>
    public static ViewStack? Instance => instance.IsAlive() ? instance : instance = Scene.Find<ViewStack>();

    public bool HasPage => pageList.Count > 0;

    public bool HasPop => mCurrentPop != UIViewComponent._MAX;

    /// <summary>Whether a pop-up other than the guides is on screen. Unlike <see cref="HasPop"/>, toasts make no difference.</summary>
    public bool ShowsPopUp => pop.Children.Any(static child => child.SceneObject.ActiveSelf && child.Name != nameof(PopGuideGroup));

    public List<AbstractView>? TopPageList => HasPage ? pageList[^1] : null;

    public AbstractView? TopPage => TopPageList?[0];

    /// <summary>Where screens of that level go: under the stack or, without one, under the object tagged "PanelRoot".</summary>
    public static Transform? FindParent(PanelLevel level) =>
        Instance?.PanelParent(level) ?? Scene.FindTagged(Constant.TAG_PANEL_ROOT)?.Transform;

    public Transform? PanelParent(PanelLevel level) => level switch
    {
        PanelLevel.PAGE => page,
        PanelLevel.LAYER => layer,
        PanelLevel.POP => pop,
        PanelLevel.TOAST => toast,
        _ => null,
    };

    /// <summary>The pop-up of that name, if it has been loaded.</summary>
    public Transform? HasPoped(string name) => pop.Find(name);

    public bool HasLayer(int page) => TopLayer(page) is not null;

    public AbstractView? TopLayer(int page) => FindPage(page) is [_, .., var top] ? top : null;

    public bool IsTopLayer(int layer) => TopPageList is [_, .., var top] && top.ViewIndex == layer;

    /// <summary>The id of the screen from which a layer of the top page was opened, or -1.</summary>
    public int LayerFrom(int layer) =>
        TopPageList is { } views && IndexOf(views, layer, 0) is > 0 and var at ? views[at - 1].ViewIndex : -1;

    public int LayerFrom() => TopPageList is [.., var top] ? LayerFrom(top.ViewIndex) : -1;

    /// <summary>The page's position in the stack, or -1.</summary>
    public int ContainsPage(int index)
    {
        for (int i = 0; i < pageList.Count; i++)
        {
            if (pageList[i][0].ViewIndex == index)
            {
                return i;
            }
        }

        return -1;
    }

    public int ContainsPage(AbstractView view) => ContainsPage(view.ViewIndex);

    /// <summary>The layer's position in the top page, counted from 1, or -1.</summary>
    public int ContainsLayer(AbstractView view) => LayerPosition(view.ViewIndex);

    /// <summary>Records a screen that has just become visible.</summary>
    public void Push(AbstractView view)
    {
        switch (view.panelLevel)
        {
            case PanelLevel.PAGE:
                PushPage(view);
                break;
            case PanelLevel.LAYER:
                PushLayer(view);
                break;
            default:
                mCurrentPop = (UIViewComponent)view.ViewIndex;
                break;
        }
    }

    /// <summary>Removes a screen that has just been hidden. Any pop-up or toast clears <see cref="HasPop"/>.</summary>
    public void Pop(AbstractView view)
    {
        switch (view.panelLevel)
        {
            case PanelLevel.PAGE:
                PopPage(view);
                break;
            case PanelLevel.LAYER:
                PopLayer(view);
                break;
            default:
                mCurrentPop = UIViewComponent._MAX;
                break;
        }
    }

    /// <summary>Sends the page's topmost screen back. Pop-ups take no part.</summary>
    public void OnBack(int page) => FindPage(page)?[^1].OnBack();

    /// <summary>Closes the page's layers from the top down, then tells the page.</summary>
    public void Home(int page)
    {
        if (FindPage(page) is not { } views)
        {
            return;
        }

        while (views is [_, .., var top])
        {
            int depth = views.Count;
            top.Home();
            if (views.Count >= depth)
            {
                RemoveLayer(views, IndexOf(views, top.ViewIndex, 1) is > 0 and var at ? at : views.Count - 1);
            }
        }

        views[0].Home();
    }

    /// <summary>Lifts a layer of the top page above the others; with <paramref name="show"/> the two screens concerned are told.</summary>
    public void MoveToTop(int layer, bool show)
    {
        if (TopPageList is not { } views || IsTopLayer(layer) || LayerPosition(layer) is not (> 0 and var at))
        {
            return;
        }

        AbstractView formerTop = views[^1];
        AbstractView moved = views[at];
        views.RemoveAt(at);
        views.Add(moved);
        if (show)
        {
            formerTop.Covered();
            moved.Unfold();
        }
    }

    /// <summary>Hides every view of a page without changing the stack.</summary>
    public void HidePage(List<AbstractView> views) => Array.ForEach([.. views], view => view.HidePanel(stack: false));

    public void ShowPage(List<AbstractView> views) => Array.ForEach([.. views], view => view.ShowPanel(stack: false));

    protected override void OnLateFrame()
    {
        if (TopPage is not { } top)
        {
            return;
        }

        if ((Input.WasReleased(Key.Escape) || UiFocus.WentBack) && !VideoSpot.IsPlaying
            && TutorialManager.instance is { HasTutorialForce: false, IsTeachNow: false } && !CloseTopPopUp())
        {
            OnBack(top.ViewIndex);
        }

        // The loading scene is gone before anyone could read a notice, and two at once would cover each other.
        if (Scene.Name != UIConstant.SCENE_NAME_RACE_LOAD && Clock.RealTime >= nextNoticeAt && PlayerNotices.Take() is { } notice)
        {
            nextNoticeAt = Clock.RealTime + NoticeSeconds;
            GeneralManagement.Instance.Toast(notice, NoticeSeconds);
        }
    }

    /// <summary>
    /// Presses the close button of the frontmost pop-up, as the pointer would, where it has one in reach, so that going back closes
    /// the pop-up and not the screen behind it. False where no pop-up is open, where the frontmost is a message box, whose question
    /// the screen behind answers as it goes back, or where its close button cannot be pressed now.
    /// </summary>
    private bool CloseTopPopUp()
    {
        for (int i = pop.ChildCount - 1; i >= 0; i--)
        {
            Transform child = pop.GetChild(i);
            if (child.SceneObject.ActiveSelf && child.Name != nameof(PopGuideGroup))
            {
                if (child.Name == nameof(PopCommon) || child.FindInTree(CloseButton)?.Get<Button>() is not { IsUsable: true } close
                    || UiPointer.ReceiverAt(close.RectTransform.ScreenCenter) != close.SceneObject)
                {
                    return false;
                }

                // A pop-up whose way out is its main action, as the nitro packs' "Just race" is, waits for that to be pressed.
                if (!close.LeadsFocus)
                {
                    close.Click();
                }

                return true;
            }
        }

        return false;
    }

    protected override void OnDestroy()
    {
        pageList.Clear();
        if (instance == this)
        {
            instance = null;
        }
    }

    private static int IndexOf(List<AbstractView> views, int id, int start)
    {
        for (int i = start; i < views.Count; i++)
        {
            if (views[i].ViewIndex == id)
            {
                return i;
            }
        }

        return -1;
    }

    private static void RemoveLayer(List<AbstractView> views, int at)
    {
        views.RemoveAt(at);
        if (at == views.Count)
        {
            views[^1].Unfold();
        }
    }

    private List<AbstractView>? FindPage(int id) => ContainsPage(id) is >= 0 and var at ? pageList[at] : null;

    private int LayerPosition(int id) => TopPageList is { } views ? IndexOf(views, id, 1) : -1;

    private void PushPage(AbstractView view)
    {
        if (ContainsPage(view) >= 0)
        {
            Log.Error("StackView Page========== item already in");
            return;
        }

        if (TopPageList is { } covered)
        {
            HidePage(covered);
        }

        pageList.Add([view]);
    }

    private void PushLayer(AbstractView view)
    {
        if (ContainsLayer(view) is > 0 and var at)
        {
            // A layer that was covered and is asked for again comes back on top; another screen with its id is a fault.
            if (pageList[^1][at] == view)
            {
                MoveToTop(view.ViewIndex, show: true);
            }
            else
            {
                Log.Error("StackView Layer========== item already in");
            }

            return;
        }

        if (TopPageList is not { } views)
        {
            return;
        }

        views[^1].Covered();
        views.Add(view);
        if (views.Count > UsualDepth)
        {
            Log.Warning("StackView Layer========== So many Layers");
        }
    }

    private void PopPage(AbstractView view)
    {
        int at = ContainsPage(view);
        if (at < 0)
        {
            return;
        }

        pageList.RemoveAt(at);
        if (at == pageList.Count && TopPageList is { } uncovered)
        {
            ShowPage(uncovered);
        }
    }

    private void PopLayer(AbstractView view)
    {
        if (ContainsLayer(view) is > 0 and var at)
        {
            RemoveLayer(pageList[^1], at);
        }
    }
}

namespace Vantak;

/// <summary>
/// An endless row of pages, made of two widgets on the paging scroll view of its own screen. The pages are as wide as the content.
/// </summary>
public abstract class ModulePager<TPage> : Component
    where TPage : ModulePage, new()
{
    protected const int KeepCar = -1;

    private const float MoveSeconds = 0.3f;

    /// <summary>A drag of less than this share of a page springs back.</summary>
    private const float ShortestDrag = 0.1f;

    private MyScrollView mScrollRect = null!;

    public TPage[] mModulePage { get; private set; } = [];

    protected static GeneralManagement Game => GeneralManagement.Instance;

    protected abstract int PageCount { get; }

    private RectTransform Content => mScrollRect.Content;

    private int NearestSlot => (int)MathF.Round(-Content.AnchoredX / Content.Width);

    public virtual void Init(UIModule moduleA, UIModule moduleB, float offset)
    {
        mModulePage = [moduleA.SceneObject.Add(new TPage()), moduleB.SceneObject.Add(new TPage())];
        for (int i = 0; i < mModulePage.Length; i++)
        {
            mModulePage[i].Init(i, offset, mModulePage.Length, PageCount);
        }

        mScrollRect = GetInChildren<MyScrollView>(includeInactive: true)!;
        mScrollRect.Bounded = false;
        mScrollRect.ValueChanged += DoValueChange;
        mScrollRect.AddEndEvent(DoPagePos);
    }

    public void DoValueChange(Vector2 data)
    {
        foreach (TPage page in mModulePage)
        {
            page.OnValueChange();
        }
    }

    /// <summary>After a drag, goes on to the next page boundary in its direction.</summary>
    public void DoPagePos()
    {
        float dragged = Content.AnchoredX - mScrollRect.starDragX;
        float pages = (MathF.Abs(dragged) < Content.Width * ShortestDrag ? mScrollRect.starDragX : Content.AnchoredX) / Content.Width;
        GlideTo(Content.Width * (dragged < 0 ? MathF.Floor(pages) : MathF.Ceiling(pages)));
    }

    /// <param name="left">To the previous page, not the next.</param>
    public void DoContentPos(bool left)
    {
        Content.KillTweens();
        SetPagePos();
        GlideTo(Content.AnchoredX + (left ? Content.Width : -Content.Width));
    }

    public void SetPagePos() => Content.AnchoredX = -Content.Width * NearestSlot;

    /// <summary>Makes the page in view the current one.</summary>
    public void UpdateChapter() => OnPageChosen(ModulePage.PageAt(NearestSlot, PageCount));

    public void UpdateModule() => Array.ForEach(mModulePage, page => page.Refill());

    /// <summary>
    /// Goes on with the selected level. A list that lies on the garage starts the race if the car fits, and else brings the garage back;
    /// any other opens the garage.
    /// </summary>
    protected static void Depart(UIViewComponent list, int changeCar)
    {
        const int Garage = (int)UIViewComponent.GARAGE;
        if (Game.LayerFrom((int)list) != Garage)
        {
            LayerGaragePresenter.Instance.ShowPanel(0);
        }
        else if (Game.IsCarLimited())
        {
            Game.MoveToTop(Garage, show: true);
            MVCMsgController.Instance.SendMsg(EventID.Vantak_UPDATE_HOME_TOP);
            MVCMsgController.Instance.SendMsg(EventID.Vantak_UPDATE_GARAGE);
        }
        else
        {
            Game.StartLevelGame(-1);
            Game.MoveToTop(Garage, show: false);
            return;
        }

        if (changeCar != KeepCar)
        {
            LayerGaragePresenter.Instance.GMM.ChangeCar(changeCar);
        }
    }

    /// <summary>The car on a level's card: the one that holds its record, or else the recommended one.</summary>
    protected static int ShownCarOf(int level) => Game.GetLevelData(level).ShownCar.mCarId;

    protected abstract void OnPageChosen(int page);

    /// <summary>Shows a page at once. The second widget waits to its right, or to the left of the last page.</summary>
    protected void JumpTo(int page)
    {
        Content.AnchoredX = -Content.Width * page;
        for (int i = 0; i < mModulePage.Length; i++)
        {
            mModulePage[i].ChangeId(page + i < PageCount ? page + i : page - i);
        }

        UpdateChapter();
    }

    private void GlideTo(float x) => Content.TweenAnchoredX(x, MoveSeconds).OnComplete(UpdateChapter);
}

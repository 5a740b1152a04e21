namespace Vantak;

/// <summary>One of the two widgets of an endless pager. When it leaves the view on one side, it moves round to the other.</summary>
/// <param name="pageEvent">Asks the screen to fill a widget: its index, then the page to show.</param>
public abstract class ModulePage(EventID pageEvent) : Component
{
    private float mOffset;
    private int mModuleNum;
    private int mPageCount;

    /// <summary>Which widget this is: 0 for A, 1 for B.</summary>
    public int mIndex { get; private set; }

    /// <summary>The widget's slot on the endless strip: any integer.</summary>
    public int mCurrentIndex { get; private set; } = int.MinValue;

    /// <summary>The page that belongs to that slot.</summary>
    public int CurrentChapter { get; private set; }

    public RectTransform Rect => this.RectTransform;

    private float Pitch => Rect.Width + mOffset;

    /// <summary>What the names of a widget's parts end in.</summary>
    public static string LetterOf(int module) => module == 0 ? "A" : "B";

    public static int PageAt(int slot, int pageCount) => ((slot % pageCount) + pageCount) % pageCount;

    /// <param name="offset">The gap between two slots.</param>
    public void Init(int currentIndex, float offset, int moduleNum, int pageCount)
    {
        mIndex = currentIndex;
        mOffset = offset;
        mModuleNum = moduleNum;
        mPageCount = pageCount;
        ChangeId(currentIndex);
    }

    /// <summary>Moves to a slot and has its page filled in, unless it is there already.</summary>
    public void ChangeId(int id)
    {
        if (id != mCurrentIndex)
        {
            mCurrentIndex = id;
            CurrentChapter = PageAt(id, mPageCount);
            Refill();
            SetPos();
        }
    }

    public void Refill() => MVCMsgController.Instance.SendEvent(pageEvent, mIndex, CurrentChapter);

    public void OnValueChangeInShow(int id) => ChangeId(id);

    public void OnValueChange()
    {
        UpdateIdRange(out int startId, out int endId);
        JudgeSelfId(startId, endId);
    }

    /// <summary>The slots that can be in view.</summary>
    public void UpdateIdRange(out int startId, out int endId)
    {
        startId = (int)MathF.Floor(-Transform.Parent!.RectTransform.AnchoredX / Pitch);
        endId = startId + mModuleNum - 1;
    }

    public void JudgeSelfId(int startId, int endId)
    {
        if (mCurrentIndex < startId || mCurrentIndex > endId)
        {
            ChangeId(mCurrentIndex + (Math.Sign(startId - mCurrentIndex) * (endId - startId + 1)));
        }
    }

    public void SetPos() => Rect.AnchoredX = mCurrentIndex * Pitch;
}

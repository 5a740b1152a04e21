namespace Vantak;

/// <summary>
/// Holds the mini-map and the standings in one place and turns from one to the other like a card. Drift races show neither.
/// </summary>
public class FlipMapScript : Component
{
    public const int MapPage = 0;
    public const int StandingsPage = 1;

    private const float HalfTurnSeconds = 0.3f;

    private static readonly Vector3 EdgeOn = new(0, -90, 0);

    public List<UIModule> mModules = [];

    private bool mIsMoving;
    private Tween? turn;

    /// <summary>The page on show. It changes at the end of a flip.</summary>
    public int CurrentPage { get; private set; } = -1;

    /// <summary>Without <paramref name="force"/>, a request for the page on show or during a flip is dropped.</summary>
    public void ShowPage(int page, bool smooth, bool force)
    {
        if (GeneralManagement.Instance.IsDriftMode || (!force && (page == CurrentPage || mIsMoving)))
        {
            return;
        }

        // A flip that ran on would swap the pages again behind this request.
        turn?.Kill();
        if (smooth)
        {
            Flip(page);
            return;
        }

        ShowOnly(page);
        mModules[CurrentPage].Transform.LocalEulerAngles = Vector3.Zero;
    }

    protected override void OnEnable()
    {
        mIsMoving = false;
        CurrentPage = MapPage;
        if (GeneralManagement.Instance.IsDriftMode)
        {
            ShowOnly(-1);
        }
        else if (mModules.Count > 0)
        {
            ShowPage(MapPage, smooth: false, force: true);
        }
    }

    private void ShowOnly(int page)
    {
        for (int i = 0; i < mModules.Count; i++)
        {
            mModules[i].SetActive(i == page);
        }
    }

    private void Flip(int page)
    {
        mIsMoving = true;
        Turn(CurrentPage, Vector3.Zero, EdgeOn, () =>
        {
            ShowOnly(page);
            Turn(page, EdgeOn, Vector3.Zero, () =>
            {
                mIsMoving = false;
                CurrentPage = page;
            });
        });
    }

    private void Turn(int page, Vector3 from, Vector3 to, Action done)
    {
        Transform card = mModules[page].Transform;
        card.LocalEulerAngles = from;
        turn = card.TweenLocalRotation(to, HalfTurnSeconds).OnComplete(done);
    }
}

namespace Vantak;

/// <summary>Three closed N2O packs before a race. A video opens the chosen one, and then the others for show.</summary>
public class PopLuckN2O : ViewBase<PopLuckN2OPresenter, PopLuckN2OPresenter.ActionType>
{
    public const int PackCount = 3;

    /// <summary>The N2O of the smallest pack; the others hold twice and three times as much.</summary>
    public const int N2OPerMultiple = 4;

    /// <summary>The multiplier of the pack that was chosen.</summary>
    public int mN2OCount;

    private const int BannerPosition = 4;
    private const int MilestoneTaps = 3;
    private const float OtherPacksDelay = 1f;

    private int[] mN2OList = [];
    private bool isRewarded;

    public static int[] GetRandomUnrepeatArray(int minValue, int maxValue, int count) =>
        [.. Enumerable.Range(minValue, maxValue - minValue + 1).OrderBy(static _ => Dice.Value).Take(count)];

    public override void InitPanel()
    {
        base.InitPanel();
        ViewIndex = (int)UIViewComponent.LUCKYN2O;
    }

    public override void ShowPanel()
    {
        base.ShowPanel();
        isRewarded = false;
        Shuffle();
        Hubkit.showBanner(BannerPosition, 0);
    }

    public override void HidePanel()
    {
        base.HidePanel();
        Hubkit.hideBanner();
    }

    /// <param name="list">The packs' multipliers, from left to right.</param>
    public void UpdateUI(int[] list)
    {
        mN2OList = list;
        for (int n = 1; n <= PackCount; n++)
        {
            SetButtonInteractable("btnN2OPack" + n, false);
            UpdateAmount("txtN2ONum" + n, N2OPerMultiple * list[n - 1]);
            SetImage("imgN2OIcon" + n, GeneralManagement.Instance.GetStoreSprite("ico_n2os" + list[n - 1]));
        }
    }

    /// <summary>Opens a pack, counted from 0. The end of the motion reaches the presenter as a press of the pack's button.</summary>
    public void PlayMotion(int index) => GetButton("btnN2OPack" + (index + 1)).Get<UiSimpleMotion>()!.PlayMotion();

    public void PlayMotion1() => PlayMotion(0);

    public void PlayMotion2() => PlayMotion(1);

    public void PlayMotion3() => PlayMotion(2);

    public void OnClickItem1() => Choose(0);

    public void OnClickItem2() => Choose(1);

    public void OnClickItem3() => Choose(2);

    protected override void OnDestroy() => Hubkit.hideBanner();

    private void Shuffle() => UpdateUI(GetRandomUnrepeatArray(1, PackCount, PackCount));

    private void Choose(int index)
    {
        PlatformUtil.AttributionEvent(AttributionConst.luckydraw_video_ad_click);
        PlatformUtil.AttributionEventN(AttributionConst.luckydraw_3times_user, MilestoneTaps);
        GeneralManagement.Instance.ShowVideo(_ => OpenPacks(index), _ => OnVideoClosed());
    }

    private void OpenPacks(int chosen)
    {
        isRewarded = true;
        Shuffle();
        mN2OCount = mN2OList[chosen];
        PlayMotion(chosen);
        List<Action> others = [PlayMotion1, PlayMotion2, PlayMotion3];
        others.RemoveAt(chosen);
        others.ForEach(open => CallAfter(OtherPacksDelay, open));
    }

    private void OnVideoClosed()
    {
        if (!isRewarded)
        {
            PopLuckN2OPresenter.Instance.Finish();
        }
    }
}

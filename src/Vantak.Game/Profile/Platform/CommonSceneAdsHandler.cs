/*
 * Remembers which reward a button chose and pays it out when OnAdRewarded arrives: 300 coins or 3
 * N2O charges. The choice has to come before the reward, since the reward call carries a page but
 * no kind.
 */
namespace Vantak;

/// <summary>Grants a fixed advert reward, for a scene that binds its buttons to it.</summary>
public class CommonSceneAdsHandler : Component, MadEventHandler
{
    public static CommonSceneAdsHandler? instance;

    private const int CoinAward = 1;
    private const int N2OAward = 2;
    private const int Coins = 300;
    private const int N2OCharges = 3;

    private int awardType;
    private Action? refeashEvent;

    public Transform? pos => Scene.FindNamed(Constant.TAG_UI_ROOT)?.Transform;

    /// <summary>Chooses coins; <paramref name="refresh"/> runs once, after the next reward.</summary>
    public void OnVideoConfirm(SceneObject button, Action? refresh = null) => Confirm(CoinAward, refresh);

    public void OnFreeN2OConfirm(SceneObject button, Action? refresh = null) => Confirm(N2OAward, refresh);

    public void OnAdClosed(string page)
    {
    }

    public void OnAdRewarded(string page)
    {
        if (awardType == CoinAward)
        {
            GeneralManagement.Instance.Toast($"get {UITools.FormatCount(Coins)} coins ");
            GameSettings.AddCountCoin(Coins);
        }
        else
        {
            // Everything other than CoinAward lands here, so a third kind of award would need its
            // own branch.
            GeneralManagement.Instance.Toast($"get {UITools.FormatCount(N2OCharges)} N2Os ");
            GameSettings.AddCountN2O(N2OCharges);
        }

        // Runs after the count has been raised, so the callback can read the new amount.
        refeashEvent?.Invoke();
        refeashEvent = null;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy() => instance = null;

    private void Confirm(int award, Action? refresh)
    {
        // Passing null keeps a callback that is still waiting for its reward.
        refeashEvent = refresh ?? refeashEvent;
        if (PlatformUtil.ZB_HasVideoQuitDonotShowAds())
        {
            GameSettings.VideoAdsCount++;
        }

        awardType = award;
    }
}

/*
 * Gathers what the game asks about adverts, ratings and remote settings. The static members pass
 * calls on to PlatformUtil, to its Instance or to the host, while the instance methods receive the
 * host's answers and hand them to the two static video callbacks or to GameSettings. Settings are
 * answered locally by getSetting, which has a value for one key, so whatever is read from another
 * key falls to its default. Video callbacks must be set before the video is shown, because an
 * answer goes to whichever pair is held when it arrives.
 */
namespace Vantak;

/// <summary>Adverts and remote settings. The host's answers arrive at <see cref="instance"/>, which outlives every scene.</summary>
public class Hubkit : Component
{
    public const string OBJ_NAME = "HubkitStub";
    public const string SETTING_RATELEVEL = "rate";
    public const string SETTING_RATECAR = "rateCar";
    public const string SETTING_LEVELRATIO = "level";
    public const string SETTING_NEWCAR_RUNCOUNT = "runCount";

    /// <summary>
    /// Both bounds are inclusive. A setting of "80" would give a ratio of 0.8, while "40", "120",
    /// null or text that is no number leaves it at 1.
    /// </summary>
    private const int LowestLevelPercent = 50;
    private const int FullLevelPercent = 100;

    private static Hubkit? stub;

    // Replaced by the next video, never cleared.
    private static Action<string>? videoRewardedCallback;
    private static Action<string>? videoClosedCallback;

    /// <summary>
    /// Tests for life rather than for null, so a destroyed object is replaced at the next use. The
    /// callbacks are static and therefore survive such a replacement.
    /// </summary>
    public static Hubkit instance => stub.IsAlive() ? stub : stub = new SceneObject(OBJ_NAME).Add<Hubkit>();

    public static bool EnableOnlineWith9Stars => false;

    /// <summary>Null leaves the region to the room service.</summary>
    public static string? OnlineRegion => getSetting("rg");

    /// <summary>
    /// An absent setting counts as yes: getSetting answers null here, and null differs from "1".
    /// </summary>
    public static bool IsLuckyCancelable => getSetting("lucky") != "1";

    public static bool IsLuckyVideoFirst => getSetting("luckyf") != "1";

    /// <summary>The only setting with a value is the level after which a rating is asked for.</summary>
    public static string? getSetting(string? key) => key == SETTING_RATELEVEL ? "5" : null;

    /// <summary>From 0.5 to 1: below 1, time limits are longer and opponents slower.</summary>
    public static float getAdjustLevelRatio() =>
        int.TryParse(getSetting(SETTING_LEVELRATIO), out int percent) && percent is >= LowestLevelPercent and <= FullLevelPercent
            ? (float)percent / FullLevelPercent
            : 1f;

    public static void showWelcome() => PlatformUtil.ZB_ShowWelcome();

    public static bool hasInterstitial(string page) => PlatformUtil.Instance.ZB_HasInterstitial(page);

    public static void showInterstitial(string page) => PlatformUtil.ZB_ShowInterstitial(page);

    public static void ShowAdAfterRace(bool success) => showInterstitial(success ? "success" : "failed");

    public static bool hasBanner() => false;

    public static void showBanner(int gravity, float translationY) => PlatformUtil.Instance.ZB_ShowBanner(gravity, translationY);

    public static void hideBanner() => PlatformUtil.Instance.ZB_HideBanner();

    /// <summary>
    /// The page is dropped, so the answer is the same for every place that asks.
    /// </summary>
    public static bool hasVideo(string page) => PlatformUtil.ZB_HasVideo();

    public static void showVideo(string page) => PlatformUtil.ZB_ShowVideo(page);

    public static void showVideo(string page, Action<string>? rewardCallback, Action<string>? closeCallback)
    {
        // Stored before the video is requested, so that an answer given during the call already
        // finds the new callbacks. The overload without callbacks leaves the previous pair in
        // force.
        SetVideoCallback(rewardCallback, closeCallback);
        showVideo(page);
    }

    public static void SetVideoCallback(Action<string>? rewarded, Action<string>? closed)
    {
        // Either may be null, in which case that answer is only logged.
        videoRewardedCallback = rewarded;
        videoClosedCallback = closed;
    }

    /// <summary>The game's store page; empty when the settings name none.</summary>
    public static string GetGameUrl() => AppSettings.Get("storeAddress");

    public static void rateUs() => PlatformAndroid.Host.OpenStorePage(GetGameUrl());

    public static string GetMoreUrl(int index) => "";

    public static void ShowMoreWindow() => PlatformUtil.Instance.ZB_ShowMore();

    public static void exit() => PlatformUtil.ExitExtra();

    public void OnVideoRewarded(string page)
    {
        Log.Debug("OnVideoRewarded:" + page);
        videoRewardedCallback?.Invoke(page);
    }

    public void OnVideoClosed(string page)
    {
        Log.Debug("OnVideoClosed:" + page);
        videoClosedCallback?.Invoke(page);
    }

    public void OnInAppReviewComplete(string? result)
    {
        Log.Debug("OnInAppReviewComplete === " + result);
        // The host answers in text, so "True" and "true" both count. Null or any other text leaves
        // IsRated as it was instead of resetting it.
        if (string.Equals(result, bool.TrueString, StringComparison.OrdinalIgnoreCase))
        {
            GameSettings.IsRated = 1;
        }
    }

    protected override void OnCreate()
    {
        Log.Debug(" =========Hubkit init=========== ");
        SceneObject.KeepAcrossScenes();
    }
}

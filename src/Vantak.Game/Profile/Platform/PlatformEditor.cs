/*
 * Answers the platform's questions with constants and turns most commands into log lines, so the
 * game can run without a phone's services. Queries that go through Answer log their question
 * first, while the device details and ZB_HasVideo answer silently. Two operations do more than
 * log: copying text goes to the host of PlatformAndroid, and a review reports its success to
 * Hubkit. Optional operations that are not implemented here use the silent defaults of
 * PlatformInterface.
 */
namespace Vantak;

/// <summary>A platform for development: fixed answers, and a log line for every call, analytics included.</summary>
public class PlatformEditor : PlatformInterface
{
    /// <summary>
    /// Not empty, so PlatformUtil.GetPhoneModel would return it instead of the default model; the
    /// version name below behaves likewise.
    /// </summary>
    public string? Sys_GetModel() => "simulator2";

    public string? Sys_GetVersionName() => "1.0.01";

    public string? Sys_GetIMSI() => "23123133123";

    public string? Sys_GetIMEI() => "afadsfadf";

    public string? Sys_GetMAC() => "adfasdf";

    public string? Sys_GetGSM() => "342234523";

    /// <summary>
    /// Passed to the real host, so copying depends on the host that is set and leaves no log line
    /// here.
    /// </summary>
    public void Sys_CopyText(string text) => PlatformAndroid.Host.CopyText(text);

    public void Sys_CallPhone(string number) => Log.Debug("CallPhone : " + number);

    public void Sys_Comment() => Log.Debug("Comment");

    public void Sys_StartInAppReview()
    {
        Log.Debug("Sys_StartInAppReview");
        // Answers within the call, as though the player had finished the review:
        // GameSettings.IsRated is 1 before this method returns. Asking for the instance also
        // creates the Hubkit object if none is alive.
        Hubkit.instance.OnInAppReviewComplete(bool.TrueString);
    }

    public bool Pay_getSettingMoreGames() => Answer("NeedShowMoreGames", false);

    public void Pay_ShowMoreGames() => Log.Debug("ShowMoreGames");

    public bool Pay_Exit() => Answer("Exit", false);

    /// <summary>
    /// Matches no entry of PartnerChannelArray, so a game on this platform does not count as a
    /// partner channel.
    /// </summary>
    public string? Pay_GetAnalyticsMainChannelID() => "editor";

    public string? Pay_GetAnalyticsChannelID() => "editor";

    public void Channel_OnEvent(string eventId, string label) => Log.Debug($"Channel_OnEvent - eventId : {eventId}; label : {label}");

    public void Analytics_OnEvent(string eventId, string label, string value) =>
        Log.Debug($"onEvent - eventId : {eventId}; label : {label}value:{value}");

    public void Analytics_OnEvent(string eventId, string label) => Log.Debug($"onEvent - eventId : {eventId}; label : {label}");

    public void Analytics_ShowFeedBack() => Log.Debug("FeedBack");

    /// <summary>
    /// The log names only the level; the car is left out, as are the figures of a failed or
    /// finished level below.
    /// </summary>
    public void Analytics_StartLevel(string level, int carId) => Log.Debug("StartLevel - level : " + level);

    public void Analytics_FailLevel(string level, int crash, int n2o, int time) => Log.Debug("FailLevel - level : " + level);

    public void Analytics_FinishLevel(string level, int stars, int crash, int n2o, int time) => Log.Debug("FinishLevel - level : " + level);

    public void Analytics_Buy(string item, int number, double price) =>
        Log.Debug($"Buy - item : {item}; number : {number}; price : {price}");

    public void Analytics_Use(string item, int number, double price) =>
        Log.Debug($"Use - item : {item}; number : {number}; price : {price}");

    public void Analytics_Bonus(string item, int num, double price, int trigger) =>
        Log.Debug($"Bonus - item : {item}; num : {num}; price : {price}; trigger : {trigger}");

    public void Analytics_FlushData() => Log.Debug("FlushData");

    public void Analytics_SetPlayerLevel(int level) => Log.Debug("setPlayerLevel:" + level);

    public void Analytics_SetUserProperty(string key, string value) => Log.Debug($"SetUserProperty:{key}={value}");

    public void AttributionEvent(string eventId) => Log.Debug("ATTRIBUTION =================== :" + eventId);

    /// <summary>
    /// True, so that callers which ask first go on to show the interstitial, which here ends in a
    /// log line.
    /// </summary>
    public bool ZB_HasInterstitial(string page) => Answer("ZB_HasInterstitial:" + page, true);

    public void ZB_ShowInterstitial() => Log.Debug("ZB_ShowInterstitial");

    public void ZB_ShowInterstitial(string page) => Log.Debug("ZB_ShowInterstitial:" + page);

    public void ZB_ShowBanner(int gravity, float translationY) => Log.Debug("ZB_ShowBanner");

    public bool ZB_HasBanner() => Answer("ZB_HasBanner", false);

    public void ZB_HideBanner() => Log.Debug("ZB_HideBanner");

    /// <summary>
    /// False keeps callers that ask first from offering a video. ZB_ShowVideo only logs, so no
    /// reward or closing answer would follow it.
    /// </summary>
    public bool ZB_HasVideo() => false;

    public void ZB_ShowVideo(string page) => Log.Debug("ZB_ShowVideo");

    public bool ZB_HasMore() => Answer("ZB_HasMore", false);

    public void ZB_ShowMore() => Log.Debug("ZB_ShowMore");

    public bool ZB_HasNative() => Answer("ZB_HasNative", false);

    public void ZB_ShowNative() => Log.Debug("ZB_ShowNative");

    public void ZB_HideNative() => Log.Debug("ZB_HideNative");

    public void ZB_SetLevel(int level) => Log.Debug("ZB_SetLevel:" + level);

    public void ZB_SetHomeShowInterstitial(bool show) => Log.Debug("ZB_SetHomeShowInterstitial:" + show);

    public string Sys_GetPhoneNumber() => "";

    /// <summary>
    /// Logs the question and not the answer, which lets a query with a fixed result stay a single
    /// expression.
    /// </summary>
    private static bool Answer(string question, bool answer)
    {
        Log.Debug(question);
        return answer;
    }
}

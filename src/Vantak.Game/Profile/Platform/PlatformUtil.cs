/*
 * Gives the game static access to the one platform object, so callers need not know which
 * implementation is in use. Most methods pass their arguments to Instance unchanged. The others
 * add something: a default for an empty model or version, the channel in a configuration key, or a
 * stored count that limits how often an attribution token is sent. A few have a fixed result and
 * never reach the platform, such as Resume, Pause and DonotShowAds.
 */
namespace Vantak;

/// <summary>The way to the platform.</summary>
public static class PlatformUtil
{
    public const string ProductName = "Vantak";

    /// <summary>
    /// One object serves the whole run and there is no setter, so choosing another platform means
    /// changing this initialiser. State kept in the object, such as the last reported grade, is
    /// shared by all callers.
    /// </summary>
    public static PlatformInterface Instance { get; } = new PlatformAndroid();

    /// <summary>Where feedback is mailed; empty when the settings name no address.</summary>
    public static string SupportAddress => AppSettings.Get("supportAddress");

    /// <summary>
    /// A null id fails the pattern, so the array is searched only for a real one.
    /// </summary>
    public static bool IsPartnerChannel =>
        GetMainChannelId() is { } id && PlatformConstant.PartnerChannelArray.Contains(id);

    public static string? GetModel() => Instance.Sys_GetModel();

    /// <summary>
    /// Null and empty both give the default, whereas GetModel hands out the platform's answer as it
    /// is.
    /// </summary>
    public static string GetPhoneModel() => GetModel() is { Length: > 0 } model ? model : Constant.VAL_DEFAULT_PHONE_MODEL;

    public static string GetVersionName() => Instance.Sys_GetVersionName() is { Length: > 0 } version ? version : Constant.VAL_VER;

    public static string? GetIMSI() => Instance.Sys_GetIMSI();

    public static void CopyText(string text) => Instance.Sys_CopyText(text);

    public static void CallPhone(string number) => Instance.Sys_CallPhone(number);

    public static void Comment() => Instance.Sys_Comment();

    public static bool NeedShowMoreGames() => Instance.Pay_getSettingMoreGames();

    public static void ShowMoreGames() => Instance.Pay_ShowMoreGames();

    public static bool ExitExtra() => Instance.Pay_Exit();

    /// <summary>
    /// Needs the Engine prefix, because inside this class the plain name Log means this method.
    /// </summary>
    public static void Log(string message) => Engine.Log.Debug(message);

    public static void OnEvent(string eventId, string label) => Instance.Analytics_OnEvent(eventId, label);

    public static void OnEvent(string eventId, string label, string value) => Instance.Analytics_OnEvent(eventId, label, value);

    public static void ShowFeedBack() => Instance.Analytics_ShowFeedBack();

    public static void StartLevel(string level, int carId) => Instance.Analytics_StartLevel(level, carId);

    public static void FailLevel(string level, int crash, int n2o, int time) => Instance.Analytics_FailLevel(level, crash, n2o, time);

    public static void FinishLevel(string level, int stars, int crash, int n2o, int time) =>
        Instance.Analytics_FinishLevel(level, stars, crash, n2o, time);

    public static void SetPlayerLevel(int level) => Instance.Analytics_SetPlayerLevel(level);

    public static void Buy(string item, int number, double price) => Instance.Analytics_Buy(item, number, price);

    public static void Use(string item, int number, double price) => Instance.Analytics_Use(item, number, price);

    public static void Bonus(string item, int num, double price, int trigger) => Instance.Analytics_Bonus(item, num, price, trigger);

    public static void FlushData() => Instance.Analytics_FlushData();

    public static void Resume() { }

    public static void Pause() { }

    /// <summary>
    /// With key "rate" and main channel "editor" the platform is asked for "rate#editor". A null
    /// channel is formatted as empty text, which gives "rate#".
    /// </summary>
    public static string? GetConfigParams(string key, bool appendChannel) =>
        Instance.Analytics_GetConfigParams(appendChannel ? $"{key}#{GetMainChannelId()}" : key);

    public static string? GetChannelId() => Instance.Pay_GetAnalyticsChannelID();

    public static string? GetMainChannelId() => Instance.Pay_GetAnalyticsMainChannelID();

    public static void ZB_ShowWelcome() { }

    public static bool DonotShowAds() => false;

    public static void ZB_ShowInterstitial() => Instance.ZB_ShowInterstitial();

    public static void ZB_ShowInterstitial(string page) => Instance.ZB_ShowInterstitial(page);

    public static bool ZB_HasVideo() => Instance.ZB_HasVideo();

    /// <summary>
    /// Gives the same answer as ZB_HasVideo, and its counterpart for showing likewise adds nothing.
    /// </summary>
    public static bool ZB_HasVideoQuitDonotShowAds() => ZB_HasVideo();

    public static void ZB_ShowVideo(string page) => Instance.ZB_ShowVideo(page);

    public static void ZB_ShowVideoQuitDonotShowAds(string page) => ZB_ShowVideo(page);

    public static void ZB_SetLevel(int level) => Instance.ZB_SetLevel(level);

    public static void ZB_SetHomeShowInterstitial(bool show) => Instance.ZB_SetHomeShowInterstitial(show);

    public static void AttributionEvent(string token) => Instance.AttributionEvent(token);

    /// <summary>Sends the token once in the life of the profile.</summary>
    public static void AttributionEvent1(string token)
    {
        // The token is also the key of its count. Once sent, the count stays at 1 and nothing more
        // is written. A token already counted through AttributionEventN is not sent from here,
        // because the two methods share that count.
        if (KeyValueStore.GetInt(token) == 0)
        {
            AttributionEventN(token, 1);
        }
    }

    /// <summary>Counts the call, and sends the token at the <paramref name="n"/>th only.</summary>
    public static void AttributionEventN(string token, int n)
    {
        // With n = 3, the first two calls store 1 and 2, the third stores 3 and sends, and the
        // fourth stores 4 and sends nothing. Counting from 0, an n below 1 is never met.
        int count = KeyValueStore.GetInt(token) + 1;
        // Stored before sending, so a failure while sending does not make a later call send the
        // token again.
        KeyValueStore.SetInt(token, count);
        if (count == n)
        {
            AttributionEvent(token);
        }
    }
}

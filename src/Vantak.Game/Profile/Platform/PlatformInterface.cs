/*
 * Sets the contract between the game and its platform, which PlatformUtil calls through its
 * Instance. Operations without a body must be written by every implementation, so adding one means
 * changing PlatformAndroid and PlatformEditor as well. Those with a body do nothing or answer
 * false, 0 or null until a class supplies its own. Such a replacement must match the signature
 * exactly, since otherwise the default goes on being called without any compiler error.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantak;

/// <summary>Everything the game asks of the platform it runs on. An operation with a body is one that a platform may do without.</summary>
[SuppressMessage("Naming", "CA1715", Justification = "Named to sort with PlatformUtil and its implementations.")]
public interface PlatformInterface
{
    // Device and system.
    string? Sys_GetModel();

    /// <summary>
    /// Null and empty are both allowed; PlatformUtil.GetVersionName then falls back to the game's
    /// own constant.
    /// </summary>
    string? Sys_GetVersionName();

    string? Sys_GetIMSI();

    string? Sys_GetIMEI();

    string? Sys_GetMAC();

    string? Sys_GetGSM();

    void Sys_CopyText(string text);

    void Sys_CallPhone(string number);

    void Sys_ShowTextEditor(int maxLength) { }

    void Sys_Comment();

    void Sys_Vibrate(int ms) { }

    /// <summary>
    /// The default does not advance, so the difference between two readings is 0 as well.
    /// </summary>
    long Sys_ElapsedRealTime() => 0;

    void Sys_ContactUs(string addr, string subject) { }

    /// <summary>
    /// Returns no result: the outcome is taken as text by Hubkit.OnInAppReviewComplete.
    /// </summary>
    void Sys_StartInAppReview();

    // Push notices.
    void Push_SetUserName(string name) { }

    void Push_SetArchiveIndex(int index) { }

    void Push_SetNeedPush(bool need) { }

    void Push_SetSigninType(string type) { }

    void Push_SetSigninCount(int count) { }

    void Push_Signin() { }

    bool Push_LaunchedFromPush() => false;

    // The publisher's SDK.
    bool Pay_getSettingMoreGames() => false;

    void Pay_ShowMoreGames() { }

    bool Pay_getSettingSDKExit() => false;

    bool Pay_Exit();

    /// <summary>
    /// Null means that no channel is known, and PlatformUtil.IsPartnerChannel is then false.
    /// </summary>
    string? Pay_GetAnalyticsMainChannelID() => null;

    string? Pay_GetAnalyticsChannelID() => null;

    void Pay_OnGamePause() { }

    // Analytics and attribution.
    void Channel_OnEvent(string eventId, string label);

    void Analytics_OnEvent(string eventId, string label, string value);

    void Analytics_OnEvent(string eventId, string label);

    void Analytics_ShowFeedBack();

    void Analytics_StartLevel(string level, int carId);

    void Analytics_FailLevel(string level, int crash, int n2o, int time);

    void Analytics_FinishLevel(string level, int stars, int crash, int n2o, int time);

    void Analytics_Buy(string item, int number, double price);

    void Analytics_Use(string item, int number, double price);

    void Analytics_Bonus(string item, int num, double price, int trigger);

    void Analytics_FlushData();

    /// <summary>
    /// Null means no value. The key may arrive with "#" and the main channel id appended, as
    /// PlatformUtil.GetConfigParams builds it.
    /// </summary>
    string? Analytics_GetConfigParams(string key) => null;

    void Analytics_SetPlayerLevel(int level);

    void Analytics_SetUserProperty(string key, string value);

    void AttributionEvent(string eventId);

    // Adverts. A page is the name of the place at which one is shown.
    bool ZB_HasInterstitial(string page);

    void ZB_ShowInterstitial();

    void ZB_ShowInterstitial(string page);

    void ZB_ShowBanner(int gravity, float translationY);

    bool ZB_HasBanner();

    void ZB_HideBanner();

    /// <summary>
    /// Takes no page, unlike the interstitial query, so availability can't differ from place to
    /// place.
    /// </summary>
    bool ZB_HasVideo();

    void ZB_ShowVideo(string page);

    bool ZB_HasMore();

    void ZB_ShowMore();

    bool ZB_HasNative();

    void ZB_ShowNative();

    void ZB_HideNative();

    void ZB_SetLevel(int level);

    void ZB_SetHomeShowInterstitial(bool show);
}

/*
 * Carries out platform operations by handing them to the static Host. Questions such as device
 * details and advert availability use typed members of the host, while most commands go out as a
 * request name with arguments, and those names must match what the host understands. The host is
 * looked up at each call, so setting another one takes effect at once. Optional operations that
 * the class does not implement fall to the default bodies in PlatformInterface.
 */
namespace Vantak;

/// <summary>The platform that the game runs on: every operation goes to the <see cref="Host"/>.</summary>
public partial class PlatformAndroid : PlatformInterface
{
    /// <summary>Set by the shell before the game starts. The default needs no window and opens nothing.</summary>
    public static IHost Host { get; set; } = new InGameHost(new IsolatedServices());

    public string? Sys_GetModel() => Host.GetModel();

    public string? Sys_GetVersionName() => Host.GetVersionName();

    public string? Sys_GetIMSI() => Host.GetPhoneDetail(PhoneDetail.Subscriber);

    public string? Sys_GetIMEI() => Host.GetPhoneDetail(PhoneDetail.Equipment);

    public string? Sys_GetMAC() => Host.GetPhoneDetail(PhoneDetail.MacAddress);

    public string? Sys_GetGSM() => Host.GetPhoneDetail(PhoneDetail.Baseband);

    public void Sys_CopyText(string text) => Host.CopyText(text);

    public void Sys_CallPhone(string number) => Host.Request("callPhone", number);

    public void Sys_ShowTextEditor(int maxLength) => Host.Request("inputDialog", maxLength);

    /// <summary>
    /// Reaches no host. The "comment" request is sent by Sys_RateUs instead.
    /// </summary>
    public void Sys_Comment() => Log.Debug("Not Implemented for Android");

    public void Sys_ContactUs(string addr, string subject) => Host.WriteMail(addr, subject);

    public void Sys_StartInAppReview() => Host.StartReview();

    public bool Pay_Exit() => Host.AskToExit();

    public void AttributionEvent(string eventId) => Host.Request("trackEvent", eventId);

    /// <summary>
    /// The host is asked by kind of advert, so the page has no influence on the answer.
    /// </summary>
    public bool ZB_HasInterstitial(string page) => Host.HasAdvert(AdvertKind.Interstitial);

    public void ZB_ShowInterstitial() => Host.Request("showInterstitial");

    /// <summary>
    /// Shares its request name with the overload above, which sends no arguments; this one sends
    /// the page and a fixed 0.
    /// </summary>
    public void ZB_ShowInterstitial(string page) => Host.Request("showInterstitial", page, 0);

    public void ZB_ShowBanner(int gravity, float translationY) => Host.Request("showBanner", gravity, translationY);

    public bool ZB_HasBanner() => Host.HasAdvert(AdvertKind.Banner);

    public void ZB_HideBanner() => Host.Request("hideBanner");

    public bool ZB_HasVideo() => Host.HasAdvert(AdvertKind.Video);

    /// <summary>
    /// The page stops here: the host is not told which place asked for the video.
    /// </summary>
    public void ZB_ShowVideo(string page) => Host.ShowVideo();

    public bool ZB_HasMore() => Host.HasAdvert(AdvertKind.MoreGames);

    public void ZB_ShowMore() => Host.Request("showMore");

    public bool ZB_HasNative() => Host.HasAdvert(AdvertKind.Native);

    public void ZB_ShowNative() => Host.Request("showNative");

    public void ZB_HideNative() => Host.Request("hideNative");

    public void ZB_SetLevel(int level) => Host.Request("setLevel", level);

    public void ZB_SetHomeShowInterstitial(bool show) => Host.Request("setHomeShowInterstitial", show);

    /// <summary>
    /// Not declared in PlatformInterface, so it can't be called through PlatformUtil.Instance, only
    /// on the class itself.
    /// </summary>
    public string? Sys_GetPhoneNumber() => Host.GetPhoneDetail(PhoneDetail.Number);

    public void Sys_RateUs() => Host.Request("comment");
}

/*
 * Checks what the game asks of its host: rewarded videos, quitting, store and mail links, ads and
 * analytics. Each test makes the calls inside a sandbox and then looks at callbacks, popups, the
 * quit flag or the log. LogLines.Collect hears only what is written after it, so it comes before
 * the calls under test.
 */
namespace Vantak.Tests;

public class HostTests
{
    [Fact]
    public void OnlyAVideoWatchedToItsEndIsRewarded() => Sandbox.Run(() =>
    {
        Stage.Open();
        // These panels are open beneath the video, so the Escape pressed later could close one of
        // them by mistake. Layer A must still be visible at the end.
        TestPagePresenter.Instance.ShowPanel();
        TestLayerAPresenter.Instance.ShowPanel();
        List<string> heard = [];
        void Show() => GeneralManagement.Instance.ShowVideo(_ => heard.Add("rewarded"), _ => heard.Add("closed"));

        Show();
        // The video runs out between 4.5 and 5.5 seconds. Until then the game clock stands still
        // and neither callback has fired.
        Sandbox.Seconds(4.5f);
        Assert.Equal(0f, Clock.TimeScale);
        Assert.Empty(heard);
        Sandbox.Seconds(1f);
        Assert.Equal(["rewarded", "closed"], heard);
        Assert.Equal(1f, Clock.TimeScale);

        heard.Clear();
        // With the clock already stopped, closing a video has to bring back the earlier scale of
        // 0, not simply set 1.
        Clock.TimeScale = 0f;
        Show();
        Stage.PressEscape();
        Show();
        Scene.Find<VideoSpot>()!.btnSkip.Click();
        // Waits longer than a whole video, so a reward that still arrived after either skip would
        // be heard.
        Sandbox.Seconds(6f);
        Assert.Equal(["closed", "closed"], heard);
        Assert.Equal(0f, Clock.TimeScale);
        Assert.True(TestLayerAPresenter.Instance.IsVisible);
    });

    [Fact]
    public void TheGameQuitsOnlyOnceThatIsConfirmed() => Sandbox.Run(() =>
    {
        Stage.Open();

        // The calls take turns: the first asks, the second withdraws the question and the third
        // asks again, so an even number leaves no popup.
        Hubkit.exit();
        Hubkit.exit();
        Assert.False(PopCommonPresenter.Instance.IsVisible);
        Hubkit.exit();
        Stage.Press(PopCommonPresenter.Instance.ViewComponent.GetButton("btnCancel"));
        Assert.False(GameLoop.QuitRequested);

        Hubkit.exit();
        Stage.Press(PopCommonPresenter.Instance.ViewComponent.GetButton("btnOk"));
        Assert.True(GameLoop.QuitRequested);
    });

    [Fact]
    public void AddressesAreEscapedAndAnUnsetOneIsExplained() => Sandbox.Run(() =>
    {
        Stage.Open();
        List<string> log = LogLines.Collect(LogLevel.Debug);

        GeneralManagement.Instance.RateUs();
        Assert.Equal("The game's store page is not available in this version.", Scene.Find<ImgToast>()!.txtMessage);

        // Unescaped, the ampersand would end the subject and start a bcc field in the mail
        // address.
        PlatformUtil.Instance.Sys_ContactUs("help@example.org", "a&bcc=b");
        Assert.Contains(log, line => line.EndsWith("mailto:help@example.org?subject=a%26bcc%3Db", StringComparison.Ordinal));

        PlatformUtil.Instance.Sys_StartInAppReview();
        Assert.Equal(1, GameSettings.IsRated);
    });

    [Fact]
    public void WhatNeverLeavesTheMachineLeavesOneLineInTheLog() => Sandbox.Run(() =>
    {
        GeneralManagement game = GeneralManagement.Instance;
        List<string> log = LogLines.Collect(LogLevel.Debug);

        Hubkit.showBanner(4, 0);
        Hubkit.ShowAdAfterRace(success: false);
        AnalyticsConstant.StartLevel(0, 3);
        // The repeated level start and the second GetSkillLevel below must add no line, as the log
        // is compared whole and in order.
        AnalyticsConstant.StartLevel(0, 3);
        PlatformUtil.AttributionEvent("abc123");
        game.SetSkillPoint(game.GetArchiveInfo(2).SkillPoint);
        game.GetSkillLevel();
        game.GetSkillLevel();

        Assert.Equal(
            [
                "Host: showBanner(4, 0)", "Host: showInterstitial(failed, 0)", "Host: Analytics_StartLevel(Level-0, 3)",
                "Host: trackEvent(abc123)", "Host: Push_SetArchiveIndex(2)",
            ],
            log);
    });

    [Fact]
    public void CountedAttributionEventsAreSentOnce() => Sandbox.Run(() =>
    {
        List<string> log = LogLines.Collect(LogLevel.Debug);
        List<int> sentSoFar = [];

        // The first event is logged on call 1 and the counted one on its third call, which gives
        // totals of 1, 1, 2, 2.
        for (int call = 0; call < 4; call++)
        {
            PlatformUtil.AttributionEvent1(AttributionConst.lv1_pass_user);
            PlatformUtil.AttributionEventN(AttributionConst.luckydraw_3times_user, 3);
            sentSoFar.Add(log.Count);
        }

        Assert.Equal([1, 1, 2, 2], sentSoFar);
        // Two constants with the same value would lower the distinct count. A newly added constant
        // needs this number raised.
        Assert.Equal(42, typeof(AttributionConst).GetFields().Select(field => field.GetRawConstantValue()).Distinct().Count());
    });
}

namespace Vantak.Tests;

public class MenuGuideTests
{
    [Fact]
    public void TheGuidesLeadFromTheHomePageThroughAWinToAnUpgradeAndTheStoreAndOnlyOnce()
    {
        using var player = new Journey();
        player.Play("""
            set HAS_TEACHED 1
            set LevelunlockStars0 3
            until btnDailyPack1
            wait 0.6
            click btnDailyPack1
            until GuideCareer
            wait 3
            click btnGameModeCareer
            wait 1.5
            click btnChapter1
            until GuideGo
            wait 0.6
            click btnGo
            wait 0.6
            click PopLuckN2O/btnClose
            autopilot on
            until btnGetRewards 150
            wait 0.6
            click btnGetRewards
            wait 0.7
            click btnRewardsContinue
            until GuideGarage
            wait 1
            click LayerMapCareer/btnCarCardItem
            until GuideTuning
            wait 0.6
            click btnTuning
            until GuideUpgrade
            wait 0.6
            click btnBuyUpgradeA
            wait 2
            click btnHome
            until GuideStore
            wait 0.6
            click btnStore
            until LayerStore
            """);

        Assert.DoesNotContain(nameof(PopGuideGroup), player.Play("until PageHome\nwait 2\nprint"));
    }
}

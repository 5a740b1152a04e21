/*
 * Plays races to their end and checks the result screen with the awards, offers and pop-ups that
 * follow it. A test defines or looks up a level, drives or stalls the player's car until the
 * result shows, then presses the buttons in the order a player meets them. That order counts,
 * because opening the awards leads on to the card and then to the offer to double. Balances are
 * compared along with the labels, so a sum that is shown but not paid, or paid twice, is caught.
 */
using static Vantak.Tests.RaceRig;
using static Vantak.Tests.RaceScreenRig;

namespace Vantak.Tests;

public class RaceResultScreenTests
{
    [Fact]
    public void AWinShowsItsTableAndAwardsAndDoublesItsCoinsOnce() => Sandbox.Run(() =>
    {
        // Most levels pay more than a thousand coins a pass, which the awards group as the counters do.
        Start(Define(ModeInfoData.RACE_RANK, 1, row => row.repeatPassRewardsCoin = 1200, chapter: 2), car: 20);
        GameSettings.CountCoin = 1000;
        DriveToResult();
        // Escape on the result must not open the replay layer, which the next assertions confirm.
        Tap(Key.Escape);
        Assert.Equal(("1ST", "TIME", "FINISHED"), (TextOf("txtMyResult"), TextOf("txtTitleResult"), TextOf("txtResult8")));
        Assert.Equal((true, false, false), (IsShown("moduleWin"), IsShown("txtNewRecord"), IsShown(nameof(LayerRaceReplay))));
        // Collects the rows whose selection mark is running. Exactly row 1, the winner's own, may
        // be in the list.
        Assert.Equal([1], Enumerable.Range(1, 8).Where(row => Result.Rect($"modulePosInfoItem{row}").Find("selected")!.IsRunning));

        Click("btnGetRewards");
        // The balance is 1000 + 1200 + 50 = 2250. The +2,500 is the doubled sum of 1250, of which
        // half has already been paid.
        Assert.Equal((2250, "+1,200", "+50", "+2,500"),
            (GameSettings.CountCoin, TextOf("txtRewardCurrency1"), TextOf("txtRewardCurrency2"), TextOf("txtCoinNum")));
        Sandbox.Until(() => IsShown(nameof(PopGotCard)), 3);
        Assert.Equal(("2", "0", "15"), (TextOf("txtRewards"), TextOf("txtCardNum"), TextOf("txtValueCurrent")));

        Sandbox.Until(() => PopAdvRewardsPresenter.Instance.IsVisible, 10);
        Click("btnClose");
        Click("btnDoubleAwards");
        Sandbox.Until(() => !IsShown("btnDoubleAwards"), 10);
        // Calls the video's callbacks again after the offer is used up. The balance must stay at
        // 2250 + 1250 = 3500, so a late or repeated callback pays nothing.
        LayerRaceResultPresenter.Instance.DoubleAwardsClose("");
        LayerRaceResultPresenter.Instance.DoubleAwardsOK("");
        Assert.Equal((3500, false), (GameSettings.CountCoin, IsShown("btnDoubleAwards")));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFirstLevelOffersToDoubleOnlyInItsPopUpAndAnExamNotAtAll(bool exam) => Sandbox.Run(() =>
    {
        Start(exam ? Define(ModeInfoData.RACE_RANK, 1, chapter: ChapterInfoData.CPT_EXAM) : Define(ModeInfoData.RACE_RANK, 1), car: 20);
        Assert.True(DriveToResult().mIsWinner);
        Click("btnGetRewards");
        if (exam)
        {
            // Waits as long as the other branch allows the pop-up to take, so its absence is not
            // just a matter of looking too soon.
            Sandbox.Seconds(10);
            Assert.False(PopAdvRewardsPresenter.Instance.IsVisible);
        }
        else
        {
            Sandbox.Until(() => PopAdvRewardsPresenter.Instance.IsVisible, 10);
            Click("btnClose");
        }

        Sandbox.Seconds(1);
        Assert.False(IsShown("btnDoubleAwards"));
    });

    /// <summary>The rating is asked for once, after the first pass of one level; pressing on at once must not lose it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRatingIsOfferedOnceHoweverSoonTheAwardsAreOpened(bool atOnce) => Sandbox.Run(() =>
    {
        // The level comes from the game's own setting, so the test follows that setting if it
        // changes.
        Start(LevelInfoData.GetData(int.Parse(Hubkit.getSetting(Hubkit.SETTING_RATELEVEL)!)), car: 20);
        Assert.True(DriveToResult().mRateUs);
        if (!atOnce)
        {
            Sandbox.Until(static () => PopLikePresenter.Instance.IsVisible, 3);
            Click("btnClose");
        }

        // When the awards are opened at once, the rating has not been shown yet. It must wait
        // behind the card and the offer to double rather than cover them.
        Click("btnGetRewards");
        Sandbox.Until(() => IsShown(nameof(PopGotCard)), 3);
        Assert.False(PopLikePresenter.Instance.IsVisible);
        Sandbox.Until(static () => PopAdvRewardsPresenter.Instance.IsVisible, 10);
        Assert.False(PopLikePresenter.Instance.IsVisible);

        Click("btnClose");
        Sandbox.Seconds(1);
        // After the offer closes, the rating appears only if it was held back. In the other case
        // it has already been seen and closed, and the stored flag is 1 both ways.
        Assert.Equal((atOnce, 1), (PopLikePresenter.Instance.IsVisible, GameSettings.IsRateFirstShow));
    });

    [Fact]
    public void LossesOfferNitroAndTheThirdHintsAtAnUpgrade() => Sandbox.Run(() =>
    {
        StartPlainRace(ModeInfoData.RACE_TIME, laps: 2);
        // Two losses go through the nitro offer, each worth 6 after the video. The third, after
        // the loop, shows the upgrade button instead.
        for (int failures = 1; failures < 3; failures++)
        {
            LoseOnTime();
            Assert.Equal((true, false), (PopAdvRewardsPresenter.Instance.IsVisible, IsShown("btnUpgrade")));
            int nitro = GameSettings.CountN2O;
            Click("btnAdv");
            Sandbox.Until(() => GameSettings.CountN2O == nitro + 6, 10);
            Click("btnRestart");
            Until(RaceStatus.Racing);
        }

        LoseOnTime();
        Assert.True(IsShown("outOfTime"));
        Assert.Equal((true, false, false), (IsShown("moduleLose"), IsShown("btnGetRewards"), PopAdvRewardsPresenter.Instance.IsVisible));
        // The upgrade button leads out of the race, and the stored return target must name the
        // garage.
        Click("btnUpgrade");
        Assert.Equal(Back2Root.LEVEL_GARAGE, GeneralManagement.BackRoot);
    });

    [Fact]
    public void ADriftRaceShowsItsScoreInPlaceOfStandingsFromEntranceToResult() => Sandbox.Run(() =>
    {
        StartPlainRace(ModeInfoData.RACE_DRIFT);
        Sandbox.Frames(2);
        // The target of 500 is appended to the mode's description at the entrance, and returns as
        // the right half of 0/500 in the place of the rank.
        Assert.Equal(ModeInfoData.GetData(ModeInfoData.RACE_DRIFT).Desc + " 500",
            LayerRaceEntrancePresenter.Instance.ViewComponent.GetText("txtRaceModeInfo").Value);
        Assert.Equal(("0/500", false, false), (TextOf("txtRankNum"), IsShown("moduleMapData"), IsShown("modulePosData")));

        // The score is taken from the race's own register and must match both the headline and the
        // first row. With no rivals to rank, the second row stays hidden.
        string score = $"{DriveToResult().mHeroRegister.TotalDriftScore}";
        Assert.Equal(("DRIFT SCORE", score, score), (TextOf("txtTitleResult"), TextOf("txtMyResult"), TextOf("txtDrift1")));
        Assert.Equal((false, false), (IsShown("modulePlayerTime1"), IsShown("modulePosInfoItem2")));
    });

    [Fact]
    public void AnExamAsksForFirstPlaceAtItsEntranceAndOnItsResult() => Sandbox.Run(() =>
    {
        Start(Define(ModeInfoData.RACE_RANK, 1, chapter: ChapterInfoData.CPT_EXAM));
        // Read before driving, while the entrance still shows its text for this race.
        string asked = LayerRaceEntrancePresenter.Instance.ViewComponent.GetText("txtRaceModeInfo").Value;
        DriveToResult();
        Assert.Equal(("Finish in first place", "Finish in first place"), (asked, TextOf("txtTarget")));
    });

    /// <summary>
    /// Holds the car until the time runs out and the result appears, then waits two seconds more so
    /// that an offer has time to open.
    /// </summary>
    private static void LoseOnTime()
    {
        HoldHero(() => IsShown(nameof(LayerRaceResult)));
        Sandbox.Seconds(2);
    }
}

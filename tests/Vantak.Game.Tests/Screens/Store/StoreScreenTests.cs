/*
 * Works the store as a player does, partly through scripted journeys that click, wait and read
 * values back, and partly in a sandbox where buttons are pressed directly. Together they cover
 * purchases, shortages, coin videos and the daily sign-in, which also lives on a page of the
 * store. Balances are compared after the presses, so a reward paid twice or a price not taken
 * shows up.
 */
using static Vantak.Tests.Menus;

namespace Vantak.Tests;

public class StoreScreenTests
{
    private static LayerStore Store => LayerStorePresenter.Instance.ViewComponent;

    [Fact]
    public void EveryPageSellsOnceForADoubleClickAndABundleOnlyOnce()
    {
        using var journey = new Journey();
        Outcome outcome = journey.Try($"""
            set count_coin "10000"
            set count_gem "100"
            {AtHome}
            click btnStore
            wait 0.25
            click btnCoinPack1
            {DoubleClick("btnCoin", "btnCoinPack1")}
            {DoubleClick("btnGem", "btnGemPack1")}
            click btnGift
            wait 0.6
            click btnGiftPack1
            wait 0.6
            get count_coin
            get count_gem
            get Car_Locked3
            {DoubleClick("btnN2O", "btnN2OPack1")}
            get count_n2o
            click btnGift
            wait 0.6
            click btnGiftPack1
            """);
        // The coin pack costs 10 gems for 2000 coins, the gem pack 5000 coins for 10 gems, and the
        // bundle 45 gems for 3000 coins, 12 nitro and car 3. Each is counted once despite the
        // second click. Coins and gems are read before the nitro pack is bought, so its price is
        // not in these sums.
        Assert.Equal([$"{10000 + 2000 - 5000 + 3000}", $"{100 - 10 + 10 - 45}", "1", $"{10 + 30 + 12}"], Values(outcome.Output));
        // The last click on the bundle can't land, and the error names the mark that now covers
        // it.
        Assert.Contains("imgGiftDisable1", outcome.Errors);

        // Clicks the same pack again after 0.15 seconds, soon enough to follow while the first
        // click is still being dealt with.
        static string DoubleClick(string tab, string pack) => $"click {tab}\nwait 0.6\nclick {pack}\nwait 0.15\nclick {pack}";
    }

    [Fact]
    public void AShortageOpensTheStoreForOnePurchase() => Sandbox.Run(() =>
    {
        PageHome home = Open();
        // One coin more than the 1000 at hand. The store opens for this shortage alone, without
        // its tabs and with the top of the home page hidden.
        GeneralManagement.Instance.BuyCoin(1001, "Turbo");
        Assert.Equal(string.Format(i18n.GetString(690), "Turbo", "1,001", 1), Store.GetText("txtStoreTipsTitle").Value);
        Assert.False(Store.GetModule("moduleTabGroup").IsVisible() || home.GetPart("PartTop").ActiveSelf);

        // The pack turns 10 gems into 2000 coins. With the shortage met, the store closes by
        // itself and the top of the home page returns.
        Stage.Press(Store.GetButton("btnCoinPack1"));
        Assert.Equal((3000, 0), (GameSettings.CountCoin, GameSettings.CountGem));
        Assert.Equal((false, true), (Store.IsVisible, home.GetPart("PartTop").ActiveSelf));

        Stage.Press(home.GetButton("btnStore"));
        // Opened in the ordinary way, the store stays open. No gems are left for the pack, so it
        // switches to the gem page and both balances stay as they are.
        Stage.Press(Store.GetButton("btnCoinPack1"));
        Assert.Equal((StoreModules.StoreGemNoneTop, 3000, 0), (Store.StoreModule, GameSettings.CountCoin, GameSettings.CountGem));
    });

    [Fact]
    public void AnOwnedBundleShowsItsCarInColourUnderItsMark() => Sandbox.Run(() =>
    {
        Open();
        CarInfoData.GetData(3).UnLockCarImmediately(null);
        LayerStorePresenter.Instance.ShowPanel((int)StoreModules.StoreGift, "", AbstractView.NoData);
        Sandbox.Seconds(1);
        Assert.Equal((true, false), (Store.GetImage("imgGiftDisable1").IsVisible, Store.GetImage("imgGiftDisable2").IsVisible));
        // Cell 1 is owned and cell 2 is not, yet both icons must be plain white: the mark alone
        // tells them apart, without a tint on the car.
        Assert.All([1, 2], cell => Assert.Equal(Color.White, Store.GetImage($"imgGiftIcon{cell}").Color));
    });

    /// <summary>
    /// The second video is skipped with Escape, yet after the third the day's limit is reached and
    /// the cover appears. Setting the clock to another day must lift it again, or the final click
    /// would find nothing to press.
    /// </summary>
    [Fact]
    public void CoinVideosPayMoreEachTimeAndASkippedOneCountsTowardsTheDailyThree() => Assert.Equal(["7000"], Values(Journey.Run($"""
        {AtHome}
        click btnStore
        wait 0.4
        click btnCoinPack4
        {WatchVideo}
        expect txtCoinNum4 4,000
        click btnCoinPack4
        until btnSkip
        key Escape
        wait 0.2
        click btnCoinPack4
        {WatchVideo}
        until imgCoinDisable4
        get count_coin
        clock 2040-01-01T12:00
        wait 1.2
        click btnCoinPack4
        """)));

    /// <summary>The amounts that a page of the store offers are grouped as the counters at the top are, however they are stored.</summary>
    [Fact]
    public void OfferedCoinsReadAsTheCounterDoes() => Journey.Run($"""
        {AtHome}
        click btnStore
        wait 0.4
        expect txtRewardBase 2,000
        click btnGift
        wait 0.6
        expect txtGiftPlusCoin3 12,000
        click btnDaily
        wait 0.6
        expect txtDailyNumDisable4 4,000
        """);

    [Fact]
    public void TheSignInOpensByItselfAndOffersABonusFromTheSecondDay()
    {
        // Ends in the middle of a button's name on purpose, so that the script can add the day's
        // number.
        const string Claim = "until LayerStore 20\nwait 0.4\nclick btnDailyPack";
        using var journey = new Journey();
        Assert.Equal(["2000", "27"], Values(journey.Play($"""
            set HAS_TEACHED 1
            clock 2031-03-01T09:00
            {Claim}1
            click btnDailyPack1
            wait 3
            click btnSetting
            get count_coin
            get login_day_count
            """)));
        // Plays on with the same journey, so the first day's claim is still stored. On this second
        // day the bonus pop-up follows once the store is closed, and the counter at home must
        // agree with the stored coins.
        Assert.Equal(["30", "2500"], Values(journey.Play($"""
            clock 2031-03-02T09:00
            {Claim}2
            key Escape
            until PopAdvRewards
            wait 0.4
            expect PopAdvRewards/txtTitle Extra Sign Bonus
            click btnAdv
            {WatchVideo}
            wait 3
            expect PageHome/txtCoinNum 2,500
            get count_n2o
            get count_coin
            """)));
    }

    [Fact]
    public void TheSignInPaysEveryDayOfAMonthAndItsCarLeavesThePageOpen() => Sandbox.Run(() =>
    {
        PageHome home = Open();
        // Gathers the things a reward can change, so that one comparison tells whether a press
        // paid anything.
        static (int, int, int, int, int) Wealth() => (GameSettings.CountCoin, GameSettings.CountGem, GameSettings.CountN2O,
            GameSettings.GetCountCard(TypeInfoData.T_CARD_C), GeneralManagement.Instance.GetUnlockCarNum());
        for (int day = 1; day <= 31; day++)
        {
            Clock.Calendar = new SteppedCalendar(new DateTime(2031, 3, day, 12, 0, 0));
            // Maps the day to cells 1 to 7: day 7 gives 7, day 8 gives 1 and day 31 gives 3.
            int cell = ((day - 1) % 7) + 1;
            var before = Wealth();
            home.DoCheckSignIn(new object());
            // Presses the cell after today's, with 7 wrapping round to 1, which must pay nothing.
            Stage.Press(Store.GetButton($"btnDailyPack{(cell % 7) + 1}"));
            Assert.Equal(before, Wealth());

            Stage.Press(Store.GetButton($"btnDailyPack{cell}"));
            Assert.NotEqual(before, Wealth());
            // The page stays open after day 7, when the car is won, and after cell 5 in any week.
            // On days 14, 21 and 28 the seventh cell closes it like the others.
            Assert.Equal(day == 7 || cell == 5, Store.IsVisible);
            Assert.Equal(day > 1, PopAdvRewardsPresenter.Instance.IsVisible);
            // Both are closed by hand so that the next day starts again from the home page.
            PopAdvRewardsPresenter.Instance.HidePanel();
            Store.HidePanel();
        }

        // Leaves time for the reward effects to end, after which both counters must be fully
        // opaque again.
        Sandbox.Seconds(4);
        Assert.Equal((1, 1), (home.GetText("txtCoinNum").RenderAlpha, home.GetText("txtGemNum").RenderAlpha));
    });
}

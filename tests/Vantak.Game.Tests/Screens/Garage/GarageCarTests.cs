/*
 * Tests the garage: unlocking, choosing and driving cars, the picker, the idle show and the card
 * pop-up. The car on show and the car being driven differ: arrows and class buttons change the
 * first, and only driving an owned car stores the second. Tests that need a restart or the real
 * flow of time play scripts through `Journey`; the others click inside a sandbox and read the
 * game's state directly.
 */
using static Vantak.Tests.GarageRig;

namespace Vantak.Tests;

public class GarageCarTests
{
    [Fact]
    public void CarsAreUnlockedByCoinsCardsAndVideosAndOneIsDrivenAfterARestart()
    {
        // One journey for both scripts, so the second starts with the cars, the driven car and the
        // video count that the first left.
        using var journey = new Journey();
        string printed = journey.Play($"""
            set count_coin "7001"
            set count_card_1 17
            {InGarage}
            click btnNext
            click btnAdvCarUnlock
            {Menus.WatchVideo}
            expect txtWatchTimes 1/3
            click btnNext
            click btnBuyCarUnlock
            until btnDriving 1
            click btnCarClassC
            print
            click btnCollectCarUnlock
            click btnNext
            click btnCollectCarUnlock
            until "Not enough cards!" 1
            click btnPrevious
            click btnDriving
            until btnGarage 1
            get count_coin
            get count_card_1
            get Car_Locked2
            get Car_Locked5
            """);
        Assert.Contains("text txtCardPrice \"15\"", printed);
        // The last four values belong to the four `get` lines. 7001 coins less 7000 leave 1, and
        // 17 cards less 15 leave 2, too few for car 5, which was never unlocked and so has no
        // entry.
        Assert.Equal(["1", "2", "1", "(not set)"], Menus.Values(printed)[^4..]);

        // One video was watched before the restart, so two more reach three and unlock car 1. The
        // driven car stays 4, since unlocking alone does not change it.
        printed = journey.Play($"""
            {InGarage}
            expect txtCarName Sorrel
            click btnCarClassD
            click btnNext
            click btnAdvCarUnlock
            {Menus.WatchVideo}
            expect txtWatchTimes 2/3
            click btnAdvCarUnlock
            {Menus.WatchVideo}
            until btnDriving 1
            get Car_Locked1
            get index_car_item
            """);
        Assert.Equal(["1", "4"], Menus.Values(printed));
    }

    [Fact]
    public void TheArrowsGoRoundAllCarsAndALockedOneIsNeitherDrivenNorUpgraded() => Sandbox.Run(() =>
    {
        Open(coins: 1_000_000);
        // The remainder brings the last step back to car 0, so the loop proves that the arrows go
        // round.
        for (int step = 1; step <= Game.CarCount; step++)
        {
            Click("btnNext");
            CarInfo car = CarInfoData.GetData(step % Game.CarCount);
            Assert.Equal(car.CarName, TextOf("txtCarName"));
            // A car shows either the buy button or the drive button, never both.
            Assert.Equal((car.IsLocked, !car.IsLocked), (IsShown("btnBuyCarUnlock"), IsShown("btnDriving")));
            Assert.Equal(car.CarStar, Enumerable.Range(1, 5).Count(star => IsShown("imgCarStar" + star)));
            AssertShown("imgSelected" + car.ClassType.ClassTypeName);
        }

        Click("btnTuning", "btnCarClassS", "btnBuyUpgradeA");
        AssertSays("The Novarc is locked.");
        AssertSays("Unlock this car first.");
        Click("btnCancel");
        // Called directly because a locked car shows no drive button to click; the stored car must
        // stay 0 all the same.
        Garage.DoDriving();
        Assert.Equal((0, 0, 1_000_000), (GameSettings.IndexCarItem, Game.GetCurrentCarInfo().CurrentAcceleLevel, GameSettings.CountCoin));

        // Leaving while a locked car is on show puts the current car back to the one driven.
        Stage.PressEscape();
        Assert.Equal((0, false), (Game.GetCurrentCarId(), Game.HasLayer()));
        Click("btnGarage");
        AssertShown("btnNext", "btnDriving", "!panelGarageBottom");
    });

    [Fact]
    public void AQuestionHoldsOffTheIdleShowAndBuysNothingOnceTheGarageHasClosedUnderIt() => Sandbox.Run(() =>
    {
        Open(coins: 1_000_000);
        Game.UnLockCar(20);
        // Back from car 0 is car 20, which was just unlocked and is now driven. Back once more is
        // the locked car 19, so starting raises the question.
        Click("btnPrevious", "btnDriving", "btnGarage", "btnPrevious", "btnStart");
        // Longer than the 16 seconds within which the idle show otherwise comes up.
        Sandbox.Seconds(20);
        Assert.False(Game.IsAutoShow());

        // Escape closes the garage and leaves the question standing. Its OK must then cost nothing
        // and unlock nothing.
        Stage.PressEscape();
        Click("btnOk");
        Assert.Equal((1_000_000, true), (GameSettings.CountCoin, Game.IsCarLocked(19)));
    });

    [Fact]
    public void EachCardOfThePickerSelectsTheCarThatItShows() => Sandbox.Run(() =>
    {
        Open();
        // Puts a paint in the cart, so that the first pick has something to clear.
        Click("btnPaint", "btnItemPaint1");
        foreach (string suffix in Enum.GetNames<LayerFastCarPresenter.ActionType>().Reverse().Select(button => button[^2..]))
        {
            Click("btnCarList");
            // Read before the click, which closes the picker.
            string shown = TextOf("txtRecommendedCarName" + suffix);
            Click("btnCarCardItem" + suffix);
            Assert.Equal(shown, TextOf("txtCarName"));
            Assert.Empty(Manager.CartList);
        }

        Assert.Equal(0, Game.GetCurrentCarId());
    });

    /// <summary>
    /// The cart has to keep its 500 coins through a 20 second wait and through the car view.
    /// Without a paint on trial, the idle show comes within 16 seconds, and either a click or
    /// Escape ends it.
    /// </summary>
    [Fact]
    public void TheCarViewAndTheIdleShowCoverTheGarageAndGiveItBack() => Journey.Run($"""
        {InGarage}
        until LayerCarAutoShow 16
        click 960 450
        until btnStart 1
        until LayerCarAutoShow 16
        key Escape
        wait 0.5
        click 960 520
        until LayerCarView 1
        key Escape
        wait 0.4
        click btnPaint
        wait 0.4
        click btnItemPaint1
        wait 20
        expect txtCartCoinNum 500
        drag 400 300 600 300
        until LayerCarView 1
        key Escape
        wait 0.4
        expect txtCartCoinNum 500
        """);

    [Fact]
    public void TheCardFullPopUpClosesBeforeItsAnswerAndOnlyOkAnswers() => Sandbox.Run(() =>
    {
        Menus.Open();
        GameSettings.SetCountCard(TypeInfoData.T_CARD_B, 23);
        List<(string, bool)> answers = [];
        foreach (string button in new[] { "btnCancel", "btnClose", "btnOk" })
        {
            // The callback notes whether the pop-up is still up when it runs. The single entry
            // with false shows that OK closes it first, and that cancel and close never call back.
            PopCardFullPresenter.Instance.ShowPanel(TypeInfoData.T_CARD_B, () => answers.Add((button, IsShown("PopCardFull"))));
            Assert.Equal("23", TextOf("txtCardNum"));
            AssertSays(TypeInfoData.GetData(TypeInfoData.T_CARD_B).TypeName);
            Click(button);
        }

        Assert.Equal([("btnOk", false)], answers);
    });
}

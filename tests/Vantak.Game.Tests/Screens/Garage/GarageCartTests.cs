/*
 * Tests the garage's shopping cart, both through scripted journeys and by direct calls inside a
 * sandbox. Scripts put paint and wheel in the cart, try to buy, then read the saved profile back;
 * sandbox tests click widgets through GarageRig and inspect Manager.CartList. Items in the cart
 * are tried on, while the stored Current_Selected keys change once an item is owned. Consecutive
 * plays of one Journey share its profile, so their order matters.
 */
using static Vantak.Tests.GarageRig;

namespace Vantak.Tests;

public class GarageCartTests
{
    /// <summary>
    /// A second paint replaces the first instead of joining it: 6,200 with paint 6 becomes 1,700
    /// with paint 1 at 500, so the wheel accounts for 1,200. The paint also keeps row 0, ahead of
    /// the wheel.
    /// </summary>
    private const string FillCart = """
        click btnPaint
        wait 0.4
        click btnItemPaint6
        click btnWheel
        wait 0.4
        click btnItemWheel3
        expect txtCartCoinNum 6,200
        click btnPaint
        wait 0.4
        click btnItemPaint1
        expect txtItemType0 PAINT
        expect txtPriceNum0 500
        expect txtItemType1 WHEEL
        expect txtCartCoinNum 1,700
        click btnBuyCartItems
        """;

    private const string ReadProfile = """
        get count_coin
        get PaintUnlocked1
        get WheelUnlocked3
        get Current_Selected_Paint0
        get Current_Selected_Wheel0
        """;

    [Fact]
    public void TheCartIsBoughtWholeOrNotAtAll()
    {
        using var journey = new Journey();
        string printed = journey.Play($"""
            set count_coin "1699"
            {InGarage}
            {FillCart}
            expect LayerStore "Your cart costs 1,700 coins. You need 1 more."
            {ReadProfile}
            """);
        // One coin short, nothing is written: neither the affordable paint nor the wheel is
        // unlocked or selected.
        Assert.Equal(["1699", "(not set)", "(not set)", "(not set)", "(not set)"], Menus.Values(printed));

        printed = journey.Play($"""
            set count_coin "1700"
            {InGarage}
            {FillCart}
            until btnCloseCart 0
            {ReadProfile}
            """);
        Assert.Equal(["0", "1", "1", "1", "3"], Menus.Values(printed));

        // Relies on paint 1 bought in the play before. Owned paints skip the cart, so the stored
        // selection follows the click at once.
        printed = journey.Play($"""
            {InGarage}
            click btnPaint
            wait 0.4
            click btnItemPaint0
            get Current_Selected_Paint0
            click btnItemPaint1
            until btnDone 0
            get Current_Selected_Paint0
            """);
        Assert.Equal(["0", "1"], Menus.Values(printed));
    }

    [Fact]
    public void LeavingTheCartByAnyWayDropsWhatWasTriedOn() => Sandbox.Run(() =>
    {
        Open();
        // Open must come first, because Manager.Done binds to its manager when the array is built.
        Action[] ways = [() => Click("btnCloseCart"), () => Click("btnTuning"), () => Click("btnParts"), Manager.Done, Stage.PressEscape];
        foreach (Action leave in ways)
        {
            // Clicking cart row 0 takes out the wheel, which was added first, and the paint moves
            // up into its place.
            Click("btnWheel", "btnItemWheel2", "btnPaint", "btnItemPaint2", "btnCartItem0");
            Assert.Equal(GarageModules.PAINT, Assert.Single(Manager.CartList).type);
            AssertShown("btnCartItem0", "!btnCartItem1", "!btnDone", "!txtCarName");

            leave();
            Assert.Empty(Manager.CartList);
            Assert.Equal(
                (GaragePages.CAR, 0, 0), (Manager.CurrentPage, Manager.ModulePaint!.CurrentSelect, Manager.ModuleWheel!.CurrentSelect));
        }
    });

    [Fact]
    public void APaintBoughtForGemsDoesNotBringTheUnpaidOneInTheCartAlong() => Sandbox.Run(() =>
    {
        TableFiles.Change(nameof(PaintInfoData), 6, ("shopId", ShopInfoData.GOOD_PNT_ALL));
        Open();
        // The gems cover exactly one purchase. Paint 6 is paid for on the click, while paint 1
        // stays locked in the cart and the stored selection stays 0.
        GameSettings.CountGem = Game.GetAllPaintInfo().PharseCurrency;
        Click("btnPaint", "btnItemPaint1", "btnItemPaint6");

        Assert.Equal((0, false, true), (GameSettings.CountGem, Game.IsPaintLocked(6), Game.IsPaintLocked(1)));
        Assert.Equal(0, Game.GetCurrentCarInfo().GetCurrentSelectedPaintIndex());
        Assert.Equal(1, Assert.Single(Manager.CartList).index);

        Click("btnItemPaint6");
        Assert.Equal(6, Game.GetCurrentCarInfo().GetCurrentSelectedPaintIndex());
    });

    [Fact]
    public void TheUnlockAllCellsChooseNothing() => Sandbox.Run(() =>
    {
        Open();
        Garage.DoChangePaintCell(PaintCells.PAINTALL);
        Garage.DoChangeWheelCell(WheelCells.WHEELALL);
        Garage.DoChangeStickerCell(StickerCells.STICKERALL);
        Assert.DoesNotContain(KeyValueStore.All.Keys, key => key.StartsWith("Current_Selected", StringComparison.Ordinal));
    });
}

/*
 * Tests the garage's tuning and parts pages: upgrade stages, slots that are opened with cards, and
 * parts that move between cars. Tests set up coins, cards or stored levels, click the page's
 * widgets, then compare what is displayed with what KeyValueStore holds. StoredLevels and Fittings
 * read those stored values straight from their keys, so a display that is right over wrong data
 * still fails. The keys name car 0, so that must be the current car.
 */
using System.Globalization;
using static Vantak.Tests.GarageRig;

namespace Vantak.Tests;

public class GarageTuningTests
{
    private static CarInfo Car => Game.GetCurrentCarInfo();

    [Fact]
    public void EachUpgradeShowsItsStagesAndRaisesItsOwnStatAlone() => Sandbox.Run(() =>
    {
        // Starts at stage 2 with one coin too few: stage 2 is lit, while the preview of stage 3
        // and the added value stay hidden.
        KeyValueStore.SetInt("Car_Current_Accele_Level0", 2);
        Open();
        GameSettings.CountCoin = Car.UpgradeCarAcceleCurrency - 1;
        Click("btnTuning");
        AssertShown("moduleStageActiveA2", "!moduleStageActiveA3", "!moduleStagePreA3", "!txtValueAddA", "moduleBuyUpgradeDisableA");

        GameSettings.CountCoin++;
        // Leaving and reentering the page redraws it with the price now covered. The preview
        // reaches one stage ahead, to 3 and not 4.
        Click("btnDone", "btnTuning");
        AssertShown("moduleStagePreA3", "!moduleStagePreA4", "txtValueAddA", "moduleBuyUpgradeEnableA", "moduleUpgradeTip");
        Click("btnBuyUpgradeA");
        Assert.Equal([3, 0, 0, 0], StoredLevels());
        Assert.Equal((0, Car.PR.ToString()), (GameSettings.CountCoin, TextOf("txtCurrentPR")));

        GameSettings.CountCoin = 100_000;
        Click("btnBuyUpgradeA", "btnBuyUpgradeA", "btnBuyUpgradeB", "btnBuyUpgradeC", "btnBuyUpgradeC");
        Click("btnBuyUpgradeD", "btnBuyUpgradeD", "btnBuyUpgradeD");
        // The stats end on different levels, so a button wired to the wrong stat would show: A
        // goes from 3 to 5, B to 1, C to 2 and D to 3.
        Assert.Equal([5, 1, 2, 3], StoredLevels());
        AssertShown("!btnBuyUpgradeA", "moduleStageActiveA5", "!txtValueAddA");

#pragma warning disable RS0030 // A player whose system writes decimals with a comma.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        // The step from 3.5 to 3.7 must read +0.2, rounded and with a point. The culture is put
        // back before the assert, so the text has to be formatted during this call.
        Garage.ViewComponent.UpdateCarUpgradeItem("D", 3.5f, 3.7f, 0, 1, 1);
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
#pragma warning restore RS0030
        Assert.Equal(("3.5", "+0.2"), (TextOf("txtValueD"), TextOf("txtValueAddD")));
    });

    [Fact]
    public void ASlotIsBoughtAndAPartIsTakenFromAnotherCarOnlyOnRequest() => Sandbox.Run(() =>
    {
        Open();
        CarInfo other = CarInfoData.GetData(3);
        // Car 3 wears part 7 from the start, so moving it to the current car has to take it away
        // from another.
        other.EquipPart(0, 7);
        Click("btnParts", "btnPartsSlot1");
        Assert.Equal((-2, 3, 7), Fittings());
        AssertShown("moduleSlotUnlock1", "!btnPartsSlot2", "!modulePartsTip");

        // Exactly the price in cards. Paying turns the slot from -2, locked, to -1, open and
        // empty.
        GameSettings.SetCountCard(TypeInfoData.T_CARD_D, Car.PartUnlockShopInfo.PharseCurrency);
        Click("btnPartsSlot1");
        Assert.Equal((-1, 3, 7), Fittings());
        AssertShown("moduleSlotAddNew1", "modulePartsTip");

        Click("btnPartsSlot1");
        AssertShown("!btnRemove");
        ClickRow(7);
        // Part 7 is in use, so equipping asks first; Cancel must leave both cars as they were.
        Click("btnEquip", "btnCancel");
        Assert.Equal((-1, 3, 7), Fittings());
        Click("btnEquip");
        // An OK that comes after Escape must not move the part either. The list has to be opened
        // again afterwards.
        Stage.PressEscape();
        Click("btnOk");
        Assert.Equal((-1, 3, 7), Fittings());

        Click("btnPartsSlot1");
        ClickRow(7);
        Click("btnEquip", "btnOk");
        // The move updates three records together: this slot holds 7, the part names car 0 as its
        // wearer, and car 3's slot is empty.
        Assert.Equal((7, 0, -1), Fittings());
        Assert.Equal(PartInfoData.GetData(7).Name, TextOf("txtPartsSlotTitle1"));

        Click("btnPartsSlot1");
        // Removal is offered for the part in this slot, so it is missing on row 3 and back on row
        // 7.
        ClickRow(3);
        AssertShown("!btnRemove");
        ClickRow(7);
        Click("btnRemove");
        Assert.Equal((-1, -1, -1), Fittings());

        Car.EquipPart(0, 2);
        Garage.SetupPart(0);
        // With part 2 fitted, the list opens already scrolled. Ten rows after several openings
        // show that reopening does not pile them up.
        Assert.Equal(new Vector2(0, 160), LayerPartsListPresenter.Instance.ViewComponent.scrollview.Content.AnchoredPosition);
        Assert.Equal(10, Scene.FindAll<WidgetPartItem>().Count);
    });

    [Fact]
    public void ASlotShortOfCardsShowsHowFarThePlayerHasComeAndOneWithEnoughShowsItsPrice() => Sandbox.Run(() =>
    {
        Open();
        int needed = Car.PartUnlockShopInfo.PharseCurrency;
        Click("btnParts");
        // One card short, the price shows progress in colour. From the exact price upwards it
        // shows the price alone, and the note gives the cards held, with a thousands separator at
        // 1,200.
        foreach ((int held, string price, string note) in new[]
        {
            (needed - 1, $"<color=#ffff00>{needed - 1}</color>/{needed}", "held / needed"),
            (needed, $"{needed}", $"{needed} held"),
            (needed + 2, $"{needed}", $"{needed + 2} held"),
            (1200, $"{needed}", "1,200 held"),
        })
        {
            GameSettings.SetCountCard(TypeInfoData.T_CARD_D, held);
            Garage.ViewComponent.UpdateCarSticker();
            Assert.Equal((price, note), (TextOf("txtUnlockPrice1"), TextOf("txtUnlockNote1")));
        }
    });

    [Fact]
    public void AListReopenedOnAPartThatDoesNotExistClosesOnEquipAndChangesNothing() => Sandbox.Run(() =>
    {
        Open();
        // Opens the slot without paying, so that a wrongly accepted part would show as a changed
        // state.
        Car.SetPartState(0, -1);
        Click("btnParts");

        // As a damaged saved stack would reopen it after a race.
        LayerPartsListPresenter.Instance.ShowPanel(PartInfoData._ID_MAX);
        Click("btnEquip");
        Assert.Equal((false, -1), (LayerPartsListPresenter.Instance.IsVisible, KeyValueStore.GetInt("PART_STATE_0_0", -2)));
    });

    private static int[] StoredLevels() =>
        [.. new[] { "Accele", "MaxSpeed", "Drift", "N2O" }.Select(stat => KeyValueStore.GetInt($"Car_Current_{stat}_Level0", 0))];

    /// <summary>
    /// A missing key reads as -2, which keeps it apart from a stored -1 for an empty slot or a part
    /// that nobody wears.
    /// </summary>
    private static (int Slot, int Wearer, int OtherSlot) Fittings() =>
        (KeyValueStore.GetInt("PART_STATE_0_0", -2),
            KeyValueStore.GetInt("PART_INFO_STATE_7", -2),
            KeyValueStore.GetInt("PART_STATE_3_0", -2));

    private static void ClickRow(int partId)
    {
        // Lets the list run for a second before the row's position is read. The part id doubles as
        // the row index, so the rows must be in id order from 0.
        Sandbox.Seconds(1);
        Input.MovePointer(Scene.FindAll<WidgetPartItem>()[partId].RectTransform.ScreenCenter);
        RaceScreenRig.Tap(Key.MouseLeft);
    }
}

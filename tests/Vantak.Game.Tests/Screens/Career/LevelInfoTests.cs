/*
 * Tests the page of one chapter: its strip of levels, its strip of cars, and what the go button
 * allows. Tests open it from the map, pick cards through `Pick`, and read the result from the
 * layer and from the game's current car and level. Where a rule depends on a level's limit or
 * rating, `Redefine` rewrites level 1 in place and refreshes the page, which must already show
 * chapter 1.
 */
using static Vantak.Tests.CareerRig;
using static Vantak.Tests.GarageRig;

namespace Vantak.Tests;

public class LevelInfoTests
{
    private static LayerLevelInfo Layer => LayerLevelInfoPresenter.Instance.ViewComponent;

    private static List<CarCardItem> Cars => Layer.carList.GetAllInChildren<CarCardItem>();

    /// <summary>
    /// `Assert.Single` also fails when no card or more than one is marked, so reading this checks
    /// that exactly one is selected.
    /// </summary>
    private static string Selected =>
        Assert.Single(Layer.levelList.GetAllInChildren<LevelCardItem>(), card => card.moduleSelected.ActiveSelf).txtLevelNum.Value;

    [Fact]
    public void EveryEntrySelectsTheFurthestLevelAndAPickMovesNoStrip() => Sandbox.Run(() =>
    {
        // With levels 1 to 4 won, 5 is the furthest open one. The pick of 6 must be refused with a
        // message and leave 5 selected.
        KeyValueStore.SetInt("UnlockChapterLevel1", 4);
        OpenMap(1, 2, 3, 4);
        Click("btnChapter1");
        Pick(Layer.levelList, 6);
        AssertSays(i18n.GetString(127));
        Assert.Equal(("05", -530f), (Selected, Layer.levelList.AnchoredX));

        // An open level can be picked, but the strip stays at -530.
        Pick(Layer.levelList, 3);
        Assert.Equal(("03", -530f, 3), (Selected, Layer.levelList.AnchoredX, Game.GetCurrentLevelInfo().Id));
        Assert.Equal(LevelInfoData.GetData(3).RecordRewardsCoin.ToString(), TextOf("txtRewardNum1"));

        // Going to the garage and back is a new entry, so the pick of 3 is dropped and 5 is
        // selected again.
        Click("btnCarCardItem");
        Stage.PressEscape();
        Assert.Equal("05", Selected);

        Click("btnClose", "btnDrift1");
        Assert.Equal((5, -10f), (Layer.levelList.GetAllInChildren<LevelCardItem>().Count, Layer.levelList.AnchoredX));
    });

    [Fact]
    public void CarsAreListedByOwnershipAndRatingAndOnlyAnOwnedCarOfTheRightClassRaces() => Sandbox.Run(() =>
    {
        OpenMap(4);
        CarInfoData.GetData(8).UnLockCarImmediately(null);
        Click("btnChapter1");
        // Owned cars come first, 8 before 0, and then the locked car 1.
        Assert.Equal([Game.GetCarName(8), Game.GetCarName(0), Game.GetCarName(1)], Cars.Take(3).Select(card => card.txtCarName.Value));

        Pick(Layer.carList, 3);
        Click("btnOk");
        // The garage shows the locked car 1, while the stored car is still 0.
        Assert.Equal((1, 0, true), (Game.GetCurrentCarId(), GameSettings.IndexCarItem, Garage.IsVisible));
        Stage.PressEscape();

        Pick(Layer.carList, 1);
        Click("btnClose", "btnClass1", "btnGo");
        AssertSays("Car Limited");
        Assert.Equal((8, 4, false), (GameSettings.IndexCarItem, Cars.Count, Layer.currentCarCardItem.btnCar.Interactable));

        Pick(Layer.carList, 1);
        // Changes the current car behind the page's back. Going must still end with car 0, not car
        // 3.
        CarInfoManager.ChangeCarById(3);
        Click("btnGo");
        Assert.Equal((0, true), (Game.GetCurrentCarId(), PopLuckN2OPresenter.Instance.IsVisible));
    });

    [Fact]
    public void LimitsByCarAndRecommendationsListTheirCars() => Sandbox.Run(() =>
    {
        OpenMap();
        Click("btnChapter1");
        (int Limit, int Cars)[] cases =
            [(LimitInfoData.LMT_RMD_CAR, 21), (LimitInfoData.LMT_RMD_LVL, 21), (LimitInfoData.LMT_CAR, 1), (LimitInfoData.LMT_CAR_ONLY, 1)];
        foreach ((int limit, int cars) in cases)
        {
            // The same id 9 serves each kind of limit: the two recommendations leave 21 cars open
            // to choice, the two car limits just one.
            Redefine(limit, limitId: 9);
            Assert.Equal(cars, Cars.Count(card => card.btnCar.Interactable));
        }

        Assert.False(Layer.currentCarCardItem.btnCar.Interactable);
    });

    [Fact]
    public void DifficultyFollowsTheRatingAndAVeryHardRaceAsksFirst() => Sandbox.Run(() =>
    {
        OpenMap();
        Click("btnChapter1");
        // For a car rated 100, levels up to 100 are easy, up to 111 normal, up to 125 hard, and
        // from 126 very hard. Whole-number division rounds each border down, so the cases stand on
        // it and one past it.
        int car = Game.GetCurrentCarInfo().PR;
        (int Level, string Icon)[] cases =
        [
            (car, "easy"), (car + 1, "normal"), (car * 10 / 9, "normal"), ((car * 10 / 9) + 1, "hard"), (car * 10 / 8, "hard"),
            ((car * 10 / 8) + 1, "veryhard"),
        ];
        foreach ((int level, string icon) in cases)
        {
            Redefine(rating: level);
            Assert.Same(Game.GetStoreSprite("ico_Difficulty_" + icon), Layer.GetImage("imgDifficultyIcon").Sprite);
        }

        // The last case left the level very hard, so going brings a question first. Cancel must
        // stop there; OK leads on to the next pop-up, whose closing starts the race.
        Click("btnGo", "btnCancel");
        Assert.False(PopLuckN2OPresenter.Instance.IsVisible);
        Click("btnGo", "btnOk", "btnClose");
        // The level's layer is not in the list to return to, only home and the map.
        Assert.Equal("P#0#Vantak.PageHome#-1\r\nL#5#Vantak.LayerMapCareer#-1\r\n", File.ReadAllText(DataFolder.PathOf("page.bin")));
    });

    /// <summary>
    /// `card` counts from 1. The index runs over buttons, so each card before the picked one must
    /// hold exactly one. The wait lets the strip come to rest before its position is read.
    /// </summary>
    private static void Pick(RectTransform strip, int card)
    {
        Sandbox.Seconds(0.5f);
        Input.MovePointer(strip.GetAllInChildren<Button>()[card - 1].RectTransform.ScreenCenter);
        RaceScreenRig.Tap(Key.MouseLeft);
    }

    /// <summary>
    /// Anything not passed goes back to its default, so a call that gives only a rating also clears
    /// an earlier limit.
    /// </summary>
    private static void Redefine(int limit = LimitInfoData.LMT_FREE, int limitId = 0, int rating = 0)
    {
        LevelInfoData.GetData(1).Init(new LevelInfo.ParamType
        {
            id = 1,
            chapterId = 1,
            roundAmount = 1,
            levelIcon = "pic_track101",
            limitType = limit,
            limitId = limitId,
            levelPR = rating,
        });
        Layer.UpdateChapterInfo();
    }
}

/*
 * Tests the lists that turn page by page: exams, levels by chapter, and the picker that jumps to a
 * chapter. A list uses two page objects, whose controls end in A and B, and turning gives the
 * hidden one the next content. `Slots` reads the index that each holds, the page in view and a
 * neighbour. Exams and chapters keep separate indices in `Game`, and the tests check that turning
 * one leaves the other alone.
 */
using static Vantak.Tests.CareerRig;
using static Vantak.Tests.GarageRig;

namespace Vantak.Tests;

public class PagedListTests
{
    private static LevelModuleManager Levels => LayerLevelListPresenter.Instance.LMM;

    private static int[] Slots => [.. Levels.mModulePage.Select(page => page.mCurrentIndex)];

    [Fact]
    public void EachPagerTurnsItsOwnPagesAndHasNoEnd() => Sandbox.Run(() =>
    {
        Menus.Open();
        Click("btnGameModeGrade");
        Assert.Equal([0, 1], Slots);

        // Back from the first exam goes round to the ninth, drawn by the second page object.
        Click("btnPrevious");
        Sandbox.Seconds(0.5f);
        Assert.Equal(("Exam 9 / 9", "L-9", "10"), (TextOf("txtExamPageNum"), TextOf("txtExamNameB"), TextOf("txtGradeLevelB")));
        // The drags build on each other from exam 8: 60 is too short to turn, the first 200 goes
        // round to 0, the next to 1, and the last goes back to 0.
        foreach ((float pixels, int exam) in new[] { (-60f, 8), (-200f, 0), (-200f, 1), (200f, 0) })
        {
            Drag(Screen.Size / 2, new Vector2(pixels, 0));
            Assert.Equal((exam, 0), (Game.CurrentExamPageIndex, Game.CurrentLevelChapterIndex));
        }

        Click("btnNext");
        Sandbox.Seconds(0.5f);
        Click("btnCarCardItemB");
        Assert.Equal((1, Game.GetExamId(1)), (GameSettings.IndexExamPage, Game.GetCurrentLevelInfo().Id));
        Assert.Equal((true, Game.GetRecommendCarId()), (Garage.IsVisible, Game.GetCurrentCarId()));
    });

    [Fact]
    public void AnExamListOpenedOverTheLevelListTurnsOnlyItsOwnPages() => Sandbox.Run(() =>
    {
        Open();
        Click("btnStart");
        LayerExamlListPresenter.Instance.ShowPanel();
        // Both lists are open and both have a next button; only the exam list, which is on top,
        // may turn.
        Click("btnNext");
        Sandbox.Seconds(0.5f);
        Assert.Equal(("Exam 2 / 9", 1), (TextOf("txtExamPageNum"), Game.CurrentExamPageIndex));

        Stage.PressEscape();
        Assert.Equal([0, 1], Slots);
        // Now the level list is on top, so the chapter moves to 1 while the exam index stays where
        // it was.
        Click("btnNext");
        Sandbox.Seconds(0.5f);
        Assert.Equal(("Chapter 2 / 26", 1), (TextOf("txtChapterPageNum"), Game.CurrentLevelChapterIndex));
        Assert.Equal(1, Game.CurrentExamPageIndex);
    });

    [Fact]
    public void TheSecondPagesButtonsBuyAndStartItsOwnLevels() => Sandbox.Run(() =>
    {
        Open();
        // Exactly the price of one level, so a count of 0 afterwards proves a single purchase.
        GameSettings.CountCoin = Game.GetShopInfo(ShopInfoData.GOOD_LVL).PharseCurrency;
        Click("btnStart", "btnNext");
        Sandbox.Seconds(0.5f);
        AssertShown("imgDisableB4", "!btnAdUnlockLevelB4");
        Assert.Equal("Chapter 2 / 26", TextOf("txtChapterPageNum"));

        Click("btnBuyUnlockLevelB4");
        Assert.Equal((false, 0), (Game.IsLevelLocked(10), GameSettings.CountCoin));

        Click("btnLevelItemB4");
        Sandbox.Until(static () => Scene.Name != UIConstant.SCENE_ROOT);
        // Button B4 must act on level 10 of the second page, not on the level at the same place on
        // the first.
        Assert.Equal((10, 10, 1), (Game.GetCurrentLevelInfo().Id, GameSettings.IndexLevelItem, GameSettings.IndexLevelPage));
    });

    [Fact]
    public void TheKeysStartOnTheOpenRaceSoThatEnterRacesAndPaysForNoUnlock() => Sandbox.Run(() =>
    {
        Open(coins: 5000);
        Click("btnStart");
        Sandbox.Seconds(1);
        RaceScreenRig.Tap(Key.Down);
        // The first key press puts the focus on the open race, not on an unlock button beside it.
        Assert.Equal("btnLevelItemA0", UiFocus.Current?.Name);

        RaceScreenRig.Tap(Key.Enter);
        Sandbox.Until(static () => Scene.Name != UIConstant.SCENE_ROOT);
        Assert.Equal((0, 5000), (Game.GetCurrentLevelInfo().Id, GameSettings.CountCoin));
    });

    [Fact]
    public void OnAFreshProfileThePickerCountsNoChapterAndCoversThoseWithNoOpenLevel() => Sandbox.Run(() =>
    {
        Open();
        Click("btnStart", "btnLevelList");
        Assert.Equal(string.Format(i18n.GetString(StringData.STR_14023), Game.GetChapterName(0), 0, 26), TextOf("txtAllStarCount0"));
        // `imgItemBg` is the cover: chapter 1 has an open level and goes without.
        AssertShown("btnChapterItem26", "!imgItemBg1", "imgItemBg2", "imgItemBg26");
        Assert.Equal(0, LayerFastLevelPresenter.Instance.ViewComponent.GetImage("imglevel61").FillAmount);

        // A covered chapter can still be chosen; button 26 is index 25, and the choice closes the
        // picker.
        Click("btnChapterItem26");
        Assert.Equal((25, false), (Game.CurrentLevelChapterIndex, LayerFastLevelPresenter.Instance.IsVisible));
    });

    [Fact]
    public void ThePickerIsOfferedOnlyOverTheListAndALevelPastTheLastPageCountsToIt() => Sandbox.Run(() =>
    {
        // Stored before the map opens. Level 174 lies past the last page, so it must be taken to
        // chapter index 25.
        KeyValueStore.SetInt("index_level_item", 174);
        OpenMap();
        AssertShown("!btnLevelList");
        Assert.Equal([25, 24], Slots);

        Click("btnHome", "btnGarage", "btnStart");
        Assert.Equal(Game.GetChapterName(25), TextOf("txtChapterName"));

        LevelInfoData.GetData(6).UnlockStars = 3;
        Click("btnLevelList");
        Assert.Equal(1, LayerFastLevelPresenter.Instance.ViewComponent.GetImage("imglevel62").FillAmount);
        Click("btnChapterItem4");
        Assert.Equal([3, 4], Slots);
        // Choosing a chapter only changes what is looked at; the stored level and page stay as
        // they were.
        Assert.Equal((3, 174, 0), (Game.CurrentLevelChapterIndex, GameSettings.IndexLevelItem, GameSettings.IndexLevelPage));

        Click("btnLevelList", "btnChapterItem26");
        Assert.Equal(25, Game.CurrentLevelChapterIndex);
    });
}

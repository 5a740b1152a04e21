/*
 * Tests the ways out of the garage: START, Escape, the idle show and the races that lead there.
 * Most tests open the menus in a sandbox, click through to the garage, then check which layer is
 * on top and which car and level the game holds. Manager.GarageFrom records where the player came
 * from, and that decides what START does and where Escape returns. The idle show tests also
 * control frame length, because their outcome depends on the frame in which a press arrives.
 */
using static Vantak.Tests.GarageRig;

namespace Vantak.Tests;

public class GarageDepartureTests
{
    [Fact]
    public void FromTheHomePageStartOffersTheCartAndThenOpensTheLevelList() => Sandbox.Run(() =>
    {
        Open(coins: 500);
        AssertShown("!btnRecommendedBar");
        // Paint 1 costs 500, so accepting the offer empties the purse. The next clicks go straight
        // to btnItemPaint2, so the paint cells must still be reachable after the purchase.
        Click("btnPaint", "btnItemPaint1", "btnStart", "btnOk");
        Assert.Equal((0, false), (GameSettings.CountCoin, Game.IsPaintLocked(1)));

        // Refusing the offer does not stop the departure: the level list opens, the garage goes
        // back to its car page and paint 2 stays locked.
        Click("btnItemPaint2", "btnStart", "btnCancel");
        AssertShown(nameof(LayerLevelList));
        Assert.Equal((GaragePages.CAR, true), (Manager.CurrentPage, Game.IsPaintLocked(2)));
    });

    /// <summary>
    /// On a slow machine a click spans frames. One held down as the idle show falls due must not be swallowed by the show, which would
    /// cover the garage between the press and its release.
    /// </summary>
    [Theory]
    [InlineData(Sandbox.FrameSeconds)]
    [InlineData(1f / 6)]
    public void StartHeldDownAsTheIdleShowFallsDueStillOpensTheLevelList(float frameSeconds) => Sandbox.Run(() =>
    {
        const float ShowDue = 15;
        const float Held = 0.25f;
        Open();
        Click("btnTuning");
        // Waits 14.875 seconds so that the show falls due about halfway through the hold. At 1/6
        // second a frame, 0.25 seconds rounds up to 2 frames, which carries the hold past 15
        // seconds.
        Sandbox.Seconds(ShowDue - (Held / 2));
        Input.MovePointer(Scene.FindAll<Transform>().FindLast(node => node.Name == "btnStart")!.RectTransform.ScreenCenter);
        Input.Press(Key.MouseLeft);
        Sandbox.Frames((int)MathF.Ceiling(Held / frameSeconds), frameSeconds);
        Input.Release(Key.MouseLeft);
        Sandbox.Frames(2);

        Assert.False(Game.IsAutoShow());
        AssertShown(nameof(LayerLevelList));
    });

    /// <summary>
    /// A press reaches the game a frame or two after the picture that it was aimed at. The idle show fades the garage out before it
    /// covers it, so a click on START, or Enter on it, made as the show began still opens the level list and ends the show; once the
    /// show covers the garage, a click there only ends the show.
    /// </summary>
    [Theory]
    [InlineData(Sandbox.FrameSeconds, 1, false, true)]
    [InlineData(Sandbox.FrameSeconds, 2, false, true)]
    [InlineData(Sandbox.FrameSeconds, 2, true, true)]
    [InlineData(Sandbox.FrameSeconds, 60, false, false)]
    [InlineData(1f / 6, 1, false, true)]
    [InlineData(1f / 6, 2, false, true)]
    [InlineData(1f / 6, 2, true, true)]
    [InlineData(1f / 6, 3, false, true)]
    [InlineData(1f / 6, 10, false, false)]
    public void StartPressedAsTheIdleShowBeginsStillLands(float frameSeconds, int framesLate, bool byKey, bool opens) => Sandbox.Run(() =>
    {
        Key key = byKey ? Key.Enter : Key.MouseLeft;
        Open();
        Click("btnTuning");
        Input.MovePointer(Scene.FindAll<Transform>().FindLast(node => node.Name == "btnStart")!.RectTransform.ScreenCenter);
        RunUntilTheShowBegins(frameSeconds);
        // The delay counts in frames, so the same number means different times. At 1/6 second, 3
        // frames are 0.5 seconds and START still lands; 10 frames are about 1.7 seconds, by which
        // time the show covers the garage.
        Sandbox.Frames(framesLate, frameSeconds);
        Input.Press(key);
        Sandbox.Frames(2, frameSeconds);
        Input.Release(key);
        Sandbox.Frames(2, frameSeconds);

        Assert.False(Game.IsAutoShow());
        Assert.Equal(opens, IsShown(nameof(LayerLevelList)));
        // Either way the show must be gone. When START did not land, the garage has to be back
        // with its button visible.
        AssertShown(opens ? nameof(LayerLevelList) : "btnStart", "!" + nameof(LayerCarAutoShow));
    });

    /// <summary>
    /// Unlike a late click, Escape does two things at once here: it ends the show and leaves the
    /// garage for the home page. The camera animators are checked too, since one left playing would
    /// go on moving the camera there.
    /// </summary>
    [Fact]
    public void EscapeAsTheIdleShowBeginsLeavesTheGarageAndEndsTheFlight() => Sandbox.Run(() =>
    {
        Open();
        Click("btnTuning");
        RunUntilTheShowBegins(Sandbox.FrameSeconds);
        Stage.PressEscape();

        Assert.False(Game.HasLayer());
        Assert.DoesNotContain(PinchAndRotate.Instance!.CameraAutoAnimator, flight => flight.IsPlaying);
        AssertShown("btnSetting", "btnGarage");
    });

    [Fact]
    public void AChaptersRaceIsRunInTheDrivingCarAndReturnsToThatChapter() => Sandbox.Run(() =>
    {
        KeyValueStore.SetInt("LevelunlockStars0", 3);
        Menus.Open();
        Click("btnGameModeCareer", "btnChapter1", "btnCarCardItem");
        LevelInfo level = Game.GetCurrentLevelInfo();
        Assert.Equal((UIViewComponent.LEVELINFO, "Race 1-2"), (Manager.GarageFrom, TextOf("txtLevelName")));
        // Browsing to another class and then pressing the recommendation bar must bring up the car
        // that the level suggests.
        Click("btnCarClassS", "btnRecommendedBar");
        Assert.Equal(level.SuggestCarId, Game.GetCurrentCarId());

        // The deepest that the menus go.
        Click("btnCarList", "btnCarCardItemD4", "btnStart");
        AssertSays("The Dashet is locked.");
        // The locked car was only being looked at. Once the question and the list are closed, the
        // race starts with car 0, the driving car, on the same level.
        RaceRig.StartBy(() => Click("btnCancel", "btnClose"));
        Assert.Equal((level.Id, 0), (Game.GetCurrentLevelInfo().Id, Game.GetCurrentCarId()));

        // Coming back from the race lands on the upgrade page. Escape from there must lead to the
        // level's own chapter, so the origin has to survive the race.
        Game.ReturnToRoot(Back2Root.LEVEL_GARAGE);
        Sandbox.Until(() => IsShown("btnBuyUpgradeA"));
        Stage.PressEscape();
        Assert.Equal(level.ChapterId, LayerLevelInfoPresenter.Instance.UserData);
        AssertShown(nameof(LayerLevelInfo));
    });

    [Fact]
    public void StartNamesTheRaceThatWasPickedOnTheMapWhereverTheLevelListWasLeft() => Sandbox.Run(() =>
    {
        Menus.Open();
        LayerLevelInfoPresenter.Instance.ShowPanel(ChapterInfoData.CPT_DRIFT_1);
        Click("btnCarCardItem");
        Assert.Equal((LevelInfoData.LEVEL_D1, "Race 9-4"), (Game.GetCurrentLevelInfo().Id, TextOf("txtLevelName")));

        // Turning the level list's pages changes its chapter, not the level.
        Game.CurrentLevelChapterIndex = 3;
        // Redraws the title by hand; a title worked out from the chapter index would change at
        // this point.
        Garage.ViewComponent.UpdateCenterInfo();
        Assert.Equal("Race 9-4", TextOf("txtLevelName"));
    });

    [Fact]
    public void AnExamBringsACarThatFitsAndItsPickerRefusesTheOthers() => Sandbox.Run(() =>
    {
        Open();
        // Car 20 is unlocked so that it can be made the driving car. Starting the exam then has to
        // switch to car 0, which the assert below sees.
        Game.UnLockCar(20);
        Click("btnPrevious", "btnDriving");
        LayerExamlListPresenter.Instance.ShowPanel();
        Click("btnStartExamA");
        Assert.Equal((UIViewComponent.EXAM, 0, "Exam 1"), (Manager.GarageFrom, Game.GetCurrentCarId(), TextOf("txtLevelName")));

        Click("btnCarList", "btnCarCardItemC1");
        AssertSays("This car is not allowed in this race.");
        // The list stays open after the refusal. Car C1 is marked as disabled but D4 is not, since
        // the mark stands for the exam's limit.
        AssertShown(nameof(LayerFastCar), "ModuleLevelLimitedTip", "imgDisableC1", "!imgDisableD4");
        Assert.Equal(0, Game.GetCurrentCarId());
    });

    [Fact]
    public void OnlineALockedCarMustBeRentedAndTheBetCovered() => Sandbox.Run(() =>
    {
        Menus.Open();
        // One coin below the rent of 1,700, so accepting the offer to rent leads to the shortage
        // message.
        GameSettings.CountCoin = 1699;
        LayerOnlineListPresenter.Instance.ShowPanel();
        Click("btnLevelItem1", "btnStart");
        AssertSays("Must rent car");
        Click("btnOk");
        AssertSays("Rent Car costs 1,700 coins. You need 1 more.");

        Stage.PressEscape();
        Garage.DoChangeGarageModule(GarageModules.TUNING);
        Click("btnDone");
        AssertShown("!panelGarageBottom", "btnRentCar");

        // Enough for the rent, which leaves 999: one coin below the bet of 1,000. The rental goes
        // through, and START is then stopped by the bet alone.
        GameSettings.CountCoin = 1700 + 999;
        Click("btnRentCar");
        AssertShown("moduleCarRented", "!btnRentCar", "!btnBuyCarUnlock");
        Click("btnStart");
        AssertSays("Bet Price costs 1,000 coins. You need 1 more.");
        // A refused bet must not leave a page.bin behind.
        Assert.False(File.Exists(DataFolder.PathOf("page.bin")));

        Stage.PressEscape();
        // The bet is now covered exactly, so the lock is what stops START. This car offers a
        // purchase where the earlier one offered a rental.
        GameSettings.CountCoin = 1000;
        Click("btnCarClassS", "btnStart");
        AssertShown("!btnRentCar", "btnBuyCarUnlock");
        AssertSays("The Novarc is locked.");
        Click("btnCancel");
        Assert.Equal((int)UIViewComponent.GARAGE, Game.TopLayerIndex());
    });

    private static void RunUntilTheShowBegins(float frameSeconds)
    {
        // Advances one frame at a time so that it returns on the first frame in which the show
        // runs; callers count their delays from there. The limit of 20 seconds lies above the 15
        // at which the show falls due, and turns a show that never starts into a failure instead
        // of an endless loop.
        for (int frame = 0; !Game.IsAutoShow(); frame++)
        {
            Assert.True(frame * frameSeconds < 20, "No idle show.");
            Sandbox.Frames(1, frameSeconds);
        }
    }
}

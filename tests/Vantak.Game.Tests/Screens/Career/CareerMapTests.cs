/*
 * Drives the career map through clicks, drags, keys and the clock, each test in its own sandbox
 * run. `OpenMap` marks levels as won and opens the map; `MapPosition` and `FocusedAreas` then tell
 * where it rests and which area is lit. Values in `KeyValueStore` and `GameSettings` outlive the
 * map's layer, so a test that wants a stored start writes it before `OpenMap`.
 */
using static Vantak.Tests.CareerRig;
using static Vantak.Tests.GarageRig;

namespace Vantak.Tests;

public class CareerMapTests
{
    [Fact]
    public void TheMapJumpsToTheNewestAreaAndReturnsToTheOneLastPlayedIn() => Sandbox.Run(() =>
    {
        OpenMap(12, 80, 85);
        Assert.Equal(new Vector2(1920, 0), MapPosition);
        Assert.Equal(["moduleArea3"], FocusedAreas);
        // The map came to rest on area 3, yet the first showing of both chapters 2 and 3 must be
        // marked.
        Assert.Equal((1, 1), (KeyValueStore.GetInt("CHAPTER_FIRSTSHOW_2", 0), KeyValueStore.GetInt("CHAPTER_FIRSTSHOW_3", 0)));

        Click("btnBoss3");
        AssertSays("Pass Coast-10 to open this chapter.");
        // Still 0: neither the jump to area 3 nor the click on a closed chapter counts as choosing
        // an area.
        Assert.Equal(0, GameSettings.CurrentSelectMap);

        // A drag that begins on a pin moves the map and opens nothing; the map stops at its border.
        Drag(MapView.Instance!.Rect("btnChapter3").ScreenCenter, new Vector2(-300, 0));
        Assert.Equal((new Vector2(1920, 0), false), (MapPosition, IsShown("btnGo")));

        // The map keeps up with the pointer, however small the window.
        Screen.Resize(1280, 720);
        // The map moves against the drag: 1920 - 900 = 1020 and 0 + 480 = 480. `Drag` scales
        // canvas units to the window, so these numbers hold at 1280 by 720 too, give or take the
        // one unit allowed below.
        Drag(new Vector2(300, 500), new Vector2(900, -480));
        Assert.InRange(Vector2.Distance(new Vector2(1020, 480), MapPosition), 0, 1);
        Assert.Equal(["moduleArea2"], FocusedAreas);
        Click("btnDrift2");
        // Opening a chapter stores its area counted from 0, so area 2 is kept as 1.
        Assert.Equal((ChapterInfoData.GetData(7).NameString, 1), (TextOf("txtChapterTitle"), KeyValueStore.GetInt("TAG_MAP_SELECT", 0)));

        Click("btnClose");
        Sandbox.Seconds(1);
        // Closing the level's page brings the map to area 2's own position, not to (1020, 480)
        // where the drag left it.
        Assert.Equal(new Vector2(960, 540), MapPosition);

        Click("btnGarage2");
        Assert.Equal((4, true), (Game.GetCurrentCarId(), UIController.Instance!.objCarView.ActiveSelf));
    });

    [Fact]
    public void TheTabKeysAndTheShouldersTurnTheMapFromAreaToAreaAndTheFocusGoesAlong() => Sandbox.Run(() =>
    {
        // The map starts on area 3. The repeated rows at areas 5 and 1 show that the keys stop at
        // either end and do not go round.
        OpenMap(12, 80, 85);
        (Key Key, Vector2 Position, string Area)[] turns =
        [
            (Key.E, new(1920, 1080), "moduleArea4"),
            (Key.PadRightShoulder, new(0, 1080), "moduleArea5"),
            (Key.E, new(0, 1080), "moduleArea5"),
            (Key.Q, new(1920, 1080), "moduleArea4"),
            (Key.PadLeftShoulder, new(1920, 0), "moduleArea3"),
            (Key.Q, new(960, 540), "moduleArea2"),
            (Key.Q, new(0, 0), "moduleArea1"),
            (Key.Q, new(0, 0), "moduleArea1"),
        ];
        foreach ((Key key, Vector2 position, string area) in turns)
        {
            RaceScreenRig.Tap(key);
            // Joining the names makes the check fail when two areas are lit at once, not only when
            // the wrong one is.
            Assert.Equal((position, area), (MapPosition, string.Join(' ', FocusedAreas)));
            Assert.Contains(area, NamesAbove(UiFocus.Current!.Transform));
        }

        // Where the areas are left alone, as under the level's page, the keys change nothing.
        Click("btnChapter1");
        RaceScreenRig.Tap(Key.E);
        Assert.Equal(["moduleArea1"], FocusedAreas);

        // Starts with the node itself, so focus on the area's own node would count as well as
        // focus on something inside it.
        static IEnumerable<string> NamesAbove(Transform? node)
        {
            for (; node is not null; node = node.Parent)
            {
                yield return node.Name;
            }
        }
    });

    [Fact]
    public void AStoredAreaThatTheMapDoesNotHaveOpensTheFirst() => Sandbox.Run(() =>
    {
        // Areas are stored from 0 and the map has five, so 7 names none of them.
        KeyValueStore.SetInt("TAG_MAP_SELECT", 7);
        OpenMap();
        Assert.Equal((new Vector2(0, 0), 0), (MapPosition, GameSettings.CurrentSelectMap));
        Assert.Equal(["moduleArea1"], FocusedAreas);
    });

    [Fact]
    public void ANewChapterIsPointedOutOnceAndAnEventCountsDownUntilItOpens() => Sandbox.Run(() =>
    {
        // The opening time is stored as ticks in a string, 15 seconds ahead; the 16 seconds waited
        // below carry the clock past it.
        KeyValueStore.SetString("TAG_UNLOCKTIME_21", Clock.Now.AddSeconds(15).Ticks.ToString());
        OpenMap(6);
        AssertShown("moduleGuideChapter1", "!moduleGuideBoss1", "moduleLockedSpecial1", "!btnDrift2");
        Click("btnSpecial1");
        // The seconds are left out because they run on while the test clicks.
        AssertSays("Opens again in 00:00:");
        Assert.StartsWith("00:00:", TextOf("countdownSpecial1"));

        Sandbox.Seconds(16);
        AssertShown("!moduleGuideChapter1", "moduleGuideSpecial1", "!moduleLockedSpecial1");
        // Once the event is open, the same label turns from the time left to a count.
        Assert.Equal("0<color=#663300>/3</color>", TextOf("countdownSpecial1"));
    });

    [Fact]
    public void TheTilesInViewAreNotDrawnAgainAfterARace() => Sandbox.Run(() =>
    {
        static Sprite?[] TilesInView() => [.. Scene.FindAll<Image>().Where(image => image.Name == "tile").Select(tile => tile.Sprite)];

        OpenMap();
        // Taken as an array, so the later race and the return cannot change what is compared. The
        // check that it is not empty keeps two empty lists from passing as equal.
        Sprite?[] before = TilesInView();
        Click("btnChapter1");
        RaceRig.StartBy(LayerLevelInfoPresenter.Instance.StartGame);
        Game.ReturnToRoot(Back2Root.CONTINUE);
        Sandbox.Until(() => IsShown("btnChapter1"));
        Sandbox.Frames(2);
        Assert.NotEmpty(before);
        Assert.Equal(before, TilesInView());
    });

    [Fact]
    public void VideosWinTheFreeCarAndEnoughCardsAreOfferedOnce() => Sandbox.Run(() =>
    {
        OpenMap();
        for (int watched = 0; watched < 3; watched++)
        {
            // Read before each click, so it goes 0/3, 1/3, 2/3; the third video unlocks the car
            // and takes the button away.
            Assert.Equal($"{watched}/3", TextOf("txtWatchTimes"));
            Click("btnFreeCar");
            Menus.FinishVideo();
        }

        Assert.Equal((false, false), (Game.IsCarLocked(1), IsShown("btnFreeCar")));

        ShopInfo price = CarInfoData.GetData(4).UnlockShopInfo;
        // Exactly as many cards as car 4 costs, the least that should bring the offer.
        GameSettings.SetCountCard(price.PharseType.Id, price.PharseCurrency);
        // The first return to the map shows a guide, which holds the offer back; the second return
        // brings it.
        Click("btnChapter1", "btnClose");
        Assert.False(PopCardFullPresenter.Instance.IsVisible, "A guide was showing.");
        Click("btnChapter1", "btnClose", "btnOk");
        Assert.Equal((4, true), (Game.GetCurrentCarId(), Garage.IsVisible));

        // The cards were not spent, so only the offer's own memory keeps it from coming up again
        // on the map.
        Stage.PressEscape();
        Assert.Equal((true, false), (IsShown("btnChapter1"), PopCardFullPresenter.Instance.IsVisible));
    });

    [Fact]
    public void TheCardOfferWaitsForTheMapInFrontAndTheWayHomeMakesNone() => Sandbox.Run(() =>
    {
        OpenMap();
        ShopInfo price = CarInfoData.GetData(4).UnlockShopInfo;
        GameSettings.SetCountCard(price.PharseType.Id, price.PharseCurrency);

        // Back from a race chosen on the map: the map comes back under the level's layer, which the offer must not cover.
        File.WriteAllText(
            DataFolder.PathOf("page.bin"),
            "P#0#Vantak.PageHome#-1\r\nL#5#Vantak.LayerMapCareer#-1\r\nL#6#Vantak.LayerLevelInfo#-1\r\n");
        // Brings back the layers listed in `page.bin`, so the file must be written before this
        // call. Its last line puts the level's layer over the map.
        Game.ReturnToRoot(Back2Root.CONTINUE);
        Sandbox.Until(() => LayerLevelInfoPresenter.Instance.IsVisible);
        Sandbox.Seconds(1);
        Assert.False(PopCardFullPresenter.Instance.IsVisible);

        // Escape closes the level's layer, the map comes to the front, and only now may the offer
        // appear.
        Stage.PressEscape();
        Assert.True(PopCardFullPresenter.Instance.IsVisible);

        // Home uncovers the map on its way; the offer that is up stays as it is, and none is made again once it has been put off.
        LayerMapCareerPresenter.Instance.DoGotoGarage();
        Game.GotoHome(0);
        Sandbox.Seconds(1);
        // Puts the offer off. The same way through the garage and home is then walked a second
        // time, and must end with home showing and no offer.
        Click("btnCancel");
        LayerMapCareerPresenter.Instance.ShowPanel();
        LayerMapCareerPresenter.Instance.DoGotoGarage();
        Game.GotoHome(0);
        Sandbox.Seconds(1);
        Assert.Equal((true, false), (PageHomePresenter.Instance.IsVisible, PopCardFullPresenter.Instance.IsVisible));
    });
}

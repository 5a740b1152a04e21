/*
 * Drives the race display inside a sandbox and compares what a player would see with what the game
 * stores. A test starts a race through the shared rig, brings it to the wanted state by waiting
 * for a condition or holding the player's car, then clicks, taps keys or calls the controller
 * directly and reads widgets by name. Fades, countdowns and camera moves take time, so the waits
 * before an assertion are part of the check. Choose and SteerAfter wrap two repeated sequences:
 * picking from a layer opened over the race, and reading the steering after an input.
 */
using Vantak.Tools;
using static Vantak.Tests.RaceRig;
using static Vantak.Tests.RaceScreenRig;

namespace Vantak.Tests;

public class RaceDisplayTests
{
    [Fact]
    public void TheNitroButtonCoolsDownFiresAndOffersMoreWhenEmpty() => Sandbox.Run(() =>
    {
        StartPlainRace();
        N2OScript button = Hud.GetInChildren<N2OScript>()!;
        // The assignment is also the argument, so the stored count and the button's label both
        // start from 3.
        button.RefreshNitroCount(GameSettings.CountN2O = 3);
        // The nitro is still cooling here, so the key must spend nothing: the label stays at x3
        // and the cooling sprite stays full.
        Tap(Key.Up);
        Assert.Equal(("x3", false, 1f), (TextOf("txtN2OCount"), button.buttonNitro.Interactable, button.spriteCool.FillAmount));

        // At a cool time of 0.5 both sprites are half filled and the radius hand stands at half a
        // turn, 180 degrees. The tolerances allow for the frame on which the wait happens to end.
        Sandbox.Until(() => Hero.stockNitro.currentCoolTime <= 0.5f);
        Assert.Equal(0.5f, button.spriteCool.FillAmount, 0.04f);
        Assert.Equal(0.5f, button.spriteValue.FillAmount, 0.04f);
        Assert.Equal(180, button.radius!.LocalEulerAngles.Z, 15f);

        Sandbox.Until(() => IsShown("moduleN2OEfx"), 1);
        Click("btnN2O");
        Assert.Equal(("x2", 2), (TextOf("txtN2OCount"), GameSettings.CountN2O));
        // The ready effect has to go out first, or the next wait for it would succeed at once on
        // the old effect.
        Sandbox.Until(() => !IsShown("moduleN2OEfx"), 5);

        button.RefreshNitroCount(GameSettings.CountN2O = 0);
        Sandbox.Until(() => IsShown("moduleN2OEfx"));
        // With a count of 0 the key pauses the race for the free nitro offer. The status alone
        // can't tell this from an ordinary pause, so the pause layer is checked to be hidden.
        Tap(Key.Shift);
        Assert.Equal((RaceStatus.Paused, false), (Race.Status, IsShown(nameof(LayerRacePause))));
        Assert.True(LayerFreeN2OPresenter.Instance.IsVisible);
    });

    [Fact]
    public void KeysAndStickPressTheAreasOfWhicheverLayoutIsShown() => Sandbox.Run(() =>
    {
        StartPlainRace();
        Click("btnAutoDrift");
        foreach (int layout in (int[])[3, 2])
        {
            Choose("btnControllerMode", $"btnControl{layout}");
            // The order of these inputs matters. A steers left (-1), Right pressed while A is
            // still down takes over (1), letting go of Right falls back to the held A (-1), and
            // only releasing A gives 0.
            Assert.Equal(-1, SteerAfter(() => Input.Press(Key.A)));
            Assert.True(Hud.GetTouch($"touLeftTurn{layout}").isClick);
            Assert.Equal(1, SteerAfter(() => Input.Press(Key.Right)));
            Assert.Equal(-1, SteerAfter(() => Input.Release(Key.Right)));
            Assert.Equal(0, SteerAfter(() => Input.Release(Key.A)));
            Assert.Equal(1, SteerAfter(() => Input.Stick = Vector2.UnitX));
            Assert.Equal(0, SteerAfter(() => Input.Stick = Vector2.Zero));
        }

        Choose("btnControllerMode", "btnControl1");
        Assert.Equal((true, false), (IsShown("moduleControl1"), IsShown("moduleControl2")));
        // Only the three frames that SteerAfter runs are wanted here. Its steering value is
        // dropped, because this key is expected to brake.
        SteerAfter(() => Input.Press(Key.PadWest));
        Assert.True(Race.Controller.InputBrakeKey);
    });

    [Fact]
    public void TheKeysPressNothingOfTheRaceThatAPopUpKeepsFromThePointer() => Sandbox.Run(() =>
    {
        StartPlainRace();
        // The nitro must be ready before the pop-up opens; otherwise the key would do nothing for
        // a reason unrelated to the pop-up.
        Sandbox.Until(() => Hero.stockNitro.CouldFire(), 10);
        PopCommonPresenter.Instance.ShowPanel("", "", "OK", null, null, null);
        Sandbox.Seconds(Content.Theme.MotionSeconds);
        // Confirms the premise that the pointer can't reach the nitro button, so the keys are held
        // to the same limit.
        Assert.NotEqual(Hud.Rect("btnN2O").SceneObject, UiPointer.ReceiverAt(Hud.Rect("btnN2O").ScreenCenter));

        Tap(Key.Up, Key.C);
        // Left is pressed but not released until the end. It has no effect under the pop-up, yet
        // counts as a press on the turn area once the pop-up is gone, without being pressed again.
        Input.Press(Key.Left);
        Sandbox.Frames(2);
        Assert.Equal((false, false, false), (Hero.stockNitro.IsBurning, Hud.GetTouch("touLeftTurn2")!.isClick, Game.HasLayer()));

        Click("btnOk");
        Sandbox.Frames(2);
        Tap(Key.Up);
        Assert.Equal((true, true), (Hero.stockNitro.IsBurning, Hud.GetTouch("touLeftTurn2")!.isClick));
        Input.Release(Key.Left);
    });

    [Fact]
    public void ThePauseLayerSwitchesMusicResumesWithACountdownAndQuitsWithoutAResult() => Sandbox.Run(() =>
    {
        // Wraps the current host so that requests made to the platform can be read back from its
        // list.
        var host = new WatchingHost(PlatformAndroid.Host);
        PlatformAndroid.Host = host;
        LevelInfo level = Define(ModeInfoData.RACE_RANK, 1);
        RaceEntry.Equip(level.Id);
        RaceEntry.Launch(level.Id);
        Sandbox.Until(() => IsShown(nameof(LayerRaceEntrance)));
        // Escape during the entrance must neither pause the race nor close the entrance.
        Tap(Key.Escape);
        Assert.Equal((RaceStatus.Idle, true), (Race.Status, IsShown(nameof(LayerRaceEntrance))));
        Until(RaceStatus.Racing);
        int coins = GameSettings.CountCoin;

        Tap(Key.Escape);
        Assert.Equal((0, false), (Clock.TimeScale, IsShown("txtSpeedNum")));
        // The whole list is compared, so a second interstitial, or one requested before the pause,
        // would also fail here.
        Assert.Equal([("showInterstitial", "pause")], host.Requests.Where(request => request.Name == "showInterstitial"));
        Click("btnMusic");
        Assert.Equal((0, true, false), (KeyValueStore.GetInt("music_switch", 1), IsShown("moduleMusicOff"), IsShown("moduleMusicOn")));

        string[] buttons = ["btnPause", "btnAutoDrift", "btnControllerMode", "btnCamera"];
        Click("btnBack");
        // Going back starts a countdown with the status Resume. Until it ends the camera key opens
        // nothing and the four buttons stay hidden, so no layer can be opened over the countdown.
        Tap(Key.C);
        Assert.Equal((RaceStatus.Resume, false), (Race.Status, IsShown(nameof(LayerRaceCameraSetting))));
        Assert.DoesNotContain(buttons, IsShown);
        Until(RaceStatus.Racing);
        Assert.All(buttons, button => Assert.True(IsShown(button)));

        Click("btnPause");
        Click("btnReStart");
        Assert.True(IsShown(nameof(LayerRaceEntrance)));
        Until(RaceStatus.Racing);

        Tap(Key.Escape);
        Click("btnQuit");
        Sandbox.Until(() => Scene.Name == UIConstant.SCENE_ROOT);
        // Quitting must restore the time scale that the pause set to 0, and must count neither as
        // a failure of the level nor as a paid finish.
        Assert.Equal((1, 0, coins), (Clock.TimeScale, level.FailTimes, GameSettings.CountCoin));
    });

    [Fact]
    public void AViewThatTheBlendingCameraRefusesIsNotStored() => Sandbox.Run(() =>
    {
        StartPlainRace();
        Choose("btnCamera", "btnFront");
        // Opened again straight after the first choice, while the camera is still blending. The
        // refused view must leave the setting, the car's record and the camera in agreement, all
        // on the front view.
        Tap(Key.C);
        Click("btnDown");
        Assert.Equal((0, 0, false), (GameSettings.DriveView, Hero.mKeyRecode.ThirdView, Race.carCamera.IsThirdView));

        Until(RaceStatus.Racing);
        // Gives the blend time to end, after which the same choice is accepted and all three
        // values change together.
        Sandbox.Seconds(1.1f);
        Choose("btnCamera", "btnDown");
        Assert.Equal((1, 1, true), (GameSettings.DriveView, Hero.mKeyRecode.ThirdView, Race.carCamera.IsThirdView));
    });

    [Fact]
    public void TheCameraKeyOpensNothingInTheFinishFlash() => Sandbox.Run(() =>
    {
        StartPlainRace();
        Autopilot.Engaged = true;
        Sandbox.Until(() => Hero.RaceFinished, 200);
        // Pressed between the finish and the result. The check comes only after a retry, so a
        // layer that opened late or was carried into the new race would be noticed too.
        Tap(Key.C);
        UntilResult();
        Retry();
        Assert.False(Game.HasLayer());
    });

    [Fact]
    public void TheStandingsKeepAPlayerAtTheBackInSightAndEveryEliminationIsAnnounced() => Sandbox.Run(() =>
    {
        StartPlainRace(ModeInfoData.RACE_LAP, laps: 3);
        FlipMapScript flip = Hud.mFlipMap!;
        flip.ShowPage(FlipMapScript.StandingsPage, smooth: true, force: false);
        flip.ShowPage(FlipMapScript.MapPage, smooth: true, force: false);
        // The held car drops to the back while the display turns to the standings.
        HoldHero(() => flip.CurrentPage == FlipMapScript.StandingsPage);
        // Eighth place of eight appears in row 6, so a row's number is not the place it shows. Row
        // 1 still holds the leader, with a distance of +0.
        Assert.Equal(("8/8", "8", Hero.playerName), (TextOf("txtRankNum"), TextOf("txtPosNum6"), TextOf("txtPlayerName6")));
        Assert.Equal((true, false, "+0"), (IsShown("panelIsUser6"), IsShown("panelIsUser1"), TextOf("txtDistance1")));

        // The standing passed in counts from 0 and belongs to the first name: 6 is announced as
        // places 7 and 8, and 4 as places 5 and 6.
        foreach (int standing in (int[])[6, 4])
        {
            Race.Controller.OnKickout(1, standing, "No#1", "Ivo");
            Assert.EndsWith($"{standing + 1} No#1", TextOf("txtOutName1"));
            Assert.EndsWith($"{standing + 2} Ivo", TextOf("txtOutName2"));
            // The notice must be gone before the next round, or the next texts could be read from
            // a notice still on show.
            Sandbox.Until(() => !IsShown("modulePlayerOut"), 5);
        }
    });

    [Fact]
    public void AnEliminationNoticeOutlastsNeitherAPauseNorItsRace() => Sandbox.Run(() =>
    {
        StartPlainRace(ModeInfoData.RACE_LAP, laps: 3);
        AnnounceAndPause();
        // A restart drops the notice, while going back, further down, lets it run out within its
        // usual time.
        Click("btnReStart");
        Until(RaceStatus.Racing);
        Assert.False(IsShown("modulePlayerOut"));

        AnnounceAndPause();
        Click("btnBack");
        Until(RaceStatus.Racing);
        Sandbox.Until(() => !IsShown("modulePlayerOut"), 5);

        // Waits one second so that the notice is fully opaque, then pauses while it is still
        // showing.
        static void AnnounceAndPause()
        {
            Race.Controller.OnKickout(1, 6, "Ana", "Ivo");
            Sandbox.Seconds(1);
            Assert.Equal(1, Hud.Rect("modulePlayerOut").Get<OpacityGroup>()!.Alpha);
            Tap(Key.Escape);
        }
    });

    [Fact]
    public void ARetryIsComparedWithTheRecordJustSetAtEachSplit() => Sandbox.Run(() =>
    {
        Start(Define(ModeInfoData.RACE_RANK, 1), car: 20);
        Assert.True(DriveToResult().mIsNewRecord);
        Retry();
        // Holding the car for the first three seconds makes this run slower than the record just
        // set, so the split must show a positive gap in the label for lost time.
        HoldHero(() => Hero.totalTime > 3);
        Sandbox.Until(() => IsShown("txtRecode"), 15);
        Assert.Matches(@"^\+\d\.\d\d$", TextOf("txtRecodeDown"));
        Assert.False(IsShown("moduleRecodeTimeUp"));
        Sandbox.Until(() => !IsShown("txtRecode"), 1.2f);
    });

    [Fact]
    public void ATimeAttackCountsItsLastSecondsUntilABonusInterrupts() => Sandbox.Run(() =>
    {
        StartPlainRace(ModeInfoData.RACE_TIME, laps: 2);
        HoldHero(() => IsShown("txtLast10sCountDown"));
        Sandbox.Frames(2);
        Assert.Equal(("9", "9s"), (TextOf("txtLast10sCountDown"), TextOf("txtRankNum")));
        Sandbox.Seconds(1);
        Assert.Equal("8", TextOf("txtLast10sCountDown"));

        TenCountDownScript label = Race.Controller.TenCountDown!;
        label.AddTime(10);
        // Both calls come in the same frame. The bonus text must win over the count of 5 and still
        // be showing after 1.19 seconds, by when the label has come close to its target.
        label.TenCountDown(5);
        Sandbox.Seconds(1.19f);
        Assert.Equal("Time +10s", TextOf("txtLast10sCountDown"));
        Assert.InRange(Vector3.Distance(label.Transform.Position, label.targetTransform.Position), 0, 40);
    });

    [Fact]
    public void ABossBehindTheCameraIsMarkedOnItsOwnSideAndInsideTheScreen() => Sandbox.Run(() =>
    {
        StartPlainRace(ModeInfoData.RACE_BOSS);
        Sandbox.Seconds(1);
        Transform camera = Race.carCamera.mainCamera.Transform;
        RectTransform marker = Hud.Rect("moduleBossIcon");
        // Eight units to the left, 6 up and 30 behind the camera. A point behind the camera
        // projects mirrored, so a plain projection would put the marker on the right.
        Race.bossCar!.carTransform.Position = camera.TransformPoint(new Vector3(-8, 6, -30));
        // Updates the marker directly, with no frames run in between, so the boss stays where it
        // was put while the marker settles at its final place.
        for (int step = 0; step < 100; step++)
        {
            Hud.UpdateBossIcon();
        }

        Assert.Equal(-860, marker.AnchoredX, 1f);
        Assert.Equal(290, marker.AnchoredY, 1f);
    });

    [Fact]
    public void AFlashRunsWhatItsOwnActionsQueueEvenWhileTheRaceStandsStill() => Sandbox.Run(() =>
    {
        StartPlainRace();
        // The mask may still be showing from the start of the race, and a flash already under way
        // would upset the timing below.
        Sandbox.Until(() => !IsShown("PartMask"));
        Game.PauseRace(false);
        List<string> ran = [];
        Race.Controller.FlashScreenHud(() =>
        {
            // This action queues another from inside itself. That one lands behind the action
            // queued from outside, so the order is first, second, third, and the mask goes only
            // when the queue is empty.
            ran.Add("first");
            Race.Controller.FlashScreenHud(() => ran.Add("third"));
        });
        Race.Controller.FlashScreenHud(() => ran.Add("second"));
        Sandbox.Seconds(0.2f);
        Assert.Empty(ran);
        Sandbox.Seconds(0.4f);
        Assert.Equal(["first", "second", "third"], ran);
        Assert.False(IsShown("PartMask"));
    });

    /// <summary>
    /// Opens a layer, picks from it and waits until the race runs again, so the caller doesn't act
    /// during the resume countdown.
    /// </summary>
    private static void Choose(string opener, string choice)
    {
        Click(opener);
        Click(choice);
        Until(RaceStatus.Racing);
    }

    /// <summary>
    /// Runs three frames so that the input reaches the controller, then returns its steering: -1
    /// for left, 0 for none, 1 for right. Keys stay down after the call, which lets a caller build
    /// up combinations.
    /// </summary>
    private static int SteerAfter(Action input)
    {
        input();
        Sandbox.Frames(3);
        return Race.Controller.InputCarSteerPressed;
    }
}

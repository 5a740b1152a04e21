/*
 * Checks how a race moves between its states: pause and resume, finish, replay, result, retry and
 * the return to the menus. The tests run inside Sandbox.Run, where they launch a level, usually
 * through Start, let seconds or frames pass, and then compare states, coins, events or memory. The
 * unqualified helpers come from RaceRig, whose Game, Race and Hero look up the current race at
 * each use, so a value needed after a retry has to be copied first. GoHome and FinishARace serve
 * the test that looks for scenes kept in memory.
 */
using System.Runtime.CompilerServices;
using Vantak.Content;
using Vantak.Tools;
using static Vantak.Tests.RaceRig;

namespace Vantak.Tests;

public class RaceFlowTests
{
    [Fact]
    public void APauseHoldsTheRaceUntilThreeRealSecondsAfterItIsLeft() => Sandbox.Run(() =>
    {
        Start(Define(ModeInfoData.RACE_RANK, laps: 1));
        Sandbox.Seconds(3);
        // Listening begins once the race runs, so the countdown's changes are not in the list.
        // States appear there as numbers: 2 is Racing, 3 Paused and 4 Resume.
        List<string> events = Listen();
        Game.PauseRace(true);
        var (time, place) = (Hero.totalTime, Hero.PassDistance);
        Sandbox.Seconds(1);
        LayerRacePausePresenter.Instance.OnBack();

        ReadyGoScript digit = Race.Controller.ReadGo!;
        foreach (int number in (int[])[3, 2, 1])
        {
            // Half a second in is the middle of a digit's second, clear of the moment at which the
            // sprite changes. Three rounds of 0.5 + 0.5 s use up the countdown, and the 0.2 s
            // after the loop take the race past its end.
            Sandbox.Seconds(0.5f);
            Assert.True(digit.sprite.IsVisible);
            Assert.Same(digit.countDowns[number], digit.sprite.Sprite);
            Assert.Equal((RaceStatus.Resume, time, place), (Race.Status, Hero.totalTime, Hero.PassDistance));
            Sandbox.Seconds(0.5f);
        }

        Sandbox.Seconds(0.2f);
        Assert.Equal(["leave 2 3", "enter 2 3", "GAME_PAUSE", "leave 3 4", "enter 3 4", "leave 4 2", "enter 4 2"], events);
        Assert.False(digit.sprite.IsVisible);
        Assert.True(Hero.PassDistance > place);

        // Pausing the loop pauses the race too, but letting the loop go on does not resume it: the
        // race stays in Paused until the pause page acts.
        GameLoop.SetPaused(true);
        GameLoop.SetPaused(false);
        Sandbox.Frames(1);
        Assert.Equal(RaceStatus.Paused, Race.Status);
        LayerRacePausePresenter.Instance.OnRestart();
        // The restart is complete when the call returns: no frame passes before the state, the
        // clock and the places of the cars are checked.
        Assert.Equal((RaceStatus.Idle, 0), (Race.Status, Hero.totalTime));
        Assert.All(Race.cars, car => Assert.Equal(Race.raceway.GetSpawnPosition(car.carId).position, car.Transform.Position));

        // A window that loses the focus during the countdown pauses as soon as there is a race to pause.
        GameLoop.SetPaused(true);
        Until(RaceStatus.Paused);
        GameLoop.SetPaused(false);
        LayerRacePausePresenter.Instance.OnBack();
        Assert.True(DriveToResult().mTime > 0);
    });

    [Fact]
    public void TheTeachingRaceGoesOnAtOnceAfterAPause() => Sandbox.Run(() =>
    {
        Scene.Load(GameContent.EntryScene);
        // The pattern is also false while there is no race yet, as when the entry scene is still
        // loading.
        Sandbox.Until(() => Race is { Status: RaceStatus.Racing }, 60);
        Assert.True(TutorialManager.instance.IsTeachNow);
        Game.PauseRace(false);
        Assert.Equal(RaceStatus.Paused, Race.Status);
        // Registered after the pause, so that the list holds only what the resume sends.
        List<string> events = Listen();

        Game.ResumeRace();
        // No frame runs between the call and this check, so Resume has to be entered and left
        // within ResumeRace itself.
        Assert.Equal(["leave 3 4", "enter 3 4", "leave 4 2", "enter 4 2"], events);
        Assert.False(Race.Controller.ReadGo!.sprite.IsVisible);
    });

    [Fact]
    public void TheFinishPassesThroughTheReplayToTheResultAndPaysOnce() => Sandbox.Run(() =>
    {
        Start(Define(ModeInfoData.RACE_RANK, laps: 1), car: 20);
        int coins = GameSettings.CountCoin;
        List<string> events = Listen();
        Autopilot.Engaged = true;
        Sandbox.Until(() => PlayBackCtrl.Instance.ReplayLock, 200);
        // A pause asked for while the replay holds its lock must have no effect: the list below
        // has neither state 3 nor GAME_PAUSE.
        Game.PauseRace(true);
        GeneralManagement.ResultData result = UntilResult();

        // The race page leaves the replay from inside the event that announces it, before this test's listener hears that.
        Assert.Equal(["leave 2 6", "enter 2 6", "leave 6 2", "enter 6 2", "leave 2 8", "enter 2 8", "GAME_REPLAY", "GAME_OVER"], events);
        // The level made by Define pays 100 coins for a pass and 50 for a record, which makes 150.
        Assert.Equal((true, coins + 150), (result.mIsWinner, GameSettings.CountCoin));

        events.Clear();
        Until(RaceStatus.Stoped);
        Sandbox.Seconds(1);
        // GAME_OVER is sent a second time as state 8 gives way to 5, Stoped. The coins must not
        // change with it, so a payment made at each GAME_OVER would fail here.
        Assert.Equal(["leave 8 5", "enter 8 5", "GAME_OVER"], events);
        Assert.Equal(coins + 150, GameSettings.CountCoin);

        Retry();
        Assert.Equal(RaceManager.GameType.NORMAL, RaceManager.IsNormal);
        Assert.True(Game.HasRaceTime());
        UntilResult();
        coins = GameSettings.CountCoin;
        Until(RaceStatus.Stoped);
        // Cleared only after the second race has stopped, so that what follows comes from the
        // retry alone.
        events.Clear();
        Retry();
        Assert.DoesNotContain("GAME_OVER", events);
        Assert.Equal(coins, GameSettings.CountCoin);
    });

    [Fact]
    public void ARetryAfterFinishingOnNitroStartsAsTheFirstRaceDid() => Sandbox.Run(() =>
    {
        Start(Levels.First(level => level.Id > 10 && level.RaceType.Id == ModeInfoData.RACE_RANK));
        // Both figures are taken before any nitro is fired. The race is later finished with nitro
        // still burning, so the retry has to undo its effect to match them.
        var (shownTop, opponentTops) = (Game.MaxSpeedUI(), OpponentTopSpeeds());
        Sandbox.Seconds(6);
        Game.NitroFire();
        Assert.True(Hero.carNitro);
        Race.Finished(RaceConst.RACE_FINISHED_SUCCESS);
        UntilResult();
        Retry();

        Assert.Equal(shownTop, Game.MaxSpeedUI());
        Assert.Equal(opponentTops, OpponentTopSpeeds());
        Autopilot.Engaged = true;
        // Equal top speeds alone would not show that the opponents still race as they should, so
        // within 60 s some car's VelocityRatio must leave 1 and an opponent must fire nitro.
        Sandbox.Until(() => Race.cars.Any(car => car.VelocityRatio != 1), 60);
        Sandbox.Until(() => Race.cars.Any(car => car != Hero && car.register.TotalN2OFireCount > 0), 60);

        // Reads every car in Race.cars, without leaving out the hero. Sorting by carId makes the
        // two arrays comparable even if the list's order changes between the races.
        static float[] OpponentTopSpeeds() => [.. Race.cars.OrderBy(car => car.carId).Select(car => car.topSpeed)];
    });

    [Fact]
    public void ARacePaysTheSameWhetherOrNotItsRecordingCanBeReadBack() => Sandbox.Run(() =>
    {
        const int Seed = 7;
        // Repeats the expected draw: an index from 0 to 2 picks one of the row's rewards of 100,
        // 200 and 300, so index 1 would give 200.
        int drawn = 100 * (new Random(Seed).Next(0, 3) + 1);
        LevelInfo level = Define(ModeInfoData.RACE_TIME, laps: 1, row =>
        {
            (row.dropRewards1Type, row.dropRewards2Type, row.dropRewards3Type) = (TypeInfoData.T_COIN, TypeInfoData.T_COIN, TypeInfoData.T_COIN);
            (row.dropRewards1Num, row.dropRewards2Num, row.dropRewards3Num) = (100, 200, 300);
        });
        Start(level, car: 20);
        foreach (bool damaged in (bool[])[false, true])
        {
            Sandbox.Seconds(2);
            if (damaged)
            {
                string recording = DataFolder.PathOf("recode.bin" + FileDraft.Suffix);
                // Keeps the file's length and replaces its content with a fixed pattern (0, 37, 74
                // and so on, cut to a byte). This is done on the draft while the race still runs,
                // and one more second of racing follows.
                File.WriteAllBytes(recording, [.. Enumerable.Range(0, (int)new FileInfo(recording).Length).Select(i => (byte)(i * 37))]);
            }

            Sandbox.Seconds(1);
            // Seeded right before the finish, so that the reward is decided by the first draw.
            // Seeding earlier would let the race's own draws shift it.
            Dice.Seed(Seed);
            Race.Finished(RaceConst.RACE_FINISHED_SUCCESS);
            GeneralManagement.ResultData result = UntilResult();
            // The flag stands on both sides only so that a failure tells which of the two rounds
            // it was.
            Assert.Equal((damaged, true, drawn), (damaged, result.mIsWinner, result.mRewardData.mDropNum));
            Assert.Equal(damaged ? BaseRecode.ReadError.READ_ERROR_START : BaseRecode.ReadError.READ_ERROR_NONE, PlayBackCtrl.Instance.PlayBackHeadRead(out _));
            Retry();
        }
    });

    [Fact]
    public void ARaceThatCannotBeRecordedStillHasItsResult() => Sandbox.Run(() =>
    {
        // A directory under the file's name keeps a file of that name from being created, which
        // makes both recordings fail without any change to the code under test.
        Directory.CreateDirectory(DataFolder.PathOf("recode.bin"));
        Directory.CreateDirectory(DataFolder.PathOf("ghost_w.bin"));
        Start(Define(ModeInfoData.RACE_RANK, laps: 1), car: 20);
        int coins = GameSettings.CountCoin;

        Assert.True(DriveToResult().mIsWinner);
        // With nothing to replay, the race is already in Stoped when the result shows. After a
        // recorded race that state comes later and has to be waited for.
        Assert.Equal((RaceStatus.Stoped, coins + 150), (Race.Status, GameSettings.CountCoin));
        Retry();
        Assert.Equal(RaceConst.MAX_PLAYERS, Scene.FindAll<KZCar>(includeInactive: true).Count);
    });

    [Fact]
    public void NeitherARaceNorTheMenusOutliveTheirScene() => Sandbox.Run(() =>
    {
        WeakReference race = FinishARace();
        WeakReference menus = GoHome();
        Collect();
        Assert.False(race.IsAlive);

        // The second race replaces the menu scene, and only then can the menus be collected.
        FinishARace();
        Collect();
        Assert.False(menus.IsAlive);

        // Objects with finalizers survive the first collection. Once their finalizers have run,
        // the second one can free them and what they held.
        static void Collect()
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
        }
    });

    /// <summary>
    /// What a frame allocates does not grow with the race's length: nothing that a race keeps adding to, as the recording does, is
    /// copied or made anew as it grows. Ten seconds late in a long race allocate no more than half as much again as ten near its start.
    /// </summary>
    [Fact]
    public void ALongRaceAllocatesNoMoreAFrameLaterThanEarly() => Sandbox.Run(() =>
    {
        const int Stretch = 600;
        Start(Define(ModeInfoData.RACE_RANK, laps: 3), car: 20);
        Autopilot.Engaged = true;
        // Keeps the allocations of the start out of the first stretch, which is the measure for
        // the others.
        Sandbox.Seconds(5);
        long[] bytes = new long[4];
        for (int i = 0; i < bytes.Length; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Sandbox.Frames(Stretch);
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(RaceStatus.Racing, Race.Status);
        // If the first stretch allocated 1,000,000 bytes, each later one may take up to 1,500,000.
        // The check of the state before this ensures that the race was still being driven
        // throughout.
        Assert.All(bytes[1..], later => Assert.InRange(later, 0, bytes[0] + (bytes[0] / 2)));
    });

    /// <summary>
    /// Leaves the race for the root scene and returns a weak reference to its ViewStack. Opening
    /// and closing a guide first makes TutorialManager hold on to a part of that scene, the case in
    /// which the menus could be kept alive.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference GoHome()
    {
        Game.ReturnToRoot(Back2Root.DEFAULT);
        Sandbox.Until(() => Scene.Name == UIConstant.SCENE_ROOT);
        Sandbox.Seconds(1);

        // The guide shown last stays current after it has closed.
        string guide = Scene.FindAll<Tutorial>(includeInactive: true)[0].mUID;
        TutorialManager.instance.ShowTutorial(guide, true);
        TutorialManager.instance.ShowTutorial(guide, false);
        Assert.Equal(guide, TutorialManager.instance.CurrentTutorial?.mUID);
        return new WeakReference(Scene.Find<ViewStack>() ?? throw new InvalidOperationException("The menus have no pages."));
    }

    /// <summary>Out of line, as is the way home, so that no local of the caller keeps the scene.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference FinishARace()
    {
        Start(Define(ModeInfoData.RACE_RANK, laps: 1), car: 20);
        Race.Finished(RaceConst.RACE_FINISHED_SUCCESS);
        UntilResult();
        return new WeakReference(Race);
    }
}

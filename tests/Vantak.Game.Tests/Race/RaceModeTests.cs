/*
 * Checks the rules of the race modes: elimination, time attack, boss, drift, and a mode that has
 * no rules of its own. A test defines a level of the mode with plain figures, starts it, and
 * either lets the autopilot drive, holds the hero still so that it loses, or sets distances and
 * times by hand. It then reads the result, often retrying on the same level to show that nothing
 * of the first race is left over. The autopilot is engaged once and goes on driving after a retry.
 */
using Vantak.Tools;
using static Vantak.Tests.RaceRig;

namespace Vantak.Tests;

public class RaceModeTests
{
    [Fact]
    public void AnEliminationRaceDropsTwoCarsALap() => Sandbox.Run(() =>
    {
        LevelInfo level = Define(ModeInfoData.RACE_LAP, laps: 3);
        Start(level);
        // A hero that stands still is last at the first elimination, which ends its race without a
        // finish.
        HoldHero(() => Hero.RaceFinished);
        GeneralManagement.ResultData lost = UntilResult();
        Assert.Equal((false, RaceConst.RACE_FINISHED_OUT), (lost.mIsWinner, lost.mHeroRegister.finishedStatus));
        Assert.Equal(("", 1), (lost.mTimeTxt, level.FailTimes));
        Retry();
        Assert.Equal((8, 8), (RaceManager.PlayerCount, Scene.FindAll<KZCar>().Count));

        Start(level, car: level.SuggestCarId + 3);
        List<string> events = Listen();
        GeneralManagement.ResultData won = DriveToResult();
        // Standings count from 0, so of eight cars the places 6 and 7 go first, then 4 and 5; the
        // event carries the better place of the two.
        Assert.Equal(["kick 6", "kick 4"], events.Where(name => name.StartsWith("kick", StringComparison.Ordinal)).Take(2));
        // First place earns 3 stars and second place 2.
        Assert.Equal((true, 3 - won.mHeroRegister.standing), (won.mIsWinner, won.mStars));
        // Only the two cars left at the end have a time to show; the six others get a fixed text
        // instead.
        Assert.Equal([true, true, false, false, false, false, false, false], won.mTimeShow);
        Assert.All(won.mTimeData[2..], text => Assert.Equal(i18n.GetString(179), text));
        Until(RaceStatus.Stoped);
    });

    [Fact]
    public void CarsThatSwapTheLastSafePlaceOnTheLineCauseOneKickOut() => Sandbox.Run(() =>
    {
        Start(Define(ModeInfoData.RACE_LAP, laps: 3));
        // The key -1 puts the hero first, so it is among the four cars that lead.
        KZCar[] field = [.. Race.cars.OrderBy(car => car == Hero ? -1 : car.carId)];
        float lap = Race.raceway.RoadLength;
        foreach (var (place, car) in field.Index())
        {
            // Places 0 to 3 are already 50 to 47 m past the line, and 4 to 7 wait 4 to 7 m before
            // it, so the array's order is also the ranking.
            car.WayAwareness.passDistance = place < 4 ? lap + 50 - place : lap - place;
        }

        // Each is fifth when it crosses, because the second passes the first within the same step.
        Cross(field[4], lap + 0.1f);
        Assert.Equal(8, RaceManager.PlayerCount);
        // Moves to 0.2 m past the line, ahead of the car at 0.1 m. This second crossing sends two
        // cars out. When the first car goes to 0.3 m and crosses again, no more may follow.
        Cross(field[5], lap + 0.2f);
        Assert.Equal(6, RaceManager.PlayerCount);
        Cross(field[4], lap + 0.3f);
        Assert.Equal(6, RaceManager.PlayerCount);

        // The lap and the distance are set before OnPassLap is called, so that the ranking it
        // works with already includes the crossing.
        static void Cross(KZCar car, float distance)
        {
            (car.currentLap, car.WayAwareness.passDistance) = (1, distance);
            Race.OnPassLap(car);
        }
    });

    [Fact]
    public void ATimeAttackGivesASegmentAtEachGateAndEndsWhenTheClockOrTheLimitRunsOut() => Sandbox.Run(() =>
    {
        LevelInfo level = Define(ModeInfoData.RACE_TIME, laps: 2, row => row.timeLimitPass1Star = 140);
        ((int[])[450, 0, 900, 1350, 9000]).CopyTo(level.TrackInfo.TimeCheckPoints, 0);
        Start(level);
        CheckPoint_Manager clock = Race.cpm!;
        // The check points were given out of order, and the gates come out sorted by distance. The
        // one at 9000 gets no gate.
        Assert.Equal(["0:0", "1:450", "2:900", "3:1350"], clock.Gates.Select(gate => gate.Name));
        float segment = 140f / 9;
        // One segment is 140 / 9, about 15.56 s, and the clock starts with two of them, about 31.1
        // s.
        Assert.Equal(2 * segment, clock.LeftTime, 0.05f);
        HoldHero(() => Hero.RaceFinished);
        // The race ends two seconds after the clock has run out, at about 33.1 s.
        Assert.Equal((2 * segment) + 2, Hero.totalTime, 0.1f);
        GeneralManagement.ResultData timedOut = UntilResult();
        Assert.Equal((false, RaceConst.RACE_FINISHED_NOTIME), (timedOut.mIsWinner, timedOut.mHeroRegister.finishedStatus));

        Retry();
        Autopilot.Engaged = true;
        Assert.Same(clock.Gates[1], Assert.Single(clock.Gates, gate => gate.ActiveSelf));
        Sandbox.Until(() => !clock.Gates[1].ActiveSelf, 60);
        Assert.Same(clock.Gates[2], Assert.Single(clock.Gates, gate => gate.ActiveSelf));
        float shown = clock.LeftTime;
        Sandbox.Seconds(1.1f);
        // The display stands still for a little over a second after a gate, while the time goes on
        // underneath. When it moves again it shows the added segment less the 1.3 s gone by: from
        // 10 it would jump to about 24.3.
        Assert.Equal(shown, clock.LeftTime);
        Sandbox.Seconds(0.2f);
        Assert.Equal(shown + segment - 1.3f, clock.LeftTime, 0.1f);

        // The limit itself ends a race too, also one that follows a time-out.
        Hero.totalTime = 140.1f;
        Sandbox.Frames(1);
        Assert.True(Hero.RaceFinished);
        Assert.False(UntilResult().mIsWinner);

        Retry();
        GeneralManagement.ResultData passed = UntilResult();
        Assert.Equal((true, 1), (passed.mIsWinner, passed.mStars));
    });

    [Fact]
    public void AModeWithoutRulesOfItsOwnIsRacedAndNeverWon() => Sandbox.Run(() =>
    {
        // Define looks the level up by RACE_RANK, and the row then changes its mode.
        Start(Define(ModeInfoData.RACE_RANK, laps: 1, row => row.raceType = ModeInfoData.RACE_EXAM), car: 20);
        GeneralManagement.ResultData result = DriveToResult();
        Assert.Equal(("1ST", false), (result.mPosTxt, result.mIsWinner));
    });

    [Fact]
    public void ABossRaceRanksTwoAndItsRetryLeavesNoReplayCarBehind() => Sandbox.Run(() =>
    {
        Start(Define(ModeInfoData.RACE_BOSS, laps: 1), car: 20);
        GeneralManagement.ResultData result = DriveToResult();
        Assert.Equal((true, 3), (result.mIsWinner, result.mStars));
        // Only two cars are ranked although more are on the track: the hero, then the boss.
        Assert.Equal([false, true], result.mRegisters.Select(register => register.vehicle.aiInfo is { IsBoss: true }));

        // Gives the replay behind the result time to bring out its own car, which the retry then
        // has to remove.
        Sandbox.Seconds(5);
        Retry();
        Assert.Empty(Scene.FindAll<KZCar_Ghost>(includeInactive: true));
        Assert.Equal(RaceConst.MAX_PLAYERS, Scene.FindAll<KZCar>().Count);
    });

    [Fact]
    public void DriftScoresInTheZonesAndNoLongerInTheReplay() => Sandbox.Run(() =>
    {
        Start(Define(ModeInfoData.RACE_DRIFT, laps: 1));
        Autopilot.Engaged = true;
        List<EnvDriftRoad> zones = Scene.FindAll<EnvDriftRoad>();
        // Entering and leaving at once, with no drifting in between, must score nothing.
        zones[0].OnEnter();
        zones[0].OnLeave();
        Assert.Equal(0, Hero.register.laps[0].driftScore);
        Sandbox.Until(() => zones.Any(zone => zone.IsEnter), 60);
        EnvDriftRoad first = zones.Single(zone => zone.IsEnter);
        // The score is booked when the zone is left, not while the hero is in it.
        Assert.Equal(0, Hero.register.TotalDriftScore);
        Sandbox.Until(() => !first.IsEnter);

        // The lowest grade, 0, gives a base of 100, and each step up adds 100.
        int bonusBase = ((int)first.Grade + 1) * 100;
        Assert.InRange(first.CompletionRate, 0.5f, 1.001f);
        Assert.Equal(first.CompletionRate * first.PerfectValue * bonusBase, first.PerfectScores, 0.01f);
        float penalties = 50 * (Hero.register.TotalCrashCarCount + Hero.register.TotalCrashRoadCount);
        float earned = first.RunningTimeScores + first.PerfectScores + first.SpeedScores;
        // A crash costs up to 50, but the counts cover the whole race so far, and not each crash
        // need have lowered this score. With 400 earned and two crashes, anything from 300 to 400
        // passes.
        Assert.InRange(Hero.register.laps[0].driftScore, earned - penalties - 0.1f, earned + 0.1f);
        Assert.True(Hero.IsPowerNtroActived(RaceConst.N2O_ID_DRIFT));
        Assert.Equal([1, 0.7f, 0.5f], ((float[])[1, 3, 8]).Select(first.CapRate));

        GeneralManagement.ResultData result = UntilResult();
        int score = result.mHeroRegister.TotalDriftScore;
        // 500 is the pass mark that Define sets, and reaching it exactly is enough.
        Assert.Equal((score >= 500, $"{score}"), (result.mIsWinner, Assert.Single(result.mTimeData)));
        Until(RaceStatus.Stoped);
        // The same register is read again after the replay, which must not have added to it.
        Assert.Equal(score, result.mHeroRegister.TotalDriftScore);
    });
}

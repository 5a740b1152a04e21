/*
 * Lets the autopilot race every track in each direction that the levels offer, and checks the
 * placed items and the hero's result. Levels, Start, Race and DriveToResult come from RaceRig, and
 * Start has to run before Race is inspected.
 */
using static Vantak.Tests.RaceRig;

namespace Vantak.Tests;

public class EveryTrackTests
{
    /// <summary>Each track is raced both ways in real levels, and the modes and the drift assist take turns.</summary>
    [Fact]
    public void TheAutopilotFinishesEveryTrackBothWaysAndEveryMode() => Sandbox.Run(() =>
    {
        Dictionary<int, int> racesByMode = [];
        foreach (var course in Levels.GroupBy(level => (level.TrackInfo.Id, level.IsReverse)).ToList())
        {
            // Picks the level whose mode has been raced least so far and, among equals, the one
            // with the fewest rounds, which spreads the modes and keeps the races short.
            LevelInfo level = course.MinBy(level => (racesByMode.GetValueOrDefault(level.RaceType.Id), level.RoundAmount))!;
            racesByMode[level.RaceType.Id] = racesByMode.GetValueOrDefault(level.RaceType.Id) + 1;
            GameSettings.AutoDrift = level.TrackInfo.Id % 2;
            // The car is two above the suggested one, with 20 as the highest id used.
            Start(level, car: Math.Min(level.SuggestCarId + 2, 20));
            Assert.All(Race.npm.Pickups, pickup => Assert.Equal(0.5f, HeightOverRoad(pickup), 0.01f));
            Assert.All(Race.cpm?.Gates ?? [], gate => Assert.Equal(0.5f, HeightOverRoad(gate), 0.01f));

            RaceRegister hero = DriveToResult().mHeroRegister;
            Assert.True(hero.isFinishedLaps, $"Level {level.Id} ended with code {hero.finishedStatus} after {hero.passDistance} m.");
            Assert.True(hero.TotalDriftScore > 0, $"No drift zone scored in level {level.Id}.");
        }

        Assert.Equal((20, 5), (racesByMode.Values.Sum(), racesByMode.Count));
    });

    /// <summary>
    /// Gives -1 when there is no road within 5 m below, which can never pass for the expected 0.5.
    /// </summary>
    private static float HeightOverRoad(SceneObject item) =>
        Physics.Raycast(item.Transform.Position, Vector3.Down, out RayHit hit, 5, LayerMask.Of(RaceConst.LAYER_ROAD)) ? hit.Distance : -1;
}

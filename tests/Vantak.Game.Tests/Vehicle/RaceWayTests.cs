/*
 * Checks the race way built from each track against the layout it was built from, then how a car's
 * awareness turns positions into distance, laps and darkness. Distances count from the start line
 * in the racing direction, so each comparison samples the layout with the same reversed flag as
 * the ground was opened with. Place sets a car down and refreshes its awareness, which lets the
 * lap test jump along the road without driving.
 */
using Vantak.Content;

namespace Vantak.Tests;

public class RaceWayTests
{
    /// <summary>The race way measures itself with rays against the built barriers, so it must arrive at the layout's own figures.</summary>
    [Fact]
    public void TheRaceWayOfEveryTrackAgreesWithItsLayoutBothWays() => Sandbox.Run(() =>
    {
        Assert.Equal(10, TrackCatalog.SceneNames.Count);
        foreach ((string track, bool reversed) in TrackCatalog.SceneNames.SelectMany(name => new[] { (name, false), (name, true) }))
        {
            ProvingGround ground = ProvingGround.Open(track, reversed);
            (KZRaceWay way, TrackLayout layout) = (ground.raceway, ground.Layout);
            Assert.Equal(layout.Length, way.RoadLength, 1f);
            Assert.Equal(2, way.roadSideWidth, 0.02f);
            Assert.All(way.sectionMgr.sections, section => Assert.Equal(layout.Width, section.width, 0.02f));
            Assert.Equal(layout.DriftZones.Count, way.sectionMgr.sections.Count(section => section.IsDriftRoadEnter()));
            Vector3 gridHeading = way.GetSpawnPosition(7).rotation * Vector3.Forward;
            Assert.Equal(0, Vector3.Angle(layout.SampleFromLine(0, reversed).Forward, gridHeading), 0.1f);

            var found = new KZSectionPositionInfo();
            for (float distance = 0; distance < layout.Length - 1; distance += 23)
            {
                TrackPoint expected = layout.SampleFromLine(distance, reversed);
                Assert.True(way.FindSection(distance, found));
                Assert.True(Vector3.Distance(expected.Position, found.position) < 1.2f, $"{track} is off at {distance} m.");

                // Measures a point 3 m right of the centre line, so that swapped sides would show:
                // a 40 m road gives 23 m on the left and 17 m on the right.
                way.FindSection(distance)!.GetSectionPositionInfo(expected.Offset(3), found);
                Assert.Equal(layout.HalfWidth + 3, found.left, 0.05f);
                Assert.Equal(layout.HalfWidth - 3, found.right, 0.05f);
                Assert.Equal(0, Vector3.Angle(expected.Forward, found.directionForward.WithY(0)), 1f);
                Assert.Equal(0, Vector3.Angle(expected.Right, found.directionRight), 1f);
            }

            // Distances outside the sections find nothing: one overload answers false, the other
            // null.
            Assert.False(way.FindSection(-way.StartPointOffset - 1, found));
            Assert.Null(way.FindSection(2 * way.RoadLength));
        }
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALapCountsOnlyAfterAWholeCircuit(bool reversed) => Sandbox.Run(() =>
    {
        ProvingGround ground = ProvingGround.Open("Track101", reversed);
        (KZCar hero, float lap) = (ground.racer, ground.raceway.RoadLength);
        KZRaceWayAwareness way = hero.WayAwareness;

        ground.Place(hero, -12);
        // Behind the line passDistance is negative, while lapDistance wraps to the end of the lap
        // and the counter stands at -1.
        Assert.Equal((-12, MathF.Round(lap - 12), -1), (MathF.Round(way.passDistance), MathF.Round(way.lapDistance), way.reachCounter));
        // Rolling back and forth over the line must not earn a lap.
        foreach (int distance in (int[])[8, -5, 8])
        {
            ground.Place(hero, distance);
            Assert.Equal((distance, 0), (MathF.Round(way.passDistance), way.currentLap));
        }

        Assert.Empty(ground.LapsBegun);
        // The last step falls at or just past a full lap, so the line is crossed once after the
        // whole circuit.
        for (float distance = 20; distance < lap + 20; distance += 20)
        {
            ground.Place(hero, distance);
            Assert.Equal(distance, way.passDistance, 0.5f);
        }

        Assert.Equal([1], ground.LapsBegun);
    });

    [Fact]
    public void ACarIsInTheDarkFromOneMouthOfATunnelToTheOther() => Sandbox.Run(() =>
    {
        ProvingGround ground = ProvingGround.Open("Track302");
        CoveredStretch tunnel = ground.Layout.Covers[0];
        KZCar hero = ground.racer;
        hero.OnRaceStoped();
        // No key is held in this test, so the car reaches the tunnel by itself after OnRaceStoped.
        hero.isRaceFinished = false;

        Sandbox.Until(() => hero.IsInDark, 90);
        // Covers are measured from the layout's own origin and PassDistance from the line, hence
        // the subtraction.
        Assert.Equal(tunnel.From - ground.Layout.StartDistance, hero.PassDistance, 8f);
        Sandbox.Until(() => !hero.IsInDark);
        Assert.Equal(tunnel.To - ground.Layout.StartDistance, hero.PassDistance, 8f);
    });
}

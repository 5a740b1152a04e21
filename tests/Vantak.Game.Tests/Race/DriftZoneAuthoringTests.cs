/*
 * Builds a small drift zone by hand and checks the centre lines that EnvDriftRoad derives from its
 * mesh and its two markers, once for each direction of travel.
 */
namespace Vantak.Tests;

public class DriftZoneAuthoringTests
{
    [Fact]
    public void TheCentreLineRunsFromTheMarkersAlongTheStrip() => Sandbox.Run(() =>
    {
        var parent = new SceneObject("DriftRoad");
        parent.Add<EnvRoadLineParams>();
        SceneObject zone = parent.AddChild("1-1", new Vector3(100, 0, 0));
        var strip = new MeshBuilder();
        // Three quads of 3 m each make a strip 10 m wide that runs from z = 0 to z = 9.
        foreach (int z in (int[])[0, 3, 6])
        {
            strip.Quad(new Vector3(-5, 0, z), new Vector3(-5, 0, z + 3), new Vector3(5, 0, z + 3), new Vector3(5, 0, z), Color.White);
        }

        zone.Add(new MeshRenderer { Mesh = strip.ToMesh() });
        // The markers stand at the far end, so the normal direction starts at z = 9 and runs back,
        // while the reverse one starts at 0.
        zone.AddChild("Left", new Vector3(-5, 0, 9)).Add<BoxCollider>();
        zone.AddChild("Right", new Vector3(5, 0, 9)).Add<BoxCollider>();
        EnvDriftRoad road = zone.Add<EnvDriftRoad>();
        road.Editor_IntializeDriftFromAuthoring(null!, null!);

        Assert.Equal(9, road.RoadLength);
        Assert.Equal([new(100, 0, 9), new(100, 0, 6), new Vector3(100, 0, 3)], road.RoadLinesNormal.Select(line => line.P1));
        Assert.Equal([(0f, 0f), (3, 3), (6, 6)], road.RoadLinesReverse.Select(line => (line.P1.Z, line.TotalLength)));
        // The first point is 4 m to the side of the line. The second is also 3 m beyond its start,
        // which gives 5 by 3-4-5, so distance is measured to the segment and not to an endless
        // line.
        Assert.Equal([4, 5], ((Vector3[])[new(104, 0, 7), new(104, 0, 12)]).Select(road.RoadLinesNormal[0].Distance));
    });
}

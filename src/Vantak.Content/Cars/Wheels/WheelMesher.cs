/*
 * Builds wheel meshes by turning profiles of (x, radius) points about the axle with Lathe and
 * adding flat polygons for the spokes. Build lays down the tyre first, returns early with a plain
 * disc for Far, and otherwise adds lip, hollow, hub and arms from a RimDesign, whose shares it
 * multiplies by Rim. Smaller x is nearer the viewer, so offsets such as -0.004 bring a part
 * forward. Only Showroom gets the brake disc and the spokes' flanks.
 */
namespace Vantak.Content;

/// <summary>Builds a left-hand wheel of diameter 1 about the x axis; its face looks towards -x.</summary>
internal static class WheelMesher
{
    public const float HalfWidth = 0.19f;

    private const float Radius = 0.5f;
    private const float Rim = 0.385f;
    private const float Face = 0.005f - HalfWidth;
    private const float DiscX = Face + 0.11f;

    /// <summary>How far the hub lies behind the spokes' ends.</summary>
    private const float Concavity = 0.035f;

    public static Mesh Build(RimDesign rim, CarDetail detail)
    {
        var mesh = new MeshBuilder();
        int segments = detail switch { CarDetail.Far => 9, CarDetail.Race => 18, _ => 56 };
        AddTyre(mesh, segments, detail);
        if (detail == CarDetail.Far)
        {
            mesh.Lathe([new(Face, 0), new(Face, Rim)], segments, new Finish(Color.Hex(rim.Color, alpha: 0) * 0.55f));
            return mesh.ToMesh();
        }

        // A depth of 0.04 puts the spokes' ends 0.0154 behind the face, at -0.1696.
        float spokeX = Face + (rim.Depth * Rim);
        mesh.Lathe(
            [new(spokeX + 0.004f, Rim * (1 - rim.LipWidth)), new(Face - 0.004f, Rim - 0.012f), new(Face, Rim)],
            segments,
            Finish.Of(rim.Lip));
        // Closes the view between the spokes: a back wall, then a slope out to the lip's inner
        // edge.
        mesh.Lathe([new(DiscX, 0), new(DiscX, Rim * 0.9f), new(spokeX, Rim * (1 - rim.LipWidth))], segments, Finish.Hollow);
        // Uses the same slope as AddArm, so the hub sits 0.004 in front of the spokes at its own
        // radius. Wide hubs keep the full segments, as their longer edge would show the corners.
        AddHub(mesh, rim, spokeX + (Concavity * (1 - rim.Hub)) - 0.004f, rim.Hub > 0.4f ? segments : segments / 2);
        for (int i = 0; i < rim.Count; i++)
        {
            Array.ForEach(rim.Arms, arm => AddArm(mesh, arm.Corners(360f * i / rim.Count), spokeX, Finish.Of(rim.Color), detail));
        }

        if (detail == CarDetail.Showroom)
        {
            mesh.Lathe(
                [new(DiscX - 0.012f, Rim * 0.42f), new(DiscX - 0.01f, Rim * 0.78f)], segments, Finish.Of(0x6A6E75) with { Light = 0.25f });
        }

        return mesh.ToMesh();
    }

    /// <summary>A caliper for a wheel of diameter 1, on the disc's trailing edge.</summary>
    public static Mesh BuildCaliper()
    {
        var mesh = new MeshBuilder();
        Finish red = Finish.Of(0xD8201C) with { Light = 0.8f };
        // Lies at 0.68 of the rim's radius, within the brake disc's band of 0.42 to 0.78.
        mesh.Pod(new Vector3(DiscX - 0.015f, 0.03f, -Rim * 0.68f), new Vector3(0.045f, 0.25f, 0.1f), 0.5f, 12, _ => red);
        return mesh.ToMesh();
    }

    private static void AddTyre(MeshBuilder mesh, int segments, CarDetail detail)
    {
        // Starts at the rim's outer edge and ends at the tread's radius, where the shared profile
        // carries on.
        Vector2[] wall = detail switch
        {
            CarDetail.Far => [new(Face, Rim), new(Face, Radius)],
            CarDetail.Race => [new(Face, Rim), new(-HalfWidth, 0.465f), new(-0.15f, Radius)],
            _ => [new(Face, Rim), new(-0.192f, 0.395f), new(-0.2f, 0.43f), new(-0.196f, 0.462f), new(-0.18f, 0.487f), new(-0.15f, Radius)],
        };
        mesh.Lathe([.. wall, new(0.16f, Radius), new(HalfWidth, 0.44f)], segments, Finish.Rubber);
        mesh.Lathe([new(HalfWidth, 0.44f), new(HalfWidth, 0)], segments, Finish.Hollow);
    }

    private static void AddHub(MeshBuilder mesh, RimDesign rim, float x, int segments)
    {
        float cap = Rim * 0.13f;
        mesh.Lathe([new(x - 0.012f, 0), new(x - 0.008f, cap)], segments, Finish.Black);
        mesh.Lathe(
            [new(x - 0.008f, cap), new(x - 0.006f, Rim * rim.Hub * 0.85f), new(x + 0.012f, Rim * rim.Hub)], segments, Finish.Of(rim.Color));
    }

    private static void AddArm(MeshBuilder mesh, Vector2[] corners, float x, Finish finish, CarDetail detail)
    {
        // Seen from -x, the wheel's right is -z.
        Vector3[] face =
            [.. corners.Select(corner => new Vector3(x + (Concavity * (1 - corner.Length())), corner.Y * Rim, -corner.X * Rim))];
        mesh.Polygon(face, finish);
        if (detail == CarDetail.Showroom)
        {
            Vector3 back = new(0.04f, 0, 0);
            // Splays the flanks outwards towards the back, so they can be seen from the front.
            Vector3 bevel = (face[3] - face[0]).Normalized * 0.007f;
            Finish flank = finish with { Light = 0.65f };
            mesh.Polygon([face[0] + back - bevel, face[1] + back - bevel, face[1], face[0]], flank);
            // Front corners come first here, the reverse of the other flank, so both wind alike
            // seen from outside.
            mesh.Polygon([face[3], face[2], face[2] + back + bevel, face[3] + back + bevel], flank);
        }
    }
}

namespace Vantak.Content;

/// <summary>All that is seen of a track: road, barriers, surroundings, sky and light.</summary>
public static class TrackScenery
{
    private const float BarrierHeight = 1;
    private const float RoofHeight = 7;
    private const float VergeWidth = 20;
    private const float LineWidth = 0.2f;
    private const float DashLength = 4;
    private const float DashPeriod = 12;
    private const float Lift = 0.02f;

    private static readonly Color Asphalt = Color.Hex(0x4A4E57);
    private static readonly Color Concrete = Color.Hex(0xC9CCD1);
    private static readonly Color Verge = Color.Hex(0x6F8A5A);
    private static readonly Color Horizon = Color.Hex(0xB7CFE8);
    private static readonly Color Zenith = Color.Hex(0x2961C7);

    /// <summary>Fills <paramref name="root"/>, sets the atmosphere, and answers how the track shows in car paint.</summary>
    public static PaintReflections Build(SceneObject root, TrackLayout layout)
    {
        var mesh = new MeshBuilder();
        AddRoad(mesh, layout);
        AddRoofs(mesh, layout);
        root.Add(new MeshRenderer { Mesh = mesh.ToMesh(layout.Name), SharedMaterial = new Material("lit") { TwoSided = true } });

        Atmosphere.Current.Sky = new Material("sky");
        Atmosphere.Current.Fog = true;
        Atmosphere.Current.FogColor = Horizon;
        return new PaintReflections(
            Texture.White,
            Texture.GenerateCube(32, direction => direction.Y < 0 ? Asphalt : Maths.Lerp(Horizon, Zenith, MathF.Sqrt(direction.Y))),
            Texture.GenerateCube(8, _ => Asphalt));
    }

    private static void AddRoad(MeshBuilder mesh, TrackLayout layout)
    {
        List<float> lap = layout.Stations();
        float edge = layout.HalfWidth;
        mesh.Ribbon(layout, lap, new Vector2(-edge, 0), new Vector2(edge, 0), Asphalt);
        mesh.Ribbon(layout, lap, new Vector2(-edge, BarrierHeight), new Vector2(-edge, 0), Concrete);
        mesh.Ribbon(layout, lap, new Vector2(edge, 0), new Vector2(edge, BarrierHeight), Concrete);
        mesh.Ribbon(layout, lap, new Vector2(-edge - VergeWidth, 0), new Vector2(-edge, 0), Verge);
        mesh.Ribbon(layout, lap, new Vector2(edge, 0), new Vector2(edge + VergeWidth, 0), Verge);
        for (float dash = 0; dash + DashLength < layout.Length; dash += DashPeriod)
        {
            mesh.Ribbon(layout, [dash, dash + DashLength], new Vector2(-LineWidth / 2, Lift), new Vector2(LineWidth / 2, Lift), Color.White);
        }
    }

    private static void AddRoofs(MeshBuilder mesh, TrackLayout layout)
    {
        foreach (CoveredStretch cover in layout.Covers)
        {
            var corner = new Vector2(layout.HalfWidth, RoofHeight);
            mesh.Ribbon(layout, layout.Stations(cover.From, cover.To), corner, corner with { X = -corner.X }, Concrete);
        }
    }
}

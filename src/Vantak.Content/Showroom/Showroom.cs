namespace Vantak.Content;

/// <summary>The dark studio in which the menus show the player's car, which stands at the origin and faces -z.</summary>
public static class Showroom
{
    private const float WallRadius = 14;
    private const float WallHeight = 12;
    private const int WallFacets = 72;

    /// <summary>Makes the set, the camera rig and the widget that runs them, under one root.</summary>
    public static SceneObject Build()
    {
        Atmosphere.Current = new Atmosphere
        {
            SunDirection = new Vector3(-0.3f, 0.9f, -0.3f).Normalized,
            SunColor = Color.Grey(0.36f),
            SkyLight = new Color(0.78f, 0.79f, 0.82f),
            GroundLight = new Color(0.42f, 0.44f, 0.5f),
            Bloom = 0.5f,
        };

        var root = new SceneObject("Showroom");
        SceneObject set = root.AddChild("Set");
        AddRoom(set);
        SceneObject stand = set.AddChild("Stand");
        stand.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        stand.Add<FloorReflection>();
        PinchAndRotate rig = ShowroomRig.Build(root);
        root.Add(new CarShowWidget
        {
            carView = set,
            carCube = stand.AddChild("Placeholder"),
            mainCamera = rig.MainCamera.SceneObject,
            lightCamera = rig.lightCamera.SceneObject,
            translucentSource = rig.MainCamera.Get<BlurSource>(),
            startGameAudio = root.Add(new AudioSource { Clip = Assets.Load<AudioClip>(SoundPaths.StartGame) }),
        });
        return root;
    }

    private static void AddRoom(SceneObject set)
    {
        var floor = new MeshBuilder();
        floor.Card(Vector3.Zero, Vector3.UnitX * WallRadius, Vector3.UnitZ * WallRadius, Color32.White);
        set.AddChild("Floor").Add(new MeshRenderer
        {
            Mesh = floor.ToMesh(),
            SharedMaterial = new Material("studio+FLOOR") { Blend = BlendMode.Alpha, Order = -3, SoftEdges = true },
        });

        // The wall goes on below the floor, where it shows its own mirror image. It stands behind all else, but its centre is as near
        // as the car's, so it comes after the other opaque meshes, as the sky does, and is shaded only where they leave it showing.
        set.AddChild("Wall").Add(new MeshRenderer
        {
            Mesh = Wall(),
            SharedMaterial = new Material("studio") { TwoSided = true, Order = 1, SoftEdges = true },
        });
    }

    /// <summary>
    /// A cylinder of flat facets, facing in. Each vertex's first texture coordinate is its distance around the wall from the seam at
    /// angle 0, which has a vertex on either side, so that the shader finds its pattern without measuring an angle.
    /// </summary>
    private static Mesh Wall()
    {
        var wall = new MeshBuilder();
        float[] angles = [.. Surface.Steps(0, MathF.Tau, WallFacets)];
        wall.Reserve(2 * angles.Length, 6 * WallFacets);
        foreach (float angle in angles)
        {
            var across = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle));
            var uv = new Vector2(angle * WallRadius, 0);
            wall.Add(new Vector3(WallRadius * across.X, -WallHeight, WallRadius * across.Z), -across, uv, Color32.White);
            wall.Add(new Vector3(WallRadius * across.X, WallHeight, WallRadius * across.Z), -across, uv, Color32.White);
        }

        for (int facet = 0; facet < WallFacets; facet++)
        {
            int bottom = 2 * facet;
            wall.Quad(bottom, bottom + 1, bottom + 3, bottom + 2);
        }

        return wall.ToMesh();
    }
}

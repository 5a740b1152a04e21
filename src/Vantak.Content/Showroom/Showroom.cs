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

    /// <summary>
    /// The wall stands on the glossy floor and goes on below it, where the floor lets its mirror image through, as it does the car's
    /// (<see cref="FloorReflection"/>). What lies below the floor is drawn into the reflection, at half the picture's width and
    /// height, which the floor reads: a soft mirror image for a quarter of the pixels.
    /// </summary>
    private static void AddRoom(SceneObject set)
    {
        // The floor and the wall stand behind all else, but their centres are as near as the car's, so they come after the other
        // opaque meshes, as the sky does, and are shaded only where those leave them showing.
        set.AddChild("Floor").Add(new MeshRenderer
        {
            Mesh = Floor(),
            SharedMaterial = new Material("studio+FLOOR") { TwoSided = true, Order = 1, SoftEdges = true },
        });
        set.AddChild("Wall").Add(new MeshRenderer
        {
            Mesh = Wall(0, WallHeight),
            SharedMaterial = new Material("studio") { TwoSided = true, Order = 1, SoftEdges = true },
        });
        set.AddChild("WallBelowFloor").Add(new MeshRenderer
        {
            Mesh = Wall(-WallHeight, 0),
            SharedMaterial = new Material("studio") { TwoSided = true, Order = 1, SoftEdges = true },
            InReflection = true,
        });
    }

    /// <summary>A disc within the wall's facets, meeting them at their foot.</summary>
    private static Mesh Floor()
    {
        var floor = new MeshBuilder();
        int center = floor.Add(Vector3.Zero, Vector3.UnitY, Vector2.Zero, Color32.White);
        foreach (float angle in Surface.Steps(0, MathF.Tau, WallFacets))
        {
            var rim = new Vector3(WallRadius * MathF.Sin(angle), 0, WallRadius * MathF.Cos(angle));
            floor.Add(rim, Vector3.UnitY, Vector2.Zero, Color32.White);
        }

        for (int facet = 1; facet <= WallFacets; facet++)
        {
            floor.Triangle(center, facet, facet + 1);
        }

        return floor.ToMesh();
    }

    /// <summary>
    /// A cylinder of flat facets, facing in, between two heights. Each vertex's first texture coordinate is its distance around the
    /// wall from the seam at angle 0, which has a vertex on either side, so that the shader finds its pattern without measuring an
    /// angle.
    /// </summary>
    private static Mesh Wall(float bottom, float top)
    {
        var wall = new MeshBuilder();
        float[] angles = [.. Surface.Steps(0, MathF.Tau, WallFacets)];
        wall.Reserve(2 * angles.Length, 6 * WallFacets);
        foreach (float angle in angles)
        {
            var across = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle));
            var uv = new Vector2(angle * WallRadius, 0);
            wall.Add(new Vector3(WallRadius * across.X, bottom, WallRadius * across.Z), -across, uv, Color32.White);
            wall.Add(new Vector3(WallRadius * across.X, top, WallRadius * across.Z), -across, uv, Color32.White);
        }

        for (int facet = 0; facet < WallFacets; facet++)
        {
            int first = 2 * facet;
            wall.Quad(first, first + 1, first + 3, first + 2);
        }

        return wall.ToMesh();
    }
}

namespace Vantak.Content;

/// <summary>Signs shine by themselves and ignore the fog, so that they read at night and from afar.</summary>
internal static class TrackSignMaterials
{
    public static Material Solid { get; } = new("unlit") { TwoSided = true };

    public static Material FrontOnly { get; } = new("unlit");

    /// <summary>Light whose strength is in the vertex alpha.</summary>
    public static Material Glow { get; } = new("unlit") { Blend = BlendMode.Additive, TwoSided = true };

    public static SceneObject AddShape(this SceneObject parent, string name, Mesh mesh, Material material, float seenFrom = 450)
    {
        var shape = parent.AddChild(name);
        shape.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material, MaxDistance = seenFrom });
        return shape;
    }

    /// <summary>A quad that is lit along its edge a-b and fades out towards the edge that lies <paramref name="reach"/> away.</summary>
    public static void Fade(this MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 reach, Color color)
    {
        mesh.Quad(Corner(a, color), Corner(a + reach, color.WithAlpha(0)), Corner(b + reach, color.WithAlpha(0)), Corner(b, color));

        int Corner(Vector3 position, Color tint) => mesh.Add(position, Vector3.Up, default, tint);
    }

    /// <summary>Turns a profile of radius, height and colour about the y axis, with a highlight down one side when it is shaded.</summary>
    public static void Lathe(
        this MeshBuilder mesh, int sides, bool shaded, params ReadOnlySpan<(float Radius, float Y, Color Color)> profile)
    {
        var first = mesh.VertexCount;
        foreach (var (radius, y, color) in profile)
        {
            for (var side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos(side * MathF.Tau / sides);
                var light = shaded ? 0.8f - (0.25f * cos) - (0.15f * sin) : 1;
                mesh.Add(new Vector3(sin * radius, y, cos * radius), new Vector3(sin, 0, cos), default, color * light);
            }
        }

        for (var i = 0; i < (profile.Length - 1) * sides; i++)
        {
            var (here, next) = (first + i, first + (i / sides * sides) + ((i + 1) % sides));
            mesh.Quad(here, next, next + sides, here + sides);
        }
    }
}

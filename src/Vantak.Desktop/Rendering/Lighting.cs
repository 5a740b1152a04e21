/*
 * Picks lights from Light.Running anew at each call and passes them to a draw sink. A range of 0
 * marks a directional light, which ApplySun takes in place of the atmosphere's sun, while
 * ApplyLamps ranks the others by weight for two places. Both heed the layers that a light shines
 * on.
 */
namespace Vantak.Desktop;

/// <summary>Chooses the sun and the two strongest lamps for each object and hands them to its shader.</summary>
internal static class Lighting
{
    public static void ApplySun(IDrawSink sink, ShaderProgram program, Atmosphere atmosphere, int? layer)
    {
        Vector3 direction = atmosphere.SunDirection;
        Color color = atmosphere.SunColor;
        // The last match in the list wins, and a null layer keeps the atmosphere's sun.
        for (int i = 0; layer is not null && i < Light.Running.Count; i++)
        {
            Light light = Light.Running[i];
            if (light.Range == 0 && light.Layers.Contains(layer.Value))
            {
                (direction, color) = (-light.Transform.Forward, light.Color * light.Intensity);
            }
        }

        sink.Uniform(program.SunDirection, "uSunDirection", new Vector4(direction, 0), 3);
        sink.Uniform(program.SunColor, "uSunColor", Seen.Snap(color.AsVector()), 3);
    }

    public static void ApplyLamps(IDrawSink sink, in DrawItem item)
    {
        if (item.Program.Lamps < 0)
        {
            return;
        }

        (Light? Light, float Weight) first = default, second = default;
        for (int i = 0; i < Light.Running.Count; i++)
        {
            Light light = Light.Running[i];
            // Intensity 2 and range 10 at distance 4 give 20 / 5 = 4. A range of 0 gives 0, which
            // does not exceed the starting weight of 0, so directional lights stay out.
            float weight = light.Intensity * light.Range / (1 + Vector3.Distance(light.Transform.Position, item.Center));
            if (light.Layers.Contains(item.Layer) && weight > second.Weight)
            {
                (first, second) = weight > first.Weight ? ((light, weight), first) : (first, (light, weight));
            }
        }

        sink.Lamps(item.Program.Lamps, [Place(first.Light), Shine(first.Light), Place(second.Light), Shine(second.Light)]);
    }

    /// <summary>
    /// A chosen lamp has a weight above 0 and so a range other than 0, which keeps the division
    /// from being by zero.
    /// </summary>
    private static Vector4 Place(Light? light) => light is null ? Vector4.UnitW : new Vector4(light.Transform.Position, 1 / light.Range);

    private static Vector4 Shine(Light? light) => light is null ? default : Seen.Snap((light.Color * light.Intensity).AsVector());
}

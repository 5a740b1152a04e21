/*
 * Computes two small cube maps from the palette alone, one for the open road and one for under a
 * roof, by working out a colour for each direction. The covered one has half the edge length, 32
 * against 64.
 */
namespace Vantak.Content;

/// <summary>A track's sky and horizon, much simplified, for car paint to mirror.</summary>
internal static class Surroundings
{
    private const int CubeSize = 64;

    public static PaintReflections Of(Palette palette) => new(
        Texture.White,
        Texture.GenerateCube(CubeSize, direction => OpenAir(palette, direction)),
        Texture.GenerateCube(CubeSize / 2, direction => Covered(palette, direction)));

    private static Color OpenAir(Palette palette, Vector3 direction)
    {
        Color ground = palette.Asphalt * (palette.Shade + palette.Sun * 0.6f + palette.Lamp * (0.3f * palette.Night));
        float bearing = MathF.Atan2(direction.X, direction.Z);
        // Flooring the bearing holds the roofline level over steps of 0.2 radians, about 11
        // degrees, which makes blocks rather than hills.
        float roofs = 0.35f * Noise.Layered(new Vector2(MathF.Floor(bearing * 5) * 0.73f, 0.4f), 2) - 0.08f;
        if (direction.Y < roofs)
        {
            float lights = Maths.SmoothStep(0.6f, 0.7f, Noise.Layered(new Vector2(bearing * 7, direction.Y * 16), 1)) * palette.Night;
            return direction.Y < 0
                ? ground
                : Maths.Lerp(ground, palette.Fog, 0.2f) + (bearing > 0 ? palette.Lamp : palette.Accent) * lights;
        }

        // The dot product is moved from -1..1 to 0..1 before the power narrows it: at right angles
        // to the sun 0.5 leaves only about 0.016.
        float towardsSun = MathF.Pow(Vector3.Dot(direction, palette.SunDirection) / 2 + 0.5f, 6);
        // Dividing by height crowds the clouds towards the horizon; the 0.3 keeps the divisor off
        // zero where Y is 0.
        float cloud = Maths.SmoothStep(0.55f, 0.7f, Noise.Layered(direction.XZ / (direction.Y + 0.3f) * 1.5f, 3));
        Color sky = Maths.Lerp(palette.Horizon, palette.Zenith, MathF.Sqrt(MathF.Max(direction.Y, 0)));
        return Maths.Lerp(sky, palette.Cloud, cloud * palette.CloudCover) + palette.Glow * towardsSun;
    }

    private static Color Covered(Palette palette, Vector3 direction) =>
        palette.Asphalt * 0.45f + palette.Lamp * Maths.SmoothStep(0.08f, 0.02f, MathF.Abs(direction.Y - 0.62f));
}

/*
 * Makes a cube map of showroom light from a formula. Shade turns a direction into a colour: a room
 * gradient with a glow at the horizon, then strips and ceiling boxes, shaped by Band and mixed
 * towards white.
 */
namespace Vantak.Content;

/// <summary>What a car reflects in the showroom: soft boxes overhead, a lit horizon and upright strips.</summary>
internal static class StudioLight
{
    private const int Strips = 12;

    public static Texture Cube { get; } = Texture.GenerateCube(128, Shade);

    private static Color Shade(Vector3 direction)
    {
        float up = direction.Y;
        float glow = Maths.SmoothStep(-0.01f, 0.02f, up) * Maths.SmoothStep(0.55f, 0, up);
        Color room = Maths.Lerp(Color.Hex(0x0C0F16), Color.Hex(0x232B3C), Maths.SmoothStep(-0.5f, 0.1f, up))
            + (Color.Hex(0x8494B4) * (glow * 0.75f));

        // Each 30-degree sector runs from 0 to 1, so its strip lies at 0.5, mid-sector.
        float around = Maths.Repeat(MathF.Atan2(direction.X, direction.Z) / MathF.Tau * Strips, 1);
        float strip = Band(around - 0.5f, 0.035f, 0.02f) * Band(up - 0.19f, 0.15f, 0.02f);

        // Meets a ceiling one unit up; the 0.05 keeps the divisor positive at and below the
        // horizon.
        Vector2 ceiling = direction.XZ / MathF.Max(up, 0.05f);
        float boxes = Band(ceiling.X, 0.3f, 0.05f) * Band(ceiling.Y, 1.3f, 0.2f);
        boxes += Band(MathF.Abs(ceiling.X) - 1.15f, 0.14f, 0.04f) * Band(ceiling.Y, 2.6f, 0.5f);
        return Maths.Lerp(room, Color.White, boxes + (strip * 0.7f));
    }

    private static float Band(float offset, float halfWidth, float softness) =>
        Maths.SmoothStep(halfWidth + softness, halfWidth - softness, MathF.Abs(offset));
}

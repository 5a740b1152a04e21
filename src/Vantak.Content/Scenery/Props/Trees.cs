/*
 * Models leafy trees from flat pictures. Broadleaf raises a trunk and has Crown fill its top with
 * tilted panels of the Leaves picture, which Shrubs uses too for its cheaper plants. Shape and
 * tint vary with the model's Chance.
 */
namespace Vantak.Content;

internal static class Trees
{
    private const int Clumps = 7;

    private static readonly Color Bark = Color.Hex(0x5A4636);

    /// <summary>A round mass of leaves, lighter towards its top, to be tinted.</summary>
    public static Picture Leaves { get; } = new(192, 192, easel =>
    {
        Chance chance = easel.Chance;
        for (int tuft = 0; tuft < 46; tuft++)
        {
            // Tufts go from the rim inwards, so later ones overlap those farther out: the first
            // lies 72 from the middle, the last about 10.6. The square root spreads them evenly
            // over the disc. With a leaf's offset of 19 and size of 4.6 the reach is 95.6, just
            // inside the half width of 96.
            Vector2 centre = new Vector2(96) + Direction(chance) * 72 * MathF.Sqrt(1 - tuft / 46f);
            for (int leaf = 0; leaf < 34; leaf++)
            {
                Vector2 offset = Direction(chance) * chance.Range(2, 19);
                float light = 0.74f - (centre.Y - 96) / 420 - offset.Y / 80 + chance.Range(-0.07f, 0.07f);
                easel.Oval(
                    centre.X + offset.X,
                    centre.Y + offset.Y,
                    chance.Range(2.5f, 4.6f),
                    chance.Range(2, 3.4f),
                    new Color(light * 1.04f, light, light * 0.9f));
            }
        }
    });

    public static void Broadleaf(Modeller model, float height, Color foliage)
    {
        // The trunk ends inside the crown: at height 10 it stops at 6, while the crown spans about
        // 3 to 10.2.
        model.Beam(Vector3.Down * 0.5f, Vector3.Up * height * 0.6f, height * 0.05f, Bark, height * 0.022f);
        Crown(model, Vector3.Up * height * 0.66f, height * 0.36f, foliage * model.Chance.Range(0.95f, 1.25f));
    }

    /// <summary>A ball of leaves, shaded as a ball: a tree's crown, or a bush.</summary>
    public static void Crown(Modeller model, Vector3 centre, float radius, Color color)
    {
        Chance chance = model.Chance;
        for (int i = 0; i < Clumps; i++)
        {
            // Clump 0 lies almost flat to close the crown against a view from above; the other six
            // stand around it, 60 degrees apart before the jitter. Clumps must stay above 1, as
            // the step divides by one less.
            Quaternion turn = Quaternion.Euler(
                i == 0 ? 80 : chance.Range(-25, 25), i * 360f / (Clumps - 1) + chance.Range(-15, 15), chance.Range(-25, 25));
            Vector3 middle = centre + turn * new Vector3(chance.Range(-0.25f, 0.25f), chance.Range(-0.2f, 0.25f), -0.3f) * radius;
            (Vector3 right, Vector3 up) = (turn * Vector3.Right * radius * 0.9f, turn * Vector3.Up * radius * 0.85f);
            Vector3[] corners = [middle - right - up, middle - right + up, middle + right + up, middle + right - up];
            model.Panel(Leaves, corners, color, roundAbout: centre + Vector3.Down * radius * 0.6f);
        }
    }

    private static Vector2 Direction(Chance chance)
    {
        (float sin, float cos) = MathF.SinCos(chance.Range(0, MathF.Tau));
        return new Vector2(cos, sin);
    }
}

/*
 * Builds five large landmarks from lathed, lofted and swept shapes, each through a public method
 * that draws on the Modeller it is given. The three buildings stand on a fixed plot, while
 * TriumphalArch and SteelHoop take their span from the road's half width. Towers.Crown traces
 * outlines in light, and much of the glow is multiplied by Palette.Night, so it fades out as that
 * value nears zero. Marble and Gold are shared, so a change to either shows on several sights.
 */
namespace Vantak.Content;

/// <summary>The sights of downtown. Their fronts face -z.</summary>
internal static class Monuments
{
    private static readonly Color Marble = Color.Hex(0xF0E6D0);
    private static readonly Color Copper = Color.Hex(0x58B098);
    private static readonly Color Gold = Color.Hex(0xF0C040);

    /// <summary>A television tower.</summary>
    public static void Needle(Modeller model)
    {
        Color white = Color.Hex(0xF2F2F0);
        model.Claim(70, 70);
        // Profile pairs are radius and height above the start. The shaft starts 1 below ground, so
        // its top at 73 runs into the pod that begins at 72.
        model.Lathe(Vector3.Down, Patterns.Concrete.In(white * 0.8f), 12, (10, 0), (5.5f, 16), (4, 45), (3.2f, 74));
        for (int rib = 0; rib < 6; rib++)
        {
            // Each rib leans in from 19 at the foot to 5 at height 48, then flares to 11 under the
            // pod. Four points give three tubes, hence the loop from 1.
            Vector3[] bends = [new(0, -1, 19), new(0, 20, 8), new(0, 48, 5), new(0, 77, 11)];
            for (int i = 1; i < bends.Length; i++)
            {
                model.Turned(60 * rib).Tube(bends[i - 1], bends[i], 1.3f, model.Palette.Accent, shine: 0.4f + 0.7f * model.Palette.Night);
            }
        }

        model.Lathe(Vector3.Up * 72, white, 16, (3.2f, 0), (9, 3), (15, 7));
        // The window band is two storeys high, but the roof above starts at a written 86.2. A
        // change to Facades.Storey therefore means moving the roof, both crowns and the mast with
        // it.
        model.Lathe(Vector3.Up * 79, Facades.Curtains[0].In(white), 16, (15, 0), (16, 2 * Facades.Storey));
        model.Lathe(Vector3.Up * 86.2f, model.Palette.Accent, 16, (17, 0), (16, 1.6f), (6, 5), (2.4f, 8));
        model.Lathe(Vector3.Up * 93, white, 8, (2.4f, 0), (1.8f, 14), (4.5f, 16), (1.2f, 19), (0.2f, 48));
        Towers.Crown(model, Modeller.Polygon(Vector3.Up * 79, 16, 12), Color.Hex(0xFF70C8));
        Towers.Crown(model, Modeller.Polygon(Vector3.Up * 86.4f, 17.4f, 12), Color.Hex(0x70D8FF));
        model.Halo(Vector3.Up * 83, 34, Color.Hex(0xFF70C8, 0.5f * model.Palette.Night));
    }

    /// <summary>Two tapering towers, joined by a bridge and edged with light.</summary>
    public static void Twins(Modeller model)
    {
        const float height = 32 * Facades.Storey;
        Color light = Color.Hex(0x70D8FF);
        model.Claim(96, 60);
        // The bridge reaches 15 to either side of the middle. At storey 18 of 32 a tower has
        // narrowed from 30 to about 25, which puts its inner face near 11.5, so the bridge ends
        // are buried in the towers.
        model.Box(Vector3.Up * 18 * Facades.Storey, new Vector3(30, 2 * Facades.Storey, 8), Facades.Curtains[3].In(Marble));
        Towers.Crown(model, Modeller.Rectangle(Vector3.Up * 18 * Facades.Storey, new Vector2(30, 9)), Gold);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            Modeller tower = model.At(side * 24, -1, 0);
            Vector3[] foot = Modeller.Rectangle(Vector3.Zero, new Vector2(30), 7);
            Vector3[] top = Modeller.Rectangle(Vector3.Up * height, new Vector2(21), 5);
            tower.Loft(foot, top, Facades.Curtains[0].In(Marble));
            // Foot and top are read with the same index, so both outlines need the same number of
            // points. The second tube carries each edge on to a shared tip 26 above the roof.
            for (int edge = 0; edge < foot.Length; edge++)
            {
                tower.Tube(foot[edge], top[edge], 0.8f, light);
                tower.Tube(top[edge], Vector3.Up * (height + 26), 0.7f, light);
            }

            tower.Halo(Vector3.Up * (height + 22), 16, light.WithAlpha(model.Palette.Night));
        }
    }

    /// <summary>A city hall with a portico and a copper dome.</summary>
    public static void DomedHall(Modeller model)
    {
        const float eaves = 4 * Facades.Storey;
        model.Claim(72, 40);
        model.Box(Vector3.Down, new Vector3(68, eaves + 1, 24), Facades.Punched.In(0xD8A070));
        model.Box(Vector3.Up * eaves, new Vector3(70, 1.4f, 26), Marble);
        // The roof's ridge runs along its local z, so the quarter turn swaps the axes: local x 11
        // becomes 11 towards the front, and the 28 becomes the width over the columns.
        model.Turned(90).Roof(new Vector3(11, eaves + 1.4f, 0), new Vector3(14, 5, 28), Copper, Marble);
        model.Box(new Vector3(0, eaves - 0.4f, -15), new Vector3(28, 1.8f, 6), Marble);
        // Six columns, from -12.5 to 12.5; the bound of 13 lets the last one in. The light pools
        // spread 2.4 times as wide, out to 30 on either side.
        for (float x = -12.5f; x < 13; x += 5)
        {
            model.Lathe(new Vector3(x, 0, -16.5f), Marble, 6, (1, 0), (0.85f, eaves));
            model.Pool(new Vector3(x * 2.4f, 0, -16), 20, model.Palette.Lamp * (0.7f * model.Palette.Night));
        }

        // The dome's origin sits on top of the cornice, which is 1.4 thick, so the heights below
        // count from there. The second crown is 0.5 larger than the cornice each way and so runs
        // just outside it.
        Modeller dome = model.At(0, eaves + 1.4f, 0);
        dome.Drum(Vector3.Zero, 10.5f, 3 * Facades.Storey, Facades.Piers.In(Marble), 16);
        dome.Lathe(Vector3.Up * 10.8f, Patterns.Ribbed.In(Copper), 16, (11, 0), (10.4f, 4), (8.2f, 8.4f), (4.8f, 11.4f), (1.8f, 12.6f));
        dome.Lathe(Vector3.Up * 23, Gold, 8, (1.8f, 0), (1.8f, 3.5f), (0.4f, 5), (0, 10));
        Towers.Crown(dome, Modeller.Polygon(Vector3.Up * 10.8f, 11.4f, 16), Gold);
        Towers.Crown(dome, Modeller.Rectangle(Vector3.Zero, new Vector2(70.5f, 26.5f)), Gold);
    }

    /// <summary>A floodlit stone arch that the road runs through.</summary>
    public static void TriumphalArch(Modeller model)
    {
        const float spring = 7;
        const float top = 20;
        const float depth = 5;
        const int steps = 10;
        // The opening is 1 wider than the road on either side. The piers fill the next 8, and the
        // cornice overhangs them by 1.
        float span = model.Site.Layout.HalfWidth + 1;
        Skin stone = Patterns.Masonry.In(Marble);
        model.Claim(2 * span + 20, 16);
        model.Box(Vector3.Up * top, new Vector3(2 * span + 18, 1.4f, 2 * depth + 2), Marble);
        model.Box(Vector3.Up * (top + 1.4f), new Vector3(2 * span + 14, 4.5f, 2 * depth - 1), Facades.Piers.In(Marble), Marble);
        model.Sheet(stone, steps, 1, (step, end) => Vault(step, end == 0 ? depth : -depth));
        Towers.Crown(model, Modeller.Rectangle(Vector3.Up * top, new Vector2(2 * span + 18.4f, 2 * depth + 2.4f)), Gold);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Gives turns of 0 and 180 degrees, so the front drawn at -depth also serves as the
            // back. The pier below uses the unturned model, because its side is already in its x.
            Modeller face = model.Turned(90 + 90 * side);
            model.Box(new Vector3(side * (span + 4), -1, 0), new Vector3(8, top + 1, 2 * depth), stone);
            // Fills the wall between the curve and the cornice with upright strips, one for each
            // step of the vault, so the edges meet those of the sheet.
            for (int step = 0; step < steps; step++)
            {
                (Vector3 from, Vector3 to) = (Vault(step, -depth), Vault(step + 1, -depth));
                face.Face(Patterns.Concrete.In(Marble), from, from.WithY(top), to.WithY(top), to);
                face.Tube(from, to, 0.5f, Gold, shine: 1.2f * model.Palette.Night);
            }

            foreach (float x in (ReadOnlySpan<float>)[-span - 6.3f, -span - 2, span + 2, span + 6.3f])
            {
                face.Lathe(new Vector3(x, 0, -depth - 0.4f), Marble, 6, (0.9f, 0), (0.75f, top));
                face.Lamp(new Vector3(x, 1.4f, -depth - 1.6f), model.Palette.Lamp, reach: 13);
            }
        }

        // Half an ellipse: step 0 is at -span and height 7, step 5 in the middle at 16.5, step 10
        // at +span and 7 again. That leaves 3.5 of stone under the cornice.
        Vector3 Vault(
            int step, float z) => new(-span * MathF.Cos(MathF.PI * step / steps), spring + 9.5f * MathF.Sin(MathF.PI * step / steps), z);
    }

    /// <summary>A sculpture of three leaning steel arches over the road.</summary>
    public static void SteelHoop(Modeller model)
    {
        const int steps = 14;
        float span = model.Site.Layout.HalfWidth + 3;
        for (int hoop = -1; hoop <= 1; hoop++)
        {
            // The hoops stand 5 apart and tip by -20, 0 and 20 degrees. Their feet start 1 below
            // ground, so the lean does not lift them clear of it.
            Modeller leaning = model.At(0, -1, hoop * 5, tip: hoop * 20);
            leaning.Sheet(hoop == 0 ? model.Palette.Accent : Color.Hex(0xF4F4F4), 6, steps, (around, along) =>
            {
                (float sin, float cos) = MathF.SinCos(MathF.PI * along / steps);
                (float sideways, float outwards) = MathF.SinCos(MathF.Tau * around / 6);
                // A ring of radius 0.8 carried along a half ellipse 21 high. Around 6 falls on the
                // same point as around 0, which closes the tube.
                return new Vector3((span + outwards * 0.8f) * cos, (21 + outwards * 0.8f) * sin, sideways * 0.8f);
            });
        }
    }
}

/*
 * Scatters trees and mountains by rolling random places and dropping those that fail a test. Plant
 * and PlaceMountains settle the position and queue a callback with Stand; the drawing methods roll
 * the finer details from the same dice once Paint runs them. Low Y is north, which here means
 * higher, snowier ground.
 */
using static Vantak.Content.IsoBrush;
using static Vantak.Content.MapGeography;

namespace Vantak.Content;

// Trees and mountains.
internal sealed partial class MapPainting
{
    private const float SnowLine = 560;

    /// <summary>
    /// The number of trees is a number of tries, since a spot that is not free is skipped and not
    /// rolled again.
    /// </summary>
    private void Plant(Vector2 block, int trees)
    {
        for (int i = 0; i < trees; i++)
        {
            Vector2 at = block + Iso(Between(-30, 30), Between(-30, 30));
            if (IsFree(at, 14))
            {
                // The limits are rolled for each tree, so the kinds mix along a border instead of
                // meeting at a line. At Y 1600, about one tree in five east of 2350 becomes a
                // palm.
                bool isSeaside = at.X > 2350 && at.Y > Between(1560, 1760);
                bool isUpland = at.X > Between(2000, 2700) && at.Y < Between(1100, 1400);
                Stand(at, isSeaside ? Palm : isUpland ? Pine : Broadleaf);
            }
        }
    }

    private void Broadleaf(Vector2 at)
    {
        float reach = Between(8, 13);
        // Trees near NeonMiddle are shaded to match the dusky ground: a Within result of 0.5 or
        // less gives the full 0.6, 1 gives 0.3, and 1.5 or more gives none.
        Color leaves = Shaded(AnyOf(0x3C9460, 0x52A85C, 0x2E8468), Maths.Clamp01(1.5f - Within(at, NeonMiddle, 900, 560)) * 0.6f);
        brush.Oval(Shadow, at + new Vector2(5, 1), reach * 1.2f, reach / 2);
        brush.Oval(Shaded(leaves, 0.35f), at - new Vector2(0, reach), reach, reach);
        brush.Oval(leaves, at - new Vector2(reach * 0.22f, reach * 1.22f), reach * 0.74f, reach * 0.72f);
    }

    private void Pine(Vector2 at)
    {
        float reach = Between(9, 13);
        // About a quarter of the pines south of SnowLine turn orange. Chance comes first, so a
        // pine uses the same number of rolls on either side of the line.
        Color needles = Chance(0.25f) && at.Y > SnowLine ? AnyOf(0xE08830, 0xD0602C, 0xE0B040) : AnyOf(0x2C7A5C, 0x3A8C62, 0x256A5A);
        brush.Oval(Shadow, at + new Vector2(6, 1), reach * 1.2f, reach / 2);
        brush.Cone(needles, at, reach, reach * 2.2f);
        brush.Cone(at.Y < SnowLine ? Whitewash : needles, at - new Vector2(0, reach * 1.2f), reach * 0.7f, reach * 1.8f);
    }

    private void Palm(Vector2 at)
    {
        Vector2 crown = at + new Vector2(Between(-7, 7), -Between(22, 32));
        brush.Oval(Shadow, at + new Vector2(10, 1), 12, 4);
        brush.Line(Color.Hex(0x7A5A3C), 3, at, crown);
        // Starting at 0.3, the steps give six fronds, the last at about 5.54.
        for (float angle = 0.3f; angle < MathF.Tau; angle += MathF.Tau / 6)
        {
            var frond = new Vector2(MathF.Cos(angle) * 16, MathF.Sin(angle) * 8);
            brush.Line(
                AnyOf(0x1E7C50, 0x2E9C58), 3.5f, crown, crown + (frond * 0.6f) - new Vector2(0, 3), crown + frond + new Vector2(0, 3));
        }
    }

    private void PlaceMountains()
    {
        const int Attempts = 700;
        for (int i = 0; i < Attempts; i++)
        {
            var at = new Vector2(Between(1900, Size.X + 60), Between(60, 1300));
            float reach = Between(110, 230) * (1.15f - (at.Y / 2400));
            // The southern limit is 330 up to X 2700 and then falls away to the east, reaching 950
            // at X 3700. The second test keeps the Highlands clear.
            bool inRange =
                at.Y < 330 + Math.Max(0, (at.X - 2700) * 0.62f) && Within(at, HighlandsMiddle + new Vector2(0, 70), 440, 250) > 1;
            // The second check looks 0.6 of the reach further north, where the mountain's body
            // would hide whatever stands behind it.
            if (inRange && IsFree(at, reach * 0.62f) && IsFree(at - new Vector2(0, reach * 0.6f), 30))
            {
                taken.Add((at, reach * 0.95f));
                Stand(at, foot => Mountain(foot, reach));
            }
        }
    }

    private void Mountain(Vector2 at, float reach)
    {
        Vector2 peak = at + (new Vector2(Between(-0.15f, 0.15f), -Between(0.95f, 1.3f)) * reach);
        // Kept as an array because neighbouring faces share corners; a lazy query would roll them
        // anew and tear the faces apart.
        Vector2[] foot = [.. new Vector2[] { new(-1, 0), new(-0.55f, 0.24f), new(0.05f, 0.36f), new(0.6f, 0.22f), new(1, 0) }
            .Select(corner => at + ((corner + new Vector2(Between(-0.1f, 0.1f), 0)) * reach))];
        Vector2[] snow =
            [.. foot.Select(corner => Maths.Lerp(peak, corner, Between(0.3f, 0.5f)) + new Vector2(Between(-0.07f, 0.07f) * reach, 0))];
        Color rock = AnyOf(0x9488A8, 0x8888AC, 0xA08C9C);
        brush.Wash(Shadow, at + new Vector2(reach * 0.4f, reach * 0.1f), reach * 1.3f, 0.36f);
        for (int face = 0; face < foot.Length - 1; face++)
        {
            // The shades are 0, 0.14, 0.46 and 0.56; the jump in the middle forms the ridge
            // between the lit west and the dark east.
            float shade = face < 2 ? face * 0.14f : 0.26f + (face * 0.1f);
            // A factor below 1 cuts the snow back towards the peak, one above 1 lets it run down
            // the rock.
            Vector2 notch = peak + ((((snow[face] + snow[face + 1]) / 2) - peak) * Between(0.65f, 1.3f));
            brush.Fill(Shaded(rock, shade), peak, snow[face], foot[face], foot[face + 1], snow[face + 1]);
            brush.Fill(Shaded(rock, shade + 0.08f), snow[face + 1], Maths.Lerp(foot[face], foot[face + 1], 0.4f), foot[face + 1]);
            brush.Fill(Shaded(Color.Hex(0xDCDCEC), shade * 0.75f), peak, snow[face], notch, snow[face + 1]);
        }
    }
}

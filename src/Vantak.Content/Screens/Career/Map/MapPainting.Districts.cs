using static Vantak.Content.IsoBrush;
using static Vantak.Content.MapGeography;

namespace Vantak.Content;

// The land is a lattice of blocks. What stands on a block follows from the area that it lies in.
internal sealed partial class MapPainting
{
    private const float BlockPitch = 60;
    private const float BlockReach = 25;

    /// <summary>Ovals that landmarks and mountains keep to themselves.</summary>
    private readonly List<(Vector2 At, float Reach)> taken = [(River[0], 170)];

    private void SettleBlocks()
    {
        for (int row = 0; row < Size.Y / (BlockPitch / 2); row++)
        {
            for (float x = row % 2 * BlockPitch; x < Size.X + BlockPitch; x += 2 * BlockPitch)
            {
                Settle(new Vector2(x, row * BlockPitch / 2));
            }
        }
    }

    private void Settle(Vector2 at)
    {
        float ragged = Between(0.9f, 1.1f);
        float downtown = Within(at, DowntownMiddle + new Vector2(0, -30), 540, 330) * ragged;
        float neon = Within(at, NeonMiddle, 720, 400) * ragged;
        float harbour = Within(at, HarbourMiddle, 720, 330) * ragged;
        if (!IsFree(at, 40))
        {
            Plant(at, Math.Min(downtown, Math.Min(neon, harbour)) < 1 ? 2 : 3);
        }
        else if (downtown < 1)
        {
            Pave(at, Color.Hex(0x4A5C86), Lamplight, place => Tower(place, 1 - downtown));
        }
        else if (neon < 1)
        {
            Pave(at, Color.Hex(0x2E2260), Theme.Gem, place => NeonTower(place, 1 - neon));
        }
        else if (harbour < 1)
        {
            Pave(at, Color.Hex(0x667390), Lamplight, DockYard);
        }
        else
        {
            Farm(at, isSuburb: Math.Min(downtown, Math.Min(neon, harbour)) < 1.22f);
        }
    }

    private bool IsFree(Vector2 at, float room) => IsLand(at)
        && !taken.Exists(spot => Within(at, spot.At, spot.Reach, spot.Reach / 2) < 1)
        && DistanceTo(Highway, at) > room + 10
        && DistanceTo(Shore, at) > room + 8
        && DistanceTo(River, at) > room + 20
        && Array.TrueForAll(Lanes, lane => DistanceTo(lane, at) > room);

    private void Pave(Vector2 at, Color pavement, Color lamps, Action<Vector2> building)
    {
        brush.Plot(Asphalt, at, (BlockPitch / 2) + 1, (BlockPitch / 2) + 1);
        brush.Plot(pavement, at, BlockReach, BlockReach);
        brush.Line(lamps.WithAlpha(0.45f), 1.5f, at + Iso(-BlockReach, BlockReach + 3), at + Iso(BlockReach + 3, BlockReach + 3),
            at + Iso(BlockReach + 3, -BlockReach));

        // Tall buildings just south of the highway would hide it.
        Stand(at, DistanceTo(Highway, at - new Vector2(0, 70)) < 36 && !Chance(0.2f) ? Shops : building);
    }

    private void Farm(Vector2 at, bool isSuburb)
    {
        bool isVillage = Within(at, HighlandsMiddle + new Vector2(0, 80), 330, 190) < 1;
        bool isResort = Within(at, CoastMiddle + new Vector2(0, 30), 640, 240) < 1;
        float woods = MathF.Sin(at.X / 190) + MathF.Sin((at.Y / 120) + (at.X / 410)) + Between(-0.4f, 0.4f);
        if ((isVillage || isResort || isSuburb) && Chance(0.66f))
        {
            Stand(at, isResort ? Villa : Cottages);
        }
        else if (woods > 0.1f || isResort || at.Y < 1000)
        {
            Plant(at, woods > 0.1f ? 6 : 1);
        }
        else if (Chance(0.8f))
        {
            Field(at);
        }
    }

    private void Field(Vector2 at)
    {
        Color crop = AnyOf(0x8AA850, 0xB4A858, 0x5C9A54, 0x4A8A5A).WithAlpha(0.6f);
        brush.Plot(crop, at, BlockReach + 3, BlockReach + 3);
        for (float b = -20; b <= 20; b += 10)
        {
            brush.Line(Shadow.WithAlpha(0.1f), 2, at + Iso(-BlockReach, b), at + Iso(BlockReach, b));
        }
    }

    private void Tower(Vector2 at, float centrality)
    {
        (float a, float b, float height) = (Between(14, 21), Between(14, 21), 22 + (centrality * Between(50, 210)));
        Color glass = AnyOf(0x6FA8DC, 0x8CB8D8, 0x5B84CC, 0xB0BCD4, 0x58B0C4);
        brush.Box(glass, at, a, b, height);
        Windows(at, a, b, height, Lamplight);
        brush.Plot(Shaded(glass, 0.25f), at + Iso(0, 0, height), a - 3, b - 3);
        brush.Box(glass, at + Iso(0, 0, height), a * 0.5f, b * 0.5f, height > 110 ? 20 : 5);
        if (height > 140)
        {
            Mast(at + Iso(0, 0, height + 20), 28);
        }
    }

    private void NeonTower(Vector2 at, float centrality)
    {
        (float a, float b, float height) = (Between(14, 21), Between(14, 21), 20 + (centrality * Between(30, 150)));
        Color tube = AnyOf(0xFF4FD0, 0x2CE4FF, 0xB070FF, 0xFF4FD0, 0xFFB03C);
        brush.Wash(tube.WithAlpha(0.3f), at, 70, 0.5f);
        brush.Box(AnyOf(0x43308C, 0x35307E, 0x542C84), at, a, b, height);
        Windows(at, a, b, height, tube);
        Vector2 roof = at + Iso(0, 0, height);
        Tube(tube, roof + Iso(-a, -b), roof + Iso(a, -b), roof + Iso(a, b), roof + Iso(-a, b), roof + Iso(-a, -b));
        if (height > 56 && Chance(0.55f))
        {
            brush.Fill(AnyOf(0x2CE4FF, 0xFF7AD8, 0xFFE060), roof + Iso(4 - a, b, -8), roof + Iso(0, b, -8), roof + Iso(0, b, -40),
                roof + Iso(4 - a, b, -40));
        }
    }

    private void Tube(Color color, params ReadOnlySpan<Vector2> points)
    {
        brush.Line(color.WithAlpha(0.25f), 8, points);
        brush.Line(color, 2, points);
    }

    private void Windows(Vector2 at, float a, float b, float height, Color light)
    {
        const float Storey = 9;
        for (float floor = 8; floor < height - 4; floor += Storey)
        {
            brush.Line(Shadow, 3, at + Iso(2 - a, b, floor), at + Iso(a, b, floor), at + Iso(a, 2 - b, floor));
            float from = Between(-0.85f, 0.4f);
            (Vector2 start, Vector2 end) = Chance(0.5f)
                ? (Iso(a * from, b, floor), Iso(a * (from + 0.45f), b, floor))
                : (Iso(a, b * from, floor), Iso(a, b * (from + 0.45f), floor));
            brush.Line(light.WithAlpha(Between(0.4f, 1)), 2.5f, at + start, at + end);
        }
    }

    private void Mast(Vector2 foot, float height)
    {
        brush.Line(Whitewash, 2, foot, foot + Iso(0, 0, height));
        brush.Wash(Signal, foot + Iso(0, 0, height), 7);
    }

    private void Shops(Vector2 at)
    {
        foreach (float b in (ReadOnlySpan<float>)[-11, 11])
        {
            float height = Between(12, 26);
            brush.Box(AnyOf(0x7C88B4, 0x9A86AC, 0x6C8CB0), at + Iso(0, b), 19, 9, height);
            Windows(at + Iso(0, b), 19, 9, height, Lamplight);
        }
    }

    private void DockYard(Vector2 at)
    {
        if (Chance(0.5f))
        {
            Containers(at, rows: 4);
        }
        else if (Chance(0.72f))
        {
            brush.House(AnyOf(0xB8745A, 0xA8B0C4), AnyOf(0x5E86A8, 0x8C9AB4, 0x4C9490), at, 22, 18, 18);
            brush.Line(Lamplight, 3, at + Iso(-14, 18, 10), at + Iso(12, 18, 10));
        }
        else
        {
            brush.Oval(Shaded(Whitewash, 0.35f), at, 27, 13.5f);
            brush.Fill(
                Shaded(Whitewash, 0.35f),
                at + new Vector2(-27, 0),
                at + new Vector2(27, 0),
                at + new Vector2(27, -24),
                at + new Vector2(-27, -24));
            brush.Oval(Whitewash, at + Iso(0, 0, 24), 27, 13.5f);
            brush.Oval(Shaded(Whitewash, 0.15f), at + Iso(0, 0, 25), 16, 8);
        }
    }

    private void Containers(Vector2 at, int rows)
    {
        const float Side = 10;
        for (int row = 0; row < rows; row++)
        {
            for (int tier = 0, tiers = dice.Next(1, 4); tier < tiers; tier++)
            {
                Vector2 place = at + Iso(0, (row - ((rows - 1) / 2f)) * (Side + 1), tier * (Side - 2));
                brush.Box(AnyOf(0xE8583C, 0x2C8CE0, 0xF0B030, 0x34B08C, 0xC8CEDC), place, 18, Side / 2, Side - 2);
            }
        }
    }

    private void Cottages(Vector2 at)
    {
        foreach (Vector2 place in (ReadOnlySpan<Vector2>)[at + Iso(Between(-10, 6), -13), at + Iso(Between(-6, 10), 13)])
        {
            brush.Plot(Shadow, place + Iso(5, -2), 14, 9);
            brush.House(AnyOf(0xE0D2B8, 0xC8C0B8), AnyOf(0xC4583E, 0xA8483C, 0x58668C), place, 12, 8, 11);
            brush.Line(Lamplight, 3, place + Iso(-5, 8, 5), place + Iso(1, 8, 5));
        }
    }

    private void Villa(Vector2 at)
    {
        brush.Plot(Shaded(Sand, 0.1f), at, 23, 23);
        brush.Plot(Color.Hex(0x38D0E8), at + Iso(6, 13), 12, 6);
        brush.Box(Whitewash, at + Iso(0, -8), 18, 10, 12);
        brush.House(AnyOf(0xF0DCC0, 0xF0B8A8), Color.Hex(0xE07040), at + Iso(-7, -8, 12), 10, 9, 9);
        brush.Line(Lamplight, 3, at + Iso(-10, 2, 6), at + Iso(10, 2, 6));
    }
}

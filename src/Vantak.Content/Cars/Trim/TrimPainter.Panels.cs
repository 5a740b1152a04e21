/*
 * Paints the side and top views in metres: x is the place along the car, growing towards the nose,
 * and y is the height in the side view or the distance from the middle in the top one. Positions
 * hang on the axles, the wheel arches and the body's belt and crest, so the lines follow a car's
 * proportions. DrawSide and DrawTop add optional parts by testing car.Has, and paint later parts
 * over earlier ones.
 */
using SkiaSharp;

namespace Vantak.Content;

internal sealed partial class TrimPainter
{
    private const float SeamWidth = 0.007f;

    private void DrawSide()
    {
        // The smaller z lies farther back, so the door starts clear of both the glass's start and
        // the front arch.
        float front = MathF.Min(car.ZAt(cabin.GlassStart) - 0.03f, car.FrontAxleZ - body.ArchRadius - 0.14f);
        // The lowest pillar share ends the first door; without pillars the quarter does.
        float rear = car.ZAt(car.Cabin.Pillars.DefaultIfEmpty(car.Cabin.Quarter).Min());
        DrawDoor(front, rear);
        if (car.Has(CarExtra.FourDoors))
        {
            DrawDoor(rear, car.ZAt(car.Cabin.Quarter) + 0.1f);
        }

        DrawIntakes();
        if (car.Has(CarExtra.WingVent))
        {
            float z = car.FrontAxleZ - body.ArchRadius - 0.05f;
            float top = body.Belt(z) - 0.1f;
            DrawOpening(new(z, top), new(z - 0.26f, top), new(z - 0.22f, top - 0.035f), new(z - 0.04f, top - 0.06f));
        }

        Line(Plastic, 0.07f, new(car.FrontAxleZ, car.Clearance), new(car.RearAxleZ, car.Clearance));
    }

    private void DrawIntakes()
    {
        float z = car.RearAxleZ + body.ArchRadius + 0.08f;
        float top = body.Belt(z) - 0.05f;
        float low = car.Clearance + 0.1f;
        (CarExtra Extra, Vector2[] Corners)[] intakes =
        [
            (CarExtra.SideIntake, [new(z - 0.06f, top), new(z + 0.5f, top - 0.07f), new(z + 0.26f, top - 0.16f), new(z + 0.16f, low),
                new(z + 0.05f, low)]),
            (CarExtra.ShoulderIntake, [new(z - 0.14f, top + 0.02f), new(z + 0.62f, top - 0.09f), new(z + 0.1f, top - 0.17f),
                new(z, top - 0.14f)]),
            (CarExtra.SillIntake, [new(z + 0.02f, low + 0.24f), new(z + 0.3f, low + 0.12f), new(z + 1.25f, low),
                new(z + 0.04f, low - 0.02f)]),
        ];
        foreach ((_, Vector2[] corners) in intakes.Where(intake => car.Has(intake.Extra)))
        {
            DrawOpening(corners);
        }
    }

    /// <summary>The door's rear edge gives way to the wheel arch.</summary>
    private void DrawDoor(float front, float rear)
    {
        float sill = car.Clearance + 0.085f;
        float top = body.Crest(rear).Y;
        // With a door ending at -1.1, an axle at -1.3 and an arch of 0.36, max(-0.98, -0.84) moves
        // the foot forward to -0.84.
        float rearFoot = MathF.Max(rear + 0.12f, car.RearAxleZ + body.ArchRadius + 0.1f);
        Line(
            ShutLine,
            SeamWidth,
            new(front - 0.05f, body.Crest(front).Y),
            new(front, body.Belt(front) - 0.1f),
            new(front, sill + 0.08f),
            new(front - 0.06f, sill),
            new(rearFoot + 0.08f, sill),
            new(rearFoot, sill + 0.2f),
            new(rear, top - 0.16f),
            new(rear, top));
        float handle = body.Belt(rear) - 0.065f;
        // The wider dark stroke goes first, as a recess around the handle.
        Line(new SKColor(0x70000000), 0.03f, new(rear + 0.1f, handle - 0.008f), new(rear + 0.23f, handle - 0.012f));
        Line(Brightwork, 0.017f, new(rear + 0.09f, handle), new(rear + 0.24f, handle - 0.004f));
    }

    private void DrawTop()
    {
        float cowl = car.ZAt(cabin.Start);
        float nose = body.ZAt(0) - 0.16f;
        float edge = body.Crest(cowl).X - 0.06f;
        if (car.Has(CarExtra.Stripes))
        {
            // Overshoots the car at both ends, and InView clips what leaves the view.
            Line(new SKColor(0xFFB8B8B8), 0.15f, new(-car.Length, 0.11f), new(car.Length, 0.11f));
        }

        Line(
            ShutLine,
            SeamWidth,
            new(cowl - 0.3f, edge),
            new(nose - 0.22f, edge * 0.72f),
            new(nose - 0.06f, edge * 0.55f),
            new(nose, 0.15f),
            new(nose, 0));
        if (car.Has(CarExtra.BonnetVents))
        {
            float z = Maths.Lerp(nose, cowl, 0.4f);
            DrawOpening(new(z + 0.14f, 0.24f), new(z + 0.08f, 0.36f), new(z - 0.18f, 0.45f), new(z - 0.12f, 0.28f));
        }

        float boot = car.ZAt(car.Cabin.RearWindow[1]) - 0.07f;
        // Without louvres the condition fails at once. From -1.5 with the tail at -2.1 it draws at
        // -1.5, -1.61, -1.72 and -1.83, then stops short of -1.9.
        for (; car.Has(CarExtra.EngineLouvres) && boot > body.ZAt(1) + 0.2f; boot -= 0.11f)
        {
            Line(Dark, 0.05f, new(boot - 0.03f, 0), new(boot, 0.36f));
        }
    }
}

namespace Vantak.Content;

/// <summary>
/// The right half of a car's lower body as a function. Along u: -2 to -1 the nose's face from its middle outwards, -1 to 0 its rounded
/// edge, 0 to 1 the length of the car, then the tail's edge and face up to 3. Along v: 0 to 1 the flank, to 2 the shoulder, to 3 the deck.
/// </summary>
internal sealed class BodyShape(CarDesign car)
{
    private const float ArchGap = 0.035f;

    /// <summary>Metres of flank that remain above an arch.</summary>
    private const float ArchBrow = 0.03f;

    /// <summary>The share of the flank's height at which it is widest.</summary>
    private const float Waist = 0.68f;

    /// <summary>An end is pushed back by no more than this share of the bumper, or it would fold over the arch.</summary>
    private const float MostSetback = 0.72f;

    public CarDesign Car => car;

    public float ArchRadius { get; } = car.WheelRadius + ArchGap;

    private float NoseZ { get; } = (car.Length / 2) - car.Nose.Round;

    private float TailZ { get; } = car.Tail.Round - (car.Length / 2);

    public float UAt(float z) => (NoseZ - z) / (NoseZ - TailZ);

    public float ZAt(float u) => NoseZ + ((TailZ - NoseZ) * Maths.Clamp01(u));

    /// <summary>The sill, which lifts towards the ends.</summary>
    public float Floor(float z) => car.Clearance + (0.07f * Maths.SmoothStep(car.RearAxleZ - ArchRadius, -car.Length / 2, z));

    public float Belt(float z)
    {
        float fromAxle = FromAxle(z);
        float overWheel = car.WheelRadius + ArchRadius + ArchBrow - (0.42f * fromAxle * fromAxle);
        return SoftMax(car.Belt[car.PlaceAt(z)], overWheel, 0.06f);
    }

    /// <summary>The v at which the flank begins: above 0 in a wheel arch.</summary>
    public float OpeningTop(float z)
    {
        float across = (ArchRadius * ArchRadius) - (FromAxle(z) * FromAxle(z));
        return across < 0 ? 0 : Maths.InverseLerp(Floor(z), Belt(z), car.WheelRadius + MathF.Sqrt(across));
    }

    /// <summary>Half the width at a share of the flank's height.</summary>
    public float FlankX(float z, float v)
    {
        SectionDesign section = car.Section;
        float fromArch =
            new Vector2(FromAxle(z), MathF.Max(Floor(z) + ((Belt(z) - Floor(z)) * v) - car.WheelRadius, 0)).Length() - ArchRadius;
        float low = MathF.Max(Waist - v, 0) / Waist;
        float high = MathF.Max(v - Waist, 0) / (1 - Waist);
        float inDoors = z < car.FrontAxleZ && z > car.RearAxleZ ? Maths.SmoothStep(0.05f, 0.55f, FromAxle(z) - ArchRadius) : 0;
        float hollow = section.Scallop * inDoors * Maths.SmoothStep(0.02f, 0.28f, v) * Maths.SmoothStep(0.85f, 0.28f, v);
        float flare = section.Flare * Maths.SmoothStep(0.24f, 0.02f, fromArch);
        return HalfWidth(z) - (section.Tuck * low * low) - (0.022f * high * high) - hollow + flare;
    }

    /// <summary>Where the shoulder ends and the deck begins.</summary>
    public Vector2 Crest(float z) => new(HalfWidth(z) - car.Section.Shoulder, Belt(z) + car.Section.Rise);

    /// <summary>The height of the bonnet or boot.</summary>
    public float DeckY(float z, float x)
    {
        Vector2 crest = Crest(z);
        float middle = car.Deck[car.PlaceAt(z)];

        // The end faces are closed by level lines, so no valley may reach them.
        middle = Maths.Lerp(middle, MathF.Max(middle, crest.Y + 0.005f), Maths.SmoothStep(0.4f, 0, MathF.Min(NoseZ - z, z - TailZ)));
        float outwards = MathF.Abs(x) / crest.X;
        return middle + ((crest.Y - middle) * (middle > crest.Y ? outwards * outwards : Maths.SmoothStep(0.3f, 1, outwards)));
    }

    public Vector3 Point(float u, float v) => Bend(Unbent(u, v));

    /// <summary>On the two faces the grid lines are too distorted to give a normal.</summary>
    public Vector3? FaceNormal(float u, float v)
    {
        if (u is > -1 and < 2)
        {
            return null;
        }

        Vector3 at = Unbent(u, v);
        Vector3 acrossX = Bend(at + new Vector3(0.005f, 0, 0)) - Bend(at - new Vector3(0.005f, 0, 0));
        Vector3 acrossY = Bend(at + new Vector3(0, 0.005f, 0)) - Bend(at - new Vector3(0, 0.005f, 0));
        return Vector3.Cross(acrossX.Normalized, acrossY.Normalized).Normalized * Maths.Sign(at.Z);
    }

    public Vector3 OnNose(float x, float y) => Bend(new Vector3(x, y, car.Length / 2));

    public Vector3 OnTail(float x, float y) => Bend(new Vector3(x, y, -car.Length / 2));

    public Vector3 OnDeck(float x, float z) => Bend(new Vector3(x, DeckY(z, x), z));

    /// <summary>Sweeps the corners back and shapes the bumpers, by squeezing what lies beyond the arches.</summary>
    public Vector3 Bend(Vector3 point)
    {
        (EndDesign end, float axle, float sign) = point.Z > 0 ? (car.Nose, car.FrontAxleZ, 1) : (car.Tail, -car.RearAxleZ, -1);
        float bumper = (car.Length / 2) - axle - ArchRadius;
        float reach = Maths.InverseLerp(axle + ArchRadius, car.Length / 2, point.Z * sign);
        if (reach <= 0)
        {
            return point;
        }

        float setback = (end.Sweep * MathF.Pow(MathF.Abs(point.X) / (car.Width / 2), 2.2f)) + end.Profile[point.Y];
        float limit = bumper * MostSetback;
        return point.WithZ(point.Z - (sign * limit * MathF.Tanh(setback / limit) * MathF.Pow(reach, 1.3f)));
    }

    private static float SoftMax(float a, float b, float width)
    {
        float overlap = MathF.Max(width - MathF.Abs(a - b), 0) / width;
        return MathF.Max(a, b) + (overlap * overlap * width / 4);
    }

    private float HalfWidth(float z) => car.Width / 2 * car.Plan[car.PlaceAt(z)];

    private float FromAxle(float z) => MathF.Min(MathF.Abs(z - car.FrontAxleZ), MathF.Abs(z - car.RearAxleZ));

    private Vector3 Unbent(float u, float v)
    {
        float z = ZAt(u);
        float beyond = MathF.Max(-u, u - 1);
        if (beyond <= 0)
        {
            return new Vector3(Section(z, v), z);
        }

        // The edge goes on in the direction that the body had, and curls in from there.
        (float round, float sign) = u < 0 ? (car.Nose.Round, 1) : (car.Tail.Round, -1);
        (float sin, float cos) = MathF.SinCos(Maths.Clamp01(beyond) * MathF.PI / 2);
        float edgeZ = z + (sign * round * sin);
        Vector2 section = Section(edgeZ, v);
        float inset = round * (1 - cos);
        float x = section.X * (1 - (1.3f * inset / HalfWidth(z))) * Maths.Clamp01(2 - beyond);
        float y = section.Y - (0.6f * inset * Maths.InverseLerp(Floor(z), Crest(z).Y, section.Y));
        return new Vector3(x, y, edgeZ);
    }

    private Vector2 Section(float z, float v)
    {
        if (v <= 1)
        {
            return new Vector2(FlankX(z, v), Floor(z) + ((Belt(z) - Floor(z)) * v));
        }

        Vector2 crest = Crest(z);
        if (v >= 2)
        {
            float x = crest.X * (3 - v);
            return new Vector2(x, DeckY(z, x));
        }

        var foot = new Vector2(FlankX(z, 1), Belt(z));
        Vector2 knee = Maths.Lerp(new Vector2(foot.X - 0.012f, crest.Y - 0.008f), (foot + crest) / 2, car.Section.Crease);
        return Maths.Lerp(Maths.Lerp(foot, knee, v - 1), Maths.Lerp(knee, crest, v - 1), v - 1);
    }
}

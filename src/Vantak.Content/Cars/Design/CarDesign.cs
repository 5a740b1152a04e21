namespace Vantak.Content;

/// <summary>One file of content/cars. Lengths are metres; a place along the car runs from 0 at the nose to 1 at the tail.</summary>
public sealed record CarDesign
{
    public required float Length { get; init; }

    /// <summary>Over the doors; the arches flare beyond it.</summary>
    public required float Width { get; init; }

    public required float Wheelbase { get; init; }

    /// <summary>From the nose to the front axle.</summary>
    public required float FrontOverhang { get; init; }

    public required float WheelRadius { get; init; }

    /// <summary>The height of the sills.</summary>
    public required float Clearance { get; init; }

    /// <summary>The height of the shoulder line by place. It rises by itself where a wheel needs the room.</summary>
    public required Spline Belt { get; init; }

    /// <summary>The height of the bonnet and the boot on the centre line, by place.</summary>
    public required Spline Deck { get; init; }

    /// <summary>The share of the full width, by place.</summary>
    public required Spline Plan { get; init; }

    public required SectionDesign Section { get; init; }

    public required CabinDesign Cabin { get; init; }

    public required EndDesign Nose { get; init; }

    public required EndDesign Tail { get; init; }

    public WingStyle Wing { get; init; }

    public required ExhaustLayout Exhausts { get; init; }

    public IReadOnlyList<CarExtra> Extras { get; init; } = [];

    public float FrontAxleZ => (Length / 2) - FrontOverhang;

    public float RearAxleZ => FrontAxleZ - Wheelbase;

    public float ZAt(float place) => Length * (0.5f - place);

    public float PlaceAt(float z) => 0.5f - (z / Length);

    public bool Has(CarExtra extra) => Extras.Contains(extra);
}

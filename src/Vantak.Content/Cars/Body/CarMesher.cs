/*
 * Samples the body and cabin functions on grids of stations along the car and rows up its side,
 * and gathers the faces in two builders, one solid and one for glass. Build is the way in: it
 * makes a mesher for one design and level, lets each Add method append its part, and mirrors both
 * builders at the end. Everything added must therefore be the right half or lie on the centre
 * line. The level acts through Count, Whole and Rows, which set how many steps each grid gets.
 */
namespace Vantak.Content;

/// <summary>Turns a design into the body's mesh and the glass's, at one level of detail.</summary>
internal sealed partial class CarMesher
{
    /// <summary>Metres to either side of an arch's upright edge at which the body has stations.</summary>
    private const float ArchEdge = 0.0005f;

    /// <summary>
    /// In metres. AddCabin divides it by the car's length to get places: on a 4.5 m car, half a
    /// pillar is about 0.0078.
    /// </summary>
    private const float PillarWidth = 0.07f;

    /// <summary>The share of the cabin's side that the moulding under the windows takes.</summary>
    private const float Moulding = 0.1f;

    /// <summary>The share of the showroom's stations and rows that the studio's mesh keeps.</summary>
    private const float StudioShare = 0.5f;

    private readonly MeshBuilder solid = new();
    private readonly MeshBuilder glass = new();
    private readonly CarDesign car;
    private readonly BodyShape body;
    private readonly CabinShape cabin;
    private readonly CarDetail detail;

    private CarMesher(CarDesign design, CarDetail level)
    {
        car = design;
        detail = level;
        // The body comes first, because the cabin's constructor reads its deck to sink the roof's
        // ends.
        body = new BodyShape(design);
        cabin = new CabinShape(body);
    }

    public static (Mesh Body, Mesh Glass) Build(CarDesign design, CarDetail detail)
    {
        var mesher = new CarMesher(design, detail);
        mesher.AddBody();
        mesher.AddCabin();
        mesher.AddWing();
        // This compares the enum's order, so Far must stay the lowest level.
        if (detail > CarDetail.Far)
        {
            mesher.AddFittings();
        }

        return (mesher.solid.WithMirrorImage(), mesher.glass.WithMirrorImage());
    }

    /// <summary>
    /// The studio takes half the showroom's count, rounded up, but no less than the race's:
    /// Count(1, 2, 7) gives 4.
    /// </summary>
    private int Count(int far, int race, int showroom) => detail switch
    {
        CarDetail.Far => far,
        CarDetail.Race => race,
        CarDetail.Studio => Math.Max(race, (int)MathF.Ceiling(showroom * StudioShare)),
        _ => showroom,
    };

    /// <summary>A count that the studio keeps as the showroom's: a mirror, pipe, scoop or wing shows each step in its outline.</summary>
    private int Whole(int far, int race, int showroom) => detail == CarDetail.Studio ? showroom : Count(far, race, showroom);

    /// <summary>Rows over the bands 0 to 1, 1 to 2 and 2 to 3, with creases between them unless the car is far away.</summary>
    private float[] Rows(int first, int second, int third) => detail == CarDetail.Far
        ? [.. Surface.Steps(0, 1, first), .. Surface.Steps(1, 2, second).Skip(1), .. Surface.Steps(2, 3, third).Skip(1)]
        : [0, .. Surface.Between(0, 1, first).Skip(1), .. Surface.Between(1, 2, second), .. Surface.Between(2, 3, third).SkipLast(1), 3];

    private void AddBody()
    {
        float[] stations = BodyStations();
        // The flank's rows are squeezed into what is left above a wheel arch, so each station has
        // equally many rows and the lowest follows the arch's rim. With an opening at 0.6, row 0.5
        // lands at 0.8. Away from the arches the opening is 0 and rows stay put.
        new Surface(body.Point, body.FaceNormal).AddTo(
            _ => solid,
            stations,
            Rows(Count(2, 6, 22), Count(1, 2, 7), Count(1, 3, 12)),
            (u, v) => new Vector2(u, v < 1 ? Maths.Lerp(body.OpeningTop(body.ZAt(u)), 1, v) : v),
            (_, _) => Finish.Panel);

        // The floor and the arches' ceilings, and a block between the wheels so that no light shows through.
        new Surface((u, outwards) => body.Point(u, body.OpeningTop(body.ZAt(u))) * new Vector3(outwards, 1, 1))
            .AddTo(solid, stations.Where(u => u is >= -1 and <= 2), [0, 1], Finish.Hollow);
        float x = (car.Width / 2) - 0.36f;
        (float front, float rear) = (car.FrontAxleZ + body.ArchRadius, car.RearAxleZ - body.ArchRadius);
        // The highest point of an arch, so the upright faces beside the wheels reach its ceiling.
        float top = car.WheelRadius + body.ArchRadius;
        solid.Polygon(
            [new(x, car.Clearance, rear), new(x, top, rear), new(x, top, rear + 1), new(x, car.Clearance, rear + 1)], Finish.Hollow);
        // The front face is also held 2 cm under the bonnet, or it could pierce a low one. The
        // rear face has already been added with the full height.
        top = MathF.Min(top, body.DeckY(front, x) - 0.02f);
        solid.Polygon(
            [new(x, car.Clearance, front - 1), new(x, top, front - 1), new(x, top, front), new(x, car.Clearance, front)], Finish.Hollow);
    }

    /// <summary>
    /// Stations are laid out in metres from nose to tail, then turned into u, which rises as z
    /// falls. The edge's steps drop both ends, since the face already holds -1 and 2 and the length
    /// holds 0 and 1.
    /// </summary>
    private float[] BodyStations()
    {
        float radius = body.ArchRadius;
        int face = Count(1, 3, 10);
        int edge = Count(1, 2, 7);
        IEnumerable<float> length = Run(body.ZAt(0), car.FrontAxleZ + radius + ArchEdge, Count(1, 3, 12))
            .Concat(Arch(car.FrontAxleZ))
            .Concat(Run(car.FrontAxleZ - radius - ArchEdge, car.RearAxleZ + radius + ArchEdge, Count(2, 7, 32)))
            .Concat(Arch(car.RearAxleZ))
            .Concat(Run(car.RearAxleZ - radius - ArchEdge, body.ZAt(1), Count(1, 3, 12)));
        return
        [
            .. Surface.Steps(-2, -1, face), .. Surface.Steps(-1, 0, edge).Skip(1).SkipLast(1),
            .. length.Select(body.UAt),
            .. Surface.Steps(1, 2, edge).Skip(1).SkipLast(1), .. Surface.Steps(2, 3, face),
        ];

        static IEnumerable<float> Run(float from, float to, int count) => Surface.Steps(from, to, count);

        // Equal angles give even steps around the rim. The arch's stations end 0.5 mm inside its
        // radius and the runs stop 0.5 mm outside, so the opening jumps within 1 mm. At a radius
        // of 0.365 m, the inner station already opens 19 mm above the axle's height, the outer one
        // not at all.
        IEnumerable<float> Arch(float axle) =>
            Surface.Steps(0, MathF.PI, Count(3, 8, 26)).Select(angle => axle + ((radius - ArchEdge) * MathF.Cos(angle)));
    }

    private void AddCabin()
    {
        CabinDesign design = car.Cabin;
        float halfPillar = PillarWidth / car.Length / 2;
        // Each place where the finish changes gets a station, so that the border between two
        // finishes runs along the grid.
        float[] edges =
        [
            cabin.Start, design.Header, design.Quarter, .. design.RearWindow, cabin.End,
            .. design.Pillars.Where(_ => detail > CarDetail.Far).SelectMany(place => new[] { place - halfPillar, place + halfPillar }),
        ];
        // Neighbours are paired next, so edges must rise and not repeat: a repeated one would give
        // a span of no length.
        edges = [.. edges.Where(place => place <= cabin.End).Distinct().Order()];
        float[] stations =
        [
            cabin.Start,
            .. edges.Zip(edges.Skip(1)).SelectMany(span =>
                Surface.Steps(span.First, span.Second, (int)MathF.Ceiling((span.Second - span.First) * Count(8, 20, 90))).Skip(1)),
        ];
        float[] rows = Rows(Count(1, 2, 5), Count(1, 1, 4), Count(1, 3, 10));
        // With no pillars the header stands in, since Max throws on an empty sequence.
        float lastPillar = design.Pillars.DefaultIfEmpty(design.Header).Max();
        // How far the side's foot is shifted along the car. The shift shrinks to nothing at v = 1,
        // so pillars and the quarter's edge slant while their tops stay in place.
        var lean = new Curve((design.Header, 0), (lastPillar, -0.012f), (design.Quarter, design.QuarterLean), (cabin.End, 0));
        new Surface(cabin.Point).AddTo(
            finish => finish == Finish.Glass ? glass : solid,
            stations,
            detail == CarDetail.Far ? rows : [.. rows.Append(Moulding).Order()],
            (place, v) => new Vector2(place + (lean.Evaluate(place) * MathF.Max(1 - v, 0)), v),
            (place, v) => CabinFinish(place, v, halfPillar));
    }

    private Finish CabinFinish(float place, float v, float halfPillar)
    {
        CabinDesign design = car.Cabin;
        Finish roof = car.Has(CarExtra.BlackRoof) ? Finish.Black : Finish.Panel;
        // The arms are tried in order. The quarter test comes before the moulding, so the side
        // behind the quarter is painted down to its foot. The roof's own finish ends at the rear
        // window; what lies beyond the window is body panel even with a black roof.
        return v switch
        {
            > 2 when place < design.Header || (place > design.RearWindow[0] && place < design.RearWindow[1]) => Finish.Glass,
            > 2 => place < design.RearWindow[0] ? roof : Finish.Panel,
            > 1 => car.Has(CarExtra.BlackPillars) && place < design.Quarter ? Finish.Black : Finish.Paint,
            _ when place > design.Quarter => Finish.Paint,
            < Moulding => car.Has(CarExtra.Chrome) ? Finish.Chrome : Finish.Black,
            _ => design.Pillars.Any(pillar => MathF.Abs(place - pillar) < halfPillar) ? Finish.Black : Finish.Glass,
        };
    }
}

/*
 * Adds the parts that sit on the finished shell: the mirror, the exhaust pipes and whichever
 * extras the design has. Each takes its position from a point on the body or cabin, so it follows
 * a change of shape, and goes into the shared solid builder as a right half that Build mirrors
 * later. Build calls AddFittings only for levels above Far. The pipe mouths need just a body
 * shape, so they can be found without a mesher.
 */
namespace Vantak.Content;

internal sealed partial class CarMesher
{
    private const float PipeRadius = 0.047f;

    /// <summary>The mouths of the right-hand pipes.</summary>
    public static Vector3[] PipeMouths(BodyShape body)
    {
        CarDesign car = body.Car;
        float low = body.Floor(-car.Length / 2) + 0.085f;
        float side = car.Width * 0.3f;
        // Mirroring doubles each place, so Twin needs one and Quad two. Quad's centres are 0.11 m
        // apart and a pipe is 0.094 m across, which leaves 16 mm between them.
        Vector2[] places = car.Exhausts switch
        {
            ExhaustLayout.Twin => [new(side, low)],
            ExhaustLayout.Quad => [new(side - 0.055f, low), new(side + 0.055f, low)],
            ExhaustLayout.Centre => [new(0.062f, low)],
            _ => [new(0.075f, car.Tail.OpeningsTop - 0.1f)],
        };
        // The bumper's sweep is applied first, so the mouth stands 4 cm behind the skin wherever
        // the tail curves.
        return [.. places.Select(place => body.OnTail(place.X, place.Y) - new Vector3(0, 0, 0.04f))];
    }

    private void AddFittings()
    {
        AddMirror();
        Array.ForEach(PipeMouths(body), AddPipe);
        (CarExtra Extra, Action Add)[] extras =
        [
            (CarExtra.Splitter, AddSplitterAndSkirt),
            (CarExtra.Diffuser, AddDiffuser),
            (CarExtra.BonnetScoop, () => AddScoop(body.OnDeck(0, car.ZAt(cabin.Start * 0.6f)), new Vector3(0.5f, 0.14f, 0.6f))),
            (CarExtra.RoofScoop, () => AddScoop(cabin.Point(car.Cabin.RearWindow[0] - 0.02f, 3), new Vector3(0.26f, 0.15f, 0.7f))),
            (CarExtra.Fin, AddFin),
        ];
        foreach ((_, Action add) in extras.Where(entry => car.Has(entry.Extra)))
        {
            add();
        }
    }

    private void AddMirror()
    {
        Vector3 root = cabin.Point(cabin.GlassStart + 0.055f, 0);
        // The housing is 0.19 m wide, so a centre at least 0.17 m out from the root clears the
        // glass by 75 mm, and one 0.02 m inside the car's half width still shows 75 mm beyond it.
        Vector3 center = new(MathF.Max(root.X + 0.17f, (car.Width / 2) - 0.02f), root.Y + 0.085f, root.Z - 0.02f);
        Finish shell = car.Has(CarExtra.BlackRoof) ? Finish.Black : Finish.Paint;
        solid.Pod(center, new Vector3(0.19f, 0.1f, 0.1f), 0.2f, Whole(4, 8, 20), towards => towards.Z < -0.65f ? Finish.Black : shell);
        Vector3 along = new(0, 0, 0.025f);
        solid.Slab([root + along, center + along, center - along, root - along], new Vector3(0, 0.01f, 0), Finish.Black);
    }

    private void AddPipe(Vector3 mouth)
    {
        const float Bore = PipeRadius * 0.8f;
        int segments = Whole(6, 8, 24);
        var pipe = new MeshBuilder();
        pipe.Lathe(
            [new(-0.12f, PipeRadius), new(-0.005f, PipeRadius), new(0, (PipeRadius + Bore) / 2), new(-0.004f, Bore)],
            segments,
            Finish.Chrome);
        // Here x falls along the outline, so this disc faces out of the pipe and closes the bore 2
        // cm deep.
        pipe.Lathe([new(-0.004f, Bore), new(-0.02f, 0)], segments, Finish.Hollow);
        // The quarter turn lays the lathe's x axis along the car, with the outline's x = 0 at the
        // mouth.
        solid.Append(pipe, Matrix4x4.Compose(mouth, Quaternion.Euler(0, 90, 0), Vector3.One));
    }

    private void AddSplitterAndSkirt()
    {
        // The splitter stops 1 cm ahead of the front arch. Skip(1) drops the second -1, which
        // would make a strip of no length and so no normal.
        AddLedge([.. Surface.Steps(-2, -1, Count(1, 3, 8)), .. Surface.Steps(-1, 0, Count(1, 2, 5)).Skip(1), EdgeOf(car.FrontAxleZ, 1)]);
        AddLedge([.. Surface.Steps(EdgeOf(car.FrontAxleZ, -1), EdgeOf(car.RearAxleZ, 1), Count(1, 3, 12))]);

        float EdgeOf(float axle, int side) => body.UAt(axle + (side * (body.ArchRadius + 0.01f)));
    }

    /// <summary>A dark blade that stands out from the body's lower edge.</summary>
    private void AddLedge(float[] stations)
    {
        Vector3 thickness = new(0, -0.022f, 0);
        foreach ((float from, float to) in stations.Zip(stations.Skip(1)))
        {
            (Vector3 a, Vector3 b) = (body.Point(from, 0.02f), body.Point(to, 0.02f));
            // The inner edge is drawn in by 2% to hide behind the skin. Stations must run from
            // nose to tail, or the corners turn anticlockwise.
            solid.Polygon([Outer(a), Outer(b), b * 0.98f, a * 0.98f], Finish.Black);
            solid.Polygon([Outer(a) + thickness, Outer(b) + thickness, Outer(b), Outer(a)], Finish.Black);
        }

        static Vector3 Outer(Vector3 edge) => edge * new Vector3(1.05f, 1, 1.025f);
    }

    private void AddDiffuser()
    {
        float floor = body.Floor(-car.Length / 2);
        foreach (float x in (ReadOnlySpan<float>)[0.15f, 0.3f, 0.44f])
        {
            Vector3 top = body.OnTail(x, floor + 0.12f);
            // Bend moves only z, so top.Y is still floor + 0.12 and the drop is 0.145 m: the fin
            // ends 25 mm below the floor.
            float drop = top.Y - floor + 0.025f;
            AddPlate(Finish.Black, top, new(0, -0.05f, -0.03f), new(0, -drop, -0.035f), new(0, -drop, 0.35f));
        }
    }

    /// <summary>Scoops sit on the centre line, so the mirror image lies on them exactly.</summary>
    private void AddScoop(Vector3 center, Vector3 size) =>
        solid.Pod(center, size, 0.4f, Whole(4, 8, 24), towards => towards.Z > 0.72f ? Finish.Hollow : Finish.Paint);

    private void AddFin()
    {
        Vector3 root = cabin.Point(car.Cabin.RearWindow[0], 3);
        Vector3 end = BootEdge(0) - root;
        // The lower two corners lie 2 cm below the boot edge's height, which sinks the fin's foot
        // into the body.
        AddPlate(Finish.Paint, root, new(0, -0.06f, end.Z + 0.25f), new(0, end.Y - 0.02f, end.Z + 0.05f), new(0, end.Y - 0.02f, 0));
    }
}

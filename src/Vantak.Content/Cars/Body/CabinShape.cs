namespace Vantak.Content;

/// <summary>
/// The right half of the greenhouse as a function. u is the place along the car. Along v: 0 to 1 the side, to 2 the rail that makes the
/// pillars and the roof's edge, to 3 the windscreen, roof or rear window. Its edges sink into the body.
/// </summary>
internal sealed class CabinShape
{
    private const float RailWidth = 0.06f;
    private const float RailHeight = 0.04f;
    private const float Sink = 0.015f;

    /// <summary>Metres of crown that a steep part gains, which is what bows the windscreen.</summary>
    private const float ScreenBow = 0.07f;

    private readonly BodyShape body;
    private readonly CarDesign car;
    private readonly CabinDesign cabin;
    private readonly Spline roof;
    private readonly float peak;

    public CabinShape(BodyShape body)
    {
        this.body = body;
        car = body.Car;
        cabin = car.Cabin;
        IReadOnlyList<Vector2> line = cabin.Roof.Points;
        (Start, End) = (line[0].X, line[^1].X);
        roof = new Spline(line.Select(point =>
            point.X == Start || point.X == End ? new Vector2(point.X, MathF.Min(point.Y, body.DeckY(car.ZAt(point.X), 0) - Sink)) : point));
        peak = line.Max(point => point.Y);
    }

    public float Start { get; }

    public float End { get; }

    /// <summary>The place at which the side glass rises out of the body.</summary>
    public float GlassStart =>
        Surface.Steps(Start, cabin.Header, 40).FirstOrDefault(place => Point(place, 1).Y > Point(place, 0).Y + Sink, Start);

    public Vector3 Point(float place, float v)
    {
        float z = car.ZAt(place);
        float footX =
            (body.Crest(z).X - 0.01f) * Maths.Lerp(cabin.Footing[0], cabin.Footing[1], Maths.SmoothStep(cabin.Header, End, place));
        float footY = body.DeckY(z, footX) - Sink;
        float crown = cabin.Crown + (ScreenBow * Maths.InverseLerp(peak, footY, roof[place]) * (place < cabin.Header ? 1 : 0.3f));
        float edgeY = roof[place] - crown;
        float height = edgeY - RailHeight - footY;
        var railFoot = new Vector2(footX - (cabin.Tumblehome * height), edgeY - RailHeight);
        var railTop = new Vector2(railFoot.X - RailWidth, edgeY);
        Vector2 section = v switch
        {
            <= 1 => Side(new Vector2(footX, MathF.Min(footY, railFoot.Y - Sink)), railFoot, v),
            < 2 => Rail(railFoot, railTop, v - 1),
            _ => new Vector2(railTop.X * (3 - v), roof[place] - (crown * MathF.Pow(MathF.Abs(3 - v), 2.3f))),
        };
        return body.Bend(new Vector3(section, z));
    }

    private static Vector2 Side(Vector2 foot, Vector2 top, float share) =>
        foot + ((top - foot) * share) + new Vector2(0.16f * (top.Y - foot.Y) * share * (1 - share), 0);

    private static Vector2 Rail(Vector2 foot, Vector2 top, float share)
    {
        var knee = new Vector2(foot.X - (RailWidth * 0.3f), top.Y - (RailHeight * 0.3f));
        return Maths.Lerp(Maths.Lerp(foot, knee, share), Maths.Lerp(knee, top, share), share);
    }
}

namespace Vantak.Content;

/// <summary>Slanted capitals as geometry: a face that fades from one colour to another, set on a darker slab. They read from -z.</summary>
/// <param name="Height">Of a capital, in metres.</param>
/// <param name="Top">The face's colour at the top of a capital.</param>
/// <param name="Bottom">The face's colour on the baseline.</param>
public sealed record BlockLetters(float Height, Color Top, Color Bottom)
{
    private const float Slant = 0.2126f; // tan 12°
    private const float Tracking = 0.06f;
    private const float FaceWeight = 0.018f;
    private const float Border = 0.085f;

    /// <summary>The slab's thickness, in heights. Without any, the text cannot be seen from behind.</summary>
    public float Depth { get; init; } = 0.22f;

    /// <summary>Adds a line of text around the middle of its baseline.</summary>
    public void AddTo(MeshBuilder mesh, string text, Vector3 baseline = default)
    {
        var letters = new MeshBuilder();
        foreach (var letter in FontOutline.Letters(text, FontWeight.Bold, Tracking, Border))
        {
            Fill(letters, letter, 0, static _ => TrackSignColors.Ink);
            if (Depth > 0)
            {
                letter.ForEach(contour => Wall(letters, contour, 0, Depth, TrackSignColors.Slab));
            }
        }

        const float Relief = -0.05f;
        foreach (var letter in FontOutline.Letters(text, FontWeight.Bold, Tracking, FaceWeight))
        {
            Fill(letters, letter, Relief, y => Maths.Lerp(Bottom, Top, y));
            if (Depth > 0)
            {
                letter.ForEach(contour => Wall(letters, contour, Relief, 0, Bottom * 0.55f));
            }
        }

        var slanted = Matrix4x4.Identity with { M21 = Slant, M41 = -Slant / 2 };
        mesh.Append(letters, slanted * Matrix4x4.CreateScale(Height) * Matrix4x4.CreateTranslation(baseline));
    }

    public Mesh ToMesh(string text, Vector3 baseline = default)
    {
        var mesh = new MeshBuilder();
        AddTo(mesh, text, baseline);
        return mesh.ToMesh(text);
    }

    private static IEnumerable<(Vector2 From, Vector2 To)> Edges(List<Vector2> contour) => contour.Zip([.. contour.Skip(1), contour[0]]);

    /// <summary>Cuts the letter into level bands at its corners; inside a band it is a row of trapezoids.</summary>
    private static void Fill(MeshBuilder mesh, List<List<Vector2>> letter, float z, Func<float, Color> colorAt)
    {
        List<(Vector2 From, Vector2 To)> edges = [.. letter.SelectMany(Edges)];
        List<float> levels = [.. edges.Select(edge => edge.From.Y).Distinct().Order()];
        foreach (var (low, high) in levels.Zip(levels.Skip(1)))
        {
            var sides = edges
                .Where(edge => Math.Min(edge.From.Y, edge.To.Y) <= low && Math.Max(edge.From.Y, edge.To.Y) >= high)
                .Select(edge => (Low: XAt(edge, low), High: XAt(edge, high)))
                .OrderBy(side => side.Low + side.High);
            foreach (var span in sides.Chunk(2).Where(span => span.Length == 2))
            {
                mesh.Quad(Corner(span[0].Low, low), Corner(span[0].High, high), Corner(span[1].High, high), Corner(span[1].Low, low));
            }
        }

        int Corner(float x, float y) => mesh.Add(new Vector3(x, y, z), -Vector3.UnitZ, default, colorAt(y));

        static float XAt((Vector2 From, Vector2 To) edge, float y) =>
            float.Lerp(edge.From.X, edge.To.X, (y - edge.From.Y) / (edge.To.Y - edge.From.Y));
    }

    /// <summary>The contours run either way round, so the walls need a two-sided material.</summary>
    private static void Wall(MeshBuilder mesh, List<Vector2> contour, float front, float back, Color color)
    {
        foreach (var (from, to) in Edges(contour))
        {
            var shade = color * (0.7f + (0.5f * MathF.Abs((to - from).Normalized.X)));
            mesh.Quad(new Vector3(from, front), new Vector3(from, back), new Vector3(to, back), new Vector3(to, front), shade);
        }
    }
}

namespace Vantak.Content;

/// <summary>
/// Builds one thing in its own coordinates, in metres with y up, straight into the site's chunks. Corners go clockwise from the lower
/// left as seen from the front. A thing beside the road has its back to +z, so the road sees its -z side, with x to the right.
/// </summary>
internal sealed partial record Modeller(Site Site, Matrix4x4 Frame, SceneryLayer Layer)
{
    /// <summary>Whole tiles by which patterns are shifted, so that no two buildings have the same windows lit.</summary>
    private readonly Vector2 shift = new(Site.Chance.Whole(0, 60), Site.Chance.Whole(0, 60));

    public Chance Chance => Site.Chance;

    public Palette Palette => Site.Palette;

    public Vector3 Origin => Frame.Translation;

    /// <summary>A modeller for a part: moved, then turned clockwise, tipped forwards and scaled about its new origin.</summary>
    public Modeller At(float x, float y, float z, float turn = 0, float tip = 0, float scale = 1) =>
        this with { Frame = Matrix4x4.Compose(new Vector3(x, y, z), Quaternion.Euler(tip, turn, 0), new Vector3(scale)) * Frame };

    public Modeller Turned(float degrees) => At(0, 0, 0, degrees);

    /// <summary>A modeller for a part that stands on the land, wherever that is.</summary>
    public Modeller OnGround(float x, float z) => At(x, Site.Terrain.HeightAt(ToWorld(new Vector3(x, 0, z)).XZ) - Origin.Y, z);

    public Modeller On(SceneryLayer layer) => this with { Layer = layer };

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, Frame);

    /// <summary>Keeps later things off a rectangle round the origin, whether or not it was free.</summary>
    public void Claim(float width, float depth) => Site.Plots.Claim(Frame, width, depth);

    /// <summary>A flat, convex face. Its pattern starts at the first corner and runs level towards the last.</summary>
    public void Face(Skin skin, params ReadOnlySpan<Vector3> corners)
    {
        Vector3 normal = Vector3.Cross(corners[2] - corners[0], corners[^1] - corners[1]).Normalized;
        Vector3 right = (corners[^1] - corners[0]).Normalized;
        Vector3 up = Vector3.Cross(normal, -right);
        var perMetre = new Vector2(
            TilesPerMetre(Vector3.Distance(corners[0], corners[^1]), skin.Pattern.Width, skin.Pattern.Fitted),
            TilesPerMetre(Vector3.Dot(corners[1] - corners[0], up), skin.Pattern.Height, skin.Pattern.Fitted));
        MeshBuilder mesh = Chunk(Shading.Solid);
        int first = mesh.VertexCount;
        foreach (Vector3 corner in corners)
        {
            Vector3 along = corner - corners[0];
            mesh.Add(Corner(corner, normal, new Vector2(Vector3.Dot(along, right), Vector3.Dot(along, up)) * perMetre, skin));
        }

        for (int i = 2; i < corners.Length; i++)
        {
            mesh.Triangle(first, first + i - 1, first + i);
        }
    }

    /// <summary>
    /// A smooth surface through a grid of points. Seen from the front, columns count to the right and rows upwards.
    /// </summary>
    public void Sheet(Skin skin, int columns, int rows, Func<int, int, Vector3> pointAt)
    {
        MeshBuilder mesh = Chunk(Shading.Solid);
        int first = mesh.VertexCount;
        bool closed =
            Vector3.Distance(pointAt(0, 0), pointAt(columns, 0)) + Vector3.Distance(pointAt(0, rows), pointAt(columns, rows)) < 0.01f;
        float[] across = Distances(columns, column => pointAt(column, rows / 2));
        float[] upwards = Distances(rows, row => pointAt(0, row));
        var perMetre = new Vector2(
            TilesPerMetre(across[^1], skin.Pattern.Width, skin.Pattern.Fitted),
            TilesPerMetre(upwards[^1], skin.Pattern.Height, skin.Pattern.Fitted));
        for (int i = 0; i < (columns + 1) * (rows + 1); i++)
        {
            (int row, int column) = Math.DivRem(i, columns + 1);
            Vector3 right = pointAt(Beside(column + 1), row) - pointAt(Beside(column - 1), row);
            Vector3 up = pointAt(column, Math.Min(row + 1, rows)) - pointAt(column, Math.Max(row - 1, 0));
            Vector3 normal = Vector3.Cross(up, right).Normalized;
            mesh.Add(Corner(pointAt(column, row), normal, new Vector2(across[column], upwards[row]) * perMetre, skin));
            if (row > 0 && column > 0)
            {
                mesh.Quad(first + i - columns - 2, first + i - 1, first + i, first + i - columns - 1);
            }
        }

        int Beside(int column) => closed ? (column + columns) % columns : Math.Clamp(column, 0, columns);
    }

    /// <summary>
    /// A picture on any four corners, seen from both sides. At a <paramref name="shine"/> of 1 it needs no light, above that it glares.
    /// </summary>
    public void Panel(Picture picture, ReadOnlySpan<Vector3> corners, Color? tint = null, float shine = 0, Vector3? roundAbout = null)
    {
        MeshBuilder mesh = Chunk(Shading.Picture);
        Rect area = Site.Pictures.AreaOf(picture);
        Vector3 flat = Vector3.Cross(corners[2] - corners[0], corners[3] - corners[1]);
        int first = mesh.VertexCount;
        for (int i = 0; i < 4; i++)
        {
            var uv = new Vector2(i < 2 ? area.Min.X : area.Max.X, i is 1 or 2 ? area.Max.Y : area.Min.Y);
            mesh.Add(Carrying(corners[i], roundAbout is { } centre ? corners[i] - centre : flat, uv, tint ?? Color.White, shine));
        }

        mesh.Quad(first, first + 1, first + 2, first + 3);
    }

    /// <summary>An upright picture that reads from -z, with the middle of its lower edge at <paramref name="foot"/>.</summary>
    public void Card(Picture picture, Vector3 foot, float width, float height, Color? tint = null, float shine = 0)
    {
        (Vector3 right, Vector3 up) = (Vector3.Right * width / 2, Vector3.Up * height);
        Panel(picture, [foot - right, foot - right + up, foot + right + up, foot + right], tint, shine);
    }

    /// <summary>Lights the ground below a point and what stands there. Unlike a halo it is not dimmed by day.</summary>
    public void Pool(Vector3 at, float radius, Color color) => Site.Lamps.Add(new LampPool(ToWorld(at).XZ, radius, color));

    /// <summary>A glow in the air, as strong as the colour's alpha.</summary>
    public void Halo(Vector3 at, float radius, Color color) => Billboard(Shading.Halo, at, new Vector2(radius), color);

    /// <summary>Three level beams that turn about a point.</summary>
    public void Searchlight(Vector3 at, float length, Color color)
    {
        const float spread = 0.075f;
        MeshBuilder mesh = Chunk(Shading.Searchlight);
        foreach (Vector3 end in Polygon(Vector3.Zero, length, 3))
        {
            Vector3 up = Vector3.Up * length * spread;
            mesh.Triangle(Add(Vector3.Zero, 0, 0), Add(end + up, 1, 1), Add(end - up, 1, -1));
        }

        int Add(Vector3 offset, float along, float across) => mesh.Add(ToWorld(at) + offset, offset, new Vector2(along, across), color);
    }

    /// <summary>Mirrors a light of this size in the road, if that is wet.</summary>
    public void Streak(Vector3 at, float width, float height, Color color)
    {
        if (Site.Design.Weather == Weather.Rain)
        {
            Billboard(Shading.Streak, at, new Vector2(width, height) / 2, color);
        }
    }

    /// <summary>All that a lamp gives after dark: a pool of light, a halo and a streak on a wet road.</summary>
    public void Lamp(Vector3 at, Color color, float reach, float haloRadius = 2.2f)
    {
        if (Palette.Night > 0)
        {
            Pool(at, reach, color * Palette.Night);
            Halo(at, haloRadius, color.WithAlpha(0.85f * Palette.Night));
            Streak(at, 1.6f, 1, color.WithAlpha(0.6f));
        }
    }

    private static float TilesPerMetre(float length, float tile, bool fitted) =>
        fitted && length > 0 ? MathF.Max(1, MathF.Round(2 * length / tile)) / 2 / length : 1 / tile;

    private static float[] Distances(int steps, Func<int, Vector3> pointAt)
    {
        float[] distances = new float[steps + 1];
        for (int i = 1; i <= steps; i++)
        {
            distances[i] = distances[i - 1] + Vector3.Distance(pointAt(i - 1), pointAt(i));
        }

        return distances;
    }

    private MeshBuilder Chunk(Shading shading) => Site.Chunks.At(Origin, shading, Layer);

    private Vertex Corner(Vector3 local, Vector3 normal, Vector2 uv, Skin skin) =>
        Carrying(local, normal, uv + shift, skin.Color, Site.Patterns.SlotOf(skin.Pattern));

    /// <summary>The one vertex format has no room for a number, so the normal's length carries it.</summary>
    private Vertex Carrying(Vector3 local, Vector3 normal, Vector2 uv, Color color, float number)
    {
        Vector3 direction = Vector3.TransformNormal(normal, Frame).Normalized;
        return new Vertex(ToWorld(local), (direction == Vector3.Zero ? Vector3.Up : direction) * (1 + number), uv, color);
    }

    private void Billboard(Shading shading, Vector3 at, Vector2 halfSize, Color color)
    {
        Vector3 centre = ToWorld(at);
        MeshBuilder mesh = Site.Chunks.At(centre, shading, SceneryLayer.Structure);
        var measures = new Vector3(halfSize, shading == Shading.Streak ? Site.Terrain.Survey(centre.XZ).RoadHeight : 0);
        mesh.Quad(Add(-1, -1), Add(-1, 1), Add(1, 1), Add(1, -1));

        int Add(float x, float y) => mesh.Add(centre, measures, new Vector2(x, y), color);
    }
}

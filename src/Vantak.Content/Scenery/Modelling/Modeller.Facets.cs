namespace Vantak.Content;

internal sealed partial record Modeller
{
    /// <summary>A facet whose normal points upwards by more than this counts as level.</summary>
    private const float LevelFacet = 0.82f;

    /// <summary>
    /// Flat triangles through a grid of points that counts like a <see cref="Sheet"/>'s. Level ones take <paramref name="top"/>, and
    /// each is up to <paramref name="variety"/> lighter or darker.
    /// </summary>
    public void Facets(Skin skin, Skin top, int columns, int rows, Func<int, int, Vector3> pointAt, float variety = 0)
    {
        for (int i = 0; i < columns * rows; i++)
        {
            (int row, int column) = Math.DivRem(i, columns);
            (Vector3 first, Vector3 opposite) = (pointAt(column, row), pointAt(column + 1, row + 1));
            Facet(skin, top, variety, first, pointAt(column, row + 1), opposite);
            Facet(skin, top, variety, first, opposite, pointAt(column + 1, row));
        }
    }

    /// <summary>An upright picture of something that fits in a triangle, at half the cost of a card. It is shaded like a cone.</summary>
    public void Spire(Picture picture, float width, float height, Color tint)
    {
        MeshBuilder mesh = Chunk(Shading.Picture);
        Rect area = Site.Pictures.AreaOf(picture);
        mesh.Triangle(Add(-1, 0), Add(0, 1), Add(1, 0));

        int Add(int x, int y) => mesh.Add(Carrying(
            new Vector3(
                x * width / 2, y * height, 0), new Vector3(x, 0.8f, 0), area.Min + area.Size * new Vector2(0.5f + x / 2f, y), tint, 0));
    }

    /// <summary>Its pattern is fixed to the world, so that courses and strata run on from one facet to the next.</summary>
    private void Facet(Skin steep, Skin top, float variety, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 normal = Vector3.Cross(b - a, c - a).Normalized;
        if (normal == Vector3.Zero)
        {
            return;
        }

        Vector3 facing = Vector3.TransformNormal(normal, Frame).Normalized;
        Skin skin = facing.Y > LevelFacet ? top : steep;
        (Vector3 right, Vector3 up) = MathF.Abs(facing.Y) > LevelFacet
            ? (Vector3.Right, Vector3.Forward)
            : (Vector3.Cross(facing, Vector3.Up).Normalized, Vector3.Up);

        // The sky lights all upright faces alike, so in the shade only this tells them apart.
        Color color =
            skin.Color * (1 + variety * Maths.Clamp(1.4f * facing.Y + 0.8f * facing.X - 0.3f + Chance.Range(-0.3f, 0.3f), -1.5f, 1));
        MeshBuilder mesh = Chunk(Shading.Solid);
        mesh.Triangle(Add(a), Add(b), Add(c));

        int Add(Vector3 corner)
        {
            Vector3 world = ToWorld(corner);
            var uv = new Vector2(Vector3.Dot(world, right) / skin.Pattern.Width, Vector3.Dot(world, up) / skin.Pattern.Height);
            return mesh.Add(Carrying(corner, normal, uv, color, Site.Patterns.SlotOf(skin.Pattern)));
        }
    }
}

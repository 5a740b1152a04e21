namespace Vantak.Content;

internal sealed partial record Modeller
{
    /// <summary>A box that stands on <paramref name="foot"/>. It has an underside only if that is above the origin.</summary>
    public void Box(Vector3 foot, Vector3 size, Skin skin, Skin? top = null) => Taper(foot, size, size.XZ, skin, top);

    /// <summary>A box whose top has a width and depth of its own.</summary>
    public void Taper(Vector3 foot, Vector3 size, Vector2 topSize, Skin skin, Skin? top = null)
    {
        Vector3[] lower = Rectangle(foot, size.XZ);
        Loft(lower, Rectangle(foot + Vector3.Up * size.Y, topSize), skin, top);
        if (foot.Y > 0)
        {
            Face(top ?? skin, lower[0], lower[1], lower[2], lower[3]);
        }
    }

    /// <summary>Flat walls between two convex outlines, and a lid. The outlines go anticlockwise as seen from above.</summary>
    public void Loft(Vector3[] lower, Vector3[] upper, Skin skin, Skin? top = null)
    {
        for (int i = 0; i < lower.Length; i++)
        {
            int next = (i + 1) % lower.Length;
            Face(skin, lower[i], upper[i], upper[next], lower[next]);
        }

        Face(top ?? skin, [.. Enumerable.Reverse(upper)]);
    }

    /// <summary>A pitched roof whose ridge runs along x, with a gable at each end.</summary>
    public void Roof(Vector3 foot, Vector3 size, Skin roof, Skin gable, float overhang = 0.4f)
    {
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            Vector3 along = Vector3.Right * side * size.X / 2;
            Vector3 reach = along + Vector3.Right * side * overhang;
            Vector3 ridge = foot + Vector3.Up * size.Y;
            Vector3 toWall = new(0, 0, -side * size.Z / 2);
            Vector3 eaves = foot + toWall + (foot + toWall - ridge).Normalized * overhang;
            Face(roof, eaves - reach, ridge - reach, ridge + reach, eaves + reach);
            Face(roof.Color * 0.6f, eaves + reach, ridge + reach, ridge - reach, eaves - reach);
            Face(gable, foot + along + toWall, ridge + along, foot + along - toWall);
        }
    }

    /// <summary>A square bar between two points, without ends.</summary>
    public void Beam(Vector3 from, Vector3 to, float thickness, Skin skin, float? endThickness = null)
    {
        Vector3[] start = Around(from, to - from, thickness);
        Vector3[] end = Around(to, to - from, endThickness ?? thickness);
        for (int i = 0; i < 4; i++)
        {
            Face(skin, start[i], end[i], end[(i + 1) % 4], start[(i + 1) % 4]);
        }
    }

    /// <summary>
    /// A smooth body of revolution about the upright through <paramref name="foot"/>, from radii and heights going upwards.
    /// </summary>
    public void Lathe(Vector3 foot, Skin skin, int sides, params (float Radius, float Height)[] outline) =>
        Sheet(skin, sides, outline.Length - 1, (column, row) =>
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * column / sides);
            return foot + new Vector3(cos * outline[row].Radius, outline[row].Height, sin * outline[row].Radius);
        });

    /// <summary>An upright cylinder with a lid.</summary>
    public void Drum(Vector3 foot, float radius, float height, Skin skin, int sides = 10, Skin? top = null)
    {
        Lathe(foot, skin, sides, (radius, 0), (radius, height));
        Face(top ?? skin, [.. Enumerable.Reverse(Polygon(foot + Vector3.Up * height, radius, sides))]);
    }

    /// <summary>A strip of light between two points, seen from every side.</summary>
    public void Tube(Vector3 from, Vector3 to, float thickness, Color color, float shine = 1.25f)
    {
        Vector3[] start = Around(from, to - from, thickness * 0.7f);
        Vector3[] end = Around(to, to - from, thickness * 0.7f);
        Panel(Picture.Blank, [start[0], end[0], end[2], start[2]], color, shine);
        Panel(Picture.Blank, [start[1], end[1], end[3], start[3]], color, shine);
    }

    /// <summary>A wire, rope or stay: a tube that does not shine.</summary>
    public void Wire(Vector3 from, Vector3 to, float thickness, Color color) => Tube(from, to, thickness, color, shine: 0);

    /// <summary>
    /// A level rectangle for <see cref="Loft"/>, with its corners cut off by <paramref name="chamfer"/> if that is given.
    /// </summary>
    public static Vector3[] Rectangle(Vector3 centre, Vector2 size, float chamfer = 0)
    {
        (float x, float z) = (size.X / 2, size.Y / 2);
        (float innerX, float innerZ) = (x - chamfer, z - chamfer);
        Vector2[] corners = chamfer > 0
            ? [new(-innerX, -z), new(innerX, -z), new(x, -innerZ), new(x, innerZ), new(innerX, z), new(-innerX, z), new(-x, innerZ),
                new(-x, -innerZ)]
            : [new(-x, -z), new(x, -z), new(x, z), new(-x, z)];
        return Array.ConvertAll(corners, corner => centre + new Vector3(corner.X, 0, corner.Y));
    }

    /// <summary>A level regular polygon for <see cref="Loft"/>.</summary>
    public static Vector3[] Polygon(Vector3 centre, float radius, int sides) =>
    [
        .. Enumerable.Range(0, sides)
            .Select(i => centre + radius * new Vector3(MathF.Cos(MathF.Tau * i / sides), 0, MathF.Sin(MathF.Tau * i / sides))),
    ];

    private static Vector3[] Around(Vector3 centre, Vector3 axis, float thickness)
    {
        Vector3 along = axis.Normalized;
        Vector3 right = Vector3.Cross(along, MathF.Abs(along.Y) > 0.95f ? Vector3.Forward : Vector3.Down).Normalized * thickness / 2;
        Vector3 back = Vector3.Cross(right, along);
        return [centre - right - back, centre + right - back, centre + right + back, centre - right + back];
    }
}

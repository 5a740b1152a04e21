namespace Vantak.Content;

internal sealed partial class Site
{
    /// <summary>
    /// Sweeps an outline along a stretch. Its points are metres behind the barrier line (x) and above the road (y); an edge that leads
    /// upwards faces the road, and one that leads away from the road faces up.
    /// </summary>
    public void Sweep(Stretch stretch, Skin skin, SceneryLayer layer, params ReadOnlySpan<(float X, float Y)> outline)
    {
        List<float> stations = Layout.Stations(stretch.From, stretch.To);
        float covered = 0;
        for (int i = 1; i < outline.Length; i++)
        {
            (Vector2 from, Vector2 to) = (new(outline[i - 1].X, outline[i - 1].Y), new(outline[i].X, outline[i].Y));
            SweepEdge(stations, stretch.Side, from, to, covered, skin, layer);
            covered += Vector2.Distance(from, to);
        }
    }

    /// <summary>Stands pictures end to end along a stretch, facing the road: fences, railings, banners.</summary>
    public void Fence(Stretch stretch, float setback, float bottom, Vector2 size, Func<Picture> next, Color? tint = null, float shine = 0)
    {
        foreach (Stretch part in stretch.Parts(size.X))
        {
            (float left, float right) = stretch.Side < 0 ? (part.From, part.To) : (part.To, part.From);
            (Vector3 start, Vector3 up) = (Foot(left), Vector3.Up * size.Y);
            Vector3 along = Foot(right) - start;
            At(start, 0, SceneryLayer.Detail).Panel(next(), [Vector3.Zero, up, along + up, along], tint, shine);
        }

        Vector3 Foot(float distance) => Layout.Sample(distance).Offset(stretch.Side * (Layout.HalfWidth + setback), bottom);
    }

    /// <summary>Runs a strip of light along a stretch.</summary>
    public void LightStrip(Stretch stretch, float setback, float bottom, float height, Color color) =>
        Fence(stretch, setback, bottom, new Vector2(5, height), () => Picture.Blank, color, shine: 1.2f);

    private void SweepEdge(List<float> stations, int side, Vector2 from, Vector2 to, float covered, Skin skin, SceneryLayer layer)
    {
        Vector2 across = (to - from).Normalized;
        float carried = 1 + Patterns.SlotOf(skin.Pattern);
        for (int i = 1; i < stations.Count; i++)
        {
            (float left, float right) = side < 0 ? (stations[i - 1], stations[i]) : (stations[i], stations[i - 1]);
            MeshBuilder mesh = Chunks.At(Layout.Sample(stations[i - 1]).Position, Shading.Solid, layer);
            mesh.Quad(Add(mesh, left, from), Add(mesh, left, to), Add(mesh, right, to), Add(mesh, right, from));
        }

        int Add(MeshBuilder mesh, float distance, Vector2 corner)
        {
            TrackPoint point = Layout.Sample(distance);
            Vector3 normal = Vector3.Up * across.X - point.Right * side * across.Y;
            var uv = new Vector2(-side * distance / skin.Pattern.Width, (covered + Vector2.Distance(from, corner)) / skin.Pattern.Height);
            return mesh.Add(point.Offset(side * (Layout.HalfWidth + corner.X), corner.Y), normal * carried, uv, skin.Color);
        }
    }
}

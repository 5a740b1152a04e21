namespace Vantak.Content;

public static class TrackRibbons
{
    /// <summary>
    /// Sweeps a line across the road along the track. Its ends are metres to the right of the centre line (x) and above the road (y);
    /// a line from left to right faces up. The texture's u runs along the line, and its v is the ring distance.
    /// </summary>
    public static void Ribbon(this MeshBuilder mesh, TrackLayout layout, List<float> stations, Vector2 from, Vector2 to, Color32 color)
    {
        Vector2 across = (to - from).Normalized;
        for (int i = 0; i < stations.Count; i++)
        {
            TrackPoint point = layout.Sample(stations[i]);
            Vector3 normal = Vector3.Up * across.X - point.Right * across.Y;
            int first = mesh.Add(point.Offset(from.X, from.Y), normal, new Vector2(0, stations[i]), color);
            int second = mesh.Add(point.Offset(to.X, to.Y), normal, new Vector2(1, stations[i]), color);
            if (i > 0)
            {
                mesh.Quad(first - 2, first, second, second - 2);
            }
        }
    }
}

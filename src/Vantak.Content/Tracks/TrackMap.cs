namespace Vantak.Content;

/// <summary>
/// A track's mini-map. Inside its border the picture spans x from -LeftOffset to RightOffset, and z downward from TopOffset.
/// </summary>
public sealed record TrackMap(Texture Texture, float LeftOffset, float RightOffset, float TopOffset)
{
    /// <summary>The picture is square, and is shown at twice this many units.</summary>
    private const int Size = 160;

    /// <summary>The pixels on each side that lie outside the offsets.</summary>
    private const float Border = 2.5f;

    /// <summary>Room for the width of the line, as a factor on the track's extent.</summary>
    private const float Margin = 1.06f;

    // Half widths, in pixels.
    private const float RoadRadius = 2.1f;
    private const float OutlineRadius = 3.7f;
    private const float StartMarkReach = 4.5f;
    private const float StartMarkRadius = 1.1f;

    private static readonly Color RoadColor = Color.Hex(0xF2F5FA);
    private static readonly Color ZoneColor = Color.Hex(0x19D3FF);
    private static readonly Color CoverColor = Color.Hex(0x8C97AD);
    private static readonly Color OutlineColor = Color.Hex(0x0B0F1A, 0.7f);
    private static readonly Color StartColor = Color.Hex(0xFFC400);

    public static TrackMap Of(TrackLayout layout)
    {
        Bounds extent = layout.Extent();
        float span = MathF.Max(extent.Size.X, extent.Size.Z) * Margin;
        Vector2 centre = extent.Center.XZ;
        float scale = (Size - 2 * Border) / span;
        var picture = new Texture(Size, Size, () => Paint(layout, world => (world.XZ - centre) * scale + new Vector2(Size / 2)))
        {
            Name = layout.Name + " map",
            Mipmaps = false,
        };
        return new TrackMap(picture, span / 2 - centre.X, span / 2 + centre.X, span / 2 + centre.Y);
    }

    private static Color32[] Paint(TrackLayout layout, Func<Vector3, Vector2> toPixels)
    {
        List<float> stations = layout.Stations();
        List<Vector2> line = stations.ConvertAll(station => toPixels(layout.Sample(station).Position));
        Color[] segmentColors = [.. Enumerable.Range(0, line.Count - 1).Select(i => ColorAt(layout, (stations[i] + stations[i + 1]) / 2))];
        TrackPoint start = layout.Sample(layout.StartDistance);
        (Vector2 mark, Vector2 reach) = (toPixels(start.Position), start.Right.XZ * StartMarkReach);

        // Each reach is where a coverage falls to nothing, so a pixel beyond both is clear.
        var road = new LineProximity(line, Size, OutlineRadius + 0.5f);
        var startMark = new LineProximity([mark - reach, mark + reach], Size, StartMarkRadius + 0.5f);
        Color32 clear = OutlineColor.WithAlpha(0);
        var pixels = new Color32[Size * Size];
        for (int i = 0; i < pixels.Length; i++)
        {
            (int nearest, float distance) = road.At(i % Size, i / Size);
            (int onMark, float fromMark) = startMark.At(i % Size, i / Size);
            if (nearest == LineProximity.None && onMark == LineProximity.None)
            {
                pixels[i] = clear;
                continue;
            }

            Color color = OutlineColor.WithAlpha(OutlineColor.A * Coverage(distance, OutlineRadius));
            if (nearest != LineProximity.None)
            {
                color = Maths.Lerp(color, segmentColors[nearest], Coverage(distance, RoadRadius));
            }

            pixels[i] = Maths.Lerp(color, StartColor, Coverage(fromMark, StartMarkRadius));
        }

        return pixels;
    }

    private static Color ColorAt(TrackLayout layout, float distance)
    {
        return layout.ZoneAt(distance) != null ? ZoneColor : layout.CoverAt(distance) != null ? CoverColor : RoadColor;
    }

    private static float Coverage(float distance, float radius) => Maths.Clamp01(radius - distance + 0.5f);
}

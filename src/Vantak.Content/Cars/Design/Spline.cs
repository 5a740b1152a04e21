/*
 * Interpolates between points with cubic pieces whose slopes are worked out once, in the
 * constructor. The indexer finds the piece around x and blends its two ends, and the nested
 * converter reads and writes the points as JSON pairs.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantak.Content;

/// <summary>
/// A smooth function through points that never overshoots them and is level beyond its ends. In JSON: <c>[[x, y], ...]</c>.
/// </summary>
[JsonConverter(typeof(Converter))]
public sealed class Spline
{
    private readonly Vector2[] points;
    private readonly float[] slopes;

    public Spline(IEnumerable<Vector2> through)
    {
        points = [.. through];
        // Equal x values are refused as well, since Chord would divide by zero. The JsonException
        // lets CarDesigns report a bad curve like any other fault in the file.
        if (points.Length < 2 || points.Zip(points.Skip(1)).Any(pair => pair.First.X >= pair.Second.X))
        {
            throw new JsonException("a curve needs two or more points in ascending order.");
        }

        slopes = [.. Enumerable.Range(0, points.Length).Select(SlopeAt)];
    }

    public IReadOnlyList<Vector2> Points => points;

    public float this[float x]
    {
        get
        {
            int i = 0;
            // Stops at the last piece, so an x beyond either end uses the nearest one.
            while (i < points.Length - 2 && x > points[i + 1].X)
            {
                i++;
            }

            (Vector2 from, Vector2 to) = (points[i], points[i + 1]);
            float t = Maths.InverseLerp(from.X, to.X, x);
            // Adds the end slopes to the smooth step. For points (0, 0), (1, 1), (2, 1) the slopes
            // are 1, 0, 0, so x = 0.5 gives 0.5 + 0.125 = 0.625.
            float bend = (to.X - from.X) * t * (1 - t) * ((slopes[i] * (1 - t)) - (slopes[i + 1] * t));
            return Maths.Lerp(from.Y, to.Y, t * t * (3 - (2 * t))) + bend;
        }
    }

    /// <summary>The harmonic mean of the two chords, which is what keeps the curve from overshooting.</summary>
    private float SlopeAt(int i)
    {
        // At an end point both chords are the same one, whose slope is kept. Chords of 1 and 3
        // give 1.5; a peak, a dip or a level chord gives 0.
        float before = Chord(Math.Max(i - 1, 0));
        float after = Chord(Math.Min(i, points.Length - 2));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;

        float Chord(int first) => (points[first + 1].Y - points[first].Y) / (points[first + 1].X - points[first].X);
    }

    private sealed class Converter : JsonConverter<Spline>
    {
        public override Spline Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            new(JsonSerializer.Deserialize<float[][]>(ref reader, options)!
                .Select(pair => pair is [var x, var y] ? new Vector2(x, y) : throw new JsonException("a curve's point is two numbers.")));

        public override void Write(Utf8JsonWriter writer, Spline value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value.points.Select(point => new[] { point.X, point.Y }), options);
    }
}

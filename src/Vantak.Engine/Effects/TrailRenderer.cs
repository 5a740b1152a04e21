/*
 * Builds a camera-facing ribbon from the recent world positions of its object. Each late frame
 * drops expired points from the front of a list and appends the current position, so the list runs
 * from oldest to newest. The mesh is rebuilt from that list for the camera that asks, with width,
 * colour and u all taken from each point's age.
 */
namespace Vantak.Engine;

/// <summary>A ribbon that follows its object and faces the camera. u runs from head to tail. Give it a two-sided material.</summary>
public sealed class TrailRenderer : Renderer
{
    private readonly List<(Vector3 Position, float Born)> points = [];
    private readonly MeshBuilder builder = new();

    /// <summary>Seconds of game time that a point lasts.</summary>
    public float Time { get; set; } = 0.5f;

    public bool Emitting { get; set; } = true;

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0);

    /// <summary>
    /// Points are stored in world space, so the object's own transform must not move them again.
    /// </summary>
    public override Matrix4x4 Matrix => Matrix4x4.Identity;

    public void Clear() => points.Clear();

    public override Mesh? MeshFor(Camera camera)
    {
        if (points.Count < 2)
        {
            return null;
        }

        builder.Clear();
        for (int i = 0; i < points.Count; i++)
        {
            (Vector3 position, float born) = points[i];
            // With Time at 0.5, a point born 0.125 seconds ago gets 0.25.
            float age = Maths.InverseLerp(0, Time, Clock.Time - born);
            // Spans both neighbours, or just one at either end.
            Vector3 along = points[Math.Min(i + 1, points.Count - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            Vector3 across = Vector3.Cross(along, camera.Transform.Position - position).Normalized
                * (Maths.Lerp(StartWidth, EndWidth, age) / 2);
            Color32 color = Maths.Lerp(StartColor, EndColor, age);
            int left = builder.Add(position - across, Vector3.UnitY, new Vector2(age, 0), color);
            int right = builder.Add(position + across, Vector3.UnitY, new Vector2(age, 1), color);
            if (i > 0)
            {
                // Each point adds two vertices, so subtracting 2 reaches the previous point's
                // pair.
                builder.Quad(left - 2, left, right, right - 2);
            }
        }

        builder.WriteTo(Mesh ??= new Mesh());
        return Mesh;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Otherwise re-enabling elsewhere could stretch the ribbon from the old place.
        Clear();
    }

    protected override void OnLateFrame()
    {
        while (points.Count > 0 && Clock.Time - points[0].Born > Time)
        {
            points.RemoveAt(0);
        }

        // A resting object adds nothing, so its ribbon runs out.
        if (Emitting && (points.Count == 0 || points[^1].Position != Transform.Position))
        {
            points.Add((Transform.Position, Clock.Time));
        }
    }
}

namespace Vantak.Content;

/// <summary>What shows a drift zone: a sign at each end and a lane of arrows, which run while the hero is in it.</summary>
internal sealed class DriftMarkings(MeshRenderer lane) : IDriftZoneAnimation
{
    /// <summary>Half of the lane's width: about as far off the centre line as a drift still scores in full.</summary>
    private const float LaneHalfWidth = 2.6f;

    private const float ArrowSpacing = 7;
    private const float ArrowsPerSecond = 2.5f;
    private const float Step = 3;
    private const float Lift = 0.04f;
    private const float FadeLength = 12;
    private const float SignHeight = 4.4f;

    /// <summary>Paint on the road: it is drawn before the shadows, headlights, tyre marks and smoke that lie over it.</summary>
    private static readonly Material Arrows = new("baked") { Blend = BlendMode.Alpha, Decal = true, TwoSided = true, Order = -3 };

    private static readonly Lazy<Mesh> Sign = new(() =>
        new BlockLetters(1.3f, Color.Hex(0xFFE873), TrackSignColors.Ember) { Depth = 0 }.ToMesh("DRIFT", Vector3.Up * SignHeight));

    /// <summary>The arrows' material, and the two that give it its picture in a forward and in a reversed race.</summary>
    public static Material[] DirectionMaterials { get; } = [Arrows, ArrowsPointing(1), ArrowsPointing(-1)];

    public static void Add(EnvDriftRoad road, TrackLayout layout, DriftZone zone)
    {
        var markings = new SceneObject($"DriftMarkings{road.Name}");
        var (lane, rails) = BuildLane(layout, zone);
        road.Arrows = new DriftMarkings(markings.AddShape("Lane", lane, Arrows, seenFrom: 350).Get<MeshRenderer>()!);
        markings.AddShape("Rails", rails, TrackSignMaterials.Glow, seenFrom: 350);
        foreach (var entry in (ReadOnlySpan<TrackPoint>)[layout.Sample(zone.From), layout.Sample(zone.To).Reversed])
        {
            var sign = markings.AddShape("Sign", Sign.Value, TrackSignMaterials.FrontOnly, seenFrom: 220);
            sign.Transform.SetPose(entry.Position, Quaternion.LookRotation(entry.Forward));
        }
    }

    public void Play(string clip) => Scroll(clip.EndsWith("Reverse", StringComparison.Ordinal) ? ArrowsPerSecond : -ArrowsPerSecond);

    public void Stop() => Scroll(0);

    private static (Mesh Lane, Mesh Rails) BuildLane(TrackLayout layout, DriftZone zone)
    {
        var (lane, rails) = (new MeshBuilder(), new MeshBuilder());
        var steps = (int)MathF.Ceiling(zone.Length / Step);
        for (var i = 0; i < steps; i++)
        {
            var (from, to) = (zone.Length * i / steps, zone.Length * (i + 1) / steps);
            lane.Quad(Corner(from, -1), Corner(to, -1), Corner(to, 1), Corner(from, 1));
            var glow = TrackSignColors.Ember.WithAlpha(0.45f * Strength((from + to) / 2));
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                rails.Fade(Edge(from, side), Edge(to, side), Vector3.Up * 0.35f, glow);
            }
        }

        return (lane.ToMesh("DriftLane"), rails.ToMesh("DriftRails"));

        Vector3 Edge(float along, int side) => layout.Sample(zone.From + along).Offset(side * LaneHalfWidth, Lift);

        float Strength(float along) => 0.35f + (0.65f * Maths.Clamp01(MathF.Min(along, zone.Length - along) / FadeLength));

        int Corner(float along, int side) => lane.Add(
            Edge(along, side), Vector3.Up, new Vector2((side + 1) / 2f, along / ArrowSpacing), Color.White.WithAlpha(Strength(along)));
    }

    /// <summary>One chevron between two edge lines, on a faint wash.</summary>
    private static Material ArrowsPointing(int direction) => new("baked")
    {
        MainTexture = Texture.Generate(128, 128, repeats: true, shade: uv =>
        {
            var across = MathF.Abs((2 * uv.X) - 1);
            var along = Maths.Repeat((uv.Y * direction) + (across * 0.38f), 1);
            var chevron = Maths.SmoothStep(0.56f, 0.58f, along) * Maths.SmoothStep(0.8f, 0.78f, along)
                * Maths.SmoothStep(0.76f, 0.73f, across);
            var edge = Maths.SmoothStep(0.91f, 0.94f, across);
            var paint = MathF.Max(chevron, edge);
            return Maths.Lerp(TrackSignColors.Ember, TrackSignColors.Drift, paint).WithAlpha(0.07f + (0.68f * paint));
        }),
    };

    private void Scroll(float speed) => lane.Material.Set(Material.ScrollProperty, new Vector4(0, speed, 0, 0));
}

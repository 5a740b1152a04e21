namespace Vantak.Engine;

/// <summary>A glow that faces the camera. It stands a little in front of its object, so that its lamp does not cut it.</summary>
public sealed class LensFlare : Renderer
{
    private const int CardVertices = 4;
    private const int CardIndices = 6;

    private readonly MeshBuilder builder = new();

    /// <summary>Scales the size; at 0 nothing is drawn.</summary>
    public float Brightness { get; set; } = 1;

    public Color Color { get; set; } = Color.White;

    /// <summary>Width and height in metres at brightness 1.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Metres towards the camera.</summary>
    public float Lift { get; set; } = 0.3f;

    /// <summary>Whether the flare shines along its z axis only and fades as the camera leaves that side.</summary>
    public bool Directed { get; set; }

    public override Matrix4x4 Matrix => Matrix4x4.Identity;

    /// <summary>Its brightness scales its size in the steps in which <see cref="Seen"/> rounds a colour.</summary>
    public override int? ShapeBesidesView =>
        HashCode.Combine(Transform.Position, Directed ? Transform.Forward : Vector3.Zero, Seen.Step(Brightness), Color, Size, Lift);

    public override Mesh? MeshFor(Camera camera)
    {
        Transform eye = camera.Transform;
        Vector3 toEye = (eye.Position - Transform.Position).Normalized;
        float facing = Directed ? Maths.SmoothStep(0, 0.8f, Vector3.Dot(Transform.Forward, toEye)) : 1;
        if (Seen.Step(Brightness) <= 0 || facing <= 0)
        {
            return null;
        }

        Vector2 half = Size * Seen.Snap(Brightness) / 2;
        builder.Clear();
        builder.Card(Transform.Position + (toEye * Lift), eye.Right * half.X, eye.Up * half.Y, Color.WithAlpha(Color.A * facing));
        builder.WriteTo(Mesh ??= new Mesh());
        return Mesh;
    }

    /// <summary>Makes its one card's room as the scene is made, rather than in the frame in which the flare first shows.</summary>
    protected override void OnCreate()
    {
        builder.Reserve(CardVertices, CardIndices);
        Mesh = new Mesh();
        Mesh.Reserve(CardVertices, CardIndices);
    }
}

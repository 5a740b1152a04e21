namespace Vantak.Engine;

/// <summary>
/// Moves its object by its velocity in each physics step, sliding the colliders below it along scenery and other bodies.
/// It only translates: scripts turn it.
/// </summary>
public sealed partial class Body : Component
{
    /// <summary>The box around all parts, in the body's own frame.</summary>
    private Bounds extent;

    /// <summary>Metres a second. After a step it is what the contacts have left of it.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Decides how two bodies share a push.</summary>
    public float Mass { get; set; } = 1;

    public bool UseGravity { get; set; } = true;

    /// <summary>A kinematic body is placed by its transform alone. It pushes other bodies and enters triggers.</summary>
    public bool IsKinematic { get; set; }

    internal List<Collider> Parts { get; } = [];

    /// <summary>The largest part, which stands for the body towards other bodies and triggers.</summary>
    internal Collider? Hull { get; private set; }

    internal Footprint Footprint => Footprint.Of(extent, Matrix4x4.Compose(Transform.Position, Transform.Rotation, Vector3.One));

    internal float Mobility => IsKinematic ? 0 : 1 / Mass;

    internal void MeasureParts()
    {
        Hull = null;
        extent = Bounds.Empty;
        Matrix4x4 toBody =
            Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));
        foreach (Collider part in Parts)
        {
            extent = extent.Union(part.LocalBounds.Transformed(part.Transform.LocalToWorld * toBody));
            Hull = Hull is null || part.LocalBounds.Size.LengthSquared() > Hull.LocalBounds.Size.LengthSquared() ? part : Hull;
        }
    }

    protected override void OnCreate() => Transform.DrawnBetweenSteps = true;

    protected override void OnEnable() => Physics.Bodies.Add(this);

    protected override void OnDisable()
    {
        Physics.Bodies.Remove(this);
        contacts.Clear();
        triggersInside.Clear();
    }
}

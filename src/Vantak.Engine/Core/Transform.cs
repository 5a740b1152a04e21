namespace Vantak.Engine;

/// <summary>An object's pose and its place in the tree. Left-handed: x right, y up, z forward. Angles are degrees.</summary>
public partial class Transform : Component
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private Quaternion rotation;
    private bool stale = true;
    private int version;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => StoreLocalPosition(value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value.Normalized;
            MarkStale();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkStale();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Recompute();
            return rotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales from the root down; exact unless a rotated child has an unevenly scaled parent.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    public Vector3 Forward
    {
        get => Rotation * Vector3.UnitZ;
        set => Rotation = Quaternion.LookRotation(value);
    }

    /// <summary>For row vectors, as System.Numerics multiplies them.</summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Recompute();
            return ref localToWorld;
        }
    }

    /// <summary>Changes whenever the world pose may have changed, so that what is derived from it can be cached.</summary>
    public int Version
    {
        get
        {
            Recompute();
            return version;
        }
    }

    /// <summary>Whether what physics steps do to the local pose is spread over the frames between them. A body switches it on.</summary>
    public bool DrawnBetweenSteps
    {
        get;
        set
        {
            field = value;
            StepSmoothing.Track(this, value);
        }
    }

    public void SetPose(Vector3 position, Quaternion worldRotation)
    {
        Position = position;
        Rotation = worldRotation;
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Vector3 scaled = Quaternion.Conjugate(localRotation) * ((Parent?.InverseTransformPoint(world) ?? world) - localPosition);
        return Vector3.ConditionalSelect(Vector3.Equals(localScale, Vector3.Zero), Vector3.Zero, scaled / localScale);
    }

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector3 localOffset) => Position += Rotation * localOffset;

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(float x, float y, float z) => LocalRotation = localRotation * Quaternion.Euler(x, y, z);

    public void Rotate(Vector3 eulerAngles) => Rotate(eulerAngles.X, eulerAngles.Y, eulerAngles.Z);

    /// <summary>Swings position and rotation about an axis through a point, both in world space.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        Quaternion turn = Quaternion.AngleAxis(degrees, axis);
        SetPose(point + (turn * (Position - point)), turn * Rotation);
    }

    public void LookAt(Vector3 target) => LookAt(target, Vector3.UnitY);

    public void LookAt(Vector3 target, Vector3 up)
    {
        if (target != Position)
        {
            Rotation = Quaternion.LookRotation(target - Position, up);
        }
    }

    /// <summary>Sets the local position without going through an override of <see cref="LocalPosition"/>.</summary>
    protected void StoreLocalPosition(Vector3 value)
    {
        localPosition = value;
        MarkStale();
    }

    private void MarkStale()
    {
        if (stale)
        {
            return;
        }

        stale = true;
        foreach (Transform child in ChildList)
        {
            child.MarkStale();
        }
    }

    private void Recompute()
    {
        if (!stale)
        {
            return;
        }

        localToWorld = Matrix4x4.Compose(localPosition, localRotation, localScale);
        rotation = localRotation;
        if (Parent is not null)
        {
            localToWorld *= Parent.LocalToWorld;
            rotation = Parent.rotation * localRotation;
        }

        stale = false;
        version++;
    }
}

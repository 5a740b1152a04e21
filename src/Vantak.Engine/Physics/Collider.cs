namespace Vantak.Engine;

/// <summary>A shape. Below a <see cref="Engine.Body"/> it moves with that body; otherwise it is scenery or a trigger.</summary>
public abstract class Collider : Component
{
    private Bounds bounds;
    private int boundsVersion = -1;

    /// <summary>A trigger stops nothing and reports a body once when it enters.</summary>
    public bool IsTrigger { get; set; }

    public Body? Body => GetInParents<Body>();

    public int Layer => SceneObject.Layer;

    /// <summary>In world space.</summary>
    public Bounds Bounds
    {
        get
        {
            if (boundsVersion != Transform.Version)
            {
                boundsVersion = Transform.Version;
                bounds = WorldBounds();
            }

            return bounds;
        }
    }

    internal abstract Bounds LocalBounds { get; }

    internal virtual Footprint Footprint => Footprint.Of(LocalBounds, Transform.LocalToWorld);

    internal abstract bool Raycast(Ray ray, float maxDistance, out RayHit hit);

    /// <summary>Adds the spheres that stand in for this shape on a moving body.</summary>
    internal virtual void AddProbes(List<Probe> probes) { }

    /// <summary>Adds the faces within a region that stop a moving body.</summary>
    internal virtual void AddFaces(Bounds region, List<Face> faces) { }

    protected virtual Bounds WorldBounds() => LocalBounds.Transformed(Transform.LocalToWorld);

    protected void ShapeChanged() => boundsVersion = -1;

    protected override void OnEnable() => Physics.Colliders.Add(this);

    protected override void OnDisable() => Physics.Colliders.Remove(this);
}

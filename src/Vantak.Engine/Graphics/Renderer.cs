namespace Vantak.Engine;

/// <summary>Draws one mesh with one material while it is running.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> RunningRenderers = [];

    private int slot;
    private Material? ownMaterial;

    public static IReadOnlyList<Renderer> Running => RunningRenderers;

    public Mesh? Mesh { get; set; }

    /// <summary>The material in use, which other renderers may share.</summary>
    public Material? SharedMaterial { get; set; }

    /// <summary>This renderer's own material: the first use replaces a shared one by a copy.</summary>
    public Material Material
    {
        get
        {
            if (SharedMaterial is null || SharedMaterial != ownMaterial)
            {
                SharedMaterial =
                    ownMaterial = SharedMaterial?.Copy() ?? throw new InvalidOperationException($"{SceneObject.Path} has no material.");
            }

            return SharedMaterial;
        }
        set => SharedMaterial = value;
    }

    /// <summary>Metres from the camera beyond which the renderer is not drawn.</summary>
    public float MaxDistance { get; set; } = float.PositiveInfinity;

    /// <summary>From the mesh's space to the world.</summary>
    public virtual Matrix4x4 Matrix => Transform.LocalToWorld;

    /// <summary>In world space.</summary>
    public Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Matrix);

    /// <summary>The mesh to draw for this camera, or null for nothing. Kinds that face the camera rebuild it here.</summary>
    public virtual Mesh? MeshFor(Camera camera) => Mesh;

    /// <summary>
    /// For a kind whose mesh is built to face the camera: a digest of everything else that the mesh depends on, so that a view that
    /// barely moved can keep the picture it was drawn in. Null for the others, whose mesh's version tells when it changed.
    /// </summary>
    public virtual int? ShapeBesidesView => null;

    /// <summary>
    /// The meshes that <see cref="MeshFor"/> may answer, which a warm-up makes and copies to the driver before they are first drawn:
    /// by default the one mesh. A kind that makes a mesh for each level of detail answers those that its scene draws.
    /// </summary>
    public virtual IEnumerable<Mesh?> MeshesAhead => [Mesh];

    /// <summary>As <see cref="MeshFor"/>, for a small picture of the view that is only ever seen heavily blurred.</summary>
    public virtual Mesh? BlurredMeshFor(Camera camera) => MeshFor(camera);

    protected override void OnEnable()
    {
        slot = RunningRenderers.Count;
        RunningRenderers.Add(this);
    }

    protected override void OnDisable()
    {
        Renderer last = RunningRenderers[^1];
        RunningRenderers[slot] = last;
        last.slot = slot;
        RunningRenderers.RemoveAt(RunningRenderers.Count - 1);
    }
}

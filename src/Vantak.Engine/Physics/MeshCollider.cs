/*
 * Finds the world-space triangles of a mesh near a region, and where a ray meets the mesh.
 * AddFaces builds a bounding-box tree when first asked and keeps it until the mesh is replaced or
 * the transform's version changes. The tree holds faces in world space, so a move calls for a
 * whole new one.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vantak.Engine;

/// <summary>
/// Triangles of scenery, solid from both sides. Contacts are kept per collider, so make a continuous surface one collider.
/// </summary>
public sealed class MeshCollider : Collider
{
    private readonly List<IDynamicTreeProxy> hits = [];
    private DynamicTree? tree;
    private int treeVersion;

    public Mesh Mesh
    {
        get;
        set
        {
            field = value;
            tree = null;
            ShapeChanged();
        }
    } = new();

    internal override Bounds LocalBounds => Mesh.Bounds;

    internal override void AddFaces(Bounds region, List<Face> faces)
    {
        if (tree is null || treeVersion != Transform.Version)
        {
            tree = BuildTree();
            treeVersion = Transform.Version;
        }

        // Query adds to its list, so the last call's hits must go first. The caller's list is only
        // added to, because callers gather the faces of several colliders in it.
        hits.Clear();
        tree.Query(hits, ToBox(region));
        foreach (IDynamicTreeProxy hit in hits)
        {
            faces.Add(((Leaf)hit).Face);
        }
    }

    internal override bool Raycast(Ray ray, float maxDistance, out RayHit hit) => Face.Raycast(this, ray, maxDistance, out hit);

    private static JBoundingBox ToBox(Bounds bounds) =>
        new(new JVector(bounds.Min.X, bounds.Min.Y, bounds.Min.Z), new JVector(bounds.Max.X, bounds.Max.Y, bounds.Max.Z));

    private DynamicTree BuildTree()
    {
        // The filter refuses every pair, since this tree is only searched by box and not for pairs
        // that overlap.
        var built = new DynamicTree(static (_, _) => false);
        for (int i = 0; i < Mesh.Indices.Length; i += 3)
        {
            var face = Face.Of(this, Mesh, i, Transform.LocalToWorld);
            // Slide and Physics.ClosestPoint measure height along a face's normal, which a zero
            // normal cannot give, so such a face is left out.
            if (face.Normal != Vector3.Zero)
            {
                built.AddProxy(new Leaf(face), active: false);
            }
        }

        return built;
    }

    private sealed class Leaf(Face face) : IDynamicTreeProxy
    {
        public Face Face { get; } = face;

        public int NodePtr { get; set; }

        public int SetIndex { get; set; } = -1;

        public JVector Velocity => JVector.Zero;

        public JBoundingBox WorldBoundingBox { get; } = ToBox(Bounds.Empty.Including(face.A).Including(face.B).Including(face.C));
    }
}

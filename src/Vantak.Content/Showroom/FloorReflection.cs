/*
 * Mirrors a car in the floor. Every late frame it collects the running car renderers at and below
 * its own node and hands each to a MirrorImage, which draws that part's mesh and material with y
 * negated.
 */
namespace Vantak.Content;

/// <summary>Draws the car below this object a second time, upside down, for the glossy floor to let through.</summary>
internal sealed class FloorReflection : Component
{
    private readonly List<MirrorImage> images = [];
    private readonly List<CarRenderer> parts = [];

    protected override void OnLateFrame()
    {
        parts.Clear();
        Collect(Transform);
        // The pool only grows. After five parts, a frame with three gives the last two images
        // null, and they draw nothing.
        while (images.Count < parts.Count)
        {
            images.Add(SceneObject.Add<MirrorImage>());
        }

        for (int i = 0; i < images.Count; i++)
        {
            images[i].Show(i < parts.Count ? parts[i] : null);
        }
    }

    /// <summary>
    /// Goes on into the children even where the node's own renderer is not running.
    /// </summary>
    private void Collect(Transform node)
    {
        if (node.Get<CarRenderer>() is { IsRunning: true } part)
        {
            parts.Add(part);
        }

        for (int i = 0; i < node.ChildCount; i++)
        {
            Collect(node.GetChild(i));
        }
    }

    private sealed class MirrorImage : Renderer
    {
        private CarRenderer? original;

        /// <summary>
        /// The flip comes after the part's own matrix, so it mirrors about the height 0 of the
        /// world: a point at 0.6 lands at -0.6.
        /// </summary>
        public override Matrix4x4 Matrix => (original?.Matrix ?? Matrix4x4.Identity) * Matrix4x4.CreateScale(1, -1, 1);

        public void Show(CarRenderer? part) => (original, Mesh, SharedMaterial) = (part, part?.Mesh, part?.SharedMaterial);

        /// <summary>
        /// Asks IsRunning again, as the part may have stopped since it was collected.
        /// </summary>
        public override Mesh? MeshFor(Camera camera) => original is { IsRunning: true } ? original.MeshAt(CarDetail.Race) : null;

        public override Mesh? BlurredMeshFor(Camera camera) => original is { IsRunning: true } ? original.MeshAt(CarDetail.Far) : null;
    }
}

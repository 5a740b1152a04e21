using Silk.NET.OpenGL;

namespace Vantak.Desktop;

/// <summary>Draws what one camera sees into the bound target.</summary>
internal sealed class ScenePass(Gpu gpu, UiPass ui)
{
    private readonly List<DrawQueue> queues = [];
    private readonly List<CameraView> views = [];
    private readonly List<Vector4> hardAreas = [];
    private readonly GlDrawSink drawing = new(gpu, ui);
    private readonly DrawDigest digest = new();

    /// <summary>
    /// The camera whose world canvases were painted last this frame, and their list, which holds until they are painted again: the
    /// digest, the area with hard edges and the drawing take the same list, so a race paints its cars' cards once a frame.
    /// </summary>
    private (Camera? Camera, UiDrawList? List) painted;

    /// <summary>Running totals, for measurements.</summary>
    public (long Draws, long Triangles) Drawn => drawing.Drawn;

    /// <summary>Before the first collection of a frame: what the canvases in the world show is theirs to paint anew.</summary>
    public void BeginFrame() => painted = default;

    /// <param name="isFirst">No earlier camera has drawn into the target, so there is no picture or depth to keep.</param>
    public void Draw(Camera camera, Atmosphere atmosphere, Vector2 targetSize, bool isFirst)
    {
        int slot = queues.Count;
        Collect(slot, camera, atmosphere, targetSize, WholeView, blurred: false);
        BeginFrame();
        DrawCollected(slot, camera, atmosphere, isFirst);
        queues.RemoveAt(slot);
        views.RemoveAt(slot);
        hardAreas.RemoveAt(slot);
    }

    /// <summary>The view from edge to edge, as left, bottom, right and top.</summary>
    public static Vector4 WholeView => new(-1, -1, 1, 1);

    /// <summary>
    /// Finds what a camera sees in an area of its view, into a slot of its own, and adds to <paramref name="hash"/> all that drawing it
    /// would hand the graphics processor but the view itself, which <see cref="KeptViews"/> follows.
    /// </summary>
    /// <param name="area">As left, bottom, right and top, from -1 to 1.</param>
    /// <param name="blurred">For a small picture that is only seen heavily blurred, whose meshes may be coarser.</param>
    /// <param name="isFirst">No earlier camera draws into the target.</param>
    /// <param name="inputs">Where set, receives each input as it is, for naming what changed.</param>
    public void Collect(
        int slot, Camera camera, Atmosphere atmosphere, Vector2 targetSize, Vector4 area, bool blurred, bool isFirst, ref FrameHash hash,
        List<BoundInput>? inputs = null)
    {
        Collect(slot, camera, atmosphere, targetSize, area, blurred);
        (digest.Hash, digest.Inputs) = (hash, inputs);
        Walk(slot, camera, atmosphere, isFirst, views[slot], digest);
        (hash, digest.Inputs) = (digest.Hash, null);
        bool skyline = camera.Clear == CameraClear.Sky && atmosphere.Sky is not null;
        hardAreas[slot] = skyline || WorldCanvases(camera).Indices.Length > 0 ? WholeView : queues[slot].HardArea;
    }

    /// <summary>
    /// Around all that the slot's camera draws with hard edges, the sky and world canvases among them, as left, bottom, right and top
    /// from -1 to 1; empty, with left beyond right, where all it draws is of <see cref="Material.SoftEdges"/>.
    /// </summary>
    public Vector4 HardArea(int slot) => hardAreas[slot];

    /// <summary>
    /// Finds anew what the slot's camera sees as it stands now, leaving out the digest: the check moves a camera back to where it stood
    /// for a kept picture, so that what faces the eye, a glow or a particle, and what the view culls are as that picture had them.
    /// </summary>
    public void Recollect(int slot, Camera camera, Atmosphere atmosphere, Vector2 targetSize, Vector4 area, bool blurred) =>
        Collect(slot, camera, atmosphere, targetSize, area, blurred);

    /// <summary>Where and how the slot's camera looks, as collected last.</summary>
    public CameraView ViewOf(int slot) => views[slot];

    /// <summary>
    /// Whether the slot's picture, drawn from the view <paramref name="from"/>, differs from the one it would draw now by less than
    /// <paramref name="pixels"/> of motion anywhere; never so where it shows the sky or a world canvas, which every turn moves.
    /// </summary>
    public bool MovesLessThan(int slot, float pixels, in Matrix4x4 from, Vector2 targetSize) =>
        from == views[slot].ViewProjection
        || (hardAreas[slot] != WholeView && queues[slot].MovesLessThan(pixels, from, views[slot].ViewProjection, targetSize));

    /// <summary>Draws what the collection into the slot found, into the bound target.</summary>
    /// <param name="lookingAs">The view to draw from where it is not the camera's own: that of a picture kept from before.</param>
    public void DrawCollected(int slot, Camera camera, Atmosphere atmosphere, bool isFirst, CameraView? lookingAs = null)
    {
        CameraView view = lookingAs is { } kept ? views[slot].LookingAs(kept) : views[slot];
        Walk(slot, camera, atmosphere, isFirst, view, drawing);
        drawing.Finish();
    }

    /// <summary>Lets go of what the slots from this one on hold, for cameras that no longer run.</summary>
    public void Forget(int firstSlot)
    {
        for (int slot = firstSlot; slot < queues.Count; slot++)
        {
            queues[slot].Clear();
        }
    }

    /// <summary>Counts what the slot's camera saw as drawn, while a picture kept from an earlier frame shows it.</summary>
    public void Touch(int slot) => queues[slot].Touch(gpu.Resources);

    /// <summary>Compiles and uploads what the renderers need, so that nothing has to be when they first come into view.</summary>
    /// <param name="copied">Called after each renderer's textures and mesh have been copied.</param>
    public void Prepare(IReadOnlyList<Renderer> renderers, Action copied)
    {
        for (int i = 0; i < renderers.Count; i++)
        {
            if (renderers[i].SharedMaterial is not { } material)
            {
                continue;
            }

            // A renderer that makes its mesh as it is drawn, as a projector or a particle system does, has none to copy yet.
            gpu.Shaders.Use(material.Shader, material.Blend).Apply(material, drawing);
            foreach (Mesh? mesh in renderers[i].MeshesAhead)
            {
                if (mesh is { IndexCount: > 0 })
                {
                    gpu.Resources.Bind(mesh);
                }
            }

            copied();
        }
    }

    private void Collect(int slot, Camera camera, Atmosphere atmosphere, Vector2 targetSize, Vector4 area, bool blurred)
    {
        while (queues.Count <= slot)
        {
            queues.Add(new DrawQueue(gpu.Shaders));
            views.Add(default);
            hardAreas.Add(WholeView);
        }

        views[slot] = new CameraView(camera, atmosphere, targetSize);
        queues[slot].Collect(camera, views[slot], area, blurred);
    }

    /// <summary>
    /// Hands the sink all that drawing the slot takes, in order: the opaque items, the sky, the blended items and the world canvases.
    /// This is the one place that says what a draw is given, so the digest of a picture holds all that it depends on; a colour is given
    /// in the steps of <see cref="Seen"/>, by whatever hands it over.
    /// </summary>
    private void Walk(int slot, Camera camera, Atmosphere atmosphere, bool isFirst, in CameraView view, IDrawSink sink)
    {
        DrawQueue queue = queues[slot];
        sink.For(camera);
        sink.View(view);
        Color background = Color.From(Seen.Snap(camera.Background.AsVector()));
        if (isFirst || camera.Clear is CameraClear.Sky or CameraClear.Color)
        {
            sink.Clear(background, ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        }
        else if (camera.Clear == CameraClear.Depth)
        {
            sink.Clear(background, ClearBufferMask.DepthBufferBit);
        }

        WalkItems(queue, 0, queue.OpaqueCount, atmosphere, sink);
        if (camera.Clear == CameraClear.Sky && atmosphere.Sky is { } sky)
        {
            // After the opaque items, so that only the sky that shows is shaded.
            ShaderProgram program = gpu.Shaders.Get(sky.Shader, BlendMode.Opaque);
            sink.For(sky);
            sink.Use(program);
            program.Apply(sky, sink);
            Lighting.ApplySun(sink, program, atmosphere, layer: null);
            sink.PlainState(depthTest: true);
            sink.Cover();
        }

        WalkItems(queue, queue.OpaqueCount, queue.Count, atmosphere, sink);
        sink.For(camera);
        sink.Canvases(WorldCanvases(camera), view.ViewProjection);
    }

    /// <summary>The camera's world canvases as painted this frame: painted again only after another camera's.</summary>
    private UiDrawList WorldCanvases(Camera camera)
    {
        if (painted.Camera != camera || painted.List is null)
        {
            painted = (camera, UiRenderer.DrawWorld(camera));
        }

        return painted.List;
    }

    private static void WalkItems(DrawQueue queue, int from, int to, Atmosphere atmosphere, IDrawSink sink)
    {
        Material? current = null;
        for (int position = from; position < to; position++)
        {
            DrawItem item = queue[position];
            sink.For(item.Source);
            if (item.Material != current)
            {
                current = item.Material;
                sink.Use(item.Program);
                item.Program.Apply(current, sink);
                sink.State(current.Blend, culled: !current.TwoSided, current.DepthTest, current.Decal);
            }

            sink.Matrix(item.Program.Model, "uModel", item.Matrix);
            Lighting.ApplySun(sink, item.Program, atmosphere, item.Layer);
            Lighting.ApplyLamps(sink, item);
            sink.Draw(item.Mesh, item.Shape, mirrored: item.Matrix.GetDeterminant() < 0, current.NearestOnly, current.Blend);
        }
    }
}


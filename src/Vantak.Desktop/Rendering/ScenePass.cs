using Silk.NET.OpenGL;

namespace Vantak.Desktop;

/// <summary>Draws what one camera sees into the bound target.</summary>
internal sealed unsafe class ScenePass(Gpu gpu, UiPass ui)
{
    /// <summary>
    /// Under software OpenGL the rasteriser's threads start on draws only once they are flushed, while the main thread prepares
    /// their triangles. Flushed in batches, the threads fill pixels of one batch while the next is prepared, instead of waiting
    /// for the whole scene: a race runs a tenth faster. The rasteriser draws one batch at a time, its threads waiting for the
    /// slowest tile at the end of each, so larger batches leave fewer such waits; half this size was slower, and twice no faster.
    /// </summary>
    private const int WorkPerBatch = 16000;

    /// <summary>What a draw costs the main thread beyond its triangles, counted in triangles.</summary>
    private const int WorkPerDraw = 100;

    private readonly GL gl = gpu.Gl;
    private readonly List<DrawQueue> queues = [];
    private readonly List<CameraView> views = [];
    private readonly List<Vector4> hardAreas = [];
    private readonly uint viewBuffer = gpu.Gl.GenBuffer();
    private int workSinceFlush;

    /// <summary>The fence behind the batch flushed before the latest, or 0.</summary>
    private nint batchBefore;

    /// <summary>Running totals, for measurements.</summary>
    public (long Draws, long Triangles) Drawn { get; private set; }

    /// <param name="isFirst">No earlier camera has drawn into the target, so there is no picture or depth to keep.</param>
    public void Draw(Camera camera, Atmosphere atmosphere, Vector2 targetSize, bool isFirst)
    {
        int slot = queues.Count;
        Collect(slot, camera, atmosphere, targetSize, WholeView, blurred: false);
        DrawCollected(slot, camera, atmosphere, isFirst);
        queues.RemoveAt(slot);
        views.RemoveAt(slot);
        hardAreas.RemoveAt(slot);
    }

    /// <summary>The view from edge to edge, as left, bottom, right and top.</summary>
    public static Vector4 WholeView => new(-1, -1, 1, 1);

    /// <summary>
    /// Finds what a camera sees in an area of its view, into a slot of its own, and adds to <paramref name="hash"/> everything that its
    /// picture there depends on but the view itself, which <see cref="KeptViews"/> follows.
    /// </summary>
    /// <param name="area">As left, bottom, right and top, from -1 to 1.</param>
    /// <param name="blurred">For a small picture that is only seen heavily blurred, whose meshes may be coarser.</param>
    public void Collect(int slot, Camera camera, Atmosphere atmosphere, Vector2 targetSize, Vector4 area, bool blurred, ref FrameHash hash)
    {
        Collect(slot, camera, atmosphere, targetSize, area, blurred);
        CameraView view = views[slot];
        hash.Add(view.SkyLight);
        hash.Add(view.GroundLight);
        hash.Add(view.FogColor);
        hash.Add(view.FogStart);
        hash.Add(view.FogScale);
        hash.Add((int)camera.Clear);
        hash.Add(camera.Background);
        hash.Add(atmosphere.SunDirection);
        hash.Add(atmosphere.SunColor);
        bool readsTime = queues[slot].Describe(ref hash);
        if (camera.Clear == CameraClear.Sky && atmosphere.Sky is { } sky)
        {
            hash.Add(sky);
            hash.Add(sky.Version);
            readsTime |= gpu.Shaders.Get(sky.Shader, BlendMode.Opaque).ReadsTime;
        }

        if (readsTime)
        {
            hash.Add(Clock.Time);
            hash.Add(Clock.RealTime);
        }

        UiDrawList world = UiRenderer.DrawWorld(camera);
        bool skyline = camera.Clear == CameraClear.Sky && atmosphere.Sky is not null;
        hardAreas[slot] = skyline || world.Indices.Length > 0 ? WholeView : queues[slot].HardArea;
        hash.Add(world.Vertices);
        hash.Add(world.Indices);
        foreach (UiDrawCommand command in world.Commands)
        {
            hash.Add(command.Texture);
            hash.Add(command.Texture?.Version ?? -1);
        }
    }

    /// <summary>
    /// Around all that the slot's camera draws with hard edges, the sky and world canvases among them, as left, bottom, right and top
    /// from -1 to 1; empty, with left beyond right, where all it draws is of <see cref="Material.SoftEdges"/>.
    /// </summary>
    public Vector4 HardArea(int slot) => hardAreas[slot];

    /// <summary>Where and how the slot's camera looks, as collected last.</summary>
    public Matrix4x4 ViewOf(int slot) => views[slot].ViewProjection;

    /// <summary>
    /// Whether the slot's picture, drawn from the view <paramref name="from"/>, differs from the one it would draw now by less than
    /// <paramref name="pixels"/> of motion anywhere; never so where it shows the sky or a world canvas, which every turn moves.
    /// </summary>
    public bool MovesLessThan(int slot, float pixels, in Matrix4x4 from, Vector2 targetSize) =>
        from == views[slot].ViewProjection
        || (hardAreas[slot] != WholeView && queues[slot].MovesLessThan(pixels, from, views[slot].ViewProjection, targetSize));

    /// <summary>Draws what the collection into the slot found, into the bound target.</summary>
    public void DrawCollected(int slot, Camera camera, Atmosphere atmosphere, bool isFirst)
    {
        CameraView view = views[slot];
        DrawQueue queue = queues[slot];
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, viewBuffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, (nuint)sizeof(CameraView), &view, BufferUsageARB.StreamDraw);

        Clear(camera, isFirst);
        DrawItems(queue, 0, queue.OpaqueCount, atmosphere);
        if (camera.Clear == CameraClear.Sky && atmosphere.Sky is { } sky)
        {
            DrawSky(sky, atmosphere);
        }

        DrawItems(queue, queue.OpaqueCount, queue.Count, atmosphere);
        ui.DrawInWorld(UiRenderer.DrawWorld(camera), view.ViewProjection);
        ForgetBatchBefore(wait: false);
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
            gpu.Shaders.Use(material.Shader, material.Blend).Apply(material, gpu.Resources);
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

    private void Clear(Camera camera, bool isFirst)
    {
        if (isFirst || camera.Clear is CameraClear.Sky or CameraClear.Color)
        {
            gpu.Clear(camera.Background, ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        }
        else if (camera.Clear == CameraClear.Depth)
        {
            gpu.Clear(camera.Background, ClearBufferMask.DepthBufferBit);
        }
    }

    /// <summary>After the opaque items, so that only the sky that shows is shaded.</summary>
    private void DrawSky(Material sky, Atmosphere atmosphere)
    {
        ShaderProgram program = gpu.Shaders.Use(sky.Shader);
        program.Apply(sky, gpu.Resources);
        Lighting.ApplySun(gl, program, atmosphere, layer: null);
        gpu.SetPlainState(depthTest: true);
        gl.DepthMask(false);
        gpu.CoverTarget();
    }

    private void DrawItems(DrawQueue queue, int from, int to, Atmosphere atmosphere)
    {
        Material? current = null;
        for (int position = from; position < to; position++)
        {
            DrawItem item = queue[position];
            if (item.Material != current)
            {
                current = item.Material;
                Use(current, item.Program);
            }

            item.Program.SetModel(item.Matrix);
            Lighting.ApplySun(gl, item.Program, atmosphere, item.Layer);
            Lighting.ApplyLamps(gl, item);
            gl.FrontFace(item.Matrix.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            gpu.Resources.Bind(item.Mesh);
            if (current.NearestOnly)
            {
                DrawDepthOnly(item);
            }

            DrawTriangles(item.Mesh);
            FlushEveryBatch(item.Mesh);
        }
    }

    private void FlushEveryBatch(Mesh drawn)
    {
        workSinceFlush += (drawn.IndexCount / 3) + WorkPerDraw;
        if (gpu.Traits.IsSoftware && workSinceFlush >= WorkPerBatch)
        {
            FlushBatch();
            workSinceFlush = 0;
        }
    }

    /// <summary>
    /// Hands the batch to the rasteriser, then waits until it has drawn the one before: the main thread prepares one batch while the
    /// rasteriser draws another, and no more wait for it. Each waiting batch holds megabytes of binned triangles, so a main
    /// thread let run ahead keeps a race larger.
    /// </summary>
    private void FlushBatch()
    {
        nint flushed = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        gl.Flush();
        ForgetBatchBefore(wait: true);
        batchBefore = flushed;
    }

    private void ForgetBatchBefore(bool wait)
    {
        if (batchBefore == 0)
        {
            return;
        }

        if (wait)
        {
            gl.ClientWaitSync(batchBefore, 0u, ulong.MaxValue);
        }

        gl.DeleteSync(batchBefore);
        batchBefore = 0;
    }

    private void DrawDepthOnly(DrawItem item)
    {
        gl.ColorMask(false, false, false, false);
        gl.DepthMask(true);
        DrawTriangles(item.Mesh);
        gl.ColorMask(true, true, true, true);
        gpu.SetBlend(item.Material.Blend);
    }

    private void DrawTriangles(Mesh mesh)
    {
        gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.IndexCount, ((GpuMesh)mesh.DeviceData!).IndexType, null);
        Drawn = (Drawn.Draws + 1, Drawn.Triangles + (mesh.IndexCount / 3));
    }

    private void Use(Material material, ShaderProgram program)
    {
        gl.UseProgram(program.Handle);
        program.Apply(material, gpu.Resources);
        gpu.SetBlend(material.Blend);
        gpu.Switch(EnableCap.CullFace, !material.TwoSided);
        gpu.Switch(EnableCap.DepthTest, material.DepthTest);
        gpu.Switch(EnableCap.PolygonOffsetFill, material.Decal);
    }
}

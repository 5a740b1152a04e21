using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vantak.Desktop;

/// <summary>Draws what a pass of the scene hands it into the bound target, flushing the work in batches.</summary>
internal sealed unsafe class GlDrawSink(Gpu gpu, UiPass ui) : IDrawSink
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
    private readonly uint viewBuffer = gpu.Gl.GenBuffer();
    private int workSinceFlush;

    /// <summary>The fence behind the batch flushed before the latest, or 0.</summary>
    private nint batchBefore;

    /// <summary>Running totals, for measurements.</summary>
    public (long Draws, long Triangles) Drawn { get; private set; }

    public void For(object owner)
    {
    }

    public void View(in CameraView view)
    {
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, viewBuffer);
        fixed (CameraView* data = &view)
        {
            gl.BufferData(BufferTargetARB.UniformBuffer, (nuint)sizeof(CameraView), data, BufferUsageARB.StreamDraw);
        }
    }

    public void Clear(Color background, ClearBufferMask buffers) => gpu.Clear(background, buffers);

    public void Use(ShaderProgram program) => gl.UseProgram(program.Handle);

    public void State(BlendMode blend, bool culled, bool depthTest, bool decal)
    {
        gpu.SetBlend(blend);
        gpu.Switch(EnableCap.CullFace, culled);
        gpu.Switch(EnableCap.DepthTest, depthTest);
        gpu.Switch(EnableCap.PolygonOffsetFill, decal);
    }

    public void PlainState(bool depthTest)
    {
        gpu.SetPlainState(depthTest);
        gl.DepthMask(false);
    }

    public void Uniform(int location, string name, Vector4 value, int size)
    {
        if (location < 0)
        {
            return;
        }

        switch (size)
        {
            case 1:
                gl.Uniform1(location, value.X);
                break;
            case 2:
                gl.Uniform2(location, value.X, value.Y);
                break;
            case 3:
                gl.Uniform3(location, value.X, value.Y, value.Z);
                break;
            default:
                gl.Uniform4(location, value.X, value.Y, value.Z, value.W);
                break;
        }
    }

    public void Matrix(int location, string name, in Matrix4x4 matrix)
    {
        fixed (Matrix4x4* data = &matrix)
        {
            gl.UniformMatrix4(location, 1, false, (float*)data);
        }
    }

    public void Lamps(int location, ReadOnlySpan<Vector4> lamps) =>
        gl.Uniform4(location, (uint)lamps.Length, MemoryMarshal.Cast<Vector4, float>(lamps));

    public void Texture(int unit, string name, Engine.Texture? texture, bool isCube)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gpu.Resources.Bind(texture, isCube);
    }

    public void Draw(Mesh mesh, int? shape, bool mirrored, bool nearestOnly, BlendMode blend)
    {
        gl.FrontFace(mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gpu.Resources.Bind(mesh);
        if (nearestOnly)
        {
            gl.ColorMask(false, false, false, false);
            gl.DepthMask(true);
            DrawTriangles(mesh);
            gl.ColorMask(true, true, true, true);
            gpu.SetBlend(blend);
        }

        DrawTriangles(mesh);
        FlushEveryBatch(mesh);
    }

    public void Cover() => gpu.CoverTarget();

    public void Canvases(UiDrawList canvases, in Matrix4x4 viewProjection) => ui.DrawInWorld(canvases, viewProjection);

    /// <summary>At the end of a camera's pass: the last batch is the driver's to draw.</summary>
    public void Finish() => ForgetBatchBefore(wait: false);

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

    private void DrawTriangles(Mesh mesh)
    {
        gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.IndexCount, ((GpuMesh)mesh.DeviceData!).IndexType, null);
        Drawn = (Drawn.Draws + 1, Drawn.Triangles + (mesh.IndexCount / 3));
    }
}

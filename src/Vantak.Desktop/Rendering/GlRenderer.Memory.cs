using Texture = Vantak.Engine.Texture;

namespace Vantak.Desktop;

/// <summary>What the renderer holds of a scene: uploads and warm-ups before a frame, and memory given back at chosen frames.</summary>
public sealed partial class GlRenderer
{
    private const int FramesBetweenSweeps = 120;

    /// <summary>
    /// A track's atlases and light map hold megabytes of pixels each, which they let go of once copied. Given back between the
    /// copies, they are not all held twice at once, in the heap and in the driver.
    /// </summary>
    private const long PixelBytesWorthAPause = 8 << 20;

    /// <summary>
    /// The frames of a scene after which garbage is collected and the heap is made small again: the third, by which the
    /// first two have painted and copied what they show, and a later one, by which the last lazily made pieces exist and
    /// multisampling has usually been settled. Until then the collector keeps far more reserved than the scene holds.
    /// </summary>
    private static readonly int[] FramesBeforeSettling = [3, 25];

    /// <summary>After a warm-up, which has made all that the scene shows, lazily made pieces leave nothing for a later pause.</summary>
    private static readonly int[] FramesBeforeSettlingWarm = [3];

    /// <summary>What warm-ups asked to be made ready, for the next frame that is drawn.</summary>
    private readonly List<(IReadOnlyList<Renderer> Renderers, IReadOnlyList<Texture> Pictures)> warmUps = [];
    private bool sceneIsNew;
    private int framesOfScene;
    private int[] settling = FramesBeforeSettling;

    /// <summary>The OpenGL objects that exist, after those of collected meshes and textures have been freed.</summary>
    public int CountGpuObjects() => CountGpuObjectsByKind().Sum(static kind => kind.Count);

    /// <summary>As <see cref="CountGpuObjects"/>, kind by kind.</summary>
    public (string Kind, int Count)[] CountGpuObjectsByKind()
    {
        gpu.Resources.ReleaseOrphans();
        return gpu.CountObjects();
    }

    /// <summary>
    /// What the driver keeps of each texture, mesh and target that the renderer made, largest first, as formats and sizes imply:
    /// software OpenGL stores every format as it is named, except that RGB8 takes four bytes a texel like RGBA8.
    /// </summary>
    public GpuHolding[] DescribeHoldings()
    {
        gpu.Resources.ReleaseOrphans();
        GpuHolding[] targets = [picture.Holding, multisampled.Holding, small.Holding, layer.Holding];
        return [.. gpu.Resources.Holdings.Concat(effects.Holdings).Concat(targets)
            .Where(static holding => holding.Bytes > 0).OrderByDescending(static holding => holding.Bytes)];
    }

    private void OnSceneLoaded(string name)
    {
        warmUps.Clear();
        gpu.Resources.ReleaseRemakeable();
        gpu.Shaders.ReleaseUnused();
        if (gpu.Traits.IsSoftware && picture.Framebuffer != 0)
        {
            // The scene just left is drawn no more: what the rasteriser still holds of it goes, or goes once it is deleted.
            RasteriserScenes.Recycle(gpu, picture);
        }

        budget.Reset();
        sceneIsNew = true;
        // A new scene makes what it needs again: the small picture and the kept canvases of the menus are not held in a race.
        (drawn, blurredFrom, smallFrom, shownFor) = (default, 0, 0, null);
        layer.Forget();
        small.Dispose();
    }

    /// <summary>The frames that give memory back come again.</summary>
    private void CountFramesAgain() => (framesOfScene, settling) = (0, FramesBeforeSettling);

    private void ManageResources()
    {
        if (sceneIsNew && !SkipsFrames)
        {
            scene.Prepare(Renderer.Running, ReturnMemoryIfManyPixelsLetGo);
            effects.Prepare();
            ui.Prepare();
            layer.Prepare();
            sceneIsNew = false;
            (framesOfScene, settling) = (0, FramesBeforeSettling);
        }

        if (!SkipsFrames)
        {
            WarmUp();
        }

        gpu.Resources.ReleaseUnseen();
        if (!SkipsFrames && (settling.Contains(++framesOfScene) || ManyPixelsLetGo))
        {
            // A pause among frames that are slow anyway.
            ReturnMemory();
        }

        // Only what a single frame lets go of is worth a pause.
        gpu.Resources.ForgetBytesLetGo();

        if (Clock.FrameCount % FramesBetweenSweeps == 0)
        {
            gpu.Resources.ReleaseOrphans();
        }
    }

    private void WarmUp()
    {
        foreach ((IReadOnlyList<Renderer> renderers, IReadOnlyList<Texture> pictures) in warmUps)
        {
            scene.Prepare([.. renderers.Where(static renderer => renderer.IsAlive())], ReturnMemoryIfManyPixelsLetGo);
            foreach (Texture picture in pictures)
            {
                gpu.Resources.Bind(picture, picture.IsCube);
            }
        }

        if (warmUps.Count > 0)
        {
            (framesOfScene, settling) = (0, FramesBeforeSettlingWarm);
            warmUps.Clear();
        }
    }

    private bool ManyPixelsLetGo => gpu.Resources.BytesLetGo >= PixelBytesWorthAPause;

    private void ReturnMemoryIfManyPixelsLetGo()
    {
        if (ManyPixelsLetGo)
        {
            ReturnMemory();
        }
    }

    private void ReturnMemory()
    {
        gpu.Resources.ForgetBytesLetGo();
        SpareMemory.Return();
    }
}

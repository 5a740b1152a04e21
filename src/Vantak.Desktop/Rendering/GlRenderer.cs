using System.Diagnostics;
using Silk.NET.OpenGL;
using Texture = Vantak.Engine.Texture;

namespace Vantak.Desktop;

/// <summary>The OpenGL 3.3 renderer: cameras into an off-screen picture, that through the post effects, then the UI at full size.</summary>
public sealed class GlRenderer : IGraphicsDevice, IDisposable
{
    private const int FramesBetweenSweeps = 120;
    private const float SmallestRenderScale = 0.25f;

    /// <summary>
    /// A track's atlases and light map hold 8 to 13 MB of pixels each, which they let go of once copied. Given back between the
    /// copies, they are not all held twice at once, in the heap and in the driver.
    /// </summary>
    private const long PixelBytesWorthAPause = 8 << 20;

    /// <summary>
    /// The frames of a scene after which garbage is collected and the heap is made small again: the third, by which the
    /// first two have painted and copied what they show, and a later one, by which the last lazily made pieces exist and
    /// multisampling has usually been settled. Until then the collector keeps far more reserved than the scene holds.
    /// </summary>
    private static readonly int[] FramesBeforeSettling = [3, 25];

    private readonly Gpu gpu;
    private readonly ScenePass scene;
    private readonly UiPass ui;
    private readonly PostEffects effects;
    private readonly RenderTarget picture;
    private readonly RenderTarget multisampled;
    private readonly List<Camera> cameras = [];
    private readonly Atmosphere studio = new();
    private readonly Stopwatch drawing = new();
    private readonly MultisamplingBudget budget = new();
    private uint output;
    private bool sceneIsNew;
    private int framesOfScene;

    internal GlRenderer(GL gl)
    {
        gpu = new Gpu(gl);
        ui = new UiPass(gpu);
        scene = new ScenePass(gpu, ui);
        effects = new PostEffects(gpu);
        picture = new RenderTarget(gl, hasDepth: true, "picture");
        multisampled = new RenderTarget(gl, hasDepth: true, "multisampled");
        Scene.Loaded += OnSceneLoaded;
        Scene.Settling += CountFramesAgain;
        Screen.Resized += budget.Reset;
    }

    public string Name => gpu.Traits.Name;

    /// <summary>
    /// Otherwise edges are smoothed by a filter. On a graphics processor each scene and each window size starts with multisampling.
    /// Software OpenGL gave it up even on the home page, on 15 cores, and trying it in a scene's first frames cost some 30 MB of
    /// targets at 1280×720 just as the scene copied its textures and made its music.
    /// </summary>
    public bool IsMultisampled => !gpu.Traits.IsSoftware && budget.IsAffordable && Quality.Level > Quality.Fastest;

    /// <summary>While set, frames are not drawn, except for a <see cref="Screenshot"/>.</summary>
    public bool SkipsFrames { get; set; }

    /// <summary>The meshes and triangles drawn since the start.</summary>
    public (long Draws, long Triangles) Drawn => scene.Drawn;

    /// <summary>The time that frames have spent in the renderer since the start.</summary>
    public TimeSpan TimeSpent => drawing.Elapsed;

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
        return [.. gpu.Resources.Holdings.Concat(effects.Holdings).Append(picture.Holding).Append(multisampled.Holding)
            .Where(static holding => holding.Bytes > 0).OrderByDescending(static holding => holding.Bytes)];
    }

    public void DrawFrame()
    {
        if (SkipsFrames && output == 0)
        {
            return;
        }

        drawing.Start();
        ManageResources();
        FindCameras();
        budget.NoteFrame(Clock.RealDeltaTime, Clock.TargetFrameRate);
        DrawCameras();

        UiDrawList widgets = UiRenderer.DrawScreen();
        uint backdrop = widgets.UsesBackdrop ? effects.MakeBackdrop(picture, cheap: Camera.Main?.Get<BlurSource>() is { Cheap: true }) : 0;
        float glow = Quality.Level > Quality.Fastest ? Atmosphere.Current.Bloom : 0;
        effects.Compose(picture, output, smoothEdges: cameras.Count > 0 && !IsMultisampled, StrongestRadialBlur(), glow);
        ui.DrawOnScreen(widgets, backdrop);
        drawing.Stop();
    }

    /// <summary>A camera that does not clear to the sky is lit the same in every scene.</summary>
    public void RenderToTexture(Camera camera, Texture picture)
    {
        using var drawn = new RenderTarget(gpu.Gl, hasDepth: true);
        var size = new Vector2(picture.Width, picture.Height);
        drawn.Bind(picture.Width, picture.Height, camera.Multisamples ? GpuTraits.Samples : 1);
        scene.Draw(camera, camera.Clear == CameraClear.Sky ? Atmosphere.Current : studio, size, isFirst: true);
        if (!camera.Multisamples)
        {
            drawn.ReadInto(picture);
            return;
        }

        using var resolved = new RenderTarget(gpu.Gl, hasDepth: false);
        resolved.Bind(picture.Width, picture.Height);
        drawn.CopyTo(resolved.Framebuffer);
        resolved.ReadInto(picture);
    }

    /// <summary>Runs a frame and answers its picture, which does not depend on how much of the window shows.</summary>
    public Texture Screenshot(Action runFrame)
    {
        using var target = new RenderTarget(gpu.Gl, hasDepth: false);
        target.Bind(Screen.Width, Screen.Height);
        output = target.Framebuffer;
        runFrame();
        output = 0;
        target.CopyTo(output);
        var picture = new Texture(target.Width, target.Height) { Premultiplied = true };
        target.ReadInto(picture);
        return picture;
    }

    public void Dispose()
    {
        Scene.Loaded -= OnSceneLoaded;
        Scene.Settling -= CountFramesAgain;
        Screen.Resized -= budget.Reset;
        gpu.Resources.ReleaseAll();
        picture.Dispose();
        multisampled.Dispose();
    }

    private void OnSceneLoaded(string name)
    {
        gpu.Resources.ReleaseRemakeable();
        gpu.Shaders.ReleaseUnused();
        if (gpu.Traits.IsSoftware && picture.Framebuffer != 0)
        {
            // The scene just left is drawn no more: what the rasteriser still holds of it goes, or goes once it is deleted.
            RasteriserScenes.Recycle(gpu, picture);
        }

        budget.Reset();
        sceneIsNew = true;
    }

    /// <summary>The frames that give memory back come again.</summary>
    private void CountFramesAgain() => framesOfScene = 0;

    private void ManageResources()
    {
        if (sceneIsNew && !SkipsFrames)
        {
            scene.Prepare(ReturnMemoryIfManyPixelsLetGo);
            effects.Prepare();
            ui.Prepare();
            sceneIsNew = false;
            framesOfScene = 0;
        }

        gpu.Resources.ReleaseUnseen();
        if (!SkipsFrames && (FramesBeforeSettling.Contains(++framesOfScene) || ManyPixelsLetGo))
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

    /// <summary>By order; cameras of one order draw as they were enabled.</summary>
    private void FindCameras()
    {
        cameras.Clear();
        for (int i = 0; i < Camera.Running.Count; i++)
        {
            Camera camera = Camera.Running[i];
            int place = cameras.Count;
            while (place > 0 && cameras[place - 1].Order > camera.Order)
            {
                place--;
            }

            if (!camera.OffScreen)
            {
                cameras.Insert(place, camera);
            }
        }
    }

    private void DrawCameras()
    {
        Vector2 size = Vector2.Round(Screen.Size * Math.Clamp(Quality.RenderScale, SmallestRenderScale, 1));
        picture.Bind((int)size.X, (int)size.Y);
        if (cameras.Count == 0)
        {
            gpu.Clear(Color.Black, ClearBufferMask.ColorBufferBit);
            return;
        }

        if (IsMultisampled)
        {
            multisampled.Bind(picture.Width, picture.Height, GpuTraits.Samples);
        }
        else
        {
            multisampled.Dispose();
        }

        for (int i = 0; i < cameras.Count; i++)
        {
            scene.Draw(cameras[i], Atmosphere.Current, size, isFirst: i == 0);
        }

        if (IsMultisampled)
        {
            multisampled.CopyTo(picture.Framebuffer);
        }
    }

    private float StrongestRadialBlur()
    {
        float strongest = 0;
        foreach (Camera camera in cameras)
        {
            strongest = Math.Max(strongest, Maths.Clamp01(camera.RadialBlur));
        }

        return strongest;
    }
}

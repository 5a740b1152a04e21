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
    /// How far from an edge, in pixels of the 3D picture, the filter that smooths edges changes the picture: it compares a pixel's
    /// diagonal neighbours and averages along the edge up to three pixels either way, and one more is to spare.
    /// </summary>
    private const int SmoothingReach = 4;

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

    private readonly Gpu gpu;
    private readonly ScenePass scene;
    private readonly UiPass ui;
    private readonly UiLayer layer;
    private readonly UiCoverage coverage = new();
    private readonly PostEffects effects;
    private readonly RenderTarget picture;
    private readonly RenderTarget multisampled;
    private readonly RenderTarget small;
    private readonly List<Camera> cameras = [];
    private readonly Atmosphere studio = new();
    private readonly Stopwatch drawing = new();
    private readonly MultisamplingBudget budget = new();

    /// <summary>What warm-ups asked to be made ready, for the next frame that is drawn.</summary>
    private readonly List<(IReadOnlyList<Renderer> Renderers, IReadOnlyList<Texture> Pictures)> warmUps = [];
    private uint output;
    private bool sceneIsNew;
    private int framesOfScene;
    private int[] settling = FramesBeforeSettling;

    /// <summary>Where the 3D picture shows past the canvases, in window pixels.</summary>
    private UiClip shown;

    /// <summary>The window's size and whether the 3D picture is opaque, when <see cref="shown"/> was found.</summary>
    private (Vector2 Size, bool Opaque)? shownFor;

    /// <summary>Where the 3D picture can have edges to smooth, in window pixels with the filter's reach around them.</summary>
    private UiClip edged;

    /// <summary>What the cameras saw when <see cref="picture"/> was drawn, and the part of the window it holds that of.</summary>
    private (ulong Hash, UiClip Area) drawn;

    /// <summary>What the blurred copies were last made of.</summary>
    private ulong blurredFrom;

    /// <summary>The views that the picture and the small picture were drawn from.</summary>
    private readonly KeptViews views = new();

    internal GlRenderer(GL gl)
    {
        gpu = new Gpu(gl);
        ui = new UiPass(gpu);
        layer = new UiLayer(gpu, ui);
        scene = new ScenePass(gpu, ui);
        effects = new PostEffects(gpu);
        picture = new RenderTarget(gl, hasDepth: true, "picture");
        multisampled = new RenderTarget(gl, hasDepth: true, "multisampled");
        small = new RenderTarget(gl, hasDepth: true, "small picture");
        Scene.Loaded += OnSceneLoaded;
        Scene.Settling += CountFramesAgain;
        Screen.Resized += budget.Reset;
    }

    public string Name => gpu.Traits.Name;

    /// <summary>
    /// Otherwise edges are smoothed by a filter. On a graphics processor each scene and each window size starts with multisampling.
    /// Software OpenGL gave it up even on the home page, and trying it in a scene's first frames took its targets' memory just as
    /// the scene copied its textures and made its music.
    /// </summary>
    public bool IsMultisampled => !gpu.Traits.IsSoftware && budget.IsAffordable && Quality.Level > Quality.Fastest;

    /// <summary>While set, frames are not drawn, except for a <see cref="Screenshot"/>.</summary>
    public bool SkipsFrames { get; set; }

    /// <summary>The meshes and triangles drawn since the start.</summary>
    public (long Draws, long Triangles) Drawn => scene.Drawn;

    /// <summary>Where the last frame drew the canvases again into the picture it keeps of them, or null.</summary>
    public UiClip? CanvasesRedrawn => layer.LastRedrawn;

    /// <summary>The shader programs compiled since the start, as a frame does when something comes into view that nothing made ready.</summary>
    public int ProgramsCompiled => gpu.Shaders.Built;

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
        GpuHolding[] targets = [picture.Holding, multisampled.Holding, small.Holding, layer.Holding];
        return [.. gpu.Resources.Holdings.Concat(effects.Holdings).Concat(targets)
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

        ui.BeginFrame();
        UiDrawList widgets = UiRenderer.DrawScreen();
        int aboveBackdrop = FirstIndexAboveBackdrop(widgets);
        layer.Look(widgets, aboveBackdrop);
        FindWhereSceneShows(widgets);
        uint canvases = layer.Keep(widgets, aboveBackdrop);
        float glow = Quality.Level > Quality.Fastest ? Atmosphere.Current.Bloom : 0;
        DrawCameras(widgets.UsesBackdrop, needsBloom: glow > 0 && !shown.IsEmpty);

        // Where the full-size pass covers the window and nothing is drawn between, it lays the kept canvases over in the same pass.
        bool composed = cameras.Count > 0 && !shown.IsEmpty;
        uint laid = composed && shown == Window && aboveBackdrop == 0 ? canvases : 0;

        // A frosted scrim over the whole window under the kept canvases is drawn with them, in one pass.
        bool scrimOnly = shown.IsEmpty && canvases != 0 && effects.Backdrop != 0
            && UiCoverage.IsWholeBackdrop(widgets, aboveBackdrop);
        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, output);
        gpu.Gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
        if (!scrimOnly && (cameras.Count == 0 || shown != Window))
        {
            // What the canvases hide, and the whole window when there is no 3D.
            gpu.Clear(Color.Black, ClearBufferMask.ColorBufferBit);
        }

        if (composed)
        {
            UiClip smoothed = IsMultisampled ? default : edged;
            effects.Compose(picture, output, smoothed, StrongestRadialBlur(), glow, shown, laid);
        }

        if (!scrimOnly)
        {
            ui.DrawOnScreen(widgets, effects.Backdrop, 0, aboveBackdrop, limit: null);
        }

        layer.Draw(widgets, aboveBackdrop, output, scrimOnly ? effects.Backdrop : 0, laid: laid != 0);
        drawing.Stop();
    }

    /// <summary>Done in the next frame that is drawn, before anything of it, together with the preparation of a new scene.</summary>
    public void Prepare(IReadOnlyList<Renderer> renderers, IReadOnlyList<Texture> pictures) => warmUps.Add((renderers, pictures));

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
        small.Dispose();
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
        (drawn, blurredFrom, shownFor) = (default, 0, null);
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

    private static UiClip Window => new(0, 0, Screen.Width, Screen.Height);

    /// <summary>The canvases from the end of the last frosted panel on do not depend on the 3D picture.</summary>
    private static int FirstIndexAboveBackdrop(UiDrawList widgets)
    {
        ReadOnlySpan<UiDrawCommand> commands = widgets.Commands;
        for (int i = commands.Length - 1; i >= 0; i--)
        {
            if (commands[i].Backdrop)
            {
                return commands[i].FirstIndex + commands[i].IndexCount;
            }
        }

        return 0;
    }

    private static bool Holds(UiClip outer, UiClip inner) =>
        inner.IsEmpty || (inner.Left >= outer.Left && inner.Top >= outer.Top && inner.Right <= outer.Right && inner.Bottom <= outer.Bottom);

    /// <summary>Looks again only when the canvases or the window changed.</summary>
    private void FindWhereSceneShows(UiDrawList widgets)
    {
        // The 3D picture is opaque where its first camera clears to an opaque colour, and so is the black of no camera.
        bool opaque = cameras.Count == 0 || cameras[0].Background.A >= 1;
        if (layer.ShapesChanged || shownFor != (Screen.Size, opaque))
        {
            shown = coverage.FindShown(widgets, shownFor == (Screen.Size, opaque) ? layer.ShapeRegions : null, backdropIsOpaque: opaque);
            shownFor = (Screen.Size, opaque);
        }
    }

    /// <summary>
    /// Draws the cameras again only where their picture shows and only when what they see changed; a picture that shows only through
    /// frosted panels is drawn small, for its blurred copies alone.
    /// </summary>
    private void DrawCameras(bool needsBackdrop, bool needsBloom)
    {
        Vector2 size = Vector2.Round(Screen.Size * Math.Clamp(Quality.RenderScale, SmallestRenderScale, 1));
        bool resized = picture.Width != (int)size.X || picture.Height != (int)size.Y || picture.Framebuffer == 0;
        picture.Bind((int)size.X, (int)size.Y);
        bool cheap = Camera.Main?.Get<BlurSource>() is { Cheap: true };
        if (cameras.Count == 0)
        {
            scene.Forget(0);
            gpu.Clear(Color.Black, ClearBufferMask.ColorBufferBit);
            drawn = (0, Window);
            var black = default(FrameHash);
            black.Add(cheap);
            black.Add(needsBackdrop);
            MakeBlurredCopies(picture, black.Value, needsBackdrop, needsBloom: false, cheap);
            return;
        }

        var hash = default(FrameHash);
        hash.Add(size.X);
        hash.Add(size.Y);
        hash.Add(IsMultisampled);
        hash.Add((int)Quality.Level);
        FrameHash whole = hash;
        Vector2 toView = new Vector2(2, -2) / Screen.Size;
        Vector4 area = new(
            (shown.Left * toView.X) - 1, (shown.Bottom * toView.Y) + 1, (shown.Right * toView.X) - 1, (shown.Top * toView.Y) + 1);
        // Where the picture is not drawn whole, its blurred copies need the whole view collected too.
        bool wholeViewToo = (needsBackdrop || needsBloom) && shown != Window;
        int count = cameras.Count;
        int collected = wholeViewToo ? 2 * count : count;
        for (int i = 0; i < count; i++)
        {
            scene.Collect(i, cameras[i], Atmosphere.Current, size, area, blurred: false, ref hash);

            // The blurred copies show all the view: what moves outside the area that shows sharp moves them.
            if (wholeViewToo)
            {
                scene.Collect(count + i, cameras[i], Atmosphere.Current, size, ScenePass.WholeView, blurred: true, ref whole);
            }
        }

        scene.Forget(collected);
        views.Follow(scene, wholeViewToo ? count : 0, count, size);
        hash.Add(views.Generation);
        whole.Add(views.Generation);
        FindEdged(count, size.X / Screen.Width);
        bool same = !resized && hash.Value == drawn.Hash;
        if (!shown.IsEmpty && !(same && Holds(drawn.Area, shown)))
        {
            DrawScene(shown);
            drawn = (hash.Value, shown);
        }
        else
        {
            drawn = same ? drawn : (hash.Value, default);
            for (int i = 0; i < collected; i++)
            {
                scene.Touch(i);
            }
        }

        if (!needsBackdrop && !needsBloom)
        {
            return;
        }

        bool isWhole = drawn.Area == Window;
        whole = isWhole ? hash : whole;
        whole.Add(cheap);
        whole.Add(needsBackdrop);
        whole.Add(needsBloom);
        if (whole.Value != blurredFrom && !isWhole)
        {
            // Only the blurred copies show the rest of the picture: they are made from a small one of their own.
            small.Bind((int)MathF.Round(PostEffects.SourceRows * size.X / size.Y), PostEffects.SourceRows);
            for (int i = 0; i < count; i++)
            {
                scene.DrawCollected(count + i, cameras[i], Atmosphere.Current, isFirst: i == 0);
            }
        }

        MakeBlurredCopies(isWhole ? picture : small, whole.Value, needsBackdrop, needsBloom, cheap);
    }

    /// <summary>Around all that the cameras that draw sharp, collected in the first slots, draw with hard edges.</summary>
    /// <param name="scale">Pixels of the picture a pixel of the window.</param>
    private void FindEdged(int count, float scale)
    {
        int reach = (int)MathF.Ceiling(SmoothingReach / scale);
        edged = default;
        for (int i = 0; i < count; i++)
        {
            Vector4 area = scene.HardArea(i);
            if (area.X > area.Z || area.Y > area.W)
            {
                continue;
            }

            var found = new UiClip(
                (int)MathF.Floor((area.X + 1) * Screen.Width / 2) - reach,
                (int)MathF.Floor((1 - area.W) * Screen.Height / 2) - reach,
                (int)MathF.Ceiling((area.Z + 1) * Screen.Width / 2) + reach,
                (int)MathF.Ceiling((1 - area.Y) * Screen.Height / 2) + reach);
            edged = edged.IsEmpty ? found : edged.Union(found);
        }

        edged = edged.Intersect(Window);
    }

    /// <param name="from">Tells apart what the copies are made of and which are made.</param>
    private void MakeBlurredCopies(RenderTarget source, ulong from, bool needsBackdrop, bool needsBloom, bool cheap)
    {
        if (from == blurredFrom)
        {
            return;
        }

        if (needsBackdrop)
        {
            effects.MakeBackdrop(source, cheap);
        }

        if (needsBloom)
        {
            effects.MakeBloom(source);
        }

        blurredFrom = from;
    }

    /// <summary>Draws every camera into the part of the picture that shows <paramref name="area"/> of the window.</summary>
    private void DrawScene(UiClip area)
    {
        if (IsMultisampled)
        {
            multisampled.Bind(picture.Width, picture.Height, GpuTraits.Samples);
        }
        else
        {
            multisampled.Dispose();
            picture.Bind(picture.Width, picture.Height);
        }

        bool whole = area == Window;
        if (!whole)
        {
            float scale = (float)picture.Width / Screen.Width;
            int left = (int)MathF.Floor(area.Left * scale);
            int right = (int)MathF.Ceiling(area.Right * scale);
            int bottom = picture.Height - (int)MathF.Ceiling(area.Bottom * scale);
            int top = picture.Height - (int)MathF.Floor(area.Top * scale);
            gpu.Switch(EnableCap.ScissorTest, true);
            gpu.Gl.Scissor(left, Math.Max(bottom, 0), (uint)Math.Max(right - left, 0), (uint)Math.Max(top - bottom, 0));
        }

        for (int i = 0; i < cameras.Count; i++)
        {
            scene.DrawCollected(i, cameras[i], Atmosphere.Current, isFirst: i == 0);
        }

        if (IsMultisampled)
        {
            multisampled.CopyTo(picture.Framebuffer);
        }

        gpu.Switch(EnableCap.ScissorTest, false);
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

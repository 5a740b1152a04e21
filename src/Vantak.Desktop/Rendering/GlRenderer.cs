using System.Diagnostics;
using Silk.NET.OpenGL;
using Texture = Vantak.Engine.Texture;

namespace Vantak.Desktop;

/// <summary>The OpenGL 3.3 renderer: cameras into an off-screen picture, that through the post effects, then the UI at full size.</summary>
public sealed partial class GlRenderer : IGraphicsDevice, IDisposable
{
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

    private uint output;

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

    /// <summary>Whether the last frame had neither a camera nor a widget to draw, as before the first scene is built.</summary>
    public bool DrewNothing { get; private set; }

    /// <summary>The meshes and triangles drawn since the start.</summary>
    public (long Draws, long Triangles) Drawn => scene.Drawn;

    /// <summary>Where the last frame drew the canvases again into the picture it keeps of them, or null.</summary>
    public UiClip? CanvasesRedrawn => layer.LastRedrawn;

    /// <summary>The shader programs compiled since the start, as a frame does when something comes into view that nothing made ready.</summary>
    public int ProgramsCompiled => gpu.Shaders.Built;

    /// <summary>The time that frames have spent in the renderer since the start.</summary>
    public TimeSpan TimeSpent => drawing.Elapsed;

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
        DrewNothing = cameras.Count == 0 && widgets.Commands.IsEmpty;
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

    /// <summary>Fills the window with a fade from one colour at the top to another at the bottom, in bands too thin to see.</summary>
    public void DrawGround(Color top, Color bottom)
    {
        const int bandHeight = 4;
        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gpu.Gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
        gpu.Switch(EnableCap.ScissorTest, true);
        for (int y = 0; y < Screen.Height; y += bandHeight)
        {
            gpu.Gl.Scissor(0, Screen.Height - y - bandHeight, (uint)Screen.Width, bandHeight);
            gpu.Clear(Maths.Lerp(top, bottom, (y + (bandHeight / 2f)) / Screen.Height), ClearBufferMask.ColorBufferBit);
        }

        gpu.Switch(EnableCap.ScissorTest, false);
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
        checkedAgainst?.Dispose();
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
}

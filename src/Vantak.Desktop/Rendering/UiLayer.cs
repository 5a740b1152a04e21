using Silk.NET.OpenGL;

namespace Vantak.Desktop;

/// <summary>
/// The canvases above the last frosted panel, kept as a picture of their own and drawn again only where they changed, then laid
/// over the window each frame. Where most of the window changes, as a race's display does, they are drawn straight to it instead.
/// </summary>
internal sealed class UiLayer(Gpu gpu, UiPass ui)
{
    private const string Layer = "post/layer";
    private const string LayerOverBackdrop = "post/layer+BACKDROP";

    /// <summary>The share of the window beyond which a change is drawn straight rather than into the kept picture and over.</summary>
    private const float MostChanged = 0.5f;

    /// <summary>Frames drawn straight after which the kept picture is let go of.</summary>
    private const int FramesBeforeLettingGo = 120;

    private readonly GL gl = gpu.Gl;
    private readonly RenderTarget kept = new(gpu.Gl, hasDepth: false, "canvases");
    private readonly UiDamage damage = new();
    private int framesStraight;

    /// <summary>Whether the kept picture shows what the last frame's canvases painted.</summary>
    private bool isKept;

    /// <summary>Whether this frame draws the canvases straight to the window rather than laying the kept picture over it.</summary>
    private bool isStraight = true;
    private IReadOnlyList<UiClip> changed = [];

    public GpuHolding Holding => kept.Holding;

    /// <summary>Whether the last look found that plain shapes or frosted panels changed, below the layer too.</summary>
    public bool ShapesChanged => damage.ShapesChanged;

    /// <summary>Where the shapes that changed were and are.</summary>
    public IReadOnlyList<UiClip> ShapeRegions => damage.ShapeRegions;

    /// <summary>The bounds of what the last <see cref="Keep"/> drew again into the kept picture, or null.</summary>
    public UiClip? LastRedrawn { get; private set; }

    public void Prepare()
    {
        gpu.Shaders.Get(Layer, BlendMode.Alpha);
        gpu.Shaders.Get(LayerOverBackdrop, BlendMode.Opaque);
    }

    /// <summary>Finds what changed since the last frame, among all triangles and those from <paramref name="firstIndex"/> on.</summary>
    public void Look(UiDrawList list, int firstIndex) => changed = damage.Look(list, firstIndex);

    /// <summary>
    /// Draws what changed of the triangles from <paramref name="firstIndex"/> on, as last looked at, into the kept picture, hands that
    /// to the driver at once and answers its texture; or answers 0 where so much changed that they are better drawn straight to the
    /// window by <see cref="Draw"/>. Called before the 3D, so that a software rasteriser fills those pixels while the main thread
    /// prepares the scene's triangles.
    /// </summary>
    public uint Keep(UiDrawList list, int firstIndex)
    {
        LastRedrawn = null;

        // Laying the kept picture over costs about as much as drawing canvases over the whole window once.
        float window = (float)Screen.Width * Screen.Height;
        float changedArea = 0;
        for (int i = 0; i < changed.Count; i++)
        {
            changedArea += (float)changed[i].Width * changed[i].Height;
        }

        isStraight = changedArea > MostChanged * window || changedArea + window > damage.AboveArea;
        if (isStraight)
        {
            isKept = false;
            if (++framesStraight > FramesBeforeLettingGo)
            {
                kept.Dispose();
            }

            return 0;
        }

        framesStraight = 0;
        if (!isKept || kept.Framebuffer == 0 || kept.Width != Screen.Width || kept.Height != Screen.Height)
        {
            changed = [new UiClip(0, 0, Screen.Width, Screen.Height)];
            isKept = true;
        }

        for (int i = 0; i < changed.Count; i++)
        {
            UiClip redrawn = changed[i];
            kept.Bind(Screen.Width, Screen.Height);
            gpu.Switch(EnableCap.ScissorTest, true);
            gl.Scissor(redrawn.Left, Screen.Height - redrawn.Bottom, (uint)redrawn.Width, (uint)redrawn.Height);
            gpu.Clear(Color.Clear, ClearBufferMask.ColorBufferBit);
            ui.DrawOnScreen(list, backdrop: 0, firstIndex, list.Indices.Length, redrawn);
            LastRedrawn = LastRedrawn is { } before ? before.Union(redrawn) : redrawn;
        }

        gpu.Switch(EnableCap.ScissorTest, false);
        if (changed.Count == 0)
        {
            Touch(list, firstIndex);
        }
        else
        {
            gl.Flush();
        }

        return kept.Texture;
    }

    /// <summary>
    /// Puts the triangles from <paramref name="firstIndex"/> on over <paramref name="framebuffer"/>: straight, where the last
    /// <see cref="Keep"/> answered 0, else by laying the kept picture over, unless <paramref name="laid"/> says that was done.
    /// </summary>
    /// <param name="backdrop">
    /// The blurred picture, to be laid under the kept one in the same pass, filling the window, where the canvases below them are
    /// only that picture over the whole window; 0 to draw over what the window holds.
    /// </param>
    public void Draw(UiDrawList list, int firstIndex, uint framebuffer, uint backdrop, bool laid)
    {
        if (isStraight)
        {
            ui.DrawOnScreen(list, backdrop: 0, firstIndex, list.Indices.Length, limit: null);
            return;
        }

        if (laid)
        {
            return;
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
        bool overBackdrop = backdrop != 0;
        ShaderProgram program =
            overBackdrop ? gpu.Shaders.Use(LayerOverBackdrop, BlendMode.Opaque) : gpu.Shaders.Use(Layer, BlendMode.Alpha);
        program.SetTexture("uSource", kept.Texture);
        gpu.SetPlainState(depthTest: false);
        if (overBackdrop)
        {
            program.SetTexture("uBackdrop", backdrop);
        }
        else
        {
            gpu.SetBlend(BlendMode.Alpha);
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        }

        gpu.CoverTarget();
    }

    /// <summary>Lets the kept picture go; the next <see cref="Keep"/> that keeps one draws it whole.</summary>
    public void Forget()
    {
        isKept = false;
        kept.Dispose();
    }

    /// <summary>The textures that the kept picture shows count as drawn.</summary>
    private void Touch(UiDrawList list, int firstIndex)
    {
        foreach (UiDrawCommand command in list.Commands)
        {
            if (command.FirstIndex + command.IndexCount > firstIndex)
            {
                gpu.Resources.Touch(command.Texture);
            }
        }
    }
}

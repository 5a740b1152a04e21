using Silk.NET.OpenGL;

namespace Vantak.Desktop;

/// <summary>Takes the finished 3D picture to the screen in one full-size pass. All other work is done on smaller copies.</summary>
internal sealed class PostEffects(Gpu gpu)
{
    private const float BloomThreshold = 0.72f;
    private const float BloomGain = 1.5f;
    private const float LongestStreak = 0.14f;
    private const float StreakGain = 4;
    private const float Vignette = 0.16f;

    /// <summary>The blurred copies have this many rows whatever the window's size, so that a blur looks the same at all sizes.</summary>
    private const int BlurRows = 144;

    /// <summary>
    /// The rows of a small 3D picture made only for the blurred copies, where the full-size one is not drawn whole: twice theirs,
    /// so that each of their pixels is still the mean of four.
    /// </summary>
    public const int SourceRows = 2 * BlurRows;

    private const string Shrink = "post/shrink";
    private const string DirectionalBlur = "post/blur";
    private const string Streak = "post/streak";

    /// <summary>The strides of successive blurs, in pixels of the small copy.</summary>
    private static readonly float[] BloomStrides = [1.2f];
    private static readonly float[] BackdropStrides = [1, 1.6f];
    private static readonly float[] CheapBackdropStrides = [1.4f];

    /// <summary>Indexed by a sum of 1 for smoothed edges, 2 for the streak, 4 for bloom and 8 for the kept canvases laid over.</summary>
    private static readonly string[] ComposeVariants =
    [
        .. from layer in new[] { "", "+LAYER" }
           from bloom in new[] { "", "+BLOOM" }
           from streak in new[] { "", "+STREAK" }
           from edges in new[] { "", "+SMOOTH_EDGES" }
           select $"post/compose{edges}{streak}{bloom}{layer}",
    ];

    private readonly GL gl = gpu.Gl;
    private readonly RenderTarget bloom = new(gpu.Gl, hasDepth: false, "bloom");
    private readonly RenderTarget backdrop = new(gpu.Gl, hasDepth: false, "backdrop");
    private readonly RenderTarget halfBlurred = new(gpu.Gl, hasDepth: false, "halfBlurred");
    private readonly RenderTarget streak = new(gpu.Gl, hasDepth: false, "streak");

    public IEnumerable<GpuHolding> Holdings => [bloom.Holding, backdrop.Holding, halfBlurred.Holding, streak.Holding];

    /// <summary>The texture of the blurred copy that <see cref="MakeBackdrop"/> made last.</summary>
    public uint Backdrop => backdrop.Texture;

    /// <summary>
    /// Compiles every filter and variant, so that none is compiled in a race: the streak's would be at the first nitro, with a stall
    /// and the garbage of its source text.
    /// </summary>
    public void Prepare()
    {
        foreach (string variant in ComposeVariants.Concat([Shrink, DirectionalBlur, Streak]))
        {
            gpu.Shaders.Get(variant, BlendMode.Opaque);
        }
    }

    /// <summary>A heavily blurred copy of the picture, which <see cref="Backdrop"/> gives.</summary>
    public void MakeBackdrop(RenderTarget picture, bool cheap) =>
        Blur(picture, backdrop, threshold: 0, cheap ? CheapBackdropStrides : BackdropStrides);

    /// <summary>The glow of what is bright, which <see cref="Compose"/> adds.</summary>
    public void MakeBloom(RenderTarget picture) => Blur(picture, bloom, BloomThreshold, BloomStrides);

    /// <summary>
    /// Draws the picture, with bloom from the last <see cref="MakeBloom"/>, into <paramref name="area"/> of
    /// <paramref name="framebuffer"/>, which has the size of the screen, and leaves that bound. Edges are smoothed only within
    /// <paramref name="smoothed"/>, by a program of its own, and the rest is copied plainly by another, each held to its part by the
    /// scissor: both sides of a branch would be paid in every pixel.
    /// </summary>
    /// <param name="smoothed">In window pixels from the top left, as <paramref name="area"/>; empty to smooth nothing.</param>
    /// <param name="area">In window pixels from the top left.</param>
    /// <param name="canvases">A texture of the window's size with premultiplied alpha to lay over the picture, or 0.</param>
    public void Compose(RenderTarget picture, uint framebuffer, UiClip smoothed, float radialBlur, float glow, UiClip area, uint canvases)
    {
        if (radialBlur > 0)
        {
            streak.Bind(picture.Width / 2, picture.Height / 2);
            Filter(Streak, picture, new Vector4(radialBlur * LongestStreak, 0, 0, 0));
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
        int index = (radialBlur > 0 ? 2 : 0) + (glow > 0 ? 4 : 0) + (canvases != 0 ? 8 : 0);
        var parameters = new Vector4(radialBlur * StreakGain, glow * BloomGain, Vignette, 0);
        smoothed = smoothed.Intersect(area);
        if (smoothed.IsEmpty)
        {
            ComposeWithin(area, ComposeVariants[index], picture, canvases, parameters);
        }
        else
        {
            ComposeWithin(smoothed, ComposeVariants[index + 1], picture, canvases, parameters);
            Span<UiClip> rest = stackalloc UiClip[4];
            foreach (UiClip band in rest[..Around(area, smoothed, rest)])
            {
                ComposeWithin(band, ComposeVariants[index], picture, canvases, parameters);
            }
        }

        gpu.Switch(EnableCap.ScissorTest, false);
    }

    /// <summary>
    /// Puts into <paramref name="bands"/> the parts of <paramref name="outer"/> outside <paramref name="inner"/>, which it holds, and
    /// answers how many there are: up to four, full-width above and below, and beside it between those.
    /// </summary>
    internal static int Around(UiClip outer, UiClip inner, Span<UiClip> bands)
    {
        int count = 0;
        foreach (UiClip band in (ReadOnlySpan<UiClip>)[
            outer with { Bottom = inner.Top },
            outer with { Top = inner.Bottom },
            new(outer.Left, inner.Top, inner.Left, inner.Bottom),
            new(inner.Right, inner.Top, outer.Right, inner.Bottom)])
        {
            if (!band.IsEmpty)
            {
                bands[count++] = band;
            }
        }

        return count;
    }

    private void ComposeWithin(UiClip part, string variant, RenderTarget picture, uint canvases, Vector4 parameters)
    {
        bool whole = part == new UiClip(0, 0, Screen.Width, Screen.Height);
        gpu.Switch(EnableCap.ScissorTest, !whole);
        gl.Scissor(part.Left, Screen.Height - part.Bottom, (uint)Math.Max(part.Width, 0), (uint)Math.Max(part.Height, 0));
        ShaderProgram program = gpu.Shaders.Use(variant);
        program.SetTexture("uStreak", streak.Texture);
        program.SetTexture("uBloom", bloom.Texture);
        program.SetTexture("uLayer", canvases);
        Filter(variant, picture, parameters);
    }

    private void Blur(RenderTarget picture, RenderTarget result, float threshold, float[] strides)
    {
        int columns = BlurRows * picture.Width / picture.Height;
        var pixel = new Vector2(1f / columns, 1f / BlurRows);
        gpu.Switch(EnableCap.ScissorTest, false);
        result.Bind(columns, BlurRows);
        Filter(Shrink, picture, new Vector4(pixel / 4, threshold, 0));
        foreach (float stride in strides)
        {
            halfBlurred.Bind(columns, BlurRows);
            Filter(DirectionalBlur, result, new Vector4(pixel.X * stride, 0, 0, 0));
            result.Bind(columns, BlurRows);
            Filter(DirectionalBlur, halfBlurred, new Vector4(0, pixel.Y * stride, 0, 0));
        }
    }

    private void Filter(string shader, RenderTarget source, Vector4 parameters)
    {
        ShaderProgram program = gpu.Shaders.Use(shader);
        program.SetTexture("uSource", source.Texture);
        gl.Uniform4(program.Parameters, parameters.X, parameters.Y, parameters.Z, parameters.W);
        gpu.SetPlainState(depthTest: false);
        gpu.CoverTarget();
    }
}

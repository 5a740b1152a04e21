using Silk.NET.OpenGL;

namespace Vantak.Desktop;

/// <summary>The OpenGL context and what all passes share. Each pass sets all the state it relies on.</summary>
internal sealed class Gpu
{
    private const int NamesProbed = 200_000;

    private readonly uint noVertices;

    public Gpu(GL gl)
    {
        Gl = gl;
        Traits = GpuTraits.Read(gl);
        Shaders = new ShaderLibrary(gl);
        Resources = new GpuResources(gl, Traits);
        noVertices = gl.GenVertexArray();
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.PolygonOffset(-1, -4);

        // Rows of a texture of one channel need not fill whole words.
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        if (!Traits.IsSoftware)
        {
            gl.Enable(EnableCap.TextureCubeMapSeamless);
        }
    }

    public GL Gl { get; }

    public GpuTraits Traits { get; }

    public ShaderLibrary Shaders { get; }

    public GpuResources Resources { get; }

    /// <summary>Asks OpenGL itself, name by name, so that objects which nothing remembers are counted too. It is slow.</summary>
    public (string Kind, int Count)[] CountObjects()
    {
        (string Kind, Func<uint, bool> Exists)[] kinds =
        [
            ("textures", Gl.IsTexture), ("buffers", Gl.IsBuffer), ("vertexArrays", Gl.IsVertexArray),
            ("framebuffers", Gl.IsFramebuffer), ("renderbuffers", Gl.IsRenderbuffer), ("programs", Gl.IsProgram),
        ];
        return [.. kinds.Select(kind => (kind.Kind, Enumerable.Range(1, NamesProbed).Count(name => kind.Exists((uint)name))))];
    }

    public void Switch(EnableCap feature, bool on)
    {
        if (on)
        {
            Gl.Enable(feature);
        }
        else
        {
            Gl.Disable(feature);
        }
    }

    /// <summary>The target's alpha ends up as its coverage, and its colour premultiplied by that.</summary>
    public void SetBlend(BlendMode blend)
    {
        Switch(EnableCap.Blend, blend != BlendMode.Opaque);
        Gl.DepthMask(blend == BlendMode.Opaque);
        switch (blend)
        {
            case BlendMode.Alpha:
                Gl.BlendFuncSeparate(GLEnum.SrcAlpha, GLEnum.OneMinusSrcAlpha, GLEnum.One, GLEnum.OneMinusSrcAlpha);
                break;
            case BlendMode.Additive:
                Gl.BlendFuncSeparate(GLEnum.SrcAlpha, GLEnum.One, GLEnum.Zero, GLEnum.One);
                break;
            case BlendMode.Multiply:
                Gl.BlendFuncSeparate(GLEnum.DstColor, GLEnum.Zero, GLEnum.Zero, GLEnum.One);
                break;
        }
    }

    /// <summary>Opaque, two-sided and not offset.</summary>
    public void SetPlainState(bool depthTest)
    {
        SetBlend(BlendMode.Opaque);
        Switch(EnableCap.DepthTest, depthTest);
        Gl.Disable(EnableCap.CullFace);
        Gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void Clear(Color color, ClearBufferMask buffers)
    {
        Gl.DepthMask(true);
        Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Gl.Clear(buffers);
    }

    /// <summary>Draws three vertices without attributes, which the shader spreads over the whole target.</summary>
    public void CoverTarget()
    {
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}

using Silk.NET.OpenGL;

namespace Vantak.Desktop;

/// <summary>Draws the triangles of canvases into the bound target.</summary>
internal sealed unsafe class UiPass(Gpu gpu)
{
    private const string Canvas = "ui";
    private const string CanvasStraightAlpha = "ui+STRAIGHT_ALPHA";
    private const string CanvasBackdrop = "ui+BACKDROP";

    private readonly GL gl = gpu.Gl;
    private readonly VertexBuffers buffers = new(gpu.Gl, hasNormals: false);

    /// <summary>Compiles the three kinds of canvas drawing, so that a first picture with straight alpha shown in a race compiles none.</summary>
    public void Prepare()
    {
        foreach (string variant in (string[])[Canvas, CanvasStraightAlpha, CanvasBackdrop])
        {
            gpu.Shaders.Get(variant, BlendMode.Alpha);
        }
    }

    /// <param name="backdrop">The texture that holds the blurred 3D picture.</param>
    public void DrawOnScreen(UiDrawList list, uint backdrop)
    {
        Matrix4x4 fromPixels = Matrix4x4.CreateOrthographicOffCenter(0, Screen.Width, Screen.Height, 0, -1, 1) with { M33 = 0, M43 = 0 };
        Draw(list, fromPixels, backdrop, depthTest: false);
    }

    public void DrawInWorld(UiDrawList list, in Matrix4x4 viewProjection) => Draw(list, viewProjection, backdrop: 0, depthTest: true);

    private void Draw(UiDrawList list, in Matrix4x4 toClip, uint backdrop, bool depthTest)
    {
        if (list.Indices.IsEmpty)
        {
            return;
        }

        gpu.SetPlainState(depthTest);
        gpu.SetBlend(BlendMode.Alpha);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ActiveTexture(TextureUnit.Texture0);
        buffers.Bind();
        buffers.Fill(list.Vertices, list.Indices, changesOften: true);
        foreach (UiDrawCommand command in list.Commands)
        {
            string shader = command.Backdrop ? CanvasBackdrop : command.Texture is { Premultiplied: false } ? CanvasStraightAlpha : Canvas;
            gpu.Shaders.Use(shader, BlendMode.Alpha).SetModel(toClip);
            if (command.Backdrop)
            {
                gl.BindTexture(TextureTarget.Texture2D, backdrop);
            }
            else
            {
                gpu.Resources.Bind(command.Texture, isCube: false);
            }

            Clip(command.Clip);
            var offset = (void*)(command.FirstIndex * sizeof(ushort));
            gl.DrawElements(PrimitiveType.Triangles, (uint)command.IndexCount, DrawElementsType.UnsignedShort, offset);
        }

        Clip(null);
    }

    private void Clip(UiClip? clip)
    {
        gpu.Switch(EnableCap.ScissorTest, clip is not null);
        if (clip is { } area)
        {
            gl.Scissor(area.Left, Screen.Height - area.Bottom, (uint)Math.Max(area.Width, 0), (uint)Math.Max(area.Height, 0));
        }
    }
}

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

    /// <summary>Of each command of the screen's list, the pixels its triangles reach.</summary>
    private readonly List<UiClip> reach = [];

    /// <summary>The screen's list whose triangles the buffers hold, since the frame began.</summary>
    private UiDrawList? filled;

    private UiDrawList? reached;

    /// <summary>Compiles the three kinds of canvas drawing, so that a first picture with straight alpha shown in a race compiles none.</summary>
    public void Prepare()
    {
        foreach (string variant in (string[])[Canvas, CanvasStraightAlpha, CanvasBackdrop])
        {
            gpu.Shaders.Get(variant, BlendMode.Alpha);
        }
    }

    /// <summary>The screen's list is made afresh for each frame.</summary>
    public void BeginFrame() => (filled, reached) = (null, null);

    /// <summary>Draws the triangles from one index to another, and nothing outside <paramref name="limit"/>.</summary>
    /// <param name="backdrop">The texture that holds the blurred 3D picture.</param>
    /// <param name="limit">In window pixels from the top left; null for the whole window.</param>
    public void DrawOnScreen(UiDrawList list, uint backdrop, int firstIndex, int endIndex, UiClip? limit)
    {
        Matrix4x4 fromPixels = Matrix4x4.CreateOrthographicOffCenter(0, Screen.Width, Screen.Height, 0, -1, 1) with { M33 = 0, M43 = 0 };
        Draw(list, fromPixels, backdrop, onScreen: true, (firstIndex, endIndex), limit);
    }

    /// <summary>Leaves the scissor as it was.</summary>
    public void DrawInWorld(UiDrawList list, in Matrix4x4 viewProjection) =>
        Draw(list, viewProjection, backdrop: 0, onScreen: false, (0, list.Indices.Length), limit: null);

    private void Draw(UiDrawList list, in Matrix4x4 toClip, uint backdrop, bool onScreen, (int First, int End) range, UiClip? limit)
    {
        if (range.First >= range.End || limit is { IsEmpty: true })
        {
            return;
        }

        gpu.SetPlainState(depthTest: !onScreen);
        gpu.SetBlend(BlendMode.Alpha);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ActiveTexture(TextureUnit.Texture0);
        buffers.Bind();
        if (filled != list || !onScreen)
        {
            buffers.Fill(list.Vertices, list.Indices, changesOften: true);
            filled = onScreen ? list : null;
        }

        if (limit is not null && reached != list)
        {
            FindReach(list);
        }

        for (int i = 0; i < list.Commands.Length; i++)
        {
            UiDrawCommand command = list.Commands[i];
            int first = Math.Max(command.FirstIndex, range.First);
            int end = Math.Min(command.FirstIndex + command.IndexCount, range.End);
            if (first >= end || (limit is { } area && reach[i].Intersect(area).IsEmpty))
            {
                // Each draw costs the driver as much as some hundreds of pixels, whether or not any of them is inside.
                continue;
            }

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

            if (onScreen)
            {
                Clip(command.Clip is { } clip && limit is { } within ? clip.Intersect(within) : command.Clip ?? limit);
            }

            var offset = (void*)(first * sizeof(ushort));
            gl.DrawElements(PrimitiveType.Triangles, (uint)(end - first), DrawElementsType.UnsignedShort, offset);
        }

        if (onScreen)
        {
            Clip(null);
        }
    }

    private void FindReach(UiDrawList list)
    {
        reach.Clear();
        reached = list;
        ReadOnlySpan<UiVertex> vertices = list.Vertices;
        ReadOnlySpan<ushort> indices = list.Indices;
        foreach (UiDrawCommand command in list.Commands)
        {
            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            for (int i = command.FirstIndex; i < command.FirstIndex + command.IndexCount; i++)
            {
                Vector2 point = vertices[indices[i]].Position.AsVector2();
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }

            reach.Add(min.X > max.X ? default : UiDamage.Around(min, max, 1));
        }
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

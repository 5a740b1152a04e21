/*
 * Owns one vertex array and the two buffers that it draws from. The constructor fixes the layout
 * of a vertex once, and the data later given to Fill must match it. Bind has to come before Fill
 * as well as before a draw, since Fill does not select the array itself.
 */
using Silk.NET.OpenGL;

namespace Vantak.Desktop;

/// <summary>A vertex array with its vertex and index buffers. A vertex is a position, perhaps a normal, a uv and a packed colour.</summary>
internal sealed unsafe class VertexBuffers : IDisposable
{
    private readonly GL gl;
    private readonly uint array;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public VertexBuffers(GL gl, bool hasNormals)
    {
        this.gl = gl;
        array = gl.GenVertexArray();
        vertexBuffer = gl.GenBuffer();
        indexBuffer = gl.GenBuffer();
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);

        // Offsets add up in the order position, normal, uv, colour: with normals the uv starts at
        // byte 24 and the colour at 32, without them at 12 and 20.
        int uvOffset = sizeof(Vector3) * (hasNormals ? 2 : 1);
        int colorOffset = uvOffset + sizeof(Vector2);
        int stride = colorOffset + sizeof(Color32);
        Describe(Attribute.Position, 3, VertexAttribPointerType.Float, stride, 0);
        Describe(Attribute.Uv, 2, VertexAttribPointerType.Float, stride, uvOffset);
        Describe(Attribute.Color, 4, VertexAttribPointerType.UnsignedByte, stride, colorOffset);
        if (hasNormals)
        {
            Describe(Attribute.Normal, 3, VertexAttribPointerType.Float, stride, sizeof(Vector3));
        }
    }

    /// <summary>The locations that prologue.glsl gives.</summary>
    private enum Attribute : uint
    {
        Position,
        Normal,
        Uv,
        Color,
    }

    public void Bind() => gl.BindVertexArray(array);

    /// <summary>Replaces the data of the bound buffers.</summary>
    public void Fill<TVertex, TIndex>(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<TIndex> indices, bool changesOften)
        where TVertex : unmanaged
        where TIndex : unmanaged
    {
        BufferUsageARB usage = changesOften ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        // The index buffer's binding belongs to the vertex array, unlike the one above, so this
        // writes to the array bound now: with another bound, that one's indices would be replaced.
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    private void Describe(Attribute attribute, int size, VertexAttribPointerType type, int stride, int offset)
    {
        gl.EnableVertexAttribArray((uint)attribute);
        // Bytes are normalised, so a channel of 255 reaches the shader as 1. The call also ties
        // the attribute to the buffer now bound as ArrayBuffer.
        gl.VertexAttribPointer((uint)attribute, size, type, type != VertexAttribPointerType.Float, (uint)stride, (void*)offset);
    }
}

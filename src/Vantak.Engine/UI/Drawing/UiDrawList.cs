using System.Runtime.InteropServices;

namespace Vantak.Engine;

/// <summary>
/// The triangles of one or more canvases, back to front. A renderer draws the commands in order, without culling or depth writes,
/// as texture × vertex colour, blended with (one, one minus source alpha).
/// </summary>
public sealed class UiDrawList
{
    private readonly List<UiVertex> vertices = [];
    private readonly List<ushort> indices = [];
    private readonly List<UiDrawCommand> commands = [];
    private readonly List<UiSpan> spans = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<ushort> Indices => CollectionsMarshal.AsSpan(indices);

    public ReadOnlySpan<UiDrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    /// <summary>What each graphic painted, in painting order.</summary>
    public ReadOnlySpan<UiSpan> Spans => CollectionsMarshal.AsSpan(spans);

    /// <summary>Whether any command needs the blurred 3D picture.</summary>
    public bool UsesBackdrop { get; private set; }

    internal void Clear()
    {
        vertices.Clear();
        indices.Clear();
        commands.Clear();
        spans.Clear();
        UsesBackdrop = false;
    }

    /// <summary>How much the list holds.</summary>
    internal UiDrawSize Size => new(vertices.Count, indices.Count, commands.Count, spans.Count);

    /// <summary>Makes room for that much, so that a list filled again and again to that size grows no more.</summary>
    internal void Reserve(UiDrawSize size)
    {
        vertices.EnsureCapacity(size.Vertices);
        indices.EnsureCapacity(size.Indices);
        commands.EnsureCapacity(size.Commands);
        spans.EnsureCapacity(size.Spans);
    }

    internal void Open(object owner) => spans.Add(new UiSpan(owner, vertices.Count, 0, indices.Count, 0));

    internal void Close()
    {
        UiSpan open = spans[^1];
        spans[^1] = open with { VertexCount = vertices.Count - open.FirstVertex, IndexCount = indices.Count - open.FirstIndex };
    }

    /// <summary>Makes the following triangles use this state, in the last command when that already does.</summary>
    internal void Use(Texture? texture, UiClip? clip, bool backdrop)
    {
        UsesBackdrop |= backdrop;
        if (commands.Count > 0)
        {
            UiDrawCommand last = commands[^1];
            if (last.Texture == texture && last.Clip == clip && last.Backdrop == backdrop)
            {
                return;
            }

            if (last.IndexCount == 0)
            {
                commands.RemoveAt(commands.Count - 1);
            }
        }

        commands.Add(new UiDrawCommand(texture, indices.Count, 0, clip, backdrop));
    }

    internal int Add(UiVertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    /// <summary>A triangle beyond the reach of 16-bit indices is dropped.</summary>
    internal void AddTriangle(int a, int b, int c)
    {
        if ((a | b | c) > ushort.MaxValue)
        {
            return;
        }

        indices.Add((ushort)a);
        indices.Add((ushort)b);
        indices.Add((ushort)c);
        commands[^1] = commands[^1] with { IndexCount = commands[^1].IndexCount + 3 };
    }
}

internal readonly record struct UiDrawSize(int Vertices, int Indices, int Commands, int Spans)
{
    public static UiDrawSize operator +(UiDrawSize a, UiDrawSize b) =>
        new(a.Vertices + b.Vertices, a.Indices + b.Indices, a.Commands + b.Commands, a.Spans + b.Spans);
}

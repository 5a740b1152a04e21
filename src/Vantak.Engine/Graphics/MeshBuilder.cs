using System.Runtime.InteropServices;

namespace Vantak.Engine;

/// <summary>Collects triangles for a <see cref="Mesh"/>. Corners are given clockwise as seen from the front.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public Span<int> Indices => CollectionsMarshal.AsSpan(indices);

    public int VertexCount => vertices.Count;

    public bool IsEmpty => indices.Count == 0;

    /// <summary>Makes room beforehand, for a builder that is filled again and again.</summary>
    public void Reserve(int vertexCount, int indexCount)
    {
        vertices.EnsureCapacity(vertexCount);
        indices.EnsureCapacity(indexCount);
    }

    public int Add(Vertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    public int Add(Vector3 position, Vector3 normal, Vector2 uv, Color32 color) => Add(new Vertex(position, normal, uv, color));

    public void Triangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>
    /// A flat quad from its lower left, upper left, upper right and lower right corners, showing a whole texture or a part of it.
    /// </summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color32 color, Rect? uv = null)
    {
        Vector3 normal = Vector3.Cross(c - a, d - b).Normalized;
        Rect area = uv ?? new Rect(0, 0, 1, 1);
        Quad(
            Add(a, normal, area.Min, color),
            Add(b, normal, new Vector2(area.Min.X, area.Max.Y), color),
            Add(c, normal, area.Max, color),
            Add(d, normal, new Vector2(area.Max.X, area.Min.Y), color));
    }

    /// <summary>A quad around a centre, spanned by its half width and half height.</summary>
    public void Card(Vector3 center, Vector3 right, Vector3 up, Color32 color, Rect? uv = null) =>
        Quad(center - right - up, center - right + up, center + right + up, center + right - up, color, uv);

    public void Box(Vector3 center, Vector3 size, Color32 color, Quaternion? rotation = null)
    {
        Quaternion turn = rotation ?? Quaternion.Identity;
        Vector3 x = turn * new Vector3(size.X / 2, 0, 0);
        Vector3 y = turn * new Vector3(0, size.Y / 2, 0);
        Vector3 z = turn * new Vector3(0, 0, size.Z / 2);
        Card(center - z, x, y, color);
        Card(center + z, -x, y, color);
        Card(center + x, z, y, color);
        Card(center - x, -z, y, color);
        Card(center + y, x, z, color);
        Card(center - y, x, -z, color);
    }

    /// <summary>Adds a transformed copy of other triangles. A mirroring matrix keeps them facing outwards.</summary>
    public void Append(ReadOnlySpan<Vertex> otherVertices, ReadOnlySpan<int> otherIndices, in Matrix4x4 matrix)
    {
        int first = vertices.Count;
        Matrix4x4.Invert(matrix, out Matrix4x4 inverse);
        Matrix4x4 forNormals = Matrix4x4.Transpose(inverse);
        foreach (Vertex vertex in otherVertices)
        {
            Vector3 normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized;
            vertices.Add(vertex with { Position = Vector3.Transform(vertex.Position, matrix), Normal = normal });
        }

        (int second, int third) = matrix.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (int i = 0; i < otherIndices.Length; i += 3)
        {
            Triangle(first + otherIndices[i], first + otherIndices[i + second], first + otherIndices[i + third]);
        }
    }

    public void Append(MeshBuilder other, in Matrix4x4 matrix) => Append(other.Vertices, other.Indices, matrix);

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
    }

    public void WriteTo(Mesh mesh) => mesh.Set(Vertices, Indices);

    /// <param name="keepsData">See <see cref="Mesh.KeepsData"/>.</param>
    public Mesh ToMesh(string name = "", bool keepsData = true)
    {
        var mesh = new Mesh { Name = name, KeepsData = keepsData };
        WriteTo(mesh);
        return mesh;
    }
}

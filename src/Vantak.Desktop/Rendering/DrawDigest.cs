using Silk.NET.OpenGL;

namespace Vantak.Desktop;

/// <summary>
/// Adds what a pass of the scene would hand the graphics processor to a <see cref="FrameHash"/>, in its order, so that two frames
/// that would draw the same picture have the same digest. It takes each input exactly as the graphics processor would, colours in
/// the steps they are handed over in (<see cref="Seen"/>), but for the view, which only <see cref="KeptViews"/> judges, by the
/// pixels that it moves things.
/// </summary>
internal sealed class DrawDigest : IDrawSink
{
    private object? owner;

    /// <summary>The digest so far.</summary>
    public FrameHash Hash;

    /// <summary>Where set, receives each input exactly, so that a picture that differs can name what changed.</summary>
    public List<BoundInput>? Inputs { get; set; }

    public void For(object owner) => this.owner = owner;

    /// <summary>
    /// Where and how the camera looks, its field of view among them, are left to <see cref="KeptViews"/>, which follows the view and
    /// its projection together: a field of view that eases towards its end moves what is drawn by less than a pixel a frame.
    /// </summary>
    public void View(in CameraView view)
    {
        Add("the sky's light", new Vector4(view.SkyLight, 0));
        Add("the ground's light", new Vector4(view.GroundLight, 0));
        Add("the fog's colour", new Vector4(view.FogColor, 0));
        Add("the fog's reach", new Vector4(view.FogStart, view.FogScale, 0, 0));
        Add("the picture's size", new Vector4(view.TargetSize, 0, 0));
    }

    public void Clear(Color background, ClearBufferMask buffers)
    {
        Add("the background", background.AsVector());
        Add("what is cleared", (ulong)buffers);
    }

    public void Use(ShaderProgram program) => Add("the shader", (ulong)program.Stamp);

    public void State(BlendMode blend, bool culled, bool depthTest, bool decal) =>
        Add("the blending, culling and depth", (ulong)blend | (culled ? 16UL : 0) | (depthTest ? 32UL : 0) | (decal ? 64UL : 0));

    public void PlainState(bool depthTest) => Add("the plain state", depthTest ? 128UL : 256UL);

    public void Uniform(int location, string name, Vector4 value, int size)
    {
        if (location < 0)
        {
            return;
        }

        Hash.Add(location);
        Add(name, value);
    }

    public void Matrix(int location, string name, in Matrix4x4 matrix)
    {
        if (location < 0)
        {
            return;
        }

        var exact = default(FrameHash);
        exact.Add(location);
        exact.Add(matrix);
        Add(name, exact.Value);
    }

    public void Lamps(int location, ReadOnlySpan<Vector4> lamps)
    {
        foreach (Vector4 placeOrColour in lamps)
        {
            Add("uLamps", placeOrColour);
        }
    }

    public void Texture(int unit, string name, Engine.Texture? texture, bool isCube)
    {
        // What the unit is given where the texture is missing or of the other kind never changes.
        long stamp = texture?.IsCube == isCube ? texture.Stamp : 0;
        Hash.Add(unit);
        Add(name, (ulong)stamp);
    }

    /// <summary>The mesh's stamp is noted also where its shape is told apart by what it depends on besides the view.</summary>
    public void Draw(Mesh mesh, int? shape, bool mirrored, bool nearestOnly, BlendMode blend)
    {
        Hash.Add(shape is { } besidesView ? (ulong)(uint)besidesView << 1 : ((ulong)mesh.Stamp << 1) | 1);
        Inputs?.Add(new BoundInput(owner, shape is null ? "the mesh" : BoundInput.MeshForTheView, (ulong)mesh.Stamp));
        Add("the facing", (mirrored ? 1UL : 2UL) | (nearestOnly ? 4UL : 8UL));
    }

    public void Cover() => Add("the sky", 1);

    public void Canvases(UiDrawList canvases, in Matrix4x4 viewProjection)
    {
        var exact = default(FrameHash);
        exact.Add(canvases.Vertices);
        exact.Add(canvases.Indices);
        foreach (UiDrawCommand command in canvases.Commands)
        {
            exact.Add((ulong)(command.Texture?.Stamp ?? 0));
            exact.Add(command.FirstIndex);
            exact.Add(command.IndexCount);
            exact.Add(command.Clip is { } clip ? new Vector4(clip.Left, clip.Top, clip.Right, clip.Bottom) : new Vector4(-1));
            exact.Add(command.Backdrop);
        }

        Add("the world canvases", exact.Value);
    }

    private void Add(string input, ulong exact)
    {
        Hash.Add(exact);
        Inputs?.Add(new BoundInput(owner, input, exact));
    }

    private void Add(string input, Vector4 value)
    {
        Hash.Add(value);
        if (Inputs is not null)
        {
            var exact = default(FrameHash);
            exact.Add(value);
            Inputs.Add(new BoundInput(owner, input, exact.Value));
        }
    }
}

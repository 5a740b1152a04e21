using Silk.NET.OpenGL;

namespace Vantak.Desktop;

/// <summary>
/// Takes what a pass of the scene hands the graphics processor, in its order. <see cref="ScenePass"/> walks what a camera sees once,
/// into either of two: <see cref="GlDrawSink"/> draws it, and <see cref="DrawDigest"/> adds it to the digest that tells whether a
/// kept picture still shows it. So whatever a draw is given is in the digest too.
/// </summary>
internal interface IDrawSink
{
    /// <summary>What the following inputs belong to, for naming it: a renderer, a camera or a material.</summary>
    void For(object owner);

    void View(in CameraView view);

    void Clear(Color background, ClearBufferMask buffers);

    void Use(ShaderProgram program);

    /// <summary>How a material's triangles meet the picture.</summary>
    void State(BlendMode blend, bool culled, bool depthTest, bool decal);

    /// <summary>Opaque, two-sided and not offset, as the sky is drawn.</summary>
    void PlainState(bool depthTest);

    /// <summary>Nothing where <paramref name="location"/> is -1: the program does not read it. A colour comes in <see cref="Seen"/> steps.</summary>
    /// <param name="size">The number of the value's floats that the uniform takes.</param>
    void Uniform(int location, string name, Vector4 value, int size);

    void Matrix(int location, string name, in Matrix4x4 matrix);

    /// <summary>Where each lamp stands and its reach, then its colour, for each of two.</summary>
    void Lamps(int location, ReadOnlySpan<Vector4> lamps);

    /// <summary>To a unit of the program in use. Without a texture of the right kind a picture is white and a cube map grey.</summary>
    void Texture(int unit, string name, Engine.Texture? texture, bool isCube);

    /// <param name="shape">
    /// What the mesh's shape depends on besides the view, for a kind that builds it to face the camera
    /// (<see cref="Renderer.ShapeBesidesView"/>); null for one whose stamp tells when it changed.
    /// </param>
    /// <param name="mirrored">Drawn through a matrix that turns it inside out, so its front faces run the other way.</param>
    /// <param name="nearestOnly">Its depth first, so that only its nearest surface is blended in.</param>
    void Draw(Mesh mesh, int? shape, bool mirrored, bool nearestOnly, BlendMode blend);

    /// <summary>Three vertices without attributes, which the program spreads over the whole target.</summary>
    void Cover();

    /// <summary>The camera's world canvases, which it draws last.</summary>
    void Canvases(UiDrawList canvases, in Matrix4x4 viewProjection);
}

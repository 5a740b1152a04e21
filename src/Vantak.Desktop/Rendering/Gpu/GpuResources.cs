using Silk.NET.OpenGL;
using Texture = Vantak.Engine.Texture;

namespace Vantak.Desktop;

/// <summary>Copies meshes and textures to the graphics processor when they are first drawn, and frees the copies again.</summary>
internal sealed class GpuResources
{
    /// <summary>
    /// How long a texture that repaints keeps its copy while nothing draws it: short, since the menus take their pictures of cars
    /// one a frame.
    /// </summary>
    private const int FramesUnseen = 3;

    private readonly GL gl;
    private readonly GpuTraits traits;
    private readonly List<GpuCopy> copies = [];
    private readonly Texture greyCube = Texture.GenerateCube(1, static _ => Color.Grey(0.5f));
    private readonly Func<GpuCopy, bool> isUnseen;
    private long bytesLetGo;

    public GpuResources(GL gl, GpuTraits traits)
    {
        (this.gl, this.traits) = (gl, traits);
        isUnseen = copy => copy is GpuTexture texture && texture.UnseenSince(Clock.FrameCount - FramesUnseen);
    }

    public void Bind(Mesh mesh) =>
        (mesh.DeviceData as GpuMesh ?? Keep(mesh, new GpuMesh(mesh, new VertexBuffers(gl, hasNormals: true)))).Bind(mesh);

    /// <summary>Binds to the active unit. Without a texture of the right kind, a picture is white and a cube map grey.</summary>
    public void Bind(Texture? wanted, bool isCube)
    {
        Texture texture = wanted?.IsCube == isCube ? wanted : isCube ? greyCube : Texture.White;
        bytesLetGo += (texture.DeviceData as GpuTexture ?? Keep(texture, new GpuTexture(gl, texture, traits))).Bind(texture, Clock.FrameCount);
    }

    /// <summary>Counts a texture as drawn in this frame, though a picture kept from an earlier one shows it.</summary>
    public void Touch(Texture? texture) => (texture?.DeviceData as GpuTexture)?.Touch(Clock.FrameCount);

    public IEnumerable<GpuHolding> Holdings => copies.Select(static copy => copy.Holding);

    /// <summary>Frees the copies of textures that repaint and that the last few frames did not draw.</summary>
    public void ReleaseUnseen() => Release(isUnseen);

    /// <summary>The bytes of pixels that copied textures have let go of since <see cref="ForgetBytesLetGo"/>.</summary>
    public long BytesLetGo => bytesLetGo;

    public void ForgetBytesLetGo() => bytesLetGo = 0;

    /// <summary>Frees the copies of what the garbage collector has taken.</summary>
    public void ReleaseOrphans() => Release(static copy => copy.IsOrphaned);

    /// <summary>Frees the copies that can be made again from their sources, and those of what has been collected.</summary>
    public void ReleaseRemakeable() => Release(static copy => !copy.OutlivesScene);

    public void ReleaseAll()
    {
        copies.ForEach(static copy => copy.Dispose());
        copies.Clear();
    }

    /// <summary>In place, rather than by a filtering call, which would capture the test and allocate on every sweep.</summary>
    private void Release(Func<GpuCopy, bool> whether)
    {
        int kept = 0;
        for (int i = 0; i < copies.Count; i++)
        {
            GpuCopy copy = copies[i];
            if (whether(copy))
            {
                copy.Dispose();
            }
            else
            {
                copies[kept++] = copy;
            }
        }

        copies.RemoveRange(kept, copies.Count - kept);
    }

    private T Keep<T>(GpuResource resource, T copy) where T : GpuCopy
    {
        resource.DeviceData = copy;
        copies.Add(copy);
        return copy;
    }
}

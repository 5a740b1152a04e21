using Silk.NET.OpenGL;

namespace Vantak.Desktop;

/// <summary>What the graphics processor can afford.</summary>
/// <param name="IsSoftware">OpenGL runs on the main processor, where anisotropic filtering costs too much.</param>
internal sealed record GpuTraits(string Name, bool IsSoftware, float Anisotropy)
{
    /// <summary>OpenGL 3.3 guarantees this many.</summary>
    public const int Samples = 4;

    private const float WantedAnisotropy = 8;

    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    public static GpuTraits Read(GL gl)
    {
        string name = gl.GetStringS(StringName.Renderer);
        bool isSoftware = SoftwareNames.Any(part => name.Contains(part, StringComparison.OrdinalIgnoreCase));
        bool anisotropic = !isSoftware && gl.IsExtensionPresent("EXT_texture_filter_anisotropic");
        return new GpuTraits(name, isSoftware, anisotropic ? Math.Min(WantedAnisotropy, gl.GetFloat(GLEnum.MaxTextureMaxAnisotropy)) : 1);
    }
}

using Silk.NET.OpenGL;

namespace Vantak.Desktop;

/// <summary>A linked shader, with the places of the engine's uniforms and the list of those that a material fills.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL gl;
    private readonly List<Property> properties = [];
    private readonly List<Sampler> samplers = [];

    public ShaderProgram(GL gl, uint handle)
    {
        this.gl = gl;
        Handle = handle;
        Model = gl.GetUniformLocation(handle, "uModel");
        SunDirection = gl.GetUniformLocation(handle, "uSunDirection");
        SunColor = gl.GetUniformLocation(handle, "uSunColor");
        Lamps = gl.GetUniformLocation(handle, "uLamps");
        Parameters = gl.GetUniformLocation(handle, "uParameters");

        gl.UseProgram(handle);
        gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms, out int count);
        for (uint index = 0; index < count; index++)
        {
            string name = gl.GetActiveUniform(handle, index, out _, out UniformType type);
            Register(name, type, gl.GetUniformLocation(handle, name));
        }
    }

    public uint Handle { get; }

    /// <summary>Whether what it draws moves with the clocks alone.</summary>
    public bool ReadsTime { get; init; }

    /// <summary>Whether what it draws moves with the clocks where its material scrolls (<see cref="Material.ScrollProperty"/>).</summary>
    public bool Scrolls { get; init; }

    /// <summary>Whether what it draws with this material moves with the clocks alone.</summary>
    public bool MovesWithTime(Material material) =>
        ReadsTime || (Scrolls && material.GetVector(Material.ScrollProperty) is { X: not 0 } or { Y: not 0 });

    /// <summary>The number of the scene in which the program was last asked for.</summary>
    public int LastScene { get; set; }

    public int Model { get; }

    public int SunDirection { get; }

    public int SunColor { get; }

    public int Lamps { get; }

    public int Parameters { get; }

    /// <summary>Gives a sampler of the program in use a texture. Nothing happens when the shader has no such sampler.</summary>
    public void SetTexture(string name, uint texture)
    {
        for (int unit = 0; unit < samplers.Count; unit++)
        {
            if (samplers[unit].Name == name)
            {
                gl.ActiveTexture(TextureUnit.Texture0 + unit);
                gl.BindTexture(TextureTarget.Texture2D, texture);
            }
        }
    }

    public void SetModel(Matrix4x4 matrix) => gl.UniformMatrix4(Model, 1, false, (float*)&matrix);

    /// <summary>Sets every property of the program in use: to the material's value, else to the shader's own default.</summary>
    public void Apply(Material material, GpuResources resources)
    {
        foreach (Property property in properties)
        {
            if (property.Type == UniformType.Float)
            {
                gl.Uniform1(property.Location, material.Floats.TryGetValue(property.Name, out float number) ? number : property.Default.X);
            }
            else
            {
                SetVector(property, material.Vectors.TryGetValue(property.Name, out Vector4 vector) ? vector : property.Default);
            }
        }

        for (int unit = 0; unit < samplers.Count; unit++)
        {
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            resources.Bind(material.GetTexture(samplers[unit].Name), samplers[unit].IsCube);
        }
    }

    private static bool BelongsToEngine(string name) => name.Length > 1 && name[0] == 'u' && char.IsUpper(name[1]);

    private void SetVector(Property property, Vector4 value)
    {
        switch (property.Type)
        {
            case UniformType.FloatVec2:
                gl.Uniform2(property.Location, value.X, value.Y);
                break;
            case UniformType.FloatVec3:
                gl.Uniform3(property.Location, value.X, value.Y, value.Z);
                break;
            default:
                gl.Uniform4(property.Location, value.X, value.Y, value.Z, value.W);
                break;
        }
    }

    private void Register(string name, UniformType type, int location)
    {
        if (type is UniformType.Sampler2D or UniformType.SamplerCube)
        {
            gl.Uniform1(location, samplers.Count);
            samplers.Add(new Sampler(name, type == UniformType.SamplerCube));
        }
        else if (!BelongsToEngine(name)
            && type is UniformType.Float or UniformType.FloatVec2 or UniformType.FloatVec3 or UniformType.FloatVec4)
        {
            Vector4 initial = default;
            gl.GetUniform(Handle, location, (float*)&initial);
            properties.Add(new Property(name, type, location, initial));
        }
    }

    private readonly record struct Property(string Name, UniformType Type, int Location, Vector4 Default);

    private readonly record struct Sampler(string Name, bool IsCube);
}

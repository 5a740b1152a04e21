using Silk.NET.OpenGL;

namespace Vantak.Desktop;

/// <summary>A linked shader, with the places of the engine's uniforms and the list of those that a material fills.</summary>
internal sealed unsafe class ShaderProgram
{
    /// <summary>The last <see cref="Stamp"/> given.</summary>
    private static long lastStamp;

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
        Time = gl.GetUniformLocation(handle, "uTime");
        RealTime = gl.GetUniformLocation(handle, "uRealTime");
        Scrolled = gl.GetUniformLocation(handle, "uScrolled");

        gl.UseProgram(handle);
        gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms, out int count);
        for (uint index = 0; index < count; index++)
        {
            string name = gl.GetActiveUniform(handle, index, out _, out UniformType type);
            Register(name, type, gl.GetUniformLocation(handle, name));
        }
    }

    public uint Handle { get; }

    /// <summary>Tells this program from every other made since the start, as a handle that OpenGL may give again cannot.</summary>
    public long Stamp { get; } = Interlocked.Increment(ref lastStamp);

    /// <summary>The number of the scene in which the program was last asked for.</summary>
    public int LastScene { get; set; }

    public int Model { get; }

    public int SunDirection { get; }

    public int SunColor { get; }

    public int Lamps { get; }

    public int Parameters { get; }

    /// <summary>
    /// Where the clocks go, or -1 where the program does not read them: the compiler leaves out a uniform that nothing reads, so a
    /// picture drawn with a program that has no such place does not move with time.
    /// </summary>
    public int Time { get; }

    /// <inheritdoc cref="Time"/>
    public int RealTime { get; }

    /// <summary>Where a textured shader takes how far its material's scroll has slid the texture by now, or -1.</summary>
    public int Scrolled { get; }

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

    /// <summary>
    /// Hands the program in use every property, at the material's value or else at the shader's own default, its textures, and the
    /// clocks where it reads them.
    /// </summary>
    public void Apply(Material material, IDrawSink sink)
    {
        foreach (Property property in properties)
        {
            Vector4 value = property.Type == UniformType.Float
                ? new Vector4(material.Floats.TryGetValue(property.Name, out float number) ? number : property.Default.X, 0, 0, 0)
                : material.Vectors.TryGetValue(property.Name, out Vector4 vector) ? vector : property.Default;
            sink.Uniform(property.Location, property.Name, material.IsColor(property.Name) ? Seen.Snap(value) : value, property.Size);
        }

        for (int unit = 0; unit < samplers.Count; unit++)
        {
            sink.Texture(unit, samplers[unit].Name, material.GetTexture(samplers[unit].Name), samplers[unit].IsCube);
        }

        if (Scrolled >= 0)
        {
            Vector4 speed = material.GetVector(Material.ScrollProperty);
            (float x, float y) = (speed.X * Clock.Time, speed.Y * Clock.Time);
            sink.Uniform(Scrolled, "uScrolled", new Vector4(x - MathF.Floor(x), y - MathF.Floor(y), 0, 0), 2);
        }

        sink.Uniform(Time, "uTime", new Vector4(Clock.Time, 0, 0, 0), 1);
        sink.Uniform(RealTime, "uRealTime", new Vector4(Clock.RealTime, 0, 0, 0), 1);
    }

    private static bool BelongsToEngine(string name) => name.Length > 1 && name[0] == 'u' && char.IsUpper(name[1]);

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

    private readonly record struct Property(string Name, UniformType Type, int Location, Vector4 Default)
    {
        /// <summary>Its number of floats.</summary>
        public int Size => Type switch
        {
            UniformType.FloatVec2 => 2,
            UniformType.FloatVec3 => 3,
            UniformType.FloatVec4 => 4,
            _ => 1,
        };
    }

    private readonly record struct Sampler(string Name, bool IsCube);
}

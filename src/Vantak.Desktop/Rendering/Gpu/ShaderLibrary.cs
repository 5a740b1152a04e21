using Silk.NET.OpenGL;

namespace Vantak.Desktop;

/// <summary>Compiles shaders at their first use. One that is missing or faulty is logged once and draws magenta.</summary>
internal sealed class ShaderLibrary(GL gl)
{
    private const string StandIn = "missing";

    private readonly Dictionary<(string Variant, BlendMode Blend), ShaderProgram> programs = [];
    private readonly HashSet<(string Variant, BlendMode Blend)> reported = [];

    /// <summary>A first request changes the program in use.</summary>
    public ShaderProgram Get(string variant, BlendMode blend)
    {
        if (!programs.TryGetValue((variant, blend), out ShaderProgram? program))
        {
            program = programs[(variant, blend)] = Build(variant, blend);
        }

        return program;
    }

    /// <summary>
    /// For a new scene: deletes every program, to be compiled again as the scene asks for it. A driver keeps much memory for each
    /// program and for each kind of texture and target that it has drawn with, so a program kept from scene to scene would hold what
    /// it needed on every track of a long session.
    /// </summary>
    public void ReleaseAll()
    {
        gl.UseProgram(0);

        // A faulty shader shares the stand-in's program.
        foreach (uint handle in programs.Values.Select(static program => program.Handle).Distinct())
        {
            gl.DeleteProgram(handle);
        }

        programs.Clear();
    }

    public ShaderProgram Use(string variant, BlendMode blend = BlendMode.Opaque)
    {
        ShaderProgram program = Get(variant, blend);
        gl.UseProgram(program.Handle);
        return program;
    }

    private ShaderProgram Build(string variant, BlendMode blend)
    {
        uint program = gl.CreateProgram();
        try
        {
            Attach(program, ShaderType.VertexShader, variant, blend);
            Attach(program, ShaderType.FragmentShader, variant, blend);
            gl.LinkProgram(program);
            gl.GetProgram(program, ProgramPropertyARB.LinkStatus, out int linked);
            return linked != 0 ? new ShaderProgram(gl, program) : throw new InvalidDataException(gl.GetProgramInfoLog(program));
        }
        catch (Exception fault) when (fault is InvalidDataException or PlayerFacingException && variant != StandIn)
        {
            gl.DeleteProgram(program);
            if (reported.Add((variant, blend)))
            {
                Log.Error($"The shader \"{variant}\" cannot be used: {fault.Message}");
            }

            return Get(StandIn, blend);
        }
    }

    private void Attach(uint program, ShaderType stage, string variant, BlendMode blend)
    {
        List<string> files = [];
        string source = ShaderSource.Assemble(variant, blend, stage == ShaderType.VertexShader ? "VERTEX" : "FRAGMENT", files);
        uint shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.GetShader(shader, ShaderParameterName.CompileStatus, out int compiled);
        string messages = gl.GetShaderInfoLog(shader);
        gl.AttachShader(program, shader);
        gl.DeleteShader(shader);
        if (compiled == 0)
        {
            throw new InvalidDataException($"{messages}Files: {string.Join(", ", files.Select((file, index) => $"{index} {file}"))}");
        }
    }
}

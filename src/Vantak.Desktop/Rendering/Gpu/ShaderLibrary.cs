using Silk.NET.OpenGL;

namespace Vantak.Desktop;

/// <summary>Compiles shaders at their first use. One that is missing or faulty is logged once and draws magenta.</summary>
internal sealed class ShaderLibrary(GL gl)
{
    private const string StandIn = "missing";

    private readonly Dictionary<(string Variant, BlendMode Blend), ShaderProgram> programs = [];
    private readonly HashSet<(string Variant, BlendMode Blend)> reported = [];
    private int scene;

    /// <summary>The programs compiled since the start.</summary>
    public int Built { get; private set; }

    /// <summary>A first request changes the program in use.</summary>
    public ShaderProgram Get(string variant, BlendMode blend)
    {
        if (!programs.TryGetValue((variant, blend), out ShaderProgram? program))
        {
            program = programs[(variant, blend)] = Build(variant, blend);
            Built++;
        }

        program.LastScene = scene;
        return program;
    }

    /// <summary>
    /// For a new scene: deletes the programs that the scene just left did not use. Each track has its own variants, and a driver
    /// keeps much memory for each program, so otherwise a long session would hold every variant of every track it has raced on.
    /// </summary>
    public void ReleaseUnused()
    {
        (string, BlendMode)[] unused = [.. programs.Where(entry => entry.Value.LastScene < scene).Select(entry => entry.Key)];
        HashSet<uint> doomed = [];
        foreach ((string, BlendMode) key in unused)
        {
            programs.Remove(key, out ShaderProgram? program);
            doomed.Add(program!.Handle);
        }

        // A faulty shader shares the stand-in's program.
        doomed.ExceptWith(programs.Values.Select(program => program.Handle));
        gl.UseProgram(0);
        foreach (uint handle in doomed)
        {
            gl.DeleteProgram(handle);
        }

        scene++;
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
            return linked != 0
                ? new ShaderProgram(gl, program)
                : throw new InvalidDataException(gl.GetProgramInfoLog(program));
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

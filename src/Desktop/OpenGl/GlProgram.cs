using Silk.NET.OpenGL;

namespace Kerbside.Desktop.OpenGl;

/// <summary>A linked vertex and fragment program with its uniform locations looked up once.</summary>
internal sealed class GlProgram
{
    readonly GL gl;
    readonly Dictionary<string, int> locations = new(StringComparer.Ordinal);

    public GlProgram(GL gl, string name, string vertex, string fragment, params string[] defines)
    {
        this.gl = gl;
        Name = name;
        var header = "#version 330 core\n" + string.Concat(defines.Select(d => $"#define {d}\n"));
        var vs = Compile(ShaderType.VertexShader, header + vertex);
        var fs = Compile(ShaderType.FragmentShader, header + fragment);
        Id = gl.CreateProgram();
        gl.AttachShader(Id, vs);
        gl.AttachShader(Id, fs);
        gl.LinkProgram(Id);
        gl.GetProgram(Id, ProgramPropertyARB.LinkStatus, out var linked);
        if (linked == 0)
            throw new InvalidOperationException($"The {name} program does not link: {gl.GetProgramInfoLog(Id)}");
        gl.DeleteShader(vs);
        gl.DeleteShader(fs);
        gl.GetProgram(Id, ProgramPropertyARB.ActiveUniforms, out var count);
        for (uint i = 0; i < count; i++)
        {
            var uniform = gl.GetActiveUniform(Id, i, out _, out _);
            // Arrays report their first element's name.
            var plain = uniform.EndsWith("[0]", StringComparison.Ordinal) ? uniform[..^3] : uniform;
            locations[plain] = gl.GetUniformLocation(Id, uniform);
        }
    }

    public string Name { get; }

    public uint Id { get; }

    /// <summary>Bumped by the device for each view, so that view-wide uniforms are set once per program and view.</summary>
    public int viewStamp = -1;

    /// <summary>The location of a uniform, or -1 when the program does not use it (setting -1 does nothing).</summary>
    public int this[string uniform] => locations.TryGetValue(uniform, out var at) ? at : -1;

    uint Compile(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.GetShader(shader, ShaderParameterName.CompileStatus, out var compiled);
        if (compiled == 0)
            throw new InvalidOperationException($"The {Name} {type} does not compile: {gl.GetShaderInfoLog(shader)}");
        return shader;
    }
}

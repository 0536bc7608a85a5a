using Silk.NET.OpenGL;

namespace Skarv.Desktop.Drawing;

/// <summary>A linked pair of the embedded sources Shaders/NAME.vert and Shaders/NAME.frag.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint program;

    public ShaderProgram(GL gl, string name, string? variant = null)
    {
        this.gl = gl;
        program = gl.CreateProgram();
        var header = "#version 330 core\n" + (variant is null ? "" : $"#define {variant}\n");
        Attach(ShaderType.VertexShader, header, $"{name}.vert");
        Attach(ShaderType.FragmentShader, header, $"{name}.frag");
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new HostException($"The graphics driver rejects the shader {name}: {gl.GetProgramInfoLog(program)}");
    }

    public void Use() => gl.UseProgram(program);

    public int Uniform(string name) => gl.GetUniformLocation(program, name);

    public void Dispose() => gl.DeleteProgram(program);

    private void Attach(ShaderType type, string header, string file)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)
            ?? throw new ArgumentException($"There is no shader source {file}.", nameof(file)));
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + source.ReadToEnd());
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new HostException($"The graphics driver rejects the shader {file}: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(program, shader);
        gl.DeleteShader(shader);
    }
}

/*
 * Compiles two embedded sources, links them into one program and throws a HostException with the
 * driver's log if either step fails. Uniforms are set on the program in use, so callers call Use
 * before setting one.
 */
using Silk.NET.OpenGL;

namespace Skarv.Desktop.Drawing;

/// <summary>A linked pair of the embedded sources Shaders/NAME.vert and Shaders/NAME.frag.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL _gl;
    private readonly uint _program;

    public ShaderProgram(GL gl, string name, string? variant = null)
    {
        _gl = gl;
        _program = gl.CreateProgram();
        // The version must come before any other code, so it is prepended here along with the
        // define. The variant EFFECTS yields the version line and then "#define EFFECTS".
        var header = "#version 330 core\n" + (variant is null ? "" : $"#define {variant}\n");
        Attach(ShaderType.VertexShader, header, $"{name}.vert");
        Attach(ShaderType.FragmentShader, header, $"{name}.frag");
        gl.LinkProgram(_program);
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
            throw new HostException($"The graphics driver rejects the shader {name}: {gl.GetProgramInfoLog(_program)}");
    }

    public void Use() => _gl.UseProgram(_program);

    /// <summary>
    /// Gives -1 for a name that the linked program does not use; OpenGL silently ignores values set
    /// there.
    /// </summary>
    public int Uniform(string name) => _gl.GetUniformLocation(_program, name);

    public void Dispose() => _gl.DeleteProgram(_program);

    private void Attach(ShaderType type, string header, string file)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)
            ?? throw new ArgumentException($"There is no shader source {file}.", nameof(file)));
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, header + source.ReadToEnd());
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new HostException($"The graphics driver rejects the shader {file}: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_program, shader);
        // Only marks the shader: it lives on while attached and goes with the program.
        _gl.DeleteShader(shader);
    }
}

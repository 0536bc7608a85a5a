/*
 * Gathers quads in an array and draws them with as few program switches as the BatchPlan's split
 * allows. Add only stores; Flush uploads everything at once, draws each batch with the plain or
 * the effects program, and leaves the batch empty for the next round. It binds its own vertex
 * array and buffer each time, because other drawing happens between flushes.
 */
using Silk.NET.OpenGL;

namespace Skarv.Desktop.Drawing;

/// <summary>Collects quads in paint order and draws them as instances, from the bound atlas.</summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    private const int ClipEdges = 4;

    private readonly GL _gl;
    private readonly ShaderProgram _plain;
    private readonly ShaderProgram _effects;
    private readonly BatchPlan _plan = new();
    private readonly uint _vertexArray;
    private readonly uint _buffer;
    private QuadInstance[] _quads = new QuadInstance[2048];
    private int _count;

    public QuadBatch(GL gl)
    {
        _gl = gl;
        _plain = CreateProgram(null);
        _effects = CreateProgram("EFFECTS");
        _buffer = gl.GenBuffer();
        _vertexArray = gl.GenVertexArray();
        gl.BindVertexArray(_vertexArray);
        // The vertex array remembers these settings, so they are made once. A divisor of 1 moves
        // an attribute on per quad, not per corner.
        for (var attribute = 0u; attribute < QuadInstance.VectorCount; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribDivisor(attribute, 1);
        }
    }

    public void Add(in QuadInstance quad)
    {
        // Doubles when full, from 2048 to 4096 and so on. The array is kept between flushes, so a
        // busy frame pays for the growth once.
        if (_count == _quads.Length)
            Array.Resize(ref _quads, _count * 2);
        _quads[_count++] = quad;
    }

    /// <summary>Draws and forgets what was added. Returns the number of draw calls.</summary>
    public int Flush()
    {
        ReadOnlySpan<QuadInstance> frame = _quads.AsSpan(0, _count);
        _count = 0;
        _gl.BindVertexArray(_vertexArray);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, frame, BufferUsageARB.StreamDraw);
        // Clipping by the shader's four distances is on only during this method, so the instanced
        // projectile draws run without it.
        for (var edge = 0; edge < ClipEdges; edge++)
            _gl.Enable(EnableCap.ClipDistance0 + edge);

        var batches = _plan.Split(frame);
        foreach (var batch in batches)
        {
            // OpenGL 3.3 has no first instance to draw from, so the attributes are moved instead.
            for (var attribute = 0; attribute < QuadInstance.VectorCount; attribute++)
            {
                // A quad takes 96 bytes, six vectors of 16. For a batch that starts at quad 10,
                // attribute 2 begins at 10 * 96 + 2 * 16 = 992.
                _gl.VertexAttribPointer((uint)attribute, 4, VertexAttribPointerType.Float, false, (uint)sizeof(QuadInstance),
                    (void*)((batch.Start * sizeof(QuadInstance)) + (attribute * sizeof(Vector4))));
            }

            (batch.Effects ? _effects : _plain).Use();
            // Four corners as a strip make the two triangles of one quad.
            _gl.DrawArraysInstanced(PrimitiveType.TriangleStrip, 0, 4, (uint)batch.Count);
        }

        for (var edge = 0; edge < ClipEdges; edge++)
            _gl.Disable(EnableCap.ClipDistance0 + edge);
        return batches.Length;
    }

    public void Dispose()
    {
        _gl.DeleteBuffer(_buffer);
        _gl.DeleteVertexArray(_vertexArray);
        _plain.Dispose();
        _effects.Dispose();
    }

    private ShaderProgram CreateProgram(string? variant)
    {
        var program = new ShaderProgram(_gl, "quad", variant);
        // A uniform is set on the program in use, and stays with it, so Flush need not set it
        // again.
        program.Use();
        _gl.Uniform2(program.Uniform("screenSize"), Screen.Size);
        return program;
    }
}

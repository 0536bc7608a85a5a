using Silk.NET.OpenGL;
using Skarv.Desktop.Platform;

namespace Skarv.Desktop.Drawing;

/// <summary>Collects quads in paint order and draws them as instances, from the bound atlas.</summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    private const int ClipEdges = 4;

    private readonly GL gl;
    private readonly ShaderProgram plain;
    private readonly ShaderProgram effects;
    private readonly BatchPlan plan = new();
    private readonly uint vertexArray;
    private readonly uint buffer;
    private QuadInstance[] quads = new QuadInstance[2048];
    private int count;

    public QuadBatch(GL gl)
    {
        this.gl = gl;
        plain = CreateProgram(null);
        effects = CreateProgram("EFFECTS");
        buffer = gl.GenBuffer();
        vertexArray = gl.GenVertexArray();
        gl.BindVertexArray(vertexArray);
        for (var attribute = 0u; attribute < QuadInstance.VectorCount; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribDivisor(attribute, 1);
        }
    }

    public void Add(in QuadInstance quad)
    {
        if (count == quads.Length)
            Array.Resize(ref quads, count * 2);
        quads[count++] = quad;
    }

    /// <summary>Draws and forgets what was added. Returns the number of draw calls.</summary>
    public int Flush()
    {
        ReadOnlySpan<QuadInstance> frame = quads.AsSpan(0, count);
        count = 0;
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, frame, BufferUsageARB.StreamDraw);
        for (var edge = 0; edge < ClipEdges; edge++)
            gl.Enable(EnableCap.ClipDistance0 + edge);

        var batches = plan.Split(frame);
        foreach (var batch in batches)
        {
            // OpenGL 3.3 has no first instance to draw from, so the attributes are moved instead.
            for (var attribute = 0; attribute < QuadInstance.VectorCount; attribute++)
            {
                gl.VertexAttribPointer((uint)attribute, 4, VertexAttribPointerType.Float, false, (uint)sizeof(QuadInstance),
                    (void*)((batch.Start * sizeof(QuadInstance)) + (attribute * sizeof(Vector4))));
            }

            (batch.Effects ? effects : plain).Use();
            gl.DrawArraysInstanced(PrimitiveType.TriangleStrip, 0, 4, (uint)batch.Count);
        }

        for (var edge = 0; edge < ClipEdges; edge++)
            gl.Disable(EnableCap.ClipDistance0 + edge);
        return batches.Length;
    }

    public void Dispose()
    {
        gl.DeleteBuffer(buffer);
        gl.DeleteVertexArray(vertexArray);
        plain.Dispose();
        effects.Dispose();
    }

    private ShaderProgram CreateProgram(string? variant)
    {
        var program = new ShaderProgram(gl, "quad", variant);
        program.Use();
        gl.Uniform2(program.Uniform("screenSize"), Viewport.ScreenSize);
        return program;
    }
}

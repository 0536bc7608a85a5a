/*
 * Draws instanced meshes whose instance data and draw arguments lie in GpuBuffers. Draw checks the
 * material's shader, reads the arguments back, uploads the mesh, points three attributes at the
 * material's buffers, sets the uniforms and issues one call. The vertex array and the two mesh
 * buffers are reused by each draw, so nothing of an earlier mesh may be relied on. The caller
 * binds the atlas beforehand.
 */
using Silk.NET.OpenGL;
using Skarv.Desktop.Platform;

namespace Skarv.Desktop.Drawing;

/// <summary>Draws a mesh once for each bullet in a material's buffers.</summary>
internal sealed unsafe class ProjectileShader(GL gl) : IDisposable
{
    /// <summary>
    /// Names the embedded sources to load and is also the shader name that a material must carry.
    /// </summary>
    private const string Name = "ProjectileShader_StaticColor";

    private readonly ShaderProgram _program = new(gl, Name);
    private readonly uint _vertexArray = gl.GenVertexArray();
    private readonly uint _vertices = gl.GenBuffer();
    private readonly uint _indices = gl.GenBuffer();

    /// <param name="texture">Where the material's picture lies in the bound atlas.</param>
    public void Draw(in InstancedDraw draw, Vector4 texture, in Matrix3x2 worldToScreen, Viewport viewport)
    {
        var material = draw.Material;
        if (material.Shader != Name)
            throw new HostException($"The material {material.Name} asks for the unknown shader \"{material.Shader}\".");

        // The buffers' owner may have been destroyed since it asked for the draw.
        if (draw.Arguments is not GpuBuffer { IsReleased: false } argumentBuffer)
            return;

        // OpenGL 3.3 has no indirect draws, so the arguments are read back.
        Span<uint> arguments = stackalloc uint[5];
        // Fills five uints, 20 bytes, in the order that the next statement unpacks. The read waits
        // for the graphics card if it still has to write them.
        argumentBuffer.Read(arguments);
        var (indexCount, instanceCount, firstIndex, baseVertex, firstInstance) =
            (arguments[0], arguments[1], arguments[2], arguments[3], arguments[4]);

        BindMesh(draw.Mesh);
        BindInstances(1, material.Get<GpuBuffer>("positionBuffer"), firstInstance, Vector4.Zero);
        BindInstances(2, material.Get<GpuBuffer>("flipBuffer"), firstInstance, Vector4.Zero);
        BindInstances(3, material.Get<GpuBuffer>("colorBuffer"), firstInstance, Vector4.One);

        _program.Use();
        // The left matrix applies first, so a world point becomes a screen point and is then
        // divided by the screen's size: a point at Screen.Size ends at (1, 1).
        var worldToUnit = worldToScreen * Matrix3x2.CreateScale(Vector2.One / Screen.Size);
        // Each row of a Matrix3x2 lies in memory as a column of the shader's matrix, hence no
        // transposing.
        gl.UniformMatrix3x2(_program.Uniform("worldToViewport"), 1, false, (float*)&worldToUnit);
        gl.Uniform2(_program.Uniform("viewportSize"), (float)viewport.Width, viewport.Height);
        gl.Uniform4(_program.Uniform("region"), texture);
        gl.Uniform4(_program.Uniform("_Color"), material.Get<Color>("_Color").ToVector());
        foreach (var property in (ReadOnlySpan<string>)["_ZIndex", "PixelSnap", "_IsFlip"])
            gl.Uniform1(_program.Uniform(property), material.Get<float>(property));
        // The index offset is in bytes: a firstIndex of 6 becomes 12. The first instance has no
        // parameter here, because BindInstances has already moved the attributes by it.
        gl.DrawElementsInstancedBaseVertex(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedShort,
            (void*)(firstIndex * sizeof(ushort)), instanceCount, (int)baseVertex);
    }

    public void Dispose()
    {
        gl.DeleteBuffer(_vertices);
        gl.DeleteBuffer(_indices);
        gl.DeleteVertexArray(_vertexArray);
        _program.Dispose();
    }

    private void BindMesh(Mesh mesh)
    {
        // The vertex array must be bound first, since it records the index buffer and the
        // attribute settings that follow.
        gl.BindVertexArray(_vertexArray);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StreamDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BufferData<Vector4>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StreamDraw);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 4, VertexAttribPointerType.Float, false, 0, null);
    }

    private void BindInstances(uint attribute, GpuBuffer? buffer, uint first, Vector4 withoutBuffer)
    {
        // A missing or released buffer is replaced by one constant for all instances, which OpenGL
        // uses while the attribute's array is disabled.
        if (buffer is not { IsReleased: false })
        {
            gl.DisableVertexAttribArray(attribute);
            gl.VertexAttrib4(attribute, withoutBuffer.X, withoutBuffer.Y, withoutBuffer.Z, withoutBuffer.W);
            return;
        }
        buffer.Bind();
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribDivisor(attribute, 1);
        // Skips the instances before the first, at 16 bytes each: a first of 3 starts at byte 48.
        // The pointer refers to the buffer bound just above.
        gl.VertexAttribPointer(attribute, 4, VertexAttribPointerType.Float, false, 0, (void*)(first * sizeof(Vector4)));
    }
}

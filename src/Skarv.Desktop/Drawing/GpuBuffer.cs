/*
 * Wraps one OpenGL array buffer whose handle doubles as its state: 0 means released. Upload and
 * Read go through Bind, which throws once that is so, and Dispose reports the release through the
 * creator's callback.
 */
using Silk.NET.OpenGL;

namespace Skarv.Desktop.Drawing;

/// <summary>An OpenGL buffer of a fixed size.</summary>
internal sealed class GpuBuffer : IGraphicsBuffer
{
    private const BufferTargetARB Target = BufferTargetARB.ArrayBuffer;

    private readonly GL _gl;
    private readonly Action _onRelease;
    private uint _handle;

    public unsafe GpuBuffer(GL gl, int size, Action onRelease)
    {
        (_gl, Size, _onRelease, _handle) = (gl, size, onRelease, gl.GenBuffer());
        Bind();
        gl.BufferData(Target, (nuint)size, null, BufferUsageARB.DynamicDraw);
    }

    /// <summary>In bytes.</summary>
    public int Size { get; }

    public bool IsReleased => _handle == 0;

    public void Bind()
    {
        ObjectDisposedException.ThrowIf(IsReleased, this);
        _gl.BindBuffer(Target, _handle);
    }

    public void Upload(ReadOnlySpan<byte> data)
    {
        // Shorter data is allowed: it replaces the start and leaves the rest as it was.
        ArgumentOutOfRangeException.ThrowIfGreaterThan(data.Length, Size, nameof(data));
        Bind();
        _gl.BufferSubData(Target, 0, data);
    }

    public void Read(Span<uint> values)
    {
        Bind();
        _gl.GetBufferSubData(Target, 0, values);
    }

    public void Dispose()
    {
        // A second call ends here, so one buffer cannot lower GpuDevice's LiveBuffers twice.
        if (IsReleased)
            return;
        _gl.DeleteBuffer(_handle);
        _handle = 0;
        _onRelease();
    }
}

using GL = Silk.NET.OpenGL.GL;

namespace Skarv.Desktop.Drawing;

/// <summary>Hands out buffers in the memory of the window's graphics context.</summary>
internal sealed class GpuDevice(GL gl) : IGraphicsDevice
{
    public int LiveBuffers { get; private set; }

    public IGraphicsBuffer CreateBuffer(int count, int stride, BufferKind kind)
    {
        LiveBuffers++;
        return new GpuBuffer(gl, count * stride, onRelease: () => LiveBuffers--);
    }
}

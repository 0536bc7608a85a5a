namespace Skarv.Engine.Rendering;

public enum BufferKind { Structured, IndirectArguments }

/// <summary>The host's graphics memory.</summary>
public interface IGraphicsDevice
{
    /// <summary>Buffers made and not yet disposed.</summary>
    int LiveBuffers { get; }

    /// <param name="stride">Bytes per entry.</param>
    IGraphicsBuffer CreateBuffer(int count, int stride, BufferKind kind);
}

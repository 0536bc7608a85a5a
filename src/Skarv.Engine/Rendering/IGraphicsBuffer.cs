namespace Skarv.Engine.Rendering;

/// <summary>A block of graphics memory.</summary>
public interface IGraphicsBuffer : IDisposable
{
    /// <summary>Overwrites the buffer from its beginning.</summary>
    void Upload(ReadOnlySpan<byte> data);
}

/*
 * Backs each buffer with a byte array and counts those not yet disposed. An upload overwrites the
 * array from its start and records its length, which bounds what LastUpload shows.
 */
namespace Skarv.Engine.Hosting;

/// <summary>Graphics buffers in ordinary memory, for a host without a window.</summary>
public sealed class MemoryGraphicsDevice : IGraphicsDevice
{
    public int LiveBuffers { get; private set; }

    public IGraphicsBuffer CreateBuffer(int count, int stride, BufferKind kind)
    {
        LiveBuffers++;
        return new Buffer(this, count * stride);
    }

    public sealed class Buffer(MemoryGraphicsDevice device, int capacity) : IGraphicsBuffer
    {
        private byte[]? _bytes = new byte[capacity];
        private int _length;

        public ReadOnlySpan<byte> LastUpload => _bytes.AsSpan(0, _length);

        public void Upload(ReadOnlySpan<byte> data)
        {
            ObjectDisposedException.ThrowIf(_bytes is null, this);
            // Data longer than the capacity throws here, before the length changes.
            data.CopyTo(_bytes);
            _length = data.Length;
        }

        public void Dispose()
        {
            // Only the first Dispose lowers the count.
            if (_bytes is not null)
                device.LiveBuffers--;
            _bytes = null;
        }
    }
}

/*
 * Keeps one projectile type's bullets in arrays and copies them to graphics buffers bound to its
 * material. The constructor makes the argument buffers and calls InitializeBuffers for the
 * per-bullet ones. In each frame UpdateBufferData fills entries by index, and Draw2 or Draw then
 * uploads the first ones together with their count. The arrays, buffers and capacity belong
 * together, so InitializeBuffers replaces them as a set. The owner ends with ReleaseBuffers(true).
 */
using System.Runtime.InteropServices;

namespace Morrow.DrawMesh;

/// <summary>The graphics buffers that describe every live bullet of one type, for one instanced draw.</summary>
public sealed class IndirectRenderer
{
    private const int EntryBytes = 16;
    /// <summary>
    /// Five uints of 4 bytes, the size of args.
    /// </summary>
    private const int ArgumentBytes = 20;

    private readonly Mesh? Mesh;
    private readonly Material Material;
    private readonly bool StaticColor;

    // Index count, instance count, first index, base vertex, first instance.
    private readonly uint[] args = new uint[5];
    private readonly (uint IndexCount, uint InstanceCount)[] commandData = new (uint, uint)[1];
    private Vector4[] TransformData = [];
    private Vector4[] FlipData = [];
    private Vector4[]? ColorData;
    private IGraphicsBuffer? commandBuf;

    public IndirectRenderer(int maxProjectiles, Material material, Mesh? mesh, bool staticColor)
    {
        Screen.VerticalSyncCount = 0;
        (StaticColor, Mesh, Material) = (staticColor, mesh, material);
        // Must exist before InitializeBuffers, whose last step uploads into it; a null buffer
        // would be skipped silently.
        ArgsBuffer = Graphics.Device.CreateBuffer(1, ArgumentBytes, BufferKind.IndirectArguments);
        InitializeBuffers(maxProjectiles);
        commandBuf = Graphics.Device.CreateBuffer(1, ArgumentBytes, BufferKind.IndirectArguments);
    }

    public IGraphicsBuffer? ArgsBuffer { get; private set; }

    /// <summary>Per bullet: x, y, scale, angle.</summary>
    public IGraphicsBuffer? TransformBuffer { get; private set; }

    public IGraphicsBuffer? FlipBuffer { get; private set; }

    public IGraphicsBuffer? ColorBuffer { get; private set; }

    /// <summary>
    /// Can run again with another capacity: the old bullet buffers are disposed, new ones are bound
    /// to the material, and entries written so far are lost.
    /// </summary>
    public void InitializeBuffers(int maxProjectiles)
    {
        ReleaseBuffers(releaseArgs: false);
        (TransformBuffer, TransformData) = Bind("positionBuffer");
        (FlipBuffer, FlipData) = Bind("flipBuffer");
        if (StaticColor)
            (ColorBuffer, ColorData) = Bind("colorBuffer");
        args[0] = (uint)(Mesh?.Indices.Length ?? 0);
        UploadArguments(maxProjectiles);

        (IGraphicsBuffer, Vector4[]) Bind(string property)
        {
            var buffer = Graphics.Device.CreateBuffer(maxProjectiles, EntryBytes, BufferKind.Structured);
            Material.Set(property, buffer);
            return (buffer, new Vector4[maxProjectiles]);
        }
    }

    public void UpdateBufferData(int index, ProjectileData data)
    {
        // A capacity of 1000 takes indexes 0 to 999; a bullet past that is logged and left out.
        if (index >= TransformData.Length)
        {
            Log.Error("Error: Initialized more projectiles than Projectile Type allows.");
            return;
        }
        TransformData[index] = new Vector4(data.Position, data.Scale, data.Rotation);
        FlipData[index] = data.isFlip ? Vector4.UnitY : Vector4.Zero;
        ColorData?[index] = data.Color.ToVector();
    }

    /// <summary>Uploads the buffers without drawing: the bullets that the player sees are their sprites.</summary>
    public void Draw2(int activeProjectileCount)
    {
        Upload(activeProjectileCount);
        commandData[0] = (args[0], 10);
        commandBuf?.Upload(MemoryMarshal.AsBytes(args.AsSpan()));
    }

    public void Draw(int activeProjectileCount)
    {
        Upload(activeProjectileCount);
        if (Mesh is not null && ArgsBuffer is not null)
            Graphics.DrawInstancedIndirect(Mesh, Material, ArgsBuffer);
    }

    /// <summary>
    /// The properties are set to null so that later uploads skip them and a second call does
    /// nothing. InitializeBuffers does not recreate the argument buffers, so true is for the end of
    /// the renderer's life.
    /// </summary>
    public void ReleaseBuffers(bool releaseArgs)
    {
        TransformBuffer?.Dispose();
        FlipBuffer?.Dispose();
        ColorBuffer?.Dispose();
        TransformBuffer = FlipBuffer = ColorBuffer = null;
        if (!releaseArgs)
            return;
        ArgsBuffer?.Dispose();
        commandBuf?.Dispose();
        ArgsBuffer = commandBuf = null;
    }

    private void Upload(int count)
    {
        // Bullets beyond the capacity are counted by the manager but were never written.
        count = Math.Min(count, TransformData.Length);
        // Sends just the entries in use. Older ones behind them stay in the buffer, and the
        // instance count keeps them out of a draw.
        TransformBuffer?.Upload(MemoryMarshal.AsBytes(TransformData.AsSpan(0, count)));
        FlipBuffer?.Upload(MemoryMarshal.AsBytes(FlipData.AsSpan(0, count)));
        // Without StaticColor the buffer and the array are both null; the null check on the buffer
        // also skips evaluating the argument, so the null array is not sliced.
        ColorBuffer?.Upload(MemoryMarshal.AsBytes(ColorData.AsSpan(0, count)));
        UploadArguments(count);
    }

    private void UploadArguments(int instanceCount)
    {
        args[1] = (uint)instanceCount;
        ArgsBuffer?.Upload(MemoryMarshal.AsBytes(args.AsSpan()));
    }
}

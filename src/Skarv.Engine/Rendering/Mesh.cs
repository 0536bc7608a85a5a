namespace Skarv.Engine.Rendering;

/// <summary>Triangles for an instanced draw.</summary>
/// <param name="Vertices">Position in x and y, texture coordinates (y up) in z and w.</param>
public sealed record Mesh(Vector4[] Vertices, ushort[] Indices)
{
    /// <summary>The unit square, centred on the origin.</summary>
    public static Mesh Square { get; } = new(
        [new(-0.5f, -0.5f, 0, 0), new(0.5f, -0.5f, 1, 0), new(0.5f, 0.5f, 1, 1), new(-0.5f, 0.5f, 0, 1)],
        [0, 1, 2, 0, 2, 3]);
}

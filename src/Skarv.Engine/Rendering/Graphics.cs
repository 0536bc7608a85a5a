namespace Skarv.Engine.Rendering;

/// <summary>Buffers and instanced draws.</summary>
public static class Graphics
{
    public static IGraphicsDevice Device => App.Host.Graphics;

    internal static List<InstancedDraw> FrameDraws { get; } = [];

    /// <summary>Draws in this frame only.</summary>
    public static void DrawInstancedIndirect(Mesh mesh, Material material, IGraphicsBuffer arguments) =>
        FrameDraws.Add(new InstancedDraw(mesh, material, arguments));
}

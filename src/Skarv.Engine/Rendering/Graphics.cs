namespace Skarv.Engine.Rendering;

/// <summary>Buffers and instanced draws.</summary>
public static class Graphics
{
    public static IGraphicsDevice Device => App.Host.Graphics;

    internal static List<InstancedDraw> FrameDraws { get; } = [];

    internal static List<Quad> DebugLines { get; } = [];

    /// <summary>Draws a thin line above the level, in this frame only. In world units.</summary>
    public static void DrawDebugLine(Vector2 from, Vector2 to, Color color)
    {
        var (along, across, middle) = (to - from, (to - from).Normalized().Rotated(90) * 0.03f, (from + to) / 2);
        DebugLines.Add(new Quad(null, new Matrix3x2(along.X, along.Y, across.X, across.Y, middle.X, middle.Y), color));
    }

    /// <inheritdoc cref="DrawDebugLine"/>
    public static void DrawDebugCircle(Vector2 center, float radius, Color color)
    {
        const int Step = 30;
        for (var angle = 0; angle < 360; angle += Step)
            DrawDebugLine(center + radius * Vectors.FromAngle(angle), center + radius * Vectors.FromAngle(angle + Step), color);
    }

    /// <summary>Draws in this frame only.</summary>
    public static void DrawInstancedIndirect(Mesh mesh, Material material, IGraphicsBuffer arguments) =>
        FrameDraws.Add(new InstancedDraw(mesh, material, arguments));
}

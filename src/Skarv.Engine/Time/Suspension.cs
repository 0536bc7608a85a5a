namespace Skarv.Engine.Time;

/// <summary>
/// Holds the game still beneath a full-screen overlay. Game time stops, and only the overlay's own updates, routines and tweens
/// run, on real time.
/// </summary>
public static class Suspension
{
    private static SceneObject? _overlay;

    public static bool IsOn => _overlay is { ActiveInHierarchy: true };

    /// <summary>Lasts until <see cref="End"/>, or until the overlay is hidden.</summary>
    public static void Begin(SceneObject overlay) => _overlay = overlay;

    public static void End() => _overlay = null;

    internal static bool Allows(SceneObject sceneObject) => !IsOn || sceneObject.IsUnder(_overlay!);
}

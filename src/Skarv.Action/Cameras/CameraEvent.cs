namespace Skarv.ActionKit.Cameras;

public enum CameraEventType { SetTarget, SetConfiner, StartFollowing }

/// <summary>An order to the scene's <see cref="CameraRig"/>.</summary>
public readonly record struct CameraEvent(CameraEventType Type, Character? Target = null, BoxCollider? Bounds = null)
{
    public static void Follow(Character? target) => EventBus.Raise(new CameraEvent(CameraEventType.SetTarget, target));

    /// <summary>Keeps the view inside a box; null frees it.</summary>
    public static void SetConfiner(BoxCollider? bounds) =>
        EventBus.Raise(new CameraEvent(CameraEventType.SetConfiner, null, bounds));

    /// <summary>Cuts to the target and follows it from there.</summary>
    public static void StartFollowing() => EventBus.Raise(new CameraEvent(CameraEventType.StartFollowing));
}

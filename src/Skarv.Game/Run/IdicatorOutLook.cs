using Skarv.ActionKit.Characters;
using Skarv.ActionKit.Levels;

namespace Skarv.Game.Run;

/// <summary>While an enemy is off screen, shows an arrow on the screen's edge that points from the ship to it.</summary>
public sealed class IdicatorOutLook : Component
{
    public required SceneObject idiCator;
    public SpriteRenderer? SpriteCheck;

    private Character? _character;

    protected override void OnCreate() => _character = GetComponentInParents<Character>();

    protected override void OnLateUpdate()
    {
        if (SpriteCheck is null)
            Enabled = false;
        else
            idiCator.SetActive(!SpriteCheck.IsVisible && PlaceArrow(SpriteCheck.Transform.Position));
    }

    protected override void OnDisable() => idiCator.SetActive(false);

    /// <summary>False when the line to the enemy crosses no edge of the screen.</summary>
    private bool PlaceArrow(Vector2 enemy)
    {
        if ((_character?.Brain?.Target ?? LevelManager.Current?.Player?.Transform) is not { Position: var origin })
            return false;
        var line = enemy - origin;
        if (!PhysicsWorld.Raycast(origin, line.Normalized(), line.Length(), Layers.BoxCameraMask, out var hit))
            return false;
        idiCator.Transform.Position = hit.Point;
        idiCator.Transform.Up = line;
        return true;
    }
}

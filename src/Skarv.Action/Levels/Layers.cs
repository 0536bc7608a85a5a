/*
 * Names the layer numbers and wraps some in single-layer masks, for code that filters by
 * LayerMask, as KillsManager does with EnemiesMask.
 */
namespace Skarv.ActionKit.Levels;

/// <summary>The layers that scene objects are on.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Obstacles = 8;
    public const int Player = 10;
    public const int Enemies = 13;
    public const int Pickups = 14;
    public const int EnemyShots = 15;
    public const int Projectile = 18;
    /// <summary>
    /// SpriteFlash leaves sprites on this layer out, so a shadow doesn't whiten with its character.
    /// </summary>
    public const int Shadow = 20;
    public const int NoCollisions = 21;
    public const int BoxCamera = 27;

    public static LayerMask ObstaclesMask => LayerMask.Of(Obstacles);

    public static LayerMask PlayerMask => LayerMask.Of(Player);

    public static LayerMask EnemiesMask => LayerMask.Of(Enemies);

    public static LayerMask EnemyShotsMask => LayerMask.Of(EnemyShots);

    public static LayerMask BoxCameraMask => LayerMask.Of(BoxCamera);
}

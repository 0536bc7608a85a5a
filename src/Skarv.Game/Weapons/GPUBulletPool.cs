using Morrow.DrawMesh;

namespace Skarv.Game.Weapons;

/// <summary>Names the emitter that a weapon's bullets come from.</summary>
public sealed class GPUBulletPool : Component
{
    public GPUBulletType bulletType;

    public ProjectileData? SpawnOneBullet() => GPUBulltetManager.Instance.BulletEmmiters[(int)bulletType].SpawnOneBullet();
}

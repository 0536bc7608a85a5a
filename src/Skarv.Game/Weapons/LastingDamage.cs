using Skarv.Game.Enemies;

namespace Skarv.Game.Weapons;

/// <summary>
/// Holds the damage of an enemy's bullet weapon outside the enemy, so that bullets still hurt after it has died, and keeps it
/// at the enemy's present value, which a pooled enemy gets anew at each spawn.
/// </summary>
public sealed class LastingDamage(ContactDamage damage) : Component
{
    private readonly SceneObject _holder = new SceneObject("BulletDamage").With(damage);
    private CheckBeforeSpawn? _stats;

    protected override void OnCreate() => _stats = GetComponentInParents<CheckBeforeSpawn>();

    protected override void OnStart() => _holder.SetParent(null);

    protected override void OnUpdate() => damage.SetDamage(_stats?._damageOnTouch ?? damage.MinDamage);
}

/*
 * Takes an upgrade effect from the pool at the given position and returns it to the same pool
 * after Duration.
 */
using Pelbo.ObjectPooling;
using Skarv.Game.Foundations;

namespace Skarv.Game.Shell;

/// <summary>Shows the upgrade effect in the level.</summary>
public sealed class ManagerEffect : Singleton<ManagerEffect>
{
    private const float Duration = 1;

    public required Pool upgradeEffectPool;

    public void ShowUpgradeEffect(Vector2 position)
    {
        // The pool may yield nothing, in which case no effect is shown.
        if (PoolUpgradeEffect(position) is { } effect)
            upgradeEffectPool.DestroyObject(effect, Duration);
    }

    public PoolObject? PoolUpgradeEffect(Vector2 position) => upgradeEffectPool.InstantiateObject(position);
}

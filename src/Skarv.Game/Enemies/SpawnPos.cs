using Skarv.Game.Data;
using Skarv.Game.Run;

namespace Skarv.Game.Enemies;

/// <summary>Where one enemy of a wave appears. Its damage and health replace what the tables gave that enemy.</summary>
public sealed class SpawnPos : Component
{
    public required EnemyID enemyID;

    /// <summary>Counts from 1.</summary>
    public required int wave;
    public float _damageOnTouch;
    public float _health;

    public void SpawnEnemy()
    {
        if (wave == ChapterGameManager.Instance.currentwave)
            SkarvGameManager.Instance.SpawnEnemyWithVFX(Transform, enemyID, OnSpawned);
    }

    public void SetDamageAndHealth(SceneObject enemy)
    {
        var stats = enemy.GetComponent<CheckBeforeSpawn>()!;
        (stats._damageOnTouch, stats._health) = (_damageOnTouch, _health);
        stats.DoAfterCheck();
    }

    private void OnSpawned(SceneObject enemy)
    {
        SetDamageAndHealth(enemy);
        FindNewEnemyManager.Instance.CheckFoundNewEnemy(enemyID);
    }
}

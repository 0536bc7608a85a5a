using Skarv.Game.Data;
using Skarv.Game.Enemies;
using Skarv.Game.Run;
using Skarv.Game.Weapons;

namespace Skarv.Tests.Support;

// A real map with chosen enemies in place of its waves.
public sealed partial class TestApp
{
    /// <summary>Enemy projectiles and bullets in flight.</summary>
    public int HostileShots =>
        SceneTree.FindAll<Projectile>().Count()
        + GPUBulltetManager.Instance.BulletEmmiters.Skip(1).Sum(emitter => emitter.Bullets.Count());

    public float ShipDamage => Ship.Health.MaximumHealth - Ship.Health.CurrentHealth;

    /// <summary>A ship that holds its fire, alone on a stage that never ends.</summary>
    public static TestApp InDuel(int chapter = 1, int stage = 1, Action<HeadlessHost>? prepare = null)
    {
        var app = InRun(chapter: chapter, stage: stage, prepare: prepare);
        app.RunUntil(() => ChapterGameManager.Instance.RemainingDeaths > 0);
        app.RunManager.StopAllRoutines();
        ChapterGameManager.Instance.RemainingDeaths = int.MaxValue;
        app.Ship.FindAbility<AutoAttack>()!.Permitted = false;
        return app;
    }

    /// <summary>Steps until an enemy from a spawn point has dissolved in.</summary>
    public Character Spawn(EnemyID kind, Vector2 position, float damage = 10, float health = 100)
    {
        var point = new SpawnPos { enemyID = kind, wave = 1, _damageOnTouch = damage, _health = health };
        SceneTree.Add(new SceneObject("Duel spawn").At(position).With(point));
        var before = RunManager.lstTarget.Count;
        point.SpawnEnemy();
        RunUntil(() => RunManager.lstTarget.Count > before);
        var enemy = Enemies.Last();
        RunUntil(() => enemy.Health.CanTakeDamage);
        return enemy;
    }
}

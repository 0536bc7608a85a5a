/*
 * Lists the bosses and mini-bosses, each as an id with a template that can build it. Row wraps the
 * stats, figure and brain builder in a delegate, so nothing is built until the template runs it;
 * each run then makes its own Boss, figure and brains.
 */
using Skarv.Content.Brains;
using Skarv.Game.Data;

namespace Skarv.Content.Templates.Bosses;

/// <summary>The template of each boss and mini-boss.</summary>
public static class BossRoster
{
    public static IReadOnlyList<EnemyPrefab> Rows { get; } =
    [
        Row(EnemyID.MB01, "RIPSAW GUNSHIP", new(ShotDamage: 80, Health: 7500, TouchDamage: 100), radius: 0.9f, speed: 2.6f,
            BossFigures.Gunship, GunshipBrain.Build),
        Row(EnemyID.MB02, "RIG WALKER", new(ShotDamage: 170, Health: 12000, TouchDamage: 220), radius: 0.85f, speed: 3.2f,
            BossFigures.Walker, WalkerBrain.Build),
        Row(EnemyID.B01, "THE AWAKENED CORE", new(ShotDamage: 175), radius: 1.3f, speed: 2.1f,
            BossFigures.Core, CoreBrains.Build),
        Row(EnemyID.B02, "KRAKEN DREADNOUGHT", new(ShotDamage: 200), radius: 1.05f, speed: 2.4f,
            BossFigures.Kraken, KrakenBrains.Build),
    ];

    private static EnemyPrefab Row(
        EnemyID id, string title, BossStats stats, float radius, float speed, Func<SceneObject> figure,
        Func<Boss, AIState[][]> brains) => new(id, new Template(id.ToString(), () =>
        {
            // The brains are made as an argument of Build, so guns that they mount are on the boss
            // before its body is assembled.
            var boss = new Boss(id, stats, radius, speed);
            return boss.Build(title, figure(), brains(boss));
        }));
}

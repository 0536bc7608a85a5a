using Skarv.Content.Brains;
using Skarv.Game.Data;

namespace Skarv.Content.Templates.Bosses;

/// <summary>The template of each boss and mini-boss.</summary>
public static class BossRoster
{
    public static IEnumerable<EnemyPrefab> Rows(Tables tables)
    {
        return
        [
            Row(EnemyID.MB01, "RIPSAW GUNSHIP", radius: 0.9f, speed: 2.6f, BossFigures.Gunship, GunshipBrain.Build),
            Row(EnemyID.MB02, "RIG WALKER", radius: 0.85f, speed: 3.2f, BossFigures.Walker, WalkerBrain.Build),
            Row(EnemyID.B01, "THE AWAKENED CORE", radius: 1.3f, speed: 2.1f, BossFigures.Core, CoreBrains.Build),
            Row(EnemyID.B02, "KRAKEN DREADNOUGHT", radius: 1.05f, speed: 2.4f, BossFigures.Kraken, KrakenBrains.Build),
        ];

        EnemyPrefab Row(
            EnemyID id, string title, float radius, float speed, Func<SceneObject> figure, Func<Boss, AIState[][]> brains)
        {
            var meetings = tables.BossMeetings.Rows.FindAll(row => row.EnemyID == id);
            return new(id, new Template(id.ToString(), () =>
            {
                var boss = new Boss(meetings, radius, speed);
                return boss.Build(title, figure(), brains(boss));
            }));
        }
    }
}

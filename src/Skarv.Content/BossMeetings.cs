using Skarv.Game.Data;

namespace Skarv.Content;

/// <summary>
/// How hard each boss and mini-boss is at each meeting. One boss's rows go from its earliest stage to its latest.
/// </summary>
public sealed record BossMeetings(List<BossMeeting> Rows);

/// <param name="Stage">The first stage that the row holds for.</param>
/// <param name="ExtraVolleys">Added to every attack that is a burst.</param>
/// <param name="Health">
/// For a mini-boss only, like the touch damage: a boss has both from its spawn point and the boss table.
/// </param>
public sealed record BossMeeting(
    EnemyID EnemyID, int Stage, float ShotDamage, int ExtraVolleys,
    float Health = 0, float TouchDamage = 0)
{
    public bool IsMiniBoss => EnemyID is EnemyID.MB01 or EnemyID.MB02;
}

namespace Skarv.Content.Templates.Bosses;

/// <summary>What a boss or a mini-boss brings to every meeting: one template serves them all, so it is the same each time.</summary>
/// <param name="ShotDamage">Of each of its shots, the fragments of a bursting one included.</param>
/// <param name="Health">
/// A mini-boss's, which it keeps like its touch damage. A boss leaves both at 0: its first phase has its spawn point's pair,
/// and its later phases the boss table's.
/// </param>
internal readonly record struct BossStats(float ShotDamage, float Health = 0, float TouchDamage = 0)
{
    public bool IsMiniBoss => Health > 0;
}

namespace Skarv.ActionKit.Combat;

/// <summary>A health survived a lethal blow by moving on to its next phase. It refills after the listeners have run.</summary>
public readonly record struct BossPhaseChange(Health Health, int newPhase)
{
    public static void Trigger(Health affectedHealth, int newPhase) =>
        EventBus.Raise(new BossPhaseChange(affectedHealth, newPhase));
}

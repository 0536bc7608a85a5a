/*
 * A blow that lands raises HealthChangeEvent first and DamageTakenEvent next; if it ends the life,
 * the death's LifeCycleEvent comes last.
 */
namespace Skarv.ActionKit.Combat;

public enum LifeCycleEventType { Death, Revive }

public readonly record struct LifeCycleEvent(Health Health, LifeCycleEventType Type);

/// <summary>
/// With a MasterHealth, Health is the one struck, but both health values are the master's.
/// </summary>
public readonly record struct DamageTakenEvent(
    Health Health, SceneObject? Instigator, float CurrentHealth, float Damage, float PreviousHealth);

public readonly record struct HealthReceivedEvent(Health Health, SceneObject? Healer, float CurrentHealth);

public readonly record struct HealthChangeEvent(Health Health, float CurrentHealth);

namespace Skarv.ActionKit.Brains;

/// <summary>What actions and decisions share. One that is on no object yet is put on its brain's.</summary>
public abstract class AIPart : Component
{
    /// <summary>The nearest one on or above this object.</summary>
    public AIBrain? Brain => field ??= GetComponentInParents<AIBrain>();

    protected Character? Character => field ??= GetComponentInParents<Character>();

    /// <summary>From this object to the brain's target; null without one.</summary>
    protected Vector2? ToTarget => Brain?.Target?.Position - Transform.Position;

    /// <summary>When the brain starts, and whenever it is reset.</summary>
    public virtual void Initialization()
    {
    }

    public virtual void OnEnterState()
    {
    }

    public virtual void OnExitState()
    {
    }

    protected Weapon? WeaponOrHeld(Weapon? weapon) => weapon ?? Character?.FindAbility<WeaponHandler>()?.CurrentWeapon;
}

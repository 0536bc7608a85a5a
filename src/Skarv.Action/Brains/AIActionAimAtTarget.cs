namespace Skarv.ActionKit.Brains;

/// <summary>Turns a weapon, and the character's model if it turns, to the target.</summary>
public sealed class AIActionAimAtTarget : AIAction
{
    /// <summary>Unless set, the weapon that the character holds, if any.</summary>
    public Weapon? Weapon { get; init; }

    /// <summary>Degrees counter-clockwise from the target that the weapon points, for the start of a sweep.</summary>
    public float Offset { get; init; }

    public override void PerformAction()
    {
        if (ToTarget is not { } way)
            return;
        Character?.FindAbility<CharacterOrientation>()?.Face(way);
        if (WeaponOrHeld(Weapon)?.Aim is { } aim)
            aim.SetCurrentAim((Brain!.Target!.Position - aim.Transform.Position).Rotated(Offset));
    }
}

namespace Skarv.ActionKit.Characters;

/// <summary>
/// Something a character can do. It sits on the character's object, which runs its abilities in the order they were added.
/// </summary>
public abstract class CharacterAbility : Component
{
    public bool Permitted { get; set; } = true;

    public Character Character =>
        field ??= GetComponent<Character>() ?? throw new InvalidOperationException($"{SceneObject} has no character.");

    /// <summary>Permitted, and the character is neither frozen nor dead.</summary>
    protected bool CanRun => Permitted && Character.CanAct;

    /// <summary>Once, when the character is first enabled.</summary>
    public virtual void Initialization()
    {
    }

    /// <summary>Every frame, whatever the character's condition, before it moves.</summary>
    public virtual void ProcessAbility()
    {
    }

    /// <summary>When the character freezes, dies, respawns or is switched off: drop what is under way.</summary>
    public virtual void ResetAbility()
    {
    }
}

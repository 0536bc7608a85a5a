namespace Skarv.ActionKit.Characters;

/// <summary>Steers the character's motor by an input: the player's controls, or what a brain sets.</summary>
public sealed class CharacterMovement : CharacterAbility
{
    private CharacterDash? _dash;

    /// <summary>World units a second at full input.</summary>
    public float Speed { get; set; } = 3;

    /// <summary>World units a second gained or lost each second.</summary>
    public float Acceleration { get; init; } = float.PositiveInfinity;

    /// <summary>Holds until it is set again. Lengths above 1 count as 1.</summary>
    public Vector2 Input { get; private set; }

    public void SetMovement(Vector2 input) => Input = input;

    public override void Initialization() => _dash = Character.FindAbility<CharacterDash>();

    public override void ProcessAbility()
    {
        if (Character.IsPlayer)
            Input = PlayerInput.Movement;
        if (Character.Motor is not { } motor || Clock.DeltaTime == 0)
            return;
        if (CanRun && _dash is not { IsDashing: true })
            motor.Steering += (Input.ClampedTo(1) * Speed - motor.Steering).ClampedTo(Acceleration * Clock.DeltaTime);
        else
            motor.Steering = Vector2.Zero;
    }

    public override void ResetAbility() => Input = Vector2.Zero;
}

namespace Skarv.ActionKit.Characters;

public enum OrientationMode { Aim, Movement }

/// <summary>Turns the character's model. Without this ability the model keeps the rotation it was built with.</summary>
public sealed class CharacterOrientation : CharacterAbility
{
    /// <summary>Slower than this, in world units a second, the direction of travel means nothing.</summary>
    private const float Standstill = 0.2f;

    private WeaponHandler? _handler;
    private CharacterDash? _dash;
    private float _wanted;

    /// <summary>With no aim or no movement to follow, the model turns to what <see cref="Face"/> was last given.</summary>
    public OrientationMode Mode { get; set; }

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; init; } = float.PositiveInfinity;

    public void Face(Vector2 direction) => _wanted = direction == Vector2.Zero ? _wanted : direction.Angle();

    public void SnapTo(Vector2 direction)
    {
        Face(direction);
        Character.Model.Transform.Rotation = _wanted;
    }

    public override void Initialization() => (_handler, _dash, _wanted) =
        (Character.FindAbility<WeaponHandler>(), Character.FindAbility<CharacterDash>(), Character.Model.Transform.Rotation);

    public override void ProcessAbility()
    {
        if (!Permitted || _dash is { IsDashing: true })
            return;
        if (Mode == OrientationMode.Aim && _handler?.CurrentWeapon?.Aim is { } aim)
            _wanted = aim.Angle;
        else if (Mode == OrientationMode.Movement && Character.Motor is { } motor && motor.Steering.Length() > Standstill)
            Face(motor.Steering);
        Character.Model.Transform.Rotation = Turning.Towards(Character.Model.Transform.Rotation, _wanted, TurnSpeed);
    }
}

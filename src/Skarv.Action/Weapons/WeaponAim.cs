namespace Skarv.ActionKit.Weapons;

/// <summary>Turns its object, and the weapons on and under it, towards a direction.</summary>
public sealed class WeaponAim : Component
{
    private List<Weapon> _weapons = [];

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = float.PositiveInfinity;

    /// <summary>The unit direction that it is turning to.</summary>
    public Vector2 CurrentAim { get; private set; }

    /// <summary>Where it points now, in world degrees.</summary>
    public float Angle { get; private set; }

    /// <summary>Degrees still to turn.</summary>
    public float Error => MathF.Abs(Vectors.DeltaAngle(Angle, CurrentAim.Angle()));

    private bool IsLocked => _weapons.Exists(static weapon => weapon.LocksAim);

    /// <summary>A zero direction is ignored, and so is any while a weapon locks its aim.</summary>
    public void SetCurrentAim(Vector2 direction)
    {
        if (direction.Normalized() == Vector2.Zero || IsLocked)
            return;
        if (float.IsFinite(TurnSpeed))
            CurrentAim = direction.Normalized();
        else
            SnapTo(direction);
    }

    public void SnapTo(Vector2 direction)
    {
        CurrentAim = direction.Normalized();
        Transform.Rotation = Angle = direction.Angle();
    }

    protected override void OnCreate()
    {
        _weapons = SceneObject.GetComponentsInChildren<Weapon>();
        SnapTo(Transform.Right);
    }

    protected override void OnUpdate()
    {
        if (!IsLocked)
            Angle = Turning.Towards(Angle, CurrentAim.Angle(), TurnSpeed);
        Apply();
    }

    /// <summary>Undoes whatever a turning parent has added since the last frame.</summary>
    internal void Apply() => Transform.Rotation = Angle;
}

using Skarv.Game.Weapons;

namespace Morrow.DrawMesh;

/// <summary>One bullet. The record belongs to a pool node and is reused for every bullet that occupies it.</summary>
public sealed class ProjectileData
{
    private Vector2 _position;
    private Transform? _sprite;

    /// <summary>The character that fired it.</summary>
    public SceneObject? Owner;

    /// <summary>Deals its damage.</summary>
    public ProjectileGPUWeapon? weapon;

    /// <summary>World units a second.</summary>
    public Vector2 Velocity;

    /// <summary>The flight angle for the instancing buffers: from straight up, in radians of a circle of 6.28.</summary>
    public float Rotation;
    public float Speed;

    /// <summary>Hits left.</summary>
    public int Headlth;
    public float Damage;
    public bool isFlip;
    public Color Color;

    /// <summary>The diameter, in world units.</summary>
    public float Scale;
    public float TimeToLive;

    /// <summary>It has split already.</summary>
    public bool isSpawnedBullet;

    /// <summary>The instance id of the last object it damaged; 0 for none.</summary>
    public int IDLastHit;

    /// <summary>Holds it still: it neither moves, expires nor hits.</summary>
    public bool isMoveReturn;
    public float timeElapsed;

    /// <summary>Its pooled sprite, if it has one.</summary>
    public SceneObject? Render
    {
        get => _sprite?.SceneObject;
        set => _sprite = value?.Transform;
    }

    /// <summary>Setting it moves the sprite too.</summary>
    public Vector2 Position
    {
        get => _position;
        set
        {
            _position = value;
            _sprite?.Position = value;
        }
    }

    public void ShowRender()
    {
        _sprite?.Position = _position;
        Render?.SetActive(true);
    }

    /// <summary>Flies that way at <see cref="Speed"/>, with the sprite's top pointing along.</summary>
    public void SetDirection(Vector2 newDirection, float newRotation = 0)
    {
        Velocity = newDirection.Normalized() * Speed;
        var degrees = (newDirection.Angle() + 270) % 360;
        Rotation = degrees * 3.14f / 180;
        _sprite?.Rotation = degrees;
    }

    public void SetIDHit(SceneObject target) => IDLastHit = target.InstanceId;

    public void SetOwner(SceneObject? owner) => Owner = owner;

    public void SetRender(SceneObject? sprite) => Render = sprite;

    public void SetWeapon(ProjectileGPUWeapon? weapon) => this.weapon = weapon;

    public void SetDamage(int damage) => Damage = damage;
}

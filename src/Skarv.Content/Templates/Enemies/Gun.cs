using Skarv.Content.Templates.Effects;
using Skarv.Content.Theme;
using Skarv.Game.Weapons;

namespace Skarv.Content.Templates.Enemies;

/// <summary>Describes a hostile gun and how it announces an attack. Measures are world units, degrees and seconds.</summary>
public sealed record Gun
{
    private const float LongestAimLine = 24;

    private readonly Func<SceneObject, SpreadWeapon> _arm;

    /// <summary>A gun that fires projectile objects.</summary>
    public Gun(Template shot) => _arm = mount => mount.AddComponent(new ProjectileWeapon { Projectile = shot });

    /// <summary>A gun that fires the bullets of one of the scene's emitters.</summary>
    public Gun(GPUBulletType bullet) => _arm = mount =>
    {
        var (pool, harm) = (new GPUBulletPool { bulletType = bullet }, Hostile.Harm());
        mount.With(pool, new LastingDamage(harm));
        return mount.AddComponent(new ProjectileGPUWeapon { BulletEmmiter = pool, damageOnTouch = harm });
    };

    /// <summary>How far ahead of its mount the shots leave.</summary>
    public float Muzzle { get; init; } = 0.55f;

    public float WindUp { get; init; } = 0.7f;

    /// <summary>The last part of the wind-up, from which the aim holds still. At 0 it keeps moving, even in a burst.</summary>
    public float AimLock { get; init; } = 0.2f;

    public Color Glow { get; init; } = Palette.Orange;

    public float GlowSize { get; init; } = 0.7f;

    public bool ShowsAimLine { get; init; }

    /// <summary>Shots that leave together.</summary>
    public int Count { get; init; } = 1;

    /// <summary>To either side.</summary>
    public float Spread { get; init; }

    /// <summary>Throws the shots anywhere in the spread, not in an even fan.</summary>
    public bool Scatters { get; init; }

    /// <summary>Volleys in one attack.</summary>
    public int Burst { get; init; } = 1;

    public float BurstInterval { get; init; } = 0.12f;

    /// <summary>From one attack to the next, while the trigger is held.</summary>
    public float Cooldown { get; init; } = 0.3f;

    public float Recoil { get; init; }

    public AudioClip Sound { get; init; } = Sounds.EnemyShot;

    /// <summary>The same gun firing an even ring from its mount, one shot of it straight ahead when the count is odd.</summary>
    public Gun Ring(int count) => this with { Count = count, Spread = 180 - 180f / count, Muzzle = 0 };

    /// <summary>The weapon, on an object of its own whose right axis is forward.</summary>
    public Weapon Build()
    {
        var sign = FxParts.WindUpGlow(Glow, GlowSize, WindUp).At(Muzzle, 0);
        if (ShowsAimLine)
            sign.With(Hostile.Warning("shots/aim-line", Glow, 0.2f, LongestAimLine));

        var mount = new SceneObject("Gun").Add(sign);
        var gun = _arm(mount);
        (gun.ProjectilesPerShot, gun.Spread, gun.RandomSpread, gun.Recoil) = (Count, Spread, Scatters, Recoil);
        (gun.DelayBeforeUse, gun.AimLockTime, gun.TimeBetweenUses) = (WindUp, AimLock, Cooldown);
        (gun.BurstLength, gun.TimeBetweenBurstUses) = (Burst, BurstInterval);
        (gun.WeaponUseTransform, gun.WindUpSign) = (sign.Transform, sign);
        gun.WindUpFeedbacks = new(new SoundFeedback(Sounds.WindUp));
        var flash = new EffectFeedback(Fx.HostileMuzzleFlash) { Along = mount.Transform };
        gun.WeaponUsedFeedbacks = new(new SoundFeedback(Sound), flash);
        return gun;
    }
}

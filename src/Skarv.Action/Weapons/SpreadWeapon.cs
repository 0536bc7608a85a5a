namespace Skarv.ActionKit.Weapons;

public enum SpawnTransformsModes { Random, Sequential }

/// <summary>What weapons that fire patterns have in common: where a shot leaves from and how it fans out.</summary>
public abstract class SpreadWeapon : Weapon
{
    /// <summary>In the weapon's rotation.</summary>
    public Vector2 ProjectileSpawnOffset { get; set; }

    public int ProjectilesPerShot { get; set; } = 1;

    /// <summary>Degrees to either side.</summary>
    public float Spread { get; set; }

    /// <summary>When clear, a shot is an even fan.</summary>
    public bool RandomSpread { get; set; } = true;

    public bool RotateWeaponOnSpread { get; set; }

    /// <summary>Seconds of game time between a projectile and each extra one that follows it.</summary>
    public float delaySpawn { get; set; } = 0.05f;

    /// <summary>Extra projectiles take the first one's position and direction instead of being aimed anew.</summary>
    public bool bulletSamePosSpawn { get; set; }

    /// <summary>Muzzles. With any, they replace the spawn offset.</summary>
    public List<Transform> SpawnTransforms { get; set; } = [];

    public SpawnTransformsModes SpawnTransformsMode { get; set; } = SpawnTransformsModes.Sequential;

    /// <summary>One for each muzzle.</summary>
    public List<FeedbackPlayer?> SpawnFeedbacks { get; set; } = [];

    /// <summary>Of the current use.</summary>
    public Vector2 SpawnPosition { get; protected set; }

    /// <summary>The muzzle whose turn it is.</summary>
    protected int _spawnArrayIndex { get; set; }

    /// <summary>The spread angle of the last projectile.</summary>
    protected float _randomSpreadDirection { get; private set; }

    private Vector2 _flippedProjectileSpawnOffset => ProjectileSpawnOffset with { Y = -ProjectileSpawnOffset.Y };

    public virtual void DetermineSpawnPosition()
    {
        if (SpawnTransforms.Count > 0)
        {
            if (SpawnTransformsMode == SpawnTransformsModes.Random)
                _spawnArrayIndex = Rng.Range(0, SpawnTransforms.Count);
            SpawnPosition = SpawnTransforms[_spawnArrayIndex % SpawnTransforms.Count].Position;
            return;
        }

        var offset = Flipped && FlipWeaponOnCharacterFlip ? _flippedProjectileSpawnOffset : ProjectileSpawnOffset;
        SpawnPosition = WeaponUseTransform?.Position
            ?? Transform.Position + (Flipped ? -offset : offset).Rotated(Transform.Rotation);
    }

    public virtual void PlaySpawnFeedbacks()
    {
        if (_spawnArrayIndex < SpawnFeedbacks.Count)
            SpawnFeedbacks[_spawnArrayIndex]?.Play(SpawnPosition);
    }

    protected void AdvanceSpawnIndex() =>
        _spawnArrayIndex = _spawnArrayIndex + 1 < SpawnTransforms.Count ? _spawnArrayIndex + 1 : 0;

    /// <summary>Degrees off the weapon's direction for one projectile of a shot.</summary>
    protected float NextSpreadAngle(int projectileIndex, int totalProjectiles) => _randomSpreadDirection =
        RandomSpread ? Rng.Range(-Spread, Spread)
        : totalProjectiles > 1 ? float.Lerp(-Spread, Spread, projectileIndex / (totalProjectiles - 1f))
        : 0;
}

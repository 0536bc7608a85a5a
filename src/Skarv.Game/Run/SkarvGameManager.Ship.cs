/*
 * Keeps the ship's base damage and health and a multiplier for each stat, and writes the results
 * to the ship: damage and fire rate to its weapon, health to its health component. ResetShip loads
 * the bases at the start of the run; after that Dosome turns each picked skill into a call on
 * upgradeselecter, and the Upgrade methods raise a multiplier and pass the product to the matching
 * UpTo method. Damage and health are also copied to temporaryData, where the two event handlers
 * keep the current health up to date.
 */
using Skarv.ActionKit.Combat;
using Skarv.ActionKit.Events;
using Skarv.ActionKit.Feedbacks;
using Skarv.ActionKit.Levels;
using Skarv.ActionKit.Weapons;
using Skarv.Game.Data;
using Skarv.Game.Foundations;
using Skarv.Game.Skills;
using Skarv.Game.Weapons;

namespace Skarv.Game.Run;

public enum TypeHealth { Percent, Value }

// The ship's damage, health and fire rate in this run, and the skills that raise them.
public partial class SkarvGameManager : IListener<DamageTakenEvent>, IListener<HealthReceivedEvent>
{
    /// <summary>
    /// Added to a multiplier, not multiplied in, so gains do not compound: two damage skills on a
    /// base of 75 give 93.75, then 112.5.
    /// </summary>
    private const float UpgradeStep = 0.25f;
    private const float BaseShotsPerSecond = 2.5f;

    public required UpgradesOnPlayData upgradesOnPlayDataSO;
    public required UpgradeSelecter upgradeselecter;
    public required GPUBulletEmmiter PlayerEmmiter;
    public FeedbackPlayer? StatsUpFeedbacks;

    /// <summary>Of the ship's maximum health, for each counted kill, once that skill is taken.</summary>
    public int healOnKillPercent;

    // For a ship that fires projectile objects instead of bullets.
    public bool isBouncyBullet;
    public bool isThroughBullet;

    public float DamageBasic { get; private set; } = 75;

    public float HealthBasic { get; private set; } = 500;

    public float multyDamage { get; private set; } = 1;

    public float multyHealth { get; private set; } = 1;

    public float multySpeed { get; private set; } = 1;

    /// <summary>
    /// Found on first use and kept for the run, so a later change of weapon is not noticed. The
    /// ship has to be built by then, and one without such a weapon throws.
    /// </summary>
    public ProjectileGPUWeapon PlayerGPUWeapon => field ??=
        _character.FindAbility<WeaponHandler>()?.CurrentWeapon as ProjectileGPUWeapon
        ?? throw new InvalidOperationException($"{_character.SceneObject.Name} has no bullet weapon.");

    /// <summary>The run totals hold whole numbers; an endless damage or health counts as the largest.</summary>
    public void DamageUpTo(float damage)
    {
        temporaryData.currentMaxDamage = (int)damage;
        PlayerGPUWeapon.damageOnTouch?.SetDamage(damage);
    }

    /// <summary>Damage already taken stays taken.</summary>
    public void HealthUpTo(float health)
    {
        temporaryData.currentMaxHealth = (int)health;
        var ship = _character.Health;
        // Must be worked out before the maximum is overwritten. At 200 of 500, a new maximum of
        // 625 gains 125 and leaves the ship at 325 of 625.
        var gained = health - ship.MaximumHealth;
        ship.MaximumHealth = health;
        ship.SetHealth(ship.CurrentHealth + gained);
        temporaryData.currentHealth = (int)ship.CurrentHealth;
    }

    /// <param name="speed">Seconds between shots.</param>
    public void SpeedUpTo(float speed) => PlayerGPUWeapon.TimeBetweenUses = speed;

    public void DamageUpUpgrade() => DamageUpTo((multyDamage += UpgradeStep) * DamageBasic);

    public void HealthUpUpgrade() => HealthUpTo((multyHealth += UpgradeStep) * HealthBasic);

    /// <summary>
    /// Turns a rate into an interval: the first skill gives 1 / (1.25 * 2.5) = 0.32 seconds, where
    /// 2.5 shots a second would be 0.4. ResetShip writes no fire rate, so until then the weapon
    /// keeps its own.
    /// </summary>
    public void AttackSpeedUpgrade() => SpeedUpTo(1 / ((multySpeed += UpgradeStep) * BaseShotsPerSecond));

    public void HealPlayer(int value, TypeHealth type)
    {
        var ship = _character.Health;
        if (type == TypeHealth.Value)
            ship.ReceiveHealth(value, SceneObject);
        else if (type == TypeHealth.Percent)
            ship.ReceiveHealth(ship.MaximumHealth * value / 100, SceneObject);
    }

    public void HealOnKill()
    {
        if (Log.Enabled)
            Log.Info("HealOnKill" + healOnKillPercent);
        HealPlayer(healOnKillPercent, TypeHealth.Percent);
        temporaryData.currentHealth = (int)_character.Health.CurrentHealth;
    }

    /// <summary>Applies a picked skill.</summary>
    public void Dosome(object? data)
    {
        // Ids are one above the UpgradeName values, hence the less one below. Data of another
        // type, or null, throws.
        var upgradeID = ((UpgradeOnPlayData)data!).upgradeID;
        Log.Info("SELECT SKILL: " + upgradeID);
        Action? skill = (UpgradeName)(upgradeID - 1) switch
        {
            UpgradeName.BouncingShot => upgradeselecter.BouncyBullet,
            UpgradeName.HealShot => upgradeselecter.HealShoot,
            UpgradeName.DoubleShot => upgradeselecter.DoubleBullet,
            UpgradeName.HeadShot => upgradeselecter.HeadShootBullet,
            UpgradeName.MultiShot => upgradeselecter.MultyShoot,
            UpgradeName.PiercingShot => upgradeselecter.ThroughtEnemyBullet,
            UpgradeName.SpreadShot => upgradeselecter.SpreadShot,
            UpgradeName.AttackUp => upgradeselecter.AttackUp,
            UpgradeName.HealUp => upgradeselecter.HealthUp,
            UpgradeName.AttackSpeedUp => upgradeselecter.AttackSpeedUp,
            _ => null,
        };
        skill?.Invoke();
        // Sent after the skill has been applied, so listeners see the new stats; an id with no
        // case changes nothing but is announced as well.
        Observer.Instance.Notify(StringCollection.EVENT_REFRESH_UI_HOLDER_TEM);
    }

    public virtual void OnEvent(DamageTakenEvent message)
    {
        if (message.Health.SceneObject.Layer != Layers.Player)
            return;
        if (Log.Enabled)
            Log.Info(FormattableString.Invariant($"{message.CurrentHealth}Player"));
        // Recorded before the notice goes out, so that observers find the new health.
        temporaryData.currentHealth = (int)message.CurrentHealth;
        Observer.Instance.Notify(StringCollection.EVENT_PLAYER_TAKE_DAMAGE);
    }

    public virtual void OnEvent(HealthReceivedEvent message)
    {
        if (message.Health.SceneObject.Layer == Layers.Player)
            temporaryData.currentHealth = (int)message.CurrentHealth;
    }

    /// <summary>
    /// Run once the ship is built, since both UpTo calls write to it. A ship that arrives at full
    /// health is still full afterwards, as HealthUpTo keeps only the damage taken.
    /// </summary>
    private void ResetShip()
    {
        (DamageBasic, HealthBasic) = (ManagerData.Instance.GetBasicDamage(), ManagerData.Instance.GetBasicHealth());
        DamageUpTo(DamageBasic);
        HealthUpTo(HealthBasic);
        upgradesOnPlayDataSO.Refresh();
    }
}

/*
 * Describes the bosses' projectiles as functions from a damage to a Shot, and turns them into
 * templates on demand. Dealing makes a template the first time a damage is asked for and hands out
 * the same one afterwards. The shots are static, so these templates outlive a single boot.
 */
using Skarv.Content.Templates.Enemies;

namespace Skarv.Content.Templates.Bosses;

/// <summary>A projectile of the bosses. Its damage is its template's, so it has one template for each damage asked for.</summary>
internal sealed class BossShot(Func<float, Shot> design)
{
    private readonly Dictionary<float, Template> _templates = [];

    public static BossShot RedOrb { get; } = new(_ => new("orb-red", 4.4f) { Radius = 0.11f, Scale = 1.45f });

    public static BossShot OrangeOrb { get; } = new(_ => new("orb-orange", 3.3f) { Radius = 0.11f, Scale = 1.45f });

    public static BossShot VioletOrb { get; } = new(_ => new("orb-violet", 3.6f) { Radius = 0.11f, Scale = 1.45f });

    public static BossShot Bolt { get; } = new(_ => new("bolt", 6.5f) { Scale = 1.15f });

    public static BossShot Needle { get; } = new(_ => new("needle", 14) { Radius = 0.1f, Scale = 1.2f });

    public static BossShot Shard { get; } = new(_ => new("shard", 4.2f) { Radius = 0.1f, Scale = 1.55f });

    public static BossShot Disc { get; } = new(_ => new("disc", 4.6f) { Radius = 0.19f, Scale = 1.3f, Bounces = 2, Spin = -720 });

    /// <summary>
    /// Gains 5 a second from 1.5, so it reaches its limit of 9 after 1.5 seconds.
    /// </summary>
    public static BossShot Torpedo { get; } =
        new(_ => new("torpedo", 1.5f) { Acceleration = 5, SpeedLimits = (0, 9), Scale = 1.2f });

    /// <summary>Slows to a crawl in the middle of the field and bursts into shards.</summary>
    public static BossShot Nova { get; } = new(damage => new("large-orb", 5)
    {
        Radius = 0.3f,
        Acceleration = -2.6f,
        SpeedLimits = (0.8f, 5),
        Life = 1.7f,
        Burst = (Shard.Dealing(damage), 10),
    });

    /// <summary>
    /// Slows from 5 to 0.3 in about 1.8 seconds and creeps for the rest of its 3.4. The damage is
    /// passed on, so its six orbs hit as hard as it does.
    /// </summary>
    public static BossShot Mine { get; } = new(damage => new("mine", 5)
    {
        Radius = 0.19f,
        Acceleration = -2.6f,
        SpeedLimits = (0.3f, 5),
        Life = 3.4f,
        Scale = 1.25f,
        Spin = 60,
        Burst = (RedOrb.Dealing(damage), 6),
    });

    public Template Dealing(float damage)
    {
        // For a bursting shot, design calls Dealing on the fragment's own BossShot, which fills
        // that one's dictionary and not this one.
        if (!_templates.TryGetValue(damage, out var template))
            _templates[damage] = template = (design(damage) with { Damage = damage }).ToTemplate();
        return template;
    }
}

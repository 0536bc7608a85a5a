/*
 * Holds one Template for each kind of shot, which the enemies hand to their guns. Each is made
 * once, when the class is initialised, and must stay a stored value: shots are pooled by template,
 * so one made anew on each read would never find its pool. The initialisers run from top to
 * bottom, which matters where one shot uses another.
 */
namespace Skarv.Content.Templates.Enemies;

/// <summary>The projectiles of the regular enemies.</summary>
public static class Shots
{
    public static Template SlowOrb { get; } = new Shot("orb-orange", 3.2f) { Scale = 1.2f }.ToTemplate();

    public static Template RedOrb { get; } = new Shot("orb-red", 4).ToTemplate();

    public static Template OrangeOrb { get; } = new Shot("orb-orange", 3.4f).ToTemplate();

    public static Template VioletOrb { get; } = new Shot("orb-violet", 3.2f).ToTemplate();

    public static Template Bolt { get; } = new Shot("bolt", 6) { Scale = 1.15f }.ToTemplate();

    public static Template SmallBolt { get; } = new Shot("bolt", 6.5f) { Scale = 0.9f }.ToTemplate();

    /// <summary>Too fast to dodge once fired: its aim line is what the player dodges.</summary>
    public static Template Needle { get; } = new Shot("needle", 15) { Radius = 0.1f }.ToTemplate();

    public static Template Spark { get; } = new Shot("shard", 4.5f) { Radius = 0.11f }.ToTemplate();

    /// <summary>
    /// It slows from 6.5 to 2.3 in its 1.4 seconds, just above its floor of 2, and covers about 6.2
    /// units.
    /// </summary>
    public static Template Pellet { get; } =
        new Shot("orb-red", 6.5f) { Scale = 0.8f, Acceleration = -3, SpeedLimits = (2, 6.5f), Life = 1.4f }.ToTemplate();

    public static Template Disc { get; } = new Shot("disc", 4.5f) { Radius = 0.19f, Bounces = 2, Spin = -720 }.ToTemplate();

    public static Template Bomb { get; } =
        new Shot("bomb", 1.5f) { Radius = 0.16f, Acceleration = 4, SpeedLimits = (0, 7) }.ToTemplate();

    /// <summary>
    /// It slows to a crawl of 0.3 after about 1.6 seconds, then bursts at 5 into six orbs, 60
    /// degrees apart. RedOrb must be declared above it, or the fragment would still be null here.
    /// </summary>
    public static Template Mine { get; } = new Shot("mine", 4.5f)
    {
        Radius = 0.22f,
        Acceleration = -2.6f,
        SpeedLimits = (0.3f, 4.5f),
        Life = 5,
        Spin = 60,
        Burst = (RedOrb, 6),
    }.ToTemplate();
}

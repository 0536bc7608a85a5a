namespace Skarv.Engine.Hosting;

/// <summary>The game's random numbers, seeded by the host.</summary>
public static class Rng
{
    private static Random _game = new(0);

    /// <summary>A stream of its own for what only looks or sounds, so that polish never changes how a seed plays.</summary>
    public static Random Cosmetic { get; private set; } = new(0);

    /// <summary>From 0 to 1.</summary>
    public static float Value => _game.NextSingle();

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => _game.Next(min, max);

    public static float Range(float min, float max) => _game.Range(min, max);

    public static float Range(this Random random, float min, float max) => min + (max - min) * random.NextSingle();

    internal static void Reset(int seed) => (_game, Cosmetic) = (new Random(seed), new Random(~seed));
}

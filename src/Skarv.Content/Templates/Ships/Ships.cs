namespace Skarv.Content.Templates.Ships;

/// <summary>The player's ships. Their damage and health come from the ship table; here is how they fly and shoot.</summary>
public static class Ships
{
    private static readonly ShipDesign AllRounder = new(Number: 1, Speed: 5.5f, Spread: 24, Sounds.PlayerShot)
    {
        Muzzles = [new(0, 66)],
        SideMuzzle = new(31, 26),
        Engines = [(new(-16, -55), 15), (new(16, -55), 15)],
    };

    /// <summary>The quickest. Its needles fire in turn, and its fan is the tightest.</summary>
    private static readonly ShipDesign Striker = new(Number: 2, Speed: 6.1f, Spread: 22, Sounds.PlayerShotLight)
    {
        Muzzles = [new(-18, 68), new(18, 68)],
        SideMuzzle = new(18, 68),
        Engines = [(new(0, -60), 19), (new(-23, -48), 8), (new(23, -48), 8)],
    };

    /// <summary>The slowest. Its fan and its double shot sweep the widest.</summary>
    private static readonly ShipDesign Heavy = new(Number: 3, Speed: 5.1f, Spread: 27, Sounds.PlayerShotHeavy)
    {
        Muzzles = [new(0, 68)],
        SideMuzzle = new(40, 40),
        FlashScale = 1.5f,
        Engines = [(new(-15, -60), 18), (new(15, -60), 18), (new(-44, -52), 13), (new(44, -52), 13)],
    };

    /// <summary>Ripples its fire across three guns.</summary>
    private static readonly ShipDesign Flagship = new(Number: 4, Speed: 5.7f, Spread: 23, Sounds.PlayerShot)
    {
        Muzzles = [new(0, 70), new(-29, 38), new(29, 38)],
        SideMuzzle = new(29, 38),
        FlashScale = 1.2f,
        Engines = [(new(0, -64), 18), (new(-20, -54), 12), (new(20, -54), 12)],
    };

    /// <summary>In the order of their ids.</summary>
    internal static IReadOnlyList<ShipDesign> Designs { get; } = [AllRounder, Striker, Heavy, Flagship];

    /// <inheritdoc cref="Designs"/>
    public static IReadOnlyList<Template> All { get; } = [.. Designs.Select(design => new Template(design.Id, design.Build))];
}

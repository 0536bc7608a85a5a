namespace Skarv.Game.Skills;

/// <summary>The skill catalogue. It needs at least three repeatable skills to always fill a roll.</summary>
public sealed class UpgradesOnPlayData
{
    public const int OffersPerRoll = 3;

    public required List<UpgradeOnPlayData> upgradesOnPlayData;

    /// <summary>Marks every skill unpicked.</summary>
    public void Refresh() => upgradesOnPlayData.ForEach(skill => skill.isblock = true);

    /// <summary>
    /// Three different skills in random order: up to two unpicked one-time skills, and repeatable ones for the rest.
    /// </summary>
    public List<UpgradeOnPlayData> GetRandomUpgrades()
    {
        var oneTime = Shuffled(upgradesOnPlayData.Where(skill => skill is { isblock: true, isRepeat: false })).Take(2);
        var repeatable = Shuffled(upgradesOnPlayData.Where(skill => skill.isRepeat));
        return Shuffled(oneTime.Concat(repeatable).Take(OffersPerRoll));
    }

    public List<Sprite> GetRandomUpgradeIcons(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => upgradesOnPlayData[Rng.Range(0, upgradesOnPlayData.Count)].upgradeIcon)];

    private static List<UpgradeOnPlayData> Shuffled(IEnumerable<UpgradeOnPlayData> skills) => [.. skills.OrderBy(_ => Rng.Value)];
}

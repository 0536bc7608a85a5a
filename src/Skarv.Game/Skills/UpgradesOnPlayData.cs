namespace Skarv.Game.Skills;

/// <summary>The skill catalogue. It needs at least three repeatable skills to always fill a roll.</summary>
public sealed class UpgradesOnPlayData
{
    public const int OffersPerRoll = 3;

    public required List<UpgradeOnPlayData> upgradesOnPlayData;

    /// <summary>Marks every skill unpicked.</summary>
    public void Refresh() => upgradesOnPlayData.ForEach(skill => skill.isblock = true);

    /// <summary>
    /// Three different skills in random slots. While two or more one-time skills are unpicked, the first two of them in
    /// catalogue order come with one repeatable skill drawn at random; with one left, it comes with the first two
    /// repeatable skills; with none, the first three repeatable skills are offered.
    /// </summary>
    public List<UpgradeOnPlayData> GetRandomUpgrades()
    {
        var repeatable = upgradesOnPlayData.Where(skill => skill.isRepeat).ToList();
        var oneTime = upgradesOnPlayData.Where(skill => skill is { isblock: true, isRepeat: false }).ToList();
        List<UpgradeOnPlayData> offers = oneTime.Count switch
        {
            >= 2 => [.. Shuffled(oneTime.Take(2)), .. repeatable.Skip(Rng.Range(0, repeatable.Count)).Take(1)],
            1 => [oneTime[0], .. Shuffled(repeatable.Take(2))],
            _ => Shuffled(repeatable.Take(OffersPerRoll)),
        };
        return Shuffled(offers);
    }

    public List<Sprite> GetRandomUpgradeIcons(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => upgradesOnPlayData[Rng.Range(0, upgradesOnPlayData.Count)].upgradeIcon)];

    private static List<UpgradeOnPlayData> Shuffled(IEnumerable<UpgradeOnPlayData> skills) => [.. skills.OrderBy(_ => Rng.Value)];
}

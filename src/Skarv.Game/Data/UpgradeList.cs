namespace Skarv.Game.Data;

/// <summary>The permanent upgrade levels, which add to whichever ship flies.</summary>
public sealed class UpgradeList
{
    public required List<Upgrade> data;

    public int GetTotalBuffDamage(int currentBuffLevel) => UpTo(currentBuffLevel).Sum(row => row.upgradeDamage);

    public int GetTotalBuffHealth(int currentBuffLevel) => UpTo(currentBuffLevel).Sum(row => row.upgradeHealth);

    private IEnumerable<Upgrade> UpTo(int level) => data.Where(row => row.upgradeID <= level);
}

/// <param name="upgradePrice">Gold to reach this level.</param>
public sealed record Upgrade(int upgradeID, int upgradePrice, int upgradeDamage, int upgradeHealth);

namespace Skarv.Game.Data;

/// <summary>The player levels, in ascending order.</summary>
public sealed class LevelList
{
    public required List<Level> data;

    public int GetCurrentLevel(int currentExp) => data.FindLast(row => row.levelExp <= currentExp)?.levelID ?? 1;
}

/// <param name="levelExp">The total experience at which the level is reached.</param>
public sealed record Level(int levelID, int levelExp, int rewardGem, int rewardGold);

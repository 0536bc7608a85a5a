namespace Skarv.Game.Data;

/// <summary>What one cleared stage adds to the run's totals, by the chapter less one.</summary>
public sealed class RewardPerChapters
{
    public required List<RewardPerChapter> RewardChapter;
}

public sealed record RewardPerChapter(int chapterId, int coinReward, int XPReward);

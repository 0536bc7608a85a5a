using Skarv.Game.Shell;

namespace Skarv.Playtest.Staging;

/// <summary>The fight of a chapter that draws the most, on average, when the pilot plays it through with every skill.</summary>
/// <param name="Sprites">The level's, in a frame.</param>
public sealed record BusiestFight(int Chapter, int Stage, double Sprites)
{
    private const double LongestRun = 3600;
    private const double SampleInterval = 0.1;

    /// <summary>Whether the fight is going on now.</summary>
    public bool IsOn => Situation.IsFighting && Situation.Counters!.currentStage == Stage;

    public static BusiestFight Find(Testbed game, Stagehand stagehand, int chapter)
    {
        StartRun(stagehand, chapter);
        List<(int Stage, int Sprites)> samples = [];
        game.RunUntil(() => Situation.IsOpen(PopupType.Win), LongestRun, () =>
        {
            game.Run(SampleInterval, stagehand.Fly);
            if (Situation.IsFighting)
                samples.Add((Situation.Counters!.currentStage, game.Host.App.Draw().WorldQuadCount));
        });
        return samples.GroupBy(sample => sample.Stage)
            .Select(fight => new BusiestFight(chapter, fight.Key, fight.Average(sample => sample.Sprites)))
            .MaxBy(fight => fight.Sprites)!;
    }

    /// <summary>Plays a new run up to the fight's first spawn warning, so that it begins as it would for a player.</summary>
    public void Reach(Testbed game, Stagehand stagehand)
    {
        StartRun(stagehand, Chapter);
        game.RunUntil(() => IsOn, LongestRun, stagehand.Fly);
    }

    private static void StartRun(Stagehand stagehand, int chapter)
    {
        stagehand.BootAtHome(chapter);
        stagehand.StartRun();
        Stagehand.GrantEverySkill();
    }
}

using Skarv.Game.Data;
using Skarv.Game.Enemies;
using Skarv.Game.Run;

namespace Skarv.Tests.Support;

// Short cuts into and through a run.
public sealed partial class TestApp
{
    public SkarvGameManager RunManager => SkarvGameManager.Instance;

    public Character Ship => LevelManager.Instance.Player!;

    public IEnumerable<Character> Enemies => RunManager.lstTarget.Select(enemy => enemy.GetComponent<Character>()!);

    /// <summary>A player who has met every enemy before, with the ship flown in and the first wave announced.</summary>
    public static TestApp InRun(
        int gems = 0, int chapter = 1, int stage = 1, Action<GameData>? progress = null, Action<HeadlessHost>? prepare = null)
    {
        var app = AtHome(
            record =>
            {
                (record.currentGem, record.currentChapter, record.isFirstLevelStart) = (gems, chapter, true);
                (record.isTutorialUpgradeComplete, record.isRated) = (true, true);
                ManagerData.Instance.UnlockChapterID(chapter);
                FindNewEnemyManager.Remember([.. Enum.GetValues<EnemyID>()]);
                progress?.Invoke(record);
            },
            prepare);
        app.StartRun(stage);
        return app;
    }

    /// <summary>Presses start at home and steps until the ship has flown in.</summary>
    public void StartRun(int stage = 1)
    {
        Tap("Menu/Start");
        RunUntil(() => SceneDirector.ActiveScene == BtnEvent.LoadingScene);
        ChapterGameManager.Instance.SetStage(stage);
        RunUntil(() => SceneDirector.ActiveScene == BtnEvent.GamePlayScene);
        RunManager.stage = stage;
        WaitForControl();
    }

    public void WaitForControl() => RunUntil(() => Ship.CanAct);

    /// <summary>Kills every enemy as it comes into play, and stops at the stage's last death.</summary>
    public void ClearStage()
    {
        var stage = ChapterGameManager.Instance.currentStage;
        RunUntil(() => KillEnemies() && ChapterGameManager.Instance.currentStage != stage, limit: 120);
    }

    /// <summary>Ends a phase of every enemy that is in play. Always true, to go in a condition.</summary>
    public bool KillEnemies()
    {
        foreach (var enemy in Enemies.Where(enemy => enemy.Health.CanTakeDamage).ToList())
            enemy.Health.Kill();
        return true;
    }

    public void KillShip() => Ship.Health.Kill();
}

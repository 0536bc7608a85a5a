using Skarv.Game.Data;
using Skarv.Game.Enemies;
using Skarv.Game.Run;
using Skarv.Playtest.Piloting;
using Skarv.Services.Local;

namespace Skarv.Playtest.Staging;

/// <summary>The short cuts of the tour and the benchmark. Unlike the pilot, it writes to the save and the scene.</summary>
public sealed class Stagehand
{
    private const int UpgradesPerChapter = 8;

    private readonly Testbed _game;
    private Pilot _pilot;

    public Stagehand(Testbed game) => (_game, _pilot) = (game, new Pilot(game));

    public static SkarvGameManager Run => Situation.Run!;

    public static IEnumerable<Character> Enemies => Run.lstTarget.Select(enemy => enemy.GetComponent<Character>()!);

    /// <summary>Starts the game anew, as a player who is past the tutorials, has met every enemy and owns every ship.</summary>
    public void BootAtHome(int chapter = 1, int ship = 1)
    {
        _game.Host.App?.Quit();
        LocalConsent.Remember(_game.Host.DataFolder, accepted: true);
        _game.Host.Boot();
        _pilot = new Pilot(_game);

        var data = ManagerData.Instance;
        data.gameData = new GameData();
        data.InitialSettingsData();
        var record = data.gameData;
        record.isFirstLevelStart = record.isTutorialUpgradeComplete = record.isTutorialSkillsComplete = record.isRated = true;
        (record.currentChapter, record.currentBuffLevel) = (chapter, 1 + (chapter - 1) * UpgradesPerChapter);
        (record.currentGold, record.currentGem) = (1250, 180);
        record.shipItemList.ForEach(row => (row.isUnlock, row.isSelect) = (true, row.shipID == ship));
        data.UnlockChapterID(chapter);
        FindNewEnemyManager.Remember([.. Enum.GetValues<EnemyID>()]);
        WaitForHome();
    }

    public void WaitForHome()
    {
        _game.RunUntil(() => SceneDirector.ActiveScene == BtnEvent.HomeScene);
        _game.Run(1);
    }

    /// <summary>Taps once it can be reached, and lets whatever opens come to rest.</summary>
    public void Press(string path, double settle = 0.8)
    {
        _game.RunUntil(() => Finger.Reach(path) is not null, what: $"{path} can be pressed");
        _game.Finger.Tap(Finger.Reach(path)!.Value);
        _game.Run(settle);
    }

    /// <summary>From home into a run, until the ship has flown in.</summary>
    public void StartRun(int stage = 1, int wave = 1)
    {
        Press("Menu/Start");
        _game.RunUntil(() => SceneDirector.ActiveScene == BtnEvent.LoadingScene);
        (Situation.Counters!.currentStage, Situation.Counters.currentwave) = (stage, wave);
        _game.RunUntil(() => Situation.Run is not null);
        Run.stage = stage;
        _game.RunUntil(() => Situation.Ship is { CanAct: true });
    }

    public static void GrantEverySkill()
    {
        foreach (var skill in Run.upgradesOnPlayDataSO.upgradesOnPlayData)
        {
            Run.Dosome(skill);
            skill.isblock = false;
        }
    }

    /// <summary>The pilot's turn, in a ship that takes its hits and is repaired before it can go down.</summary>
    public void Fly()
    {
        if (Situation.Ship?.Health is { } health && health.CurrentHealth < health.MaximumHealth)
            health.ReceiveHealth(health.MaximumHealth, null);
        _pilot.Act();
    }

    /// <summary>Ends a phase of each enemy in play that matches.</summary>
    public static void Kill(Func<Character, bool> match)
    {
        foreach (var enemy in Enemies.Where(enemy => !enemy.Health.Invulnerable && match(enemy)).ToList())
        {
            enemy.Health.ImmuneToDamage = false;
            enemy.Health.Kill();
        }
    }
}

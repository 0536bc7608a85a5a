using Skarv.ActionKit.Characters;
using Skarv.ActionKit.Feedbacks;
using Skarv.ActionKit.Levels;
using Skarv.ActionKit.Pools;
using Skarv.Game.Data;
using Skarv.Game.Enemies;

namespace Skarv.Game.Run;

// The waves, the boss warning and the enemies' pools.
public partial class SkarvGameManager
{
    private const string NoPoolerWarning =
        " : no object pooler (simple or multiple) is attached to this Projectile Weapon, it won't be able to shoot anything.";

    private const float SpawnDelay = 1.5f;
    private const float BossWarningDuration = 2;
    private const int EnemyPoolSize = 5;

    public required EnemyPrefabData EnemyPrefabDataSO;
    public required EnemysData EnemysDataSO;
    public required BossesData BossesDataSO;
    public required AnimBase bossFightAnim;

    /// <summary>Switched on when a stage is cleared, to wipe the enemies' shots.</summary>
    public required BoxCollider ClearProjectile;
    public ObjectPooler? vfxSpawnPooler;

    /// <summary>Only for the designers' test spawner.</summary>
    public MultiplePooler? MultipleObjectPooler;
    public FeedbackPlayer? WaveSpawnFeedBack;

    /// <summary>The stage whose stats the enemies load.</summary>
    public int stage = 1;

    /// <summary>The spawn points that have been used and have no spawn pending.</summary>
    public List<Transform> spawnPosition = [];

    private readonly Queue<Transform> spawnPositionUsed = [];
    private readonly Dictionary<EnemyID, ObjectPooler> EnemyPools = [];

    /// <summary>The current wave's living enemies.</summary>
    public List<SceneObject> lstTarget { get; } = [];

    public void StartSpawnEnemy()
    {
        if (Counters.currentStage % BossEvery == 0)
            StartRoutine(WarningBoss(Counters.SpawnEnemy));
        else
            Counters.SpawnEnemy();
    }

    public IEnumerator<Wait> WarningBoss(Action complete)
    {
        bossFightAnim.SceneObject.SetActive(true);
        bossFightAnim.SetAnimationUI(0, loop: true, timeScale: 1, RestartIfSameState: false);
        yield return Wait.RealSeconds(BossWarningDuration);
        bossFightAnim.SceneObject.SetActive(false);
        complete();
    }

    /// <summary>The deaths needed are counted at once, although the enemies take a moment to appear.</summary>
    public void SpawnWave(int currentwave)
    {
        lstTarget.Clear();
        WaveSpawnFeedBack?.Play(Transform.Position);
        Counters.RemainingDeaths = 0;
        foreach (var point in currentMap.waves[currentwave - 1].lstSpawnPos)
        {
            point.SpawnEnemy();
            Counters.RemainingDeaths++;
        }
    }

    public void SpawnEnemyWithVFX(Transform spawnPos, EnemyID enemyID, Action<SceneObject>? onSpawnComplete) =>
        SpawnAfterWarning(spawnPos, () => SpawnEnemy(enemyID), onSpawnComplete);

    /// <summary>A pooled enemy, still switched off.</summary>
    public SceneObject SpawnEnemy(EnemyID enemyID)
    {
        if (!EnemyPools.TryGetValue(enemyID, out var pool))
            EnemyPools[enemyID] = pool = CreateASimplePool(EnemyPrefabDataSO.GetEnemyPrefab(enemyID));
        return pool.Take()!;
    }

    public SimplePooler CreateASimplePool(Template template)
    {
        var pool = new SimplePooler { Template = template, PoolSize = EnemyPoolSize, NestWaitingPool = true };
        SceneObject.Add(new SceneObject(template.Name + "_Pooler").With(pool));
        return pool;
    }

    /// <summary>For a designers' drop-down list of the test spawner's templates.</summary>
    public void DrowDownSystem(int selectedIndex) => SpawnEnemyAtIndex(selectedIndex);

    /// <summary>A designers' test: spawns one of the templates, any for a negative index, at a random free point.</summary>
    public void SpawnEnemyAtIndex(int IndexPool)
    {
        if (MultipleObjectPooler is not { } pooler || spawnPosition.Count == 0)
            return;
        var place = spawnPosition[Rng.Range(0, spawnPosition.Count)];
        SpawnAfterWarning(place, () => IndexPool < 0 ? pooler.Take() : pooler.Take(IndexPool), _ =>
        {
            KillsManager.Instance.ComputeKillThreshold();
            KillsManager.Instance.RefreshRemainingDeaths();
        });
    }

    private void Init()
    {
        vfxSpawnPooler ??= GetComponent<ObjectPooler>();
        MultipleObjectPooler ??= GetComponent<MultiplePooler>();
        if (MultipleObjectPooler is null)
            Log.Warning(SceneObject.Name + NoPoolerWarning);
        else
            Log.Info("AddObserver");
    }

    private void SpawnAfterWarning(Transform point, Func<SceneObject?> take, Action<SceneObject>? onSpawned)
    {
        spawnPosition.Remove(point);
        spawnPositionUsed.Enqueue(point);
        var position = point.Position;
        vfxSpawnPooler?.Take()?.At(position).SetActive(true);

        After(SpawnDelay, () =>
        {
            spawnPosition.Add(spawnPositionUsed.Dequeue());
            if (take() is not { } enemy)
                return;
            enemy.At(position).SetActive(true);
            enemy.GetComponent<Character>()!.RespawnAt(position, Vector2.UnitY);
            lstTarget.Add(enemy);
            onSpawned?.Invoke(enemy);
        });
    }
}

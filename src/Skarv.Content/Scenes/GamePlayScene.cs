/*
 * Puts together the scene of a run and wires its parts with events. Build makes the HUD, camera,
 * bullets, level, wiper and flight first, because SkarvGameManager takes references to them. From
 * then on the flight drives the run: the next map is loaded between two fades, and enemies start
 * to spawn when the ship has flown in. Showing the wiper clears the hostile emitters and ends the
 * boss sound. Managers and AssetIndex read lists back from the run manager, so they need it
 * filled.
 */
using Morrow.Emmiter;
using Skarv.Content.Scenes.Run;
using Skarv.Content.Templates;
using Skarv.Content.Templates.Bosses;
using Skarv.Content.Templates.Effects;
using Skarv.Content.Templates.Enemies;
using Skarv.Content.Templates.Maps;
using Skarv.Content.Templates.Ships;
using Skarv.Content.Theme;
using Skarv.Game.Data;
using Skarv.Game.Enemies;
using Skarv.Game.Run;
using Skarv.Game.Skills;
using Skarv.Game.Weapons;

namespace Skarv.Content.Scenes;

/// <summary>The scene of one run: all maps, of which one shows, and the managers that take the ship through them.</summary>
public static class GamePlayScene
{
    public static IEnumerable<SceneObject> Build(Tables tables)
    {
        var hud = new RunHud(tables.RunTotals);
        var view = View(out var camera);
        var bullets = BulletSystem(camera, out var emitters);
        var level = Level(tables, out var maps, out var water, out var levelManager);
        var wiper = ShotWiper(out var wiperBox, out var wiperEvents);
        var flight = Flight(camera, hud.Coins.Transform, out var transitions);

        // Enemy and boss rows go into one list, which the pooler and the asset index read too, so
        // a new roster row reaches all three.
        var run = new SkarvGameManager
        {
            levelManager = levelManager,
            Characters = [.. Ships.All],
            AllMap = maps,
            water = water,
            EnemyPrefabDataSO = new EnemyPrefabData { EnemyPrefabs = [.. EnemyRoster.Rows, .. BossRoster.Rows] },
            EnemysDataSO = tables.Enemies,
            BossesDataSO = tables.Bosses,
            ChaptersDataSO = tables.Chapters,
            RewardPerChapterSO = tables.Rewards,
            upgradesOnPlayDataSO = tables.Skills,
            temporaryData = tables.RunTotals,
            upgradeselecter = new UpgradeSelecter(),
            healOnKillPercent = 2,
            PlayerEmmiter = emitters[0],
            ClearProjectile = wiperBox,

            textLevel = hud.StageLabel,
            stageGO = hud.Stage,
            textCoints = hud.CoinLabel,
            cointGO = hud.Coins,
            ShipJoystickGO = hud.Joystick.SceneObject,
            bossFightAnim = hud.BossWarning,
            stageWinGO = hud.StageClear,
            WinStageAnim = hud.StageClearAnimation,
            textLevelWinStage = hud.StageClearLabel,

            WaveSpawnFeedBack = Sound(Sounds.WaveStart),
            LevelUpFeedbacks = Sound(Sounds.LevelUp),
            StatsUpFeedbacks = Sound(Sounds.StatsUp),
            WinStageFeedbacks = Sound(Sounds.StageWin),
            WinChapterFeedbacks = Sound(Sounds.ChapterWin),
            BossStartFeedbacks = Sound(Sounds.BossStart),
            BoostLoopBurningLowFeedbacks = new(new SoundFeedback(Sounds.BossLoop) { Loop = true }),
        };

        // Spawning waits for the end of the flight in, so the ship is in place before the first
        // enemy.
        transitions.OnEndEnterMap.AddListener(run.StartSpawnEnemy);
        transitions.OnStartMoveToEndExitMap.AddListener(() => Sound(Sounds.Warp).Play());
        // The map is exchanged between the fades, while the curtain hides it. LoadMap is
        // registered ahead of ShowStage and CheckBGSound, so that these two come after the new
        // map.
        transitions.OnBettenFade.AddListener(run.LoadMap);
        transitions.OnBettenFade.AddListener(run.ShowStage);
        transitions.OnBettenFade.AddListener(run.CheckBGSound);
        // Switching the wiper off makes it ready again: Shown comes from activation, so a wiper
        // left on could not raise it for the next stage.
        transitions.OnBettenFade.AddListener(() => wiper.SetActive(false));
        foreach (var hostile in emitters.Skip(1))
            wiperEvents.Shown.AddListener(hostile.ClearAllProjectiles);

        // A boss is heard from its warning until its stage is cleared.
        var warning = hud.BossWarning.SceneObject.AddComponent(new ActivationEvents());
        warning.Shown.AddListener(run.SoundBoosStart);
        warning.Hidden.AddListener(run.SoundBosstMove);
        // Runs whenever the wiper shows, whether or not a boss warning came before, so
        // SoundBoosEnd must cope with there being no boss sound to end.
        wiperEvents.Shown.AddListener(run.SoundBoosEnd);

        var tutorial = MoveTutorial.Build(hud, wiperEvents.Shown);
        return [view, bullets, level, wiper, flight, hud.Root, tutorial, Curtain(), Managers(run), AssetIndex(run)];
    }

    /// <summary>
    /// Makes a new player on each call, so the feedback fields share none. It has no way to ask for
    /// a loop, which is why the boss loop builds its SoundFeedback directly.
    /// </summary>
    private static FeedbackPlayer Sound(AudioClip clip) => new(new SoundFeedback(clip));

    /// <summary>The camera looks ahead of the ship, since that is where the enemies are.</summary>
    private static SceneObject View(out Camera camera)
    {
        // Done in two steps, since ColliderAroundCamera takes both the camera and the object that
        // holds it.
        var view = new SceneObject("Camera").With(new Camera { Background = Palette.Space }, out camera);
        return view.With(
            new CameraRig { Offset = new Vector2(0, 2.5f) }, new ColliderAroundCamera { mainCamera = camera, Holder = view });
    }

    private static SceneObject BulletSystem(Camera camera, out List<GPUBulletEmmiter> emitters)
    {
        // The player's emitter has to come first. The list is collected from these children, and
        // Build takes emitters[0] as the player's and skips just that one when it connects the
        // wiper. With a hostile emitter in front, the ship would fire through that one, and the
        // wiper would clear the player's own shots.
        var system = new SceneObject("Bullets")
            .Add([Bullets.PlayerEmitter(camera, out _), .. HostileBullets.Emitters(Bullets.Type, camera)]);
        emitters = system.GetComponentsInChildren<GPUBulletEmmiter>();
        return system.With(new ProjectTileManager(), new GPUBulltetManager { BulletEmmiters = emitters });
    }

    private static SceneObject Level(Tables tables, out List<SceneObject> maps, out SceneObject water, out LevelManager manager)
    {
        (maps, water) = (Maps.BuildAll(tables), Maps.Water(tables));
        var spawnPoint = new SceneObject("SpawnPoint");
        return new SceneObject("Level")
            .With(new LevelManager { InitialSpawnPoint = spawnPoint.Transform, RespawnDelay = 0.25f }, out manager)
            .Add([spawnPoint, water, .. maps]);
    }

    /// <summary>Covers the tallest map.</summary>
    private static SceneObject ShotWiper(out BoxCollider box, out ActivationEvents events) => new SceneObject("ClearProjectile")
        .OnLayer(Layers.NoCollisions)
        .With(new BoxCollider { Size = new Vector2(14, 44), IsTrigger = true, Senses = Layers.EnemyShotsMask }, out box)
        .With(new ActivationEvents(), out events)
        .With(new ProjectileWiper())
        .Inactive();

    /// <summary>Brisker than the defaults, since a chapter has nineteen of these.</summary>
    private static SceneObject Flight(Camera camera, Transform coinCounter, out NextMapManager manager)
    {
        // The order counts, since the manager below picks the markers by index: 0 and 1 bound the
        // flight in, 2 and 3 the flight out. They become children of Flight and get no position
        // here.
        SceneObject[] markers = [new("EnterBegin"), new("EnterEnd"), new("ExitBegin"), new("ExitEnd")];
        manager = new NextMapManager
        {
            transformStartEnterMap = markers[0].Transform,
            transformEndEnterMap = markers[1].Transform,
            transformStartExitMap = markers[2].Transform,
            transformEndExitMap = markers[3].Transform,
            OverLayCamera = camera,
            coinTarget = coinCounter,
            InitialDelay = 0,
            GetAllPickableDuration = 0.6f,
            DelayWhenOffAnimWin = 0.6f,
            MoveToCenterDuration = 0.8f,
            FadeInDuration = 0.35f,
            DelayBetweenFades = 0.15f,
            MoveToEndEnterDuration = 0.8f,
            TweenCurve = Ease.InOutQuad,
        };
        return new SceneObject("Flight").With(manager).Add(markers);
    }

    /// <summary>
    /// Order 20 lies over the HUD at 10 and under the tutorial at 30, so a fade hides the HUD but
    /// not a tutorial hint.
    /// </summary>
    private static SceneObject Curtain() =>
        Ui.Canvas("Curtain", CanvasOrder.Fader, Ui.Cover(Palette.Space).With(new Fader { OpeningDuration = 0.4f }));

    /// <summary>
    /// Reads Characters, EnemyPrefabDataSO and AllMap from the run manager, so these must be set
    /// before the call.
    /// </summary>
    private static SceneObject AssetIndex(SkarvGameManager run) => new SceneObject("Assets").With(new AllAssetInGame
    {
        AllPlayer = run.Characters,
        AllEnemys = run.EnemyPrefabDataSO.EnemyPrefabs.ConvertAll(row => row.Prefabs),
        AllMap = run.AllMap,
        AllBullet = [Bullets.PlayerSprite],
    }, new AutoDestroy());

    private static SceneObject Managers(SkarvGameManager run)
    {
        // One Loot serves twice, as a component of this object and as the source for LootManager.
        // Its table has a single entry, the repair pickup.
        var loot = new Loot { Table = [new(Pickups.Repair)] };
        return new SceneObject("Run").With(
            new SimplePooler { Template = Fx.SpawnWarning },
            new MultiplePooler { Templates = run.EnemyPrefabDataSO.EnemyPrefabs.ConvertAll(row => row.Prefabs), PoolSize = 0 },
            new TimeManager(),
            new FindNewEnemyManager(),
            loot,
            new LootManager { loot = loot },
            run.upgradeselecter,
            run);
    }
}

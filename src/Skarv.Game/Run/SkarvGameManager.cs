/*
 * Prepares a run and answers its events: it picks the map for the current chapter and stage, keeps
 * the coins and experience, shows and hides the screen's controls, and handles the ship's death.
 * OnCreate loads the map and gives the level manager its spawn point and ship template, so it has
 * to come before the ship is built; OnStart needs the built ship, resets the totals and starts the
 * flight in. Events are heard from OnEnable to OnDisable. Coins and experience are mirrored in
 * temporaryData by their setters.
 */
using Skarv.ActionKit.Cameras;
using Skarv.ActionKit.Characters;
using Skarv.ActionKit.Combat;
using Skarv.ActionKit.Events;
using Skarv.ActionKit.Feedbacks;
using Skarv.ActionKit.Levels;
using Skarv.Game.Data;
using Skarv.Game.Enemies;
using Skarv.Game.Foundations;
using Skarv.Game.Shell;

namespace Skarv.Game.Run;

/// <summary>
/// The run manager, made anew with the scene for every run. This file has the maps, the screen and the ship's death; the others
/// have the ship's stats and the spawning of enemies.
/// </summary>
public partial class SkarvGameManager : SceneSingleton<SkarvGameManager>, IListener<EngineEvent>
{
    private const int WaterChapter = 2;
    private const int BossEvery = 10;
    /// <summary>
    /// Compared with the stage's remainder by BossEvery, so it means stages 5, 15 and so on.
    /// </summary>
    private const int MiniBossStage = 5;
    private const float CoinCountDuration = 0.5f;

    public required LevelManager levelManager;

    /// <summary>The ship templates, by ship id less one.</summary>
    public required List<Template> Characters;

    /// <summary>Chapter by chapter, each with the same number of stages.</summary>
    public required List<SceneObject> AllMap;
    public required SceneObject water;
    public required ChaptersData ChaptersDataSO;
    public required RewardPerChapters RewardPerChapterSO;
    public required TemporaryData temporaryData;

    /// <summary>Seconds of game time.</summary>
    public float DelayBeforeDeathScreen = 1;

    public required Label textLevel;
    public required Label textCoints;
    public required SceneObject cointGO;
    public required SceneObject stageGO;
    public SceneObject? pauseBtnGO;
    public required SceneObject ShipJoystickGO;
    public required SceneObject stageWinGO;
    public required AnimBase WinStageAnim;
    public required Label textLevelWinStage;

    public FeedbackPlayer? LevelUpFeedbacks;
    public FeedbackPlayer? WinChapterFeedbacks;
    public FeedbackPlayer? WinStageFeedbacks;
    public FeedbackPlayer? BossStartFeedbacks;
    public FeedbackPlayer? BoostLoopBurningLowFeedbacks;

    private readonly BtnEvent _btnEvent = new();
    private int _coin;
    private int _XP;
    private bool _won;

    public MapData currentMap { get; private set; } = null!;

    /// <summary>Coins earned in this run.</summary>
    public int coints
    {
        get => _coin;
        set
        {
            temporaryData.currentGold = _coin = value;
            ShowCoin();
        }
    }

    /// <summary>Experience earned in this run.</summary>
    public int XP
    {
        get => _XP;
        set => temporaryData.currentExp = _XP = value;
    }

    private static ChapterGameManager Counters => ChapterGameManager.Instance;

    private Character _character => levelManager.Player!;

    public void LoadMap()
    {
        var (chapter, count) = (Counters.currentChapter, ChaptersDataSO.GetLevelCount(Counters.currentChapter));
        water.SetActive(chapter == WaterChapter && Counters.currentStage != count);
        // Maps lie in one list, chapter after chapter: with 20 stages each, chapter 2, stage 3 is
        // (2 - 1) * 20 + 3 - 1 = 22. The sum holds only while the chapters before have as many
        // stages as this one.
        GetNewMap((chapter - 1) * count + Counters.currentStage - 1);
        NextMapManager.Instance.GetTransformOfMap(currentMap);
        CameraEvent.SetConfiner(currentMap.boxCamera);
    }

    public void GetNewMap(int mapIndex)
    {
        // All maps go off first, so that one is left on; the new map's spawn points and box are
        // gathered before it is switched on.
        AllMap.ForEach(map => map.SetActive(false));
        currentMap = AllMap[mapIndex].GetComponent<MapData>()!;
        currentMap.AutoGetSpawnPosWave();
        currentMap.FindAndGetBoxCollider();
        currentMap.SceneObject.SetActive(true);
    }

    public void ShowStage()
    {
        SetLevelText("Stage: " + Counters.currentStage + "/20");
        ManagerData.Instance.gameData.currentStage = Counters.currentStage;
    }

    public void CheckBGSound()
    {
        Log.Info("CheckSound");
        // Arms are tried in order, so a boss or mini-boss stage wins over its chapter: stage 20
        // gives 0 and Boss, stage 15 gives 5 and MiniBoss, and stage 7 of chapter 1 gives
        // Chapter1. An ordinary stage of a later chapter gives null, which leaves the music as it
        // is.
        BGSoundType? music = (Counters.currentStage % BossEvery, Counters.currentChapter) switch
        {
            (0, _) => BGSoundType.Boss,
            (MiniBossStage, _) => BGSoundType.MiniBoss,
            (_, 1) => BGSoundType.Chapter1,
            (_, 2) => BGSoundType.Chapter2,
            _ => null,
        };
        if (music is { } kind)
            BackgroundMusic.Instance.PlayeNewBGMusic(kind);
    }

    public void GetRewardCompleteStage()
    {
        var reward = RewardPerChapterSO.RewardChapter[Counters.currentChapter - 1];
        // Counts the coins up through the property, so that label and temporaryData follow each
        // step, and in real time, so that a pause does not hold it. Experience is added in one go.
        Tween.Integer(this, _coin, _coin + reward.coinReward, CoinCountDuration, value => coints = value).Unscaled();
        XP = _XP + reward.XPReward;
    }

    public void ShowCoin() => textCoints.SetNumber(_coin);

    public void SetLevelText(string text) => textLevel.Text = text;

    public void SetCoinText(string text) => textCoints.Text = text;

    public void HideUI() => SetScreenShown(false);

    public void ShowUI() => SetScreenShown(true);

    /// <summary>
    /// The banner takes itself down when its animation ends, but the controls stay hidden until
    /// ShowUI, which NextMapSequence calls in the dark.
    /// </summary>
    public void ShowWinStage()
    {
        HideUI();
        textLevelWinStage.Text = textLevel.Text;
        ShowBanner(true);
        WinStageAnim.SetAnimationUI(0, loop: false, timeScale: 1, RestartIfSameState: true, () => ShowBanner(false));

        void ShowBanner(bool shown)
        {
            stageWinGO.SetActive(shown);
            WinStageAnim.SceneObject.SetActive(shown);
        }
    }

    /// <summary>Pauses on the Skills popup.</summary>
    public void PlayerUpgrade()
    {
        UIControllerPopup.Instance.OpenPopup(PopupType.Skills, singleMode: true);
        LevelUpFeedbacks?.Play(Transform.Position);
        Pause();
    }

    public void PauseAndShowPopupPause()
    {
        _btnEvent.OpenPausePopup();
        Pause();
    }

    /// <summary>
    /// Halts what runs on game time; NextMapManager's sequence goes on under its default TimeMode,
    /// and so can wait for the Skills popup to close.
    /// </summary>
    public void Pause() => Clock.TimeScale = 0;

    public void UnPause() => TimeScaleEvent.Unfreeze();

    public void Reload() => SceneLoader.Load(BtnEvent.GamePlayScene);

    public void SoundBoosStart() => BossStartFeedbacks?.Play();

    /// <summary>
    /// The loop plays until SoundBoosEnd, which OnDestroy calls as well in case the run ends first.
    /// </summary>
    public void SoundBosstMove()
    {
        BossStartFeedbacks?.Stop();
        BoostLoopBurningLowFeedbacks?.Play();
    }

    public void SoundBoosEnd() => BoostLoopBurningLowFeedbacks?.Stop();

    public virtual void OnEvent(EngineEvent message)
    {
        if (message.Type == EngineEventType.PlayerDeath)
        {
            PlayerDead(message.Origin);
        }
        else if (message.Type == EngineEventType.PlayerUpgrade)
        {
            Clock.TimeScale = 1;
            StatsUpFeedbacks?.Play(Transform.Position);
        }
    }

    public virtual void PlayerDead(Character? playerCharacter) => StartRoutine(PlayerDeadCo());

    /// <summary>The chapter is won, so a ship that goes down with its last enemy gets the victory alone.</summary>
    internal void OverruleDeath()
    {
        // Covers both moments: if the death screen is still to come, PlayerDeadCo sees _won after
        // its delay and opens nothing; if it is already open, the dead ship's popup is closed
        // here.
        _won = true;
        if (_character.Health.IsDead)
            _btnEvent.CloseAllPopup();
    }

    protected virtual IEnumerator<Wait> PlayerDeadCo()
    {
        yield return Wait.Seconds(DelayBeforeDeathScreen);
        if (!_won)
            _btnEvent.OpenRevivePopup();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Comes before the spawn point is set, because it moves the entry marker that the spawn
        // point is copied from.
        LoadMap();
        ShowStage();
        levelManager.InitialSpawnPoint.Position = NextMapManager.Instance.transformStartEnterMap.Position;
        levelManager.PlayerTemplates = [Characters[Counters.ship_ID - 1]];
    }

    protected override void OnEnable()
    {
        EventBus.Listen<EngineEvent>(this);
        EventBus.Listen<DamageTakenEvent>(this);
        EventBus.Listen<HealthReceivedEvent>(this);
        Observer.Instance.AddObserver(StringCollection.EVENT_SKILLS_SELECTED, Dosome);
    }

    /// <summary>Runs after the level manager has built the ship, so the run's damage is the last one written.</summary>
    protected override void OnStart()
    {
        _btnEvent.CloseAllPopup();
        Init();
        CheckBGSound();
        ResetShip();
        (coints, XP) = (0, 0);
        NextMapManager.Instance.StartChapter();
        ColliderAroundCamera.Instance.CreateBoxCollidersBox();
        _btnEvent.OpenPanelGameplay();
        // Looked up after the gameplay panel is opened, and only if none was assigned; it may stay
        // null, which SetScreenShown allows for.
        pauseBtnGO ??= UIControllerGameplay.TryGetInstance()?.buttonPause?.SceneObject;
    }

    protected override void OnDisable()
    {
        EventBus.StopListening<EngineEvent>(this);
        EventBus.StopListening<DamageTakenEvent>(this);
        EventBus.StopListening<HealthReceivedEvent>(this);
        // The observer may already be gone when the scene is torn down, so it is not demanded
        // here.
        Observer.TryGetInstance()?.RemoveObserver(StringCollection.EVENT_SKILLS_SELECTED, Dosome);
    }

    /// <summary>
    /// The kill listener is removed here so that OnDeath cannot go on calling a destroyed manager.
    /// </summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        SoundBoosEnd();
        (GameManager.Current as ChapterGameManager)?.OnDeath.RemoveListener(HealOnKill);
    }

    private void SetScreenShown(bool shown)
    {
        cointGO.SetActive(shown);
        stageGO.SetActive(shown);
        pauseBtnGO?.SetActive(shown);
        // The joystick is only made transparent; its object stays active, unlike the others.
        ShipJoystickGO.GetComponent<CanvasGroup>()!.Alpha = shown ? 1 : 0;
    }
}

/*
 * Drives a chapter from death events: the last counted death of a wave starts the next wave, the
 * last wave leads to the next stage's map, and the last stage wins the chapter. Wave and stage are
 * counted here, while the chapter number lives in ManagerData's record. Popup outcomes arrive
 * separately, through the Observer, and UIClick turns them into BtnEvent steps. RemainingDeaths is
 * only lowered here, so it must be set before a wave's enemies die.
 */
using Skarv.ActionKit.Combat;
using Skarv.ActionKit.Events;
using Skarv.ActionKit.Levels;
using Skarv.Game.Data;
using Skarv.Game.Foundations;

namespace Skarv.Game.Run;

/// <summary>
/// Counts a run's deaths, waves and stages, and acts on the popups' outcomes. It lives from the first home scene on.
/// </summary>
public class ChapterGameManager : GameManager, IListener<LifeCycleEvent>
{
    private const int LootPercent = 5;

    public Transform? CanvasRect;
    public LayerMask TargetEnemyLayerMask = Layers.EnemiesMask;

    /// <summary>Deaths still needed to end the wave.</summary>
    public int RemainingDeaths;

    /// <summary>Counts from 1.</summary>
    public int currentwave = 1;

    private readonly BtnEvent _btnEvent = new();
    private int _currentStage = 1;

    public static new ChapterGameManager Instance => (ChapterGameManager)GameManager.Instance;

    /// <summary>Raised at each counted death.</summary>
    public SceneEvent OnDeath { get; } = new();

    public int currentStage
    {
        get => _currentStage;
        set => _currentStage = value;
    }

    public int currentChapter => ManagerData.Instance.gameData.currentChapter;

    public int ship_ID => ManagerData.Instance.GetSelectedShipID();

    private static SkarvGameManager Run => SkarvGameManager.Instance;

    private int StageCount => Run.ChaptersDataSO.GetLevelCount(currentChapter);

    public void SetStage(int a) => _currentStage = a;

    public void Init() => (currentwave, _currentStage) = (1, 1);

    public void SpawnEnemy() => Run.SpawnWave(currentwave);

    public virtual void OnEvent(LifeCycleEvent message)
    {
        var dead = message.Health.SceneObject;
        // Once the wave's count is zero further deaths are ignored, so one wave cannot advance the
        // run twice.
        if (message.Type != LifeCycleEventType.Death || RemainingDeaths < 1 || !TargetEnemyLayerMask.Contains(dead.Layer))
            return;
        // An object that is not, or no longer, among the targets is not counted.
        if (!Run.lstTarget.Remove(dead))
            return;

        RemainingDeaths--;
        if (Rng.Range(0, 100) < LootPercent)
            LootManager.Instance.SpawnLootAtPosition(dead.Transform.Position);
        OnDeath.Invoke();
        if (RemainingDeaths > 0)
            return;

        Log.Info("NEXT WAVE");
        NextMapManager.Instance.GoldSpawnPos = dead.Transform.Position;
        // Must be asked before NextWave, which raises currentwave and, after the last wave, resets
        // it to 1 and advances the stage. With 10 stages, clearing the last wave of stage 4 gives
        // true, of stage 5 or 10 false.
        NextMapManager.Instance.needShowSkill = CheckHaveUpgrade();
        NextWave();
    }

    /// <summary>Skills are offered after the last wave of each even stage but the chapter's last.</summary>
    public bool CheckHaveUpgrade() =>
        currentwave == Run.currentMap.waves.Count && _currentStage % 2 == 0 && _currentStage != StageCount;

    public void NextWave()
    {
        // With 3 waves, finishing wave 2 gives 3 and spawns it; finishing wave 3 gives 4 and falls
        // through to the end of the stage.
        if (++currentwave <= Run.currentMap.waves.Count)
        {
            SpawnEnemy();
            return;
        }

        currentwave = 1;
        Tracking.SendWithStage(TrackingEvents.winLevel_);
        Run.stage = ++_currentStage;
        Run.ClearProjectile.SceneObject.SetActive(true);
        // With 10 stages, finishing the tenth makes this 11 and wins the chapter.
        if (_currentStage <= StageCount)
        {
            Log.Info("End Level");
            NextMapManager.Instance.NextMap();
        }
        else
        {
            WinChapter();
        }
    }

    /// <summary>The router: popups never load a scene, revive the ship or restart time themselves.</summary>
    public void UIClick(object? data)
    {
        // The payload must be a boxed ButtonClickType: null or another type throws here, and the
        // Observer lets that reach the poster.
        var outcome = (ButtonClickType)data!;
        Log.Info("Click" + outcome);
        // MENU_CLICK_START has no case, so it is only logged; the scene changes at MENU_START,
        // once the launch animation has ended.
        switch (outcome)
        {
            case ButtonClickType.WIN_CLICK_CLAIM or ButtonClickType.LOSE_CLICK_CLAIM or ButtonClickType.PAUSE_CLICK_EXIT:
                _btnEvent.OpenSceneHome();
                break;
            case ButtonClickType.REVIVE_CLICK_REVIVE:
                _btnEvent.Revive();
                break;
            case ButtonClickType.PAUSE_CLICK_CONTINUE or ButtonClickType.INTRO_CLICK_CONTINUE:
                _btnEvent.Resume();
                break;
            case ButtonClickType.SKILLS_CLICK_CONTINUE:
                // Set directly, so unlike Resume it does not check for a waiting pause or intro
                // popup.
                Clock.TimeScale = 1;
                NextMapManager.Current?.isPopupSkillShow = false;
                break;
            case ButtonClickType.MENU_START:
                Init();
                _btnEvent.CloseAllPopup();
                _btnEvent.ClosePanel();
                _btnEvent.OpenSceneGamePlay();
                break;
        }
    }

    public virtual void LoadScene(string newSceneName)
    {
        DestroyPersistentCharacter();
        if (Paused)
            EngineEvent.Trigger(EngineEventType.UnPause);
        LevelManager.Instance.GotoLevel(newSceneName);
    }

    public void PauseGame()
    {
        TimeScaleEvent.Freeze();
        Paused = true;
        Log.Info("new game manager pause");
    }

    public void UnPauseGame()
    {
        TimeScaleEvent.Unfreeze();
        Paused = false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Observer.Instance.AddObserver(StringCollection.EVENT_POPUP_BUTTON_CLICK, UIClick);
    }

    protected override void OnEnable() => EventBus.Listen<LifeCycleEvent>(this);

    protected override void OnDisable() => EventBus.StopListening<LifeCycleEvent>(this);

    private void WinChapter()
    {
        var data = ManagerData.Instance;
        // currentChapter reads the record, so the completed chapter is stored before the next line
        // changes it, and UnlockChapterID then gets the new value. With 5 chapters, winning 2
        // unlocks 3, while winning 5 stays at 5.
        data.CompletedChapter = currentChapter;
        data.gameData.currentChapter = Math.Clamp(currentChapter + 1, 1, Run.ChaptersDataSO.ChapterDatas.Count);
        data.UnlockChapterID(currentChapter);
        Run.WinChapterFeedbacks?.Play();
        Init();
        Run.stage = 1;
        Run.OverruleDeath();
        EngineEvent.Trigger(EngineEventType.UnPause);
        _btnEvent.OpenWinPopup();
    }
}

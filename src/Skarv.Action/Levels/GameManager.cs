namespace Skarv.ActionKit.Levels;

/// <summary>What outlives a level: the frame rate, whether the game is paused, and a character carried between scenes.</summary>
public class GameManager : PersistentSingleton<GameManager>, IListener<EngineEvent>
{
    public int TargetFrameRate { get; set; } = 300;

    public bool Paused { get; set; }

    public Character? PersistentCharacter { get; set; }

    public void DestroyPersistentCharacter()
    {
        PersistentCharacter?.SceneObject.Destroy();
        PersistentCharacter = null;
    }

    public void OnEvent(EngineEvent message)
    {
        if (message.Type != EngineEventType.UnPause)
            return;
        Paused = false;
        TimeScaleEvent.Unfreeze();
    }

    protected override void OnStart() => Screen.TargetFrameRate = TargetFrameRate;

    protected override void OnEnable() => EventBus.Listen<EngineEvent>(this);

    protected override void OnDisable() => EventBus.StopListening<EngineEvent>(this);
}

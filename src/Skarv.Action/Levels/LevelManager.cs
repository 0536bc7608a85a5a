namespace Skarv.ActionKit.Levels;

/// <summary>Builds the player's character when the level starts, and brings it back when a respawn is asked for.</summary>
public sealed class LevelManager : SceneSingleton<LevelManager>, IListener<EngineEvent>
{
    private readonly List<Character> _players = [];
    private Routine _respawn;

    /// <summary>Each has a <see cref="Character"/> on its root.</summary>
    public List<Template> PlayerTemplates { get; set; } = [];

    public required Transform InitialSpawnPoint { get; init; }

    /// <summary>The box that characters and their shots stay in; without one the level is endless.</summary>
    public BoxCollider? BoundsCollider { get; set; }

    /// <summary>Seconds of game time.</summary>
    public float RespawnDelay { get; init; }

    /// <summary>Seconds for which a respawned player cannot be hurt.</summary>
    public float RespawnInvincibility { get; init; } = 2;

    /// <summary>The first player; null until the level has started.</summary>
    public Character? Player => _players.Count > 0 ? _players[0] : null;

    /// <summary>Other starts read the player, so this one comes first.</summary>
    public override int Order => -100;

    public void GotoLevel(string scene) => SceneLoader.Load(scene);

    public void OnEvent(EngineEvent message)
    {
        if (message.Type == EngineEventType.RespawnStarted && !_respawn.IsRunning)
            _respawn = After(RespawnDelay, Respawn);
    }

    protected override void OnEnable() => EventBus.Listen(this);

    protected override void OnDisable() => EventBus.StopListening(this);

    protected override void OnStart()
    {
        foreach (var template in PlayerTemplates)
        {
            var player = template.Instantiate().GetComponent<Character>()
                ?? throw new InvalidOperationException($"{template.Name} has no character.");
            _players.Add(player);
            player.RespawnAt(InitialSpawnPoint.Position, Vector2.UnitY);
        }

        CameraEvent.Follow(Player);
        EngineEvent.Trigger(EngineEventType.LevelStart);
    }

    /// <summary>The player's object is never switched off, so it keeps whatever the run has given it.</summary>
    private void Respawn()
    {
        if (Player is not { } player)
            return;
        player.RespawnAt(InitialSpawnPoint.Position, Vector2.UnitY);
        player.Health.ReceiveHealth(player.Health.MaximumHealth, SceneObject);
        player.Health.Shield(RespawnInvincibility);
        EngineEvent.Trigger(EngineEventType.RespawnComplete, player);
    }
}

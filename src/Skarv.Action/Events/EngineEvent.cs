namespace Skarv.ActionKit.Events;

public enum EngineEventType
{
    LevelStart = 1,
    UnPause = 5,
    PlayerDeath = 6,
    PlayerUpgrade = 7,
    RespawnStarted = 8,
    RespawnComplete = 9,
}

/// <summary>A turning point of the game, and the character it concerns, if any.</summary>
public readonly record struct EngineEvent(EngineEventType Type, Character? Origin = null)
{
    public static void Trigger(EngineEventType type, Character? origin = null) => EventBus.Raise(new EngineEvent(type, origin));
}

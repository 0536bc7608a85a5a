using Skarv.ActionKit.Levels;

namespace Skarv.Game.Run;

/// <summary>Drops loot, and notes it for the pull at the end of the stage.</summary>
public class LootManager : SceneSingleton<LootManager>
{
    public required Loot loot;

    public virtual void SpawnLootAtPosition(Vector2 position) => NextMapManager.Instance.listPickable.Add(loot.SpawnAt(position));
}

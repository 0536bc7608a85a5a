/*
 * Finds the template of an enemy kind; the first matching row wins, and a kind without one throws.
 */
namespace Skarv.Game.Data;

/// <summary>The template of each enemy kind.</summary>
public sealed class EnemyPrefabData
{
    public required List<EnemyPrefab> EnemyPrefabs;

    public Template GetEnemyPrefab(EnemyID enemyID) => EnemyPrefabs.First(row => row.EnemyID == enemyID).Prefabs;
}

public sealed record EnemyPrefab(EnemyID EnemyID, Template Prefabs);

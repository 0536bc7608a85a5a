using Skarv.Game.Data;

namespace Skarv.Content;

/// <summary>What the player is told about each regular enemy on first meeting it.</summary>
public sealed record Introductions(List<Introduction> Rows);

public sealed record Introduction(EnemyID EnemyID, string Name, Sprite Picture, string Text);

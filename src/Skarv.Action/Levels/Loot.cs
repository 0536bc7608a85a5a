namespace Skarv.ActionKit.Levels;

/// <param name="Weight">Its chance, relative to the other rows'.</param>
public readonly record struct LootRow(Template Template, float Weight = 1);

/// <summary>Drops pooled objects drawn from a table.</summary>
public sealed class Loot : Component
{
    public required IReadOnlyList<LootRow> Table { get; init; }

    public FeedbackPlayer? LootFeedbacks { get; init; }

    public SceneObject? LastSpawned { get; private set; }

    /// <summary>The feedbacks play once the object lies there.</summary>
    public SceneObject SpawnAt(Vector2 position)
    {
        LastSpawned = SharedPools.Of(Draw()).Spawn(position);
        LootFeedbacks?.Play(position);
        return LastSpawned;
    }

    private Template Draw()
    {
        var roll = Rng.Value * Table.Sum(row => row.Weight);
        return Table.FirstOrDefault(row => (roll -= row.Weight) < 0, Table[^1]).Template;
    }
}

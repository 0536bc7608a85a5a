namespace Skarv.ActionKit.Pools;

/// <summary>Pools several templates.</summary>
public sealed class MultiplePooler : ObjectPooler
{
    private WaitingPool[]? _pools;

    public required IReadOnlyList<Template> Templates { get; init; }

    /// <summary>A copy of a template drawn at random.</summary>
    public override SceneObject? Take() => Take(Rng.Range(0, Templates.Count));

    /// <summary>A copy of the template at an index; null when there is no such template.</summary>
    public SceneObject? Take(int index)
    {
        FillPool();
        return _pools!.ElementAtOrDefault(index)?.Take(CanGrow);
    }

    public override void FillPool() => _pools ??= [.. Templates.Select(FilledPoolOf)];
}

namespace Skarv.ActionKit.Pools;

/// <summary>Pools one template.</summary>
public sealed class SimplePooler : ObjectPooler
{
    private WaitingPool? _pool;

    public required Template Template { get; init; }

    /// <summary>Copies made so far, free or not.</summary>
    public int Count => _pool?.Count ?? 0;

    public override SceneObject? Take()
    {
        FillPool();
        return _pool!.Take(CanGrow);
    }

    public override void FillPool() => _pool ??= FilledPoolOf(Template);
}

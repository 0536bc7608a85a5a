namespace Skarv.ActionKit.Pools;

/// <summary>A source of pooled objects, filled at its creation. Switching an object off hands it back.</summary>
public abstract class ObjectPooler : Component
{
    /// <summary>Copies made in advance, of each template.</summary>
    public int PoolSize { get; init; } = 5;

    public bool CanGrow { get; init; } = true;

    /// <summary>Draws on the <see cref="SharedPools"/> instead of keeping copies of its own.</summary>
    public bool Shared { get; init; }

    /// <summary>Keeps its own copies under this object, where they move with it, instead of at the top of the scene.</summary>
    public bool NestWaitingPool { get; init; }

    /// <summary>A switched-off object; null when all are in use and the pool may not grow.</summary>
    public abstract SceneObject? Take();

    /// <summary>Does nothing the second time.</summary>
    public abstract void FillPool();

    protected override void OnCreate() => FillPool();

    protected WaitingPool FilledPoolOf(Template template)
    {
        var pool = Shared ? SharedPools.Of(template) : new WaitingPool(template, NestWaitingPool ? SceneObject : null);
        pool.Fill(PoolSize);
        return pool;
    }
}

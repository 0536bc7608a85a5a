namespace Pelbo.ObjectPooling;

/// <summary>
/// Ready-made copies of one template, handed out longest idle first. Each taken copy must be returned exactly once.
/// </summary>
public sealed class Pool : Component
{
    private readonly Queue<PoolObject> queue = [];
    private int _activeObjects;

    public int capacity = 5;
    public bool autoGrow;
    public required Template<PoolObject> poolObjectPrefab;
    public Action<PoolObject>? onObjectInstantiated;
    public Action<PoolObject>? onObjectDestroyed;

    /// <summary>Copies taken and not yet returned.</summary>
    public int activeObjects => _activeObjects;

    /// <summary>Makes <see cref="capacity"/> more copies.</summary>
    public void InitializeQueue()
    {
        for (var i = 0; i < capacity; i++)
            AddCopy();
    }

    /// <summary>Null when the pool is empty and may not grow.</summary>
    public PoolObject? InstantiateObject(Vector2 position = default, float rotation = 0)
    {
        if (queue.Count == 0)
        {
            if (!autoGrow)
                return null;
            capacity++;
            AddCopy();
        }

        var poolObj = queue.Dequeue();
        poolObj.Transform.Position = position;
        poolObj.Transform.Rotation = rotation;
        poolObj.OnObjectInstantiate();
        onObjectInstantiated?.Invoke(poolObj);
        _activeObjects++;
        return poolObj;
    }

    public void DestroyObject(PoolObject poolObj)
    {
        poolObj.OnObjectDestroy();
        queue.Enqueue(poolObj);
        onObjectDestroyed?.Invoke(poolObj);
        _activeObjects--;
    }

    /// <param name="delay">Seconds of game time.</param>
    public void DestroyObject(PoolObject poolObj, float delay) => poolObj.__InvokeDestroy(delay);

    protected override void OnCreate() => InitializeQueue();

    private void AddCopy()
    {
        var poolObj = poolObjectPrefab.Instantiate(SceneObject);
        poolObj.pool = this;
        poolObj.OnObjectDestroy();
        queue.Enqueue(poolObj);
    }
}

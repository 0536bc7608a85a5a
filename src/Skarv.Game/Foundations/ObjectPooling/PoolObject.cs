namespace Pelbo.ObjectPooling;

/// <summary>One copy of a <see cref="Pool"/>.</summary>
public class PoolObject : Component
{
    public Pool pool = null!;

    public virtual void OnObjectInstantiate() => SceneObject.SetActive(true);

    public virtual void OnObjectDestroy() => SceneObject.SetActive(false);

    // The pool keeps the time, so that an effect which switches itself off early still comes back.
    internal void __InvokeDestroy(float delay) => pool.After(delay, __Destroy);

    private void __Destroy() => pool.DestroyObject(this);
}

namespace Skarv.ActionKit.Pools;

/// <summary>
/// The scene's one pool for each template, so that shots and effects outlive whoever made them. Templates are told apart by
/// reference: keep each in a static field.
/// </summary>
public sealed class SharedPools : SceneSingleton<SharedPools>
{
    private readonly Dictionary<Template, WaitingPool> _pools = [];

    public static WaitingPool Of(Template template)
    {
        var shared = Instance;
        if (!shared._pools.TryGetValue(template, out var pool))
            shared._pools[template] = pool = new WaitingPool(template, shared.SceneObject);
        return pool;
    }
}

namespace Skarv.ActionKit.Levels;

/// <summary>A component of which a scene has one, reached without a reference.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    /// <summary>The scene's one. When the scene holds none, one is made on an object of its own.</summary>
    public static T Instance =>
        Find() ?? SceneTree.Add(new SceneObject(typeof(T).Name)).AddComponent(Activator.CreateInstance<T>());

    /// <summary>The registered one, if any. Never searches, so it is cheap to ask every frame.</summary>
    public static T? Current
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    /// <summary>The scene's one, even before its creation step; null when there is none.</summary>
    public static T? Find() => Current ??= SceneTree.Find<T>();

    protected override void OnCreate() => Current = (T)this;

    protected override void OnDestroy() => Current = Current == this ? null : Current;
}

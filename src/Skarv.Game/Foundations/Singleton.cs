namespace Skarv.Game.Foundations;

/// <summary>Base of the app-wide managers. The last one created is the instance; a missing one is made on demand.</summary>
public abstract class Singleton<T> : Component where T : Component
{
    private static T? _instance;

    public static T Instance => TryGetInstance() ?? (_instance = SceneTree.Find<T>() ?? CreateInstance());

    public static bool HasInstance => _instance is { IsAlive: true };

    /// <summary>The registered reference, even if its object is destroyed.</summary>
    public static T? Current => _instance;

    /// <summary>Clear it to keep the object across scene loads.</summary>
    public bool IsDestroyOnLoad { get; init; } = true;

    /// <summary>The instance, without searching for one or creating one.</summary>
    public static T? TryGetInstance() => HasInstance ? _instance : null;

    protected override void OnCreate()
    {
        if (!IsDestroyOnLoad)
            SceneObject.KeepAcrossScenes();
        _instance = this as T;
    }

    private static T CreateInstance() =>
        SceneTree.Add(new SceneObject(typeof(T).Name + "_AutoCreated")).AddComponent(Activator.CreateInstance<T>());
}

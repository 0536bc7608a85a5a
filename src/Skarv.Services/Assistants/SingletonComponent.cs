namespace Skarv.Services.Assistants;

/// <summary>The base of the kit's shared components. It never creates an instance, and the first to wake wins.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>
{
    private static T? singleton;

    static SingletonComponent() => App.ResetOnBoot(() => singleton = null);

    /// <summary>The registered instance, else the first in the loaded scenes, else null and an error in the log.</summary>
    public static T? Instance
    {
        get
        {
            if (IsInstanceValid)
                return singleton;

            singleton = SceneTree.Find<T>();
            if (singleton is null)
                Log.Error(typeof(T).Name + "is Null");
            return singleton;
        }
    }

    public static bool IsInstanceValid => singleton is { IsAlive: true };

    protected override void OnCreate()
    {
        if (IsInstanceValid && singleton != this)
            SceneObject.Destroy();
        else
            singleton = (T)this;
    }
}

namespace Skarv.ActionKit.Levels;

/// <summary>
/// A singleton that survives scene loads. A later copy destroys its own object at creation, so an override of the creation
/// step should go on only while <see cref="Component.IsAlive"/>.
/// </summary>
public abstract class PersistentSingleton<T> : SceneSingleton<T> where T : PersistentSingleton<T>
{
    protected override void OnCreate()
    {
        if (Current is { } first && first != this)
        {
            SceneObject.Destroy();
            return;
        }

        base.OnCreate();
        SceneObject.KeepAcrossScenes();
    }
}

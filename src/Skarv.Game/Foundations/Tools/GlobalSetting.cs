namespace Morrow;

/// <summary>A scene singleton that outlives its scene. A second one destroys its own object.</summary>
public sealed class GlobalSetting : SceneSingleton<GlobalSetting>
{
    /// <summary>Whether the device reports a network of any kind.</summary>
    public static bool NetWorkRequirements() => App.Host.IsNetworkReachable;

    protected override void OnCreate()
    {
        if (Current is not null && Current != this)
        {
            SceneObject.Destroy();
            return;
        }

        base.OnCreate();
        SceneObject.KeepAcrossScenes();
    }
}

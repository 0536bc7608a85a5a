namespace Skarv.Services.Assistants;

/// <summary>Keeps the kit's object, and all beneath it, alive across scene loads.</summary>
public sealed class DontDestroy : SingletonComponent<DontDestroy>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        SceneObject.KeepAcrossScenes();
    }
}

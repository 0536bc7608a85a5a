namespace Skarv.Game.Data;

/// <summary>Keeps the data assets referenced for as long as the app runs.</summary>
public sealed class HoldAllSO : Component
{
    public List<object> allSO = [];

    protected override void OnCreate() => SceneObject.KeepAcrossScenes();
}

namespace Skarv.Game.Run;

/// <summary>The designers' index of what a run is made of, which can gather the maps or the bullets to look them over.</summary>
public sealed class AllAssetInGame : Component
{
    public List<Template> AllPlayer = [];
    public List<Template> AllEnemys = [];
    public List<SceneObject> AllMap = [];
    public List<Template> AllBullet = [];
    public List<Template> AllNormalEnemyWeapon = [];
    public List<Template> AllBossWeapon = [];
    public List<Template> AllPlayerWeapon = [];
    public List<Template> AllVFX = [];

    public void SpawnAllMapInGame() => SceneTree.Add(new SceneObject("AllMapInGame")).Add(AllMap);

    public void SpawnAllBulletInGame() =>
        SceneTree.Add(new SceneObject("AllBulletInGame")).Add(AllBullet.Select(bullet => bullet.Build()));
}

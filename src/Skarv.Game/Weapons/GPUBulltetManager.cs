using Skarv.ActionKit.Levels;

namespace Skarv.Game.Weapons;

/// <summary>A place in <see cref="GPUBulltetManager.BulletEmmiters"/>.</summary>
public enum GPUBulletType
{
    Type1, Type2, Type3, Type4, Type5, Type6, Type7, Type8, Type9,
    Type10, Type11, Type12, Type13, Type14, Type15, Type16, Type17, Type18,
}

/// <summary>The scene's bullet emitters, one per bullet kind.</summary>
public sealed class GPUBulltetManager : SceneSingleton<GPUBulltetManager>
{
    public List<GPUBulletEmmiter> BulletEmmiters = [];

    /// <summary>Receives the ring of every split, so its own bullets must not split.</summary>
    public GPUBulletEmmiter SplitEmitter => BulletEmmiters[1];
}

/*
 * Assembles one scene object, Managers, that carries the data, currency, ad, audio, music and
 * effect managers as its components. Build hands each table to the component that reads it, so
 * they work on the table objects the caller passed in. Clips are bound here to their SoundType and
 * BGSoundType keys, so a manager that is asked for a key without a row has no clip to find in
 * these lists.
 */
using Pelbo.ObjectPooling;
using Skarv.Content.Templates.Effects;
using Skarv.Game.Data;
using Skarv.Game.Foundations;
using Skarv.Game.Shell;

namespace Skarv.Content.Scenes;

/// <summary>The app-wide managers. The boot scene makes them and they outlive it.</summary>
public static class AppRoot
{
    public static SceneObject Build(Tables tables)
    {
        // Kept in a local because two components need the same pool: it is added to the object
        // itself and given to ManagerEffect. The prefab is a factory, so each call builds a fresh
        // effect with a PoolObject of its own.
        var upgradeEffects =
            new Pool { autoGrow = true, poolObjectPrefab = new("Upgrade", () => Fx.Upgrade.Build().With(new PoolObject())) };
        return new SceneObject("Managers").With(
            new Observer { IsDestroyOnLoad = false },
            new ManagerData
            {
                isDebug = App.Host.IsEditor,
                shipItemList = tables.Ships,
                chapterList = tables.ChapterList,
                upgradeList = tables.Upgrades,
                levelList = tables.Levels,
                chaptersData = tables.Chapters,
            },
            new ManagerCurrency(),
            new ManagerAds(),
            new ManagerAudio
            {
                soundList =
                [
                    new(SoundType.uiHome, [Sounds.UiHome]),
                    new(SoundType.uiClick, [Sounds.UiClick]),
                    new(SoundType.startUp, [Sounds.StartUp]),
                    new(SoundType.awarded, [Sounds.Awarded]),
                    new(SoundType.awarded2, [Sounds.Awarded2]),
                ],
            },
            new SoundManager(),
            new BackgroundMusic
            {
                bgSoundData = new BGSoundData(
                [
                    new(BGSoundType.Menu, Sounds.Menu),
                    new(BGSoundType.Chapter1, Sounds.Chapter1),
                    new(BGSoundType.Chapter2, Sounds.Chapter2),
                    new(BGSoundType.MiniBoss, Sounds.MiniBoss),
                    new(BGSoundType.Boss, Sounds.Boss),
                ]),
            },
            upgradeEffects,
            new ManagerEffect { upgradeEffectPool = upgradeEffects },
            new HoldAllSO { allSO = [tables.RunTotals, tables.Skills] });
    }
}

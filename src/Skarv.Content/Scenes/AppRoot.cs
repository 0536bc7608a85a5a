using Skarv.Game.Data;
using Skarv.Game.Foundations;
using Skarv.Game.Shell;

namespace Skarv.Content.Scenes;

/// <summary>The app-wide managers. The boot scene makes them and they outlive it.</summary>
public static class AppRoot
{
    public static SceneObject Build(Tables tables) => new SceneObject("Managers").With(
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
        new ManagerAudio(),
        new HoldAllSO { allSO = [tables.RunTotals, tables.Skills] });
}
